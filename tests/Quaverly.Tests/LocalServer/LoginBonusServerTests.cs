/*
 * Checks the login bonus sheets by moving the server's clock and asking for the bonus through the
 * game's own API. LogInForTheTerm must run first, because VisitOn counts days from the term start
 * it stores, and each visit adds to the stamps left by earlier ones.
 */
using Quaverly.Game.Rewards.LoginBonus;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LocalServer;

public sealed class LoginBonusServerTests : ServerJourney
{
    private DateTime termStart;

    [Fact]
    public void EverySheetAdvancesOnceAGameDay()
    {
        LogInForTheTerm();

        Assert.Equal(["Loop1:1", "Rookie1:1", "Limited1:1", "LimitedDays1:01"], VisitOn(day: 1));
        // One second before day 2 is still day 1, which has already had its visit.
        Assert.Empty(VisitOn(day: 2, seconds: -1));
        Assert.Equal(["Loop1:11", "Rookie1:11", "Limited1:11", "LimitedDays1:011"], VisitOn(day: 2));
        // With day 3 skipped, the other sheets just add a stamp, while LimitedDays marks days by
        // position: days 0 to 4 read 0, 1, 1, 0, 1.
        Assert.Equal(["Loop1:111", "Rookie1:111", "Limited1:111", "LimitedDays1:01101"], VisitOn(day: 4));
        Assert.Empty(VisitOn(day: 3));

        var presents = Game.OnServer(player => player.Presents.All);
        Assert.Equal(12, presents.Count);
        Assert.Equal((ItemIds.Coin, 1000), (presents[^1].ItemId, presents[^1].ItemNum));
    }

    [Fact]
    public void FullSheetsEndButTheLoopGoesRound()
    {
        LogInForTheTerm();

        var visits = Enumerable.Range(0, 21).Select(day => VisitOn(day)).ToList();

        Assert.Equal(["Loop1:111111", "Rookie1:111111", "LimitedDays1:111111"], visits[5]);
        // Loop1 takes ten stamps, on days 0 to 9, so day 10 opens Loop2 and day 20 returns to
        // Loop1.
        Assert.Equal(["Loop2:1", "LimitedDays1:11111111111"], visits[10]);
        Assert.Equal(["Loop1:1"], visits[20]);
    }

    private void LogInForTheTerm()
    {
        LogIn();
        termStart = QuorinMasterData.Tables.loginBonusLimitedDays[0].startDateTime;
    }

    private List<string> VisitOn(int day, int seconds = 0)
    {
        Game.Server.Game.ReadClock = () => termStart.AddDays(day).AddSeconds(seconds);
        var sheets = Accepted(new LoginBonusCollection().ApiManager, api => api.LoginbonusGet());
        return [.. sheets.Select(sheet => $"{sheet.loginbonusKind}{sheet.loginbonus_id}:{string.Concat(sheet.history)}")];
    }
}
