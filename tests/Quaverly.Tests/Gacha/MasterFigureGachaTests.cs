using Quaverly.Playtest;
using Quaverly.Playtest.Faults;

namespace Quaverly.Tests.Gacha;

/// <summary>
/// Figures of a content update that the gacha pages read as a span of the calendar: a beginners' gacha shown for more
/// days than the calendar holds, or for fewer than none.
/// </summary>
public sealed class MasterFigureGachaTests
{
    private const int Debut = 6;

    /// <summary>Past the calendar, the server's deadline is the earlier and is shown; before it, the gacha has closed.</summary>
    [Theory]
    [InlineData(4_000_000, true)]
    [InlineData(int.MaxValue, true)]
    [InlineData(-4_000_000, false)]
    public void ABeginnersGachaShownForDaysPastTheCalendarLetsThePagesOpen(int days, bool isShown)
    {
        using var game = new GameDriver();
        HostileMaster.Of(set =>
        {
            var gacha = set.gacha.Single(row => row.id == Debut);
            gacha.GetType().GetProperty(nameof(gacha.show_limit_days))!.SetValue(gacha, days);
            return 1;
        }).Serve(game);
        game.ReachHome();

        game.Tap("Button Gacha");
        game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);

        Assert.True(game.IsSettledOn(ScreenName.GachaTop));
        var pages = game.GachaTop.gachaManager.Pages.Where(page => page.Model.masterGacha.id == Debut).ToList();
        Assert.Equal(isShown, pages.Count > 0);
        if (isShown)
            Assert.StartsWith("期限：", pages[0].Model.LimitedTime());
    }
}
