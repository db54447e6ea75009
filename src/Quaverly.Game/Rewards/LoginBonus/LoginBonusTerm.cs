namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>When a limited sheet runs, both ends included.</summary>
public readonly record struct LoginBonusTerm(DateTime Start, DateTime End)
{
    /// <summary>Null for a sheet that has no term, no master row, or a term whose dates cannot be read.</summary>
    public static LoginBonusTerm? Of(LoginBonusModel sheet, MasterDataSet master) => sheet.loginbonusKind switch
    {
        LoginBonusKind.Limited when master.loginBonusLimited.Find(row => row.id == sheet.loginbonus_id) is { } row =>
            Of(row),
        LoginBonusKind.LimitedDays
            when master.loginBonusLimitedDays.Find(row => row.id == sheet.loginbonus_id) is { } row =>
            Of(row),
        _ => null,
    };

    private static LoginBonusTerm? Of(ScheduledRow row) =>
        DateTimeUtility.TryStrToDateTime(row.start_date, out var start)
        && DateTimeUtility.TryStrToDateTime(row.end_date, out var end)
            ? new(start, end)
            : null;

    /// <summary>The first day border that is not before the moment, counted in whole seconds.</summary>
    public static DateTime NextDayStart(DateTime moment, int dayBorder)
    {
        var border = moment.Date.AddHours(dayBorder);
        return moment < border.AddSeconds(1) ? border : border.AddDays(1);
    }

    /// <summary>In game days: a term that ends in the small hours ends on the day before.</summary>
    public string ToText(int dayBorder)
    {
        var first = DateTimeUtility.GameDateTime(Start, dayBorder);
        var last = DateTimeUtility.GameDateTime(End, dayBorder);
        return $"{first.Month}月{first.Day}日～{last.Month}月{last.Day}日";
    }
}
