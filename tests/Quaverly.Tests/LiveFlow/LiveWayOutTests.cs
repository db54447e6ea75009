using Quaverly.Game.Live;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

/// <summary>
/// A live is left only by its own ways, and however it is left the menus are seen again. A scene over it, such as a
/// screen's first-visit scene that was playing when the live came, takes neither its back key nor its song.
/// </summary>
public sealed class LiveWayOutTests
{
    private const int Stage = 10;
    private const string Next = "Button Click Next";

    /// <summary>
    /// The first-visit scene is read up to its last page before the live, and ended by the first tap in it; the back
    /// key follows so many seconds later, before and after the live has put the menus out of sight.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.9)]
    [InlineData(1.5)]
    public void AScenesEndLeavesTheLiveWithoutBackAndALiveLeftThroughTheHistoryLeavesTheMenusSeen(double backAfter)
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        game.LogIn();
        var handler = TutorialAdvHandler.Required;
        handler.Play("tutorial_gachatop", true, ScreenName.GachaTop);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 30, "the scene");
        var next = game.PointOf(Next);
        game.WaitUntil(() => TapOn(game, next) && AdvPlayer.Required.IsAtEnd, 30, "the scene's last page");

        var live = game.StartLive(Stage, relaxed: true);
        Assert.True(handler.IsPlaying);
        game.Tap(next);
        game.WaitUntil(() => !handler.IsPlaying, 5, "the scene's end");
        game.WaitSeconds(backAfter);
        var songTime = live.BgmPlayTime;
        game.Back();
        game.WaitSeconds(3);
        Assert.True(game.IsSettledOn(ScreenName.LiveStage), "The back key took the player out of the live.");
        Assert.True(live.BgmPlayTime > songTime, "The live's song stands still.");

        // The way that the back key took: through the history, past the live's own ends.
        game.Screens.ChangeScreenBackHistory().Forget();
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(2);
        Assert.All(game.Screens.UICameras, camera => Assert.True(camera.Node.IsActive, "The menus are out of sight."));
    }

    /// <summary>A story's scene has music on its first page, which the screens' scenes might have as well.</summary>
    [Fact]
    public void ASceneOverALiveLeavesTheLiveItsSongThoughItsPagesHaveMusic()
    {
        using var game = new GameDriver(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var live = game.StartLive(Stage, relaxed: true);
        game.WaitForSongTime(500);
        var handler = TutorialAdvHandler.Required;
        handler.Play("main_401", true, ScreenName.GachaTop);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null, 30, "the scene");
        var songTime = live.BgmPlayTime;
        game.WaitSeconds(2);

        Assert.DoesNotContain(game.Sounds, sound => sound.SheetName.StartsWith("bgm_adv_", StringComparison.Ordinal));
        Assert.True(live.BgmPlayTime > songTime + 1000, "The live's song stands still.");
    }

    private static bool TapOn(GameDriver game, Vector2 point)
    {
        game.Tap(point);
        game.WaitSeconds(0.3);
        return true;
    }
}
