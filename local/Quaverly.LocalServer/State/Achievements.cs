namespace Quaverly.LocalServer.State;

/// <summary>
/// A player's achievements: what the other paths have counted towards each condition, and which rewards have been
/// received. A count is kept for all time, for the game day, for the week from Monday and for each open limited
/// period, so a daily achievement starts again at the day border and a weekly one on Mondays.
/// </summary>
[Table("AchievementCounts", """
    PlayerId INTEGER, Condition INTEGER, Operand INTEGER, Scope TEXT, Value INTEGER NOT NULL,
    PRIMARY KEY (PlayerId, Condition, Operand, Scope)
    """)]
[Table("ReceivedAchievements", "PlayerId INTEGER, AchievementId INTEGER, Scope TEXT, PRIMARY KEY (PlayerId, AchievementId, Scope)")]
[Table("LoginDays", "PlayerId INTEGER PRIMARY KEY, LastDay INTEGER NOT NULL, Streak INTEGER NOT NULL")]
public sealed class Achievements(PlayerState owner)
{
    private const string AllTime = "all";

    private Transaction Db => owner.Db;
    private MasterDataSet Master => Db.Master;

    private int Today => DateOnly.FromDateTime(DateTimeUtility.GameDateTime(Db.Now, Master.DayBorder())).DayNumber;

    /// <summary>The game day of this week's Monday.</summary>
    private int ThisMonday => Today - ((int)DateOnly.FromDayNumber(Today).DayOfWeek + 6) % 7;

    /// <summary>Those that can be worked on now, with their progress, less those whose reward has been received.</summary>
    public List<(MasterAchievement Master, int Progress)> Open =>
    [
        .. Master.achievement
            .Where(row => ScopeOf(row) is { } scope && !IsReceived(row, scope))
            .Select(row => (row, ProgressOf(row))),
    ];

    public List<MasterAchievement> Cleared =>
        Open.Where(open => open.Progress >= open.Master.condition_value).Select(open => open.Master).ToList();

    /// <summary>Adds to what has been counted, or with <paramref name="isBest"/> keeps the larger.</summary>
    /// <param name="operand">What the condition is about: a song, a stage; 0 for a total.</param>
    public void Count(AchievementCondition condition, int operand, int value, bool isBest = false)
    {
        var update = isBest ? "MAX(Value, @value)" : "Value + @value";
        foreach (var scope in CountingScopes())
        {
            Db.Execute($"""
                INSERT INTO AchievementCounts VALUES (@Id, @condition, @operand, @scope, @value)
                ON CONFLICT DO UPDATE SET Value = {update}
                """, new { owner.Id, condition, operand, scope, value });
        }
    }

    /// <summary>Counts a day of logging in, once a game day, and how many days in a row.</summary>
    public void CountLogin()
    {
        var (lastDay, streak) = Db.Find<(int, int)>(
            "SELECT LastDay, Streak FROM LoginDays WHERE PlayerId = @Id", new { owner.Id });
        if (lastDay == Today)
            return;

        streak = lastDay == Today - 1 ? streak + 1 : 1;
        Db.Execute("REPLACE INTO LoginDays VALUES (@Id, @Today, @streak)", new { owner.Id, Today, streak });
        Count(AchievementCondition.LoginTotal, 0, 1);
        Count(AchievementCondition.LoginContinue, 0, streak, isBest: true);
    }

    /// <summary>Sends the reward to the present box. Refuses one that is not open, not cleared or received.</summary>
    public void Receive(MasterAchievement row)
    {
        var scope = ScopeOf(row);
        Refusal.Unless(scope is not null && !IsReceived(row, scope), "この課題の報酬は受け取れません。");
        Refusal.Unless(ProgressOf(row) >= row.condition_value, "この課題はまだ達成していません。");
        Db.Execute("INSERT INTO ReceivedAchievements VALUES (@Id, @achievementId, @scope)",
            new { owner.Id, achievementId = row.id, scope });
        owner.Presents.Add(new Reward(row.itemKind, row.item_id, row.item_num), $"課題「{row.name}」の達成報酬です。");
    }

    private IEnumerable<string> CountingScopes() =>
    [
        AllTime, $"day:{Today}", $"week:{ThisMonday}",
        .. Master.achievementLimited.Where(period => period.IsAvailableAt(Db.Now)).Select(period => $"limited:{period.id}"),
    ];

    /// <summary>None while a limited achievement's period is closed.</summary>
    private string? ScopeOf(MasterAchievement row) => row.Kind switch
    {
        AchievementKind.Daily => $"day:{Today}",
        AchievementKind.Weekly => $"week:{ThisMonday}",
        AchievementKind.Limited => Master.achievementLimited.Find(period => period.id == row.achievement_id)
            is { } period && period.IsAvailableAt(Db.Now) ? $"limited:{period.id}" : null,
        _ => AllTime,
    };

    private bool IsReceived(MasterAchievement row, string scope) => Db.Find<bool>(
        "SELECT 1 FROM ReceivedAchievements WHERE PlayerId = @Id AND AchievementId = @achievementId AND Scope = @scope",
        new { owner.Id, achievementId = row.id, scope });

    /// <summary>What the player holds is read as it stands; what the player does is read from the counts.</summary>
    private int ProgressOf(MasterAchievement row) => (AchievementCondition)row.condition_kind switch
    {
        AchievementCondition.UserLv => owner.Lv,
        AchievementCondition.CharacterFriendship => owner.Friendships.With(row.condition_op).Lv,
        AchievementCondition.RarityCharacterCount => KindsOfCards(CardType.Character, row.condition_op),
        AchievementCondition.RarityEquipmentCount => KindsOfCards(CardType.Equipment, row.condition_op),
        var condition => Db.Find<int>("""
            SELECT Value FROM AchievementCounts
            WHERE PlayerId = @Id AND Condition = @condition AND Operand = @operand AND Scope = @scope
            """, new { owner.Id, condition, operand = OperandOf(row), scope = ScopeOf(row) }),
    };

    /// <summary>The totals are counted under the operand 0, whatever the row says.</summary>
    private static int OperandOf(MasterAchievement row) => (AchievementCondition)row.condition_kind switch
    {
        AchievementCondition.StageSuccess or AchievementCondition.StageFullCombo or AchievementCondition.StageScore
            or AchievementCondition.StageTotalSuccessEachStage or AchievementCondition.StageFullComboEachStage
            or AchievementCondition.StageScoreEachStage => row.condition_op,
        _ => 0,
    };

    private int KindsOfCards(CardType type, int rarity) => owner.Cards.All
        .Where(card => card.Master.itemKind is ItemKind.CardCharacter or ItemKind.CardEquipment)
        .Where(card => card.Master.cardType == type && card.Master.rarity == rarity)
        .Select(card => card.CardId).Distinct().Count();
}
