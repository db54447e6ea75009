/*
 * Checks the rules that turn a login bonus sheet, its master rows and its term into stamped,
 * missed and open cells, and the messages for sheets that do not add up. DaysOf writes history and
 * day numbers as strings of digits, builds both inputs from them and picks the loop or the special
 * rules by kind. The remaining tests cover the day border that terms are counted by.
 */
using Quaverly.Game.Rewards.LoginBonus;
using static Quaverly.Game.Rewards.LoginBonus.LoginBonusKind;

namespace Quaverly.Tests.Rewards;

public sealed class LoginBonusRulesTests
{
    /// <summary>
    /// With a border at 5 these are the game days 1 to 5 March; the last one ends at 04:59:59 on
    /// the 6th.
    /// </summary>
    private static readonly LoginBonusTerm FiveDays = new(new(2026, 3, 1, 5, 0, 0), new(2026, 3, 6, 4, 59, 59));

    /// <summary>Cells are written S for stamped, x for missed, and a dot for open.</summary>
    [Theory]
    [InlineData(Loop, "1", "1234", "....")]
    [InlineData(Loop, "1011", "54321", "S.S..")]
    [InlineData(Rookie, "101", "1234567", "Sx.....")]
    [InlineData(Limited, "111", "1234567", "SS...xx")]
    [InlineData(LimitedDays, "011", "12345", "xS...")]
    public void CellsFollowTheHistoryAndTheTerm(LoginBonusKind kind, string history, string days, string cells) =>
        Assert.Equal(
            cells, string.Concat(DaysOf(kind, history, days).Select(day => day.IsStamped ? 'S' : day.IsMissed ? 'x' : '.')));

    /// <summary>
    /// In 124, index 2 holds day 4 where 3 is due; 10 ends in 0 although today's bonus must be
    /// recorded; seven rows do not fit a term of five days. Only a part of each message is
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(Loop, "1", "124", "i=2 _lbItemListList[i].days=4")]
    [InlineData(Loop, "", "12", "history.Count=0")]
    [InlineData(Loop, "111", "12", "history.Count=3 ItemListList.Count=2")]
    [InlineData(Rookie, "1", "", "データがおかしい")]
    [InlineData(Rookie, "111", "12", "ヒストリ日数分のデータがない")]
    [InlineData(Limited, "10", "12", "今日もらったログボが貰ってないことになっている")]
    [InlineData(LimitedDays, "1", "1234567", "i=5 _lbItemListList.Count=7")]
    public void BrokenSheetsSayWhatIsWrong(LoginBonusKind kind, string history, string days, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<BrokenSheetException>(() => DaysOf(kind, history, days)).Message);

    /// <summary>
    /// The border second belongs to its own start, even with a fraction: 05:00:00.4 gives 05:00 on
    /// the same day, and 05:00:01 gives the next day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 23:30:00", 2)]
    [InlineData("2026-03-01 04:59:59", 1)]
    [InlineData("2026-03-01 05:00:00.4", 1)]
    [InlineData("2026-03-01 05:00:01", 2)]
    public void TheNextDayStartsAtTheBorder(string moment, int day) =>
        Assert.Equal(new DateTime(2026, 3, day, 5, 0, 0), LoginBonusTerm.NextDayStart(DateTimeUtility.StrToDateTime(moment), 5));

    [Fact]
    public void ATermIsToldInGameDays() => Assert.Equal("3月1日～3月5日", FiveDays.ToText(dayBorder: 5));

    /// <summary>Today is the third of the five days.</summary>
    private static List<LoginBonusDay> DaysOf(LoginBonusKind kind, string history, string days)
    {
        var master = new MasterDataSet();
        // Rows enter the table in the order of the digits, so 54321 also checks that the rules
        // sort them.
        master.loginBonusItemList.AddRange(days.Select(day =>
            new MasterLoginBonusItemList { loginbonus_kind = (int)kind, loginbonus_id = 1, days = day - '0' }));
        var sheet = new LoginBonusModel
        {
            loginbonus_kind = (int)kind,
            loginbonus_id = 1,
            history = [.. history.Select(day => day - '0')],
        };
        // Three days after the start is when the fourth day begins, the end of today. For history
        // 111 and seven limited cells, two are stamped, today and the two days after it are open,
        // and cells 6 and 7 are missed because the term ends first.
        return kind == Loop
            ? LoginBonusRules.LoopDays(sheet, master)
            : LoginBonusRules.SpecialDays(sheet, master, FiveDays, FiveDays.Start.AddDays(3));
    }
}
