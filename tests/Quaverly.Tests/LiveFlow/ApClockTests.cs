/*
 * Checks that AP comes back with time on the Home screen, whether the app is open, minimised or
 * shut down. Each test gives the server's player 3 AP before the login, lets game time pass and
 * reads the player's model. The later tests hand StaminaRecover a reply's AP and time directly, to
 * see from when the next point is counted.
 */
using Quaverly.Game.LiveFlow.Stamina;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class ApClockTests
{
    /// <summary>
    /// Seconds that one point of AP takes to come back.
    /// </summary>
    private const double Point = 300;

    [Fact]
    public void AfterEveryColdStartApComesBackAPointAtATimeUpToTheMaximum()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.Arrange(player => player.Ap = 3);
        game.WaitFor(ScreenName.Home);
        Assert.Equal(3, Player.Model.stamina.Value);

        // 601 seconds bring two whole points, 3 + 2 = 5; the seconds left over count towards the
        // next.
        game.Minimise(2 * Point + 1);
        game.WaitSeconds(2);
        Assert.Equal(5, Player.Model.stamina.Value);
        Assert.Equal(game.OnServer(player => player.Ap), Player.Model.stamina.Value);

        using var again = game.Restart(ScreenName.Home, after: TimeSpan.FromSeconds(Point));
        again.WaitFor(ScreenName.Home);
        Assert.Equal(6, Player.Model.stamina.Value);
        again.Minimise(Point);
        again.WaitSeconds(2);
        Assert.Equal(7, Player.Model.stamina.Value);

        var max = Player.Model.stamina_max.Value;
        // Time enough for the full maximum on top of the 7 already held, so only the cap can give
        // this result.
        again.Minimise(Point * max);
        again.WaitSeconds(2);
        Assert.Equal(max, Player.Model.stamina.Value);
    }

    [Fact]
    public void AReplyWhoseTimeCannotBeReadCountsTheNextPointFromNow()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.Arrange(player => player.Ap = 3);
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(Point / 2);

        StaminaRecover.UpdateStamina(3, "../../file:///tmp/x");
        // More than 300 seconds after the login but only 152 after the reply: a count still
        // running from the login would have given the point by now.
        game.WaitSeconds(Point / 2 + 2);
        Assert.Equal(3, Player.Model.stamina.Value);
        game.WaitSeconds(Point / 2);
        Assert.Equal(4, Player.Model.stamina.Value);
    }

    /// <summary>A reply's time at the calendar's last minutes has its next point past the calendar: it never comes.</summary>
    [Theory]
    [InlineData("9999-12-31 23:00:00")]
    [InlineData("9999-12-31 23:59:59")]
    public void AReplyWhoseTimeIsAtTheCalendarsEndBringsNoPoint(string time)
    {
        using var game = new GameDriver(ScreenName.Home);
        game.Arrange(player => player.Ap = 3);
        game.WaitFor(ScreenName.Home);

        StaminaRecover.UpdateStamina(3, time);
        // Long enough for two points under an ordinary time.
        game.WaitSeconds(2 * Point);
        Assert.Equal(3, Player.Model.stamina.Value);
        Assert.True(game.IsSettledOn(ScreenName.Home));
    }
}
