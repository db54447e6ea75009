namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>One cell of a sheet, before today's stamp is pressed.</summary>
public sealed record LoginBonusDay(MasterLoginBonusItemList Reward, bool IsStamped = false, bool IsMissed = false);

/// <summary>The master data and the server's account of a sheet do not make a sheet that can be shown.</summary>
public sealed class BrokenSheetException(string message) : Exception(message);

/// <summary>What a sheet looks like, given the master data and the player's history on it.</summary>
public static class LoginBonusRules
{
    private const int FirstLoopId = 1;

    /// <summary>
    /// The id of the sheet's picture; none when it has no master row. Such a sheet has no picture to ask for: the
    /// bundle named by 0, which no row names, fails to download, and with it the pictures of every sheet of the day.
    /// </summary>
    /// <exception cref="BrokenSheetException">Its kind is unknown.</exception>
    public static int? BackgroundOf(LoginBonusModel sheet, MasterDataSet master)
    {
        var id = sheet.loginbonus_id;
        var picture = sheet.loginbonusKind switch
        {
            LoginBonusKind.Loop => master.loginBonusLoop.Find(row => row.id == id)?.bg_file_name,
            LoginBonusKind.Rookie => master.loginBonusRookie.Find(row => row.id == id)?.bg_file_name,
            LoginBonusKind.Limited => master.loginBonusLimited.Find(row => row.id == id)?.bg_file_name,
            LoginBonusKind.LimitedDays => master.loginBonusLimitedDays.Find(row => row.id == id)?.bg_file_name,
            _ => throw new BrokenSheetException($"ログイン種別が不正(1から4の範囲) loginbonus_kind={sheet.loginbonus_kind}"),
        };
        return picture;
    }

    public static int NextLoopId(int sheetId, MasterDataSet master) =>
        master.loginBonusLoop.Find(row => row.id == sheetId)?.next_id ?? FirstLoopId;

    /// <exception cref="BrokenSheetException" />
    public static List<LoginBonusDay> LoopDays(LoginBonusModel sheet, MasterDataSet master)
    {
        var rows = Rows(master, sheet.loginbonus_kind, sheet.loginbonus_id, "StartPage");
        RequireRowsForHistory(sheet, rows.Count, whenEmpty: "", whenShort: "");
        return [.. rows.Select((row, i) => new LoginBonusDay(row, IsStamped(sheet, i)))];
    }

    /// <summary>The untouched sheet that follows a full one.</summary>
    /// <exception cref="BrokenSheetException" />
    public static List<LoginBonusDay> NextLoopDays(LoginBonusModel sheet, MasterDataSet master)
    {
        var id = NextLoopId(sheet.loginbonus_id, master);
        var rows = Rows(master, sheet.loginbonus_kind, id, "CreateNextLoginBonusItemAll");
        Require(rows.Count > 0, $"The loop sheet {id} has no days.");
        return rows.ConvertAll(row => new LoginBonusDay(row));
    }

    /// <param name="nextDayStart">When the day after today begins.</param>
    /// <exception cref="BrokenSheetException" />
    public static List<LoginBonusDay> SpecialDays(
        LoginBonusModel sheet, MasterDataSet master, LoginBonusTerm term, DateTime nextDayStart)
    {
        var (kind, history) = (sheet.loginbonusKind, sheet.history);
        var rows = Rows(master, sheet.loginbonus_kind, sheet.loginbonus_id, "StartPage");
        Require(
            kind is LoginBonusKind.Rookie or LoginBonusKind.Limited or LoginBonusKind.LimitedDays,
            $"ログイン種別が不正(2から4の範囲) loginbonus_kind={sheet.loginbonus_kind}");
        RequireRowsForHistory(sheet, rows.Count, whenEmpty: "データがおかしい\n", whenShort: "ヒストリ日数分のデータがない\n");
        Require(history[^1] != 0, $"今日もらったログボが貰ってないことになっている\n{Describe(sheet, rows.Count)}");
        // Measured as a span from the start: a term that a content update starts on the calendar's last day has no day
        // after it to add, and adding one threw.
        for (var i = 0; kind == LoginBonusKind.LimitedDays && i < rows.Count; i++)
        {
            Require(
                term.End - term.Start >= TimeSpan.FromDays(i),
                "アイテムデータ数（＝日数）が期間の日数を超えている\n"
                + $"_startDateTime={term.Start} _endDateTime={term.End} i={i} _lbItemListList.Count={rows.Count}");
        }

        return [.. rows.Select((row, i) => new LoginBonusDay(row, IsStamped(sheet, i), IsMissed(i)))];

        bool IsMissed(int i) => i < history.Count
            ? history[i] == 0
            : kind == LoginBonusKind.Limited && nextDayStart.AddDays(i - history.Count) > term.End;
    }

    private static bool IsStamped(LoginBonusModel sheet, int index) =>
        index < sheet.TodayIndex && sheet.history[index] != 0;

    /// <summary>The days must run 1, 2, 3 … without a gap or a repeat.</summary>
    private static List<MasterLoginBonusItemList> Rows(MasterDataSet master, int kind, int id, string occasion)
    {
        var rows = master.loginBonusItemList
            .Where(row => row.loginbonus_kind == kind && row.loginbonus_id == id)
            .OrderBy(row => row.days)
            .ToList();
        foreach (var (i, row) in rows.Index())
        {
            Require(
                row.days == i + 1,
                $"{occasion}\nloginbonus_kind={kind} loginbonus_id={id} i={i} _lbItemListList[i].days={row.days}");
        }

        return rows;
    }

    private static void RequireRowsForHistory(LoginBonusModel sheet, int rowCount, string whenEmpty, string whenShort)
    {
        Require(
            rowCount > 0 && sheet.history.Count > 0,
            $"{whenEmpty}_lbItemListList.Count={rowCount} _loginBonusModel.history.Count={sheet.history.Count}");
        Require(rowCount >= sheet.history.Count, whenShort + Describe(sheet, rowCount));
    }

    private static string Describe(LoginBonusModel sheet, int rowCount) =>
        $"loginbonus_kind={sheet.loginbonus_kind} loginbonus_id={sheet.loginbonus_id} "
        + $"history.Count={sheet.history.Count} ItemListList.Count={rowCount}";

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new BrokenSheetException(complaint);
    }
}
