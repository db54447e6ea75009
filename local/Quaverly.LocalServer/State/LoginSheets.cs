/*
 * Stamps a player's login bonus sheets once per game day and sends the gift of each stamped cell
 * to the present box. StampToday goes through the loop, rookie, limited and dated sheets; a helper
 * for each manner of counting works out the history up to today, and Stamp looks up the gift,
 * writes the row and adds the present. A null from a helper means that there was nothing to stamp.
 */
using Quaverly.Game.Rewards.LoginBonus;

namespace Quaverly.LocalServer.State;

/// <summary>A sheet as it travels: for each day up to today, 1 if it was stamped.</summary>
public sealed record StampedSheet(int LoginbonusKind, int LoginbonusId, int[] History);

/// <summary>A player's login bonus sheets. Game days are kept as <see cref="DateOnly.DayNumber"/>.</summary>
[Table("LoginStamps", """
    PlayerId INTEGER, Kind INTEGER, SheetId INTEGER, GameDay INTEGER, Cell INTEGER NOT NULL,
    PRIMARY KEY (PlayerId, Kind, SheetId, GameDay)
    """)]
public sealed class LoginSheets(PlayerState owner)
{
    private MasterDataSet Master => owner.Db.Master;

    private int Today => GameDayOf(owner.Db.Now);

    /// <summary>Stamps every running sheet not yet stamped today, and sends its reward to the present box.</summary>
    public List<StampedSheet> StampToday()
    {
        var now = owner.Db.Now;
        StampedSheet?[] sheets =
        [
            StampLoop(),
            .. Master.loginBonusRookie.Select(row => StampNextCell(LoginBonusKind.Rookie, row.id, firstDay: 0)),
            .. Master.loginBonusLimited.Where(row => row.IsAvailableAt(now))
                .Select(row => StampNextCell(LoginBonusKind.Limited, row.id, GameDayOf(row.startDateTime))),
            .. Master.loginBonusLimitedDays.Where(row => row.IsAvailableAt(now))
                .Select(row => StampDate(row.id, GameDayOf(row.startDateTime))),
        ];
        // Drops the nulls of sheets that were already stamped today or have no cell left.
        return [.. sheets.OfType<StampedSheet>()];
    }

    private static int[] Unbroken(int days) => [.. Enumerable.Repeat(1, days)];

    private static string MessageOf(LoginBonusKind kind, int cell) => kind switch
    {
        LoginBonusKind.Loop => $"ログインボーナス{cell}日目のプレゼントです。",
        LoginBonusKind.Rookie => $"はじめてボーナス{cell}日目のプレゼントです。",
        _ => $"特別ログインボーナス{cell}日目のプレゼントです。",
    };

    /// <summary>
    /// Continues from the latest loop stamp, whichever sheet it is on, so missed days do not set
    /// the player back. Without any stamp, id, day and cell all read as 0.
    /// </summary>
    private StampedSheet? StampLoop()
    {
        var (id, day, cell) = owner.Db.Find<(int, int, int)>("""
            SELECT SheetId, GameDay, Cell FROM LoginStamps
            WHERE PlayerId = @Id AND Kind = @Loop ORDER BY GameDay DESC
            """, new { owner.Id, LoginBonusKind.Loop });
        // A stamp later than today, as after the clock was set back, also stops it.
        if (day >= Today)
            return null;

        // After cell 7 of a sheet with 7 cells, the first call finds no gift for cell 8 and
        // returns null without writing; the second then stamps cell 1 of the next sheet.
        return Stamp(LoginBonusKind.Loop, id, Unbroken(cell + 1))
            ?? Stamp(LoginBonusKind.Loop, LoginBonusRules.NextLoopId(id, Master), Unbroken(1));
    }

    /// <summary>
    /// The cell follows the number of stamps, not the calendar: after stamps on days 100 and 103,
    /// the next is cell 3. Once the cells run out, Stamp returns null.
    /// </summary>
    private StampedSheet? StampNextCell(LoginBonusKind kind, int id, int firstDay) =>
        StampedDays(kind, id, firstDay) is var days && days.Exists(day => day >= Today)
            ? null
            : Stamp(kind, id, Unbroken(days.Count + 1));

    /// <summary>
    /// Here the cell follows the calendar, and a missed day's gift is lost. With first day 100,
    /// stamps on 100 and 102, and today 103, the history is 1, 0, 1, 1 and cell 4 is stamped. The
    /// first day must not lie after today, or Range throws.
    /// </summary>
    private StampedSheet? StampDate(int id, int firstDay)
    {
        var days = StampedDays(LoginBonusKind.LimitedDays, id, firstDay);
        if (days.Exists(day => day >= Today))
            return null;

        var before = Enumerable.Range(firstDay, Today - firstDay).Select(day => days.Contains(day) ? 1 : 0);
        return Stamp(LoginBonusKind.LimitedDays, id, [.. before, 1]);
    }

    /// <summary>Stamps the last cell of the history, if the sheet has that many.</summary>
    private StampedSheet? Stamp(LoginBonusKind kind, int id, int[] history)
    {
        var cell = history.Length;
        var gift = Master.loginBonusItemList.Find(row =>
            row.loginbonus_kind == (int)kind && row.loginbonus_id == id && row.days == cell);
        // Leaves before anything is written, which StampLoop relies on to try the next sheet.
        if (gift is null)
            return null;

        // The primary key allows one stamp per sheet and game day, and a second insert would fail,
        // so the callers check for today's stamp first.
        owner.Db.Execute(
            "INSERT INTO LoginStamps VALUES (@playerId, @kind, @id, @Today, @cell)",
            new { playerId = owner.Id, kind, id, Today, cell });
        owner.Presents.Add(new Reward(gift.itemKind, gift.item_id, gift.num), MessageOf(kind, cell));
        return new StampedSheet((int)kind, id, history);
    }

    /// <summary>Stamps from before the first day belong to an earlier term of the same sheet.</summary>
    private List<int> StampedDays(LoginBonusKind kind, int id, int firstDay) => owner.Db.Query<int>("""
        SELECT GameDay FROM LoginStamps
        WHERE PlayerId = @playerId AND Kind = @kind AND SheetId = @id AND GameDay >= @firstDay
        """, new { playerId = owner.Id, kind, id, firstDay });

    /// <summary>
    /// Start times and the present time pass through the same day border, so their day numbers can
    /// be compared and subtracted.
    /// </summary>
    private int GameDayOf(DateTime time) =>
        DateOnly.FromDateTime(DateTimeUtility.GameDateTime(time, Master.DayBorder())).DayNumber;
}
