/*
 * Walks a new account through tutorial steps and checks what the server stores. It builds its own
 * GameDriver, as the first-run tutorial must be switched on in the constructor.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.LocalServer;

public sealed class TutorialServerTests
{
    [Fact]
    public void ANewAccountStartsTheTutorialAndTheServerTakesOnlyItsSteps()
    {
        using var game = new GameDriver(GameDriver.NoScreen, firstRunTutorial: true);
        game.LogIn();
        Assert.Equal(TutorialProgress.Start, Player.CurrentTutorial);
        Assert.True(Player.IsTutorial);

        var api = Player.Model.ApiManager;
        // Progress10 is sent twice because repeating a step must also be accepted.
        foreach (var progress in new[] { TutorialProgress.Progress10, TutorialProgress.Progress10, TutorialProgress.End })
        {
            Player.Model.Tutorial = progress;
            game.Await(api.Tutorial());
            Assert.True(api.IsOk);
            Assert.Equal((int)progress, game.OnServer(player => player.Tutorial));
        }

        // The raw number gets round the enum to send a step that does not exist; the server must
        // keep 100, the value of End.
        Player.Model.tutorial = 55;
        game.Await(api.Tutorial());
        Assert.False(api.IsOk);
        Assert.Equal(100, game.OnServer(player => player.Tutorial));
    }
}
