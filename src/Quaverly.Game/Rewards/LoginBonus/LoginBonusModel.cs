namespace Quaverly.Game.Rewards.LoginBonus;

public enum LoginBonusKind
{
    /// <summary>The everyday sheet, which another follows when it is full.</summary>
    Loop = 1,

    Rookie,

    /// <summary>Advances with each login during its term.</summary>
    Limited,

    /// <summary>Has a cell for each date of its term, so a day without a login is lost.</summary>
    LimitedDays,
}

/// <summary>A stamp sheet that has advanced today.</summary>
public sealed class LoginBonusModel
{
    public int loginbonus_kind { get; set; }
    public int loginbonus_id { get; set; }

    /// <summary>From the first day up to today: 0 for a day whose reward was not received.</summary>
    public List<int> history { get; set; } = [];

    public LoginBonusKind loginbonusKind => (LoginBonusKind)loginbonus_kind;

    public int TodayIndex => history.Count - 1;
}
