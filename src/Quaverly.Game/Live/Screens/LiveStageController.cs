/*
 * Plays a normal live through the base controller's sequence: InitGame readies the game,
 * CheckLivestagePlaygame reports the play, OnShowComplete starts the song, and OnResult chooses
 * the way out. Stage, guest, unit and movie are read from the shared Data that earlier screens
 * filled in. A clear leaves through the finish call for the result screen, anything else through
 * the game-over call for the live top.
 */
using Quaverly.Game.LiveFlow.Result;

namespace Quaverly.Game.Live.Screens;

/// <summary>The screen of a normal live: one song, played by the player's unit with a guest.</summary>
public sealed partial class LiveStageController : LiveHostController
{
    protected override ScreenName PreviousScreen => Live.previousScreen;
    protected override ScreenName ExitScreen => ScreenName.LiveTop;

    private static Data Live => ScreenManager.Data<Data>();

    protected override IObservable<Unit> InitGame()
    {
        // Should this live's finish be refused, the next screens must not find the last one's rewards.
        ScreenManager.Data<LiveRewardController.Data>().responseData = null;
        LoadingScreen.MovieDownloadProgress(Live.masterStageMovie);
        return LiveStageGame.Init(
            Live.masterStage, Live.masterStageMovie, Live.friendModel, Live.unitModel, Live.yutoriMode);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        UnregisterPreview();
        base.OnShowComplete(info);
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        base.OnHideStart(info);
        Live.masterStageMovie = null;
    }

    protected override void OnResult(LiveStageResultData result)
    {
        var shown = ScreenManager.Data<LiveResultController.Data>();
        shown.liveStageResultData = result;
        shown.unitId = Live.unitModel.id;
        shown.friendModel = Live.friendModel;
        // Handed over before leaving, because OnHideStart drops this screen's own reference to the
        // movie.
        shown.masterStageMovie = Live.masterStageMovie;
        shown.yutoriMode = Live.yutoriMode;

        if (result.isClear)
            ToNextScreen(result);
        else
            ToLiveTop();
    }

    /// <summary>
    /// Also reached from AbandonRetry, when the reloaded live never got as far as OnShowComplete
    /// and its release of the preview.
    /// </summary>
    protected override void UnregistVoice()
    {
        base.UnregistVoice();
        UnregisterPreview();
    }

    private static void UnregisterPreview() =>
        CueAudioLoader.UnregisterAcb(QuorinCueAudioLoader.GetCueSheetNameShort(Live.masterStage));

    private void ToNextScreen(LiveStageResultData result) => Leave(LivestageFinishgame(result), ScreenName.LiveResult);

    private void ToLiveTop() => Leave(GameOver(), ExitScreen);
}
