using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Debug.Live;

/// <summary>
/// A live started from a developer launcher: no AP, no server calls and no result. However it ends, it goes back to
/// the launcher, or to the movie test that started it.
/// </summary>
public sealed partial class DebugLiveStageController : LiveHostController
{
    protected override ScreenName PreviousScreen => ScreenName.DebugLiveTop;
    protected override ScreenName ExitScreen => ScreenName.DebugLiveTop;

    private static Data Live => ScreenManager.Data<Data>();

    protected override IObservable<Unit> InitGame()
    {
        // Opened directly, with no launcher having filled the record: play its test live.
        if (Live.IsUnfilled)
            Live.Default();
        LoadingScreen.MovieDownloadProgress(Live.masterStageMovie);
        return LiveStageGame.Init(Live.masterStage, Live.masterStageMovie, Live.friendModel, Live.unitModel, false);
    }

    protected override IObservable<Unit> CheckLivestagePlaygame() => Frames.Done;

    protected override void OnResult(LiveStageResultData result) => Return();

    protected override void OnGameOver() => Return();

    protected override void ConfirmRetry()
    {
        Dialog.Close();
        Return();
    }

    private void Return()
    {
        var destination = Live.isTestPlayMovie ? ScreenName.TestPlayMovieOnStage : ScreenName.DebugLiveTop;
        Live.isTestPlayMovie = false;
        Leave(Frames.Done, destination);
    }
}
