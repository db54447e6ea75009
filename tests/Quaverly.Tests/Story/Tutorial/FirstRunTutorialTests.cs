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

    [Fact]
    public void APlayerWhoQuitsMidwayRepeatsTheStepThatWasUnderWay()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.PlayPracticeLive();
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "tutorial"));
        game.WaitSeconds(2);
        Assert.Equal(10, game.OnServer(player => player.Tutorial));

        // Quit in the puzzle practice: the server has not heard of it, so its scene and live come again.
        game.ReadTutorialScene();
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
        using var again = game.Restart();
        again.StartFromTitle();
        again.EnterTutorial();
        again.WaitUntil(() => again.Requests.Any(request => request.Path == "tutorial"));
        Assert.Equal("10", again.Requests.Single(request => request.Path == "tutorial").Fields["progress"]);
        again.WaitUntil(() => again.CanTap("Button Click Next"), 30, "the scene of the puzzle practice");
        Assert.Equal("tutorial_10", TutorialAdvController.scenarioLabel);

        again.FinishFirstRunTutorial();
        Assert.Equal(
            ["10", "20", "30", "100"],
            again.Requests.Where(request => request.Path == "tutorial").Select(request => request.Fields["progress"]));
        Assert.Equal(100, again.OnServer(player => player.Tutorial));
    }
}
