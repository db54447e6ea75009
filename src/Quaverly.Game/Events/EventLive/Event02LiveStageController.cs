using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The screen of a score-attack live. The play spends a challenge ticket; a clear is finished with the event score
/// and shown on the result screen, and a retire is reported lost and returns to the event's top.
/// </summary>
public sealed partial class Event02LiveStageController : EventLiveStageController
{
    public LiveStageGameEvent02 Game => (LiveStageGameEvent02)LiveStageGame;

    protected override ScreenName ExitScreen => ScreenName.Event02Top;
    protected override ScreenName ResultScreen => ScreenName.Event02LiveResult;

    private static Data Live => ScreenManager.Data<Data>();

    protected override EventLiveCall Call => new(
        Live.eventId, Live.eventUnit, Live.eventLeaderPosition, StageId: Live.masterStage.id, MedleyId: -1,
        MusicIds: null);

    protected override IObservable<Unit> InitGame()
    {
        LoadingScreen.MovieDownloadProgress(Live.masterStageMovie);
        return Game.Init(Live.masterStage, Live.masterStageMovie, Live.eventId, Live.eventUnit, Live.eventLeaderPosition);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        CueAudioLoader.UnregisterAcb(QuorinCueAudioLoader.GetCueSheetNameShort(Live.masterStage));
        base.OnShowComplete(info);
    }

    protected override void HandResult(LiveStageResultData result)
    {
        var shown = ScreenManager.Data<Event02LiveResultController.Data>();
        shown.liveStageResultData = result;
        shown.leaderCardId = LeaderCardId;
        shown.masterStageMovie = Live.masterStageMovie;
        shown.highScore = Live.highScore;
    }
}
