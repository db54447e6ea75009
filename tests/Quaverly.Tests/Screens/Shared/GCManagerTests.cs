/*
 * Drives a running screen framework and checks which screens stay loaded as the player moves
 * between tabs and into a live, and when multi-touch is enabled. Each test moves the run by Go,
 * Change or Reload and then reads the state that is left. Loaded leaves out the initial screens,
 * so the expected lists name what was loaded beyond them.
 */
using Quaverly.Game.Screens.Shared;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Tests.Screens.Shared;

public sealed class GCManagerTests : IDisposable
{
    private readonly FrameworkRun run = new();

    /// <summary>
    /// Except is a set difference, so a name loaded twice would appear here once.
    /// </summary>
    private IEnumerable<ScreenName> Loaded =>
        run.Screens.Screens.Select(screen => screen.Name).Except(run.Screens.InitialScreens);

    public void Dispose() => run.Dispose();

    [Fact]
    public void ScreensAreUnloadedOnceHiddenByATabAndByALiveEvenAfterAReload()
    {
        run.Screens.Reload(ScreenName.Home);
        run.Settle();
        run.Go(GachaTop, StoryTop, Stories);
        Assert.Equal([ScreenName.Home, StoryTop, Stories], Loaded);
        run.Go(LiveTop);
        Assert.Equal([ScreenName.Home, StoryTop, LiveTop], Loaded);
        run.Go(LiveStage);
        Assert.Equal([LiveStage], Loaded);

        Assert.True(GCManager.IsScreenToClear(LiveStage, LiveResult));
        Assert.False(GCManager.IsScreenToClear(LiveStageMedley, LiveResult));
        Assert.False(GCManager.IsScreenToClear(ScreenName.Dialog, Title));
    }

    [Theory]
    [InlineData(LiveTop, false, false)]
    [InlineData(LiveStage, true, false)]
    [InlineData(LiveStageMedley, true, true)]
    public void SeveralFingersAreForTheLiveAlone(ScreenName screen, bool onScreen, bool underDialog)
    {
        run.Go(screen);
        Assert.Equal(onScreen, Input.MultiTouchEnabled);
        // Of these screens the medley alone keeps multi-touch under a dialog; closing it must
        // restore the earlier value.
        run.Change(None, ScreenName.Dialog);
        Assert.Equal(underDialog, Input.MultiTouchEnabled);
        run.Change(ScreenName.Dialog, None);
        Assert.Equal(onScreen, Input.MultiTouchEnabled);
    }
}
