using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class FirstRunTutorialTests
{
    [Fact]
    public void ANewPlayerPlaysTheWholeTutorialIntoHome()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.PlayFirstRunTutorial("ミオ");
        game.Tap("Button Next");
        game.WaitFor(ScreenName.LoginBonus, 60);

        Assert.Equal(
            ["10", "20", "30", "100"],
            game.Requests.Where(request => request.Path == "tutorial").Select(request => request.Fields["progress"]));
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("livestage/", StringComparison.Ordinal));
        Assert.Equal((100, "ミオ"), game.OnServer(player => (player.Tutorial, player.Name)));
        Assert.False(Player.IsTutorial);
        Assert.Empty(game.LoggedErrors);
    }
}
