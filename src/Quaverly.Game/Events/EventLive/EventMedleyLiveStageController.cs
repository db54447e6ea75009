using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Events.EventLive;

/// <summary>The screen of a medley event's live: as a score attack's, over the sections chosen for this live.</summary>
public sealed partial class EventMedleyLiveStageController : EventLiveStageController
{
    private int[] _stageMedleyDetailIds = [];

    public EventMedleyLiveStageGameMedley Medley => (EventMedleyLiveStageGameMedley)LiveStageGame;

    protected override ScreenName ExitScreen => ScreenName.EventMedleyTop;
    protected override ScreenName ResultScreen => ScreenName.EventMedleyLiveResult;

    /// <summary>The medley leaves the shared card list as it finds it.</summary>
    protected override bool PutsAwayCardList => false;

    private static Data Live => ScreenManager.Data<Data>();

    protected override EventLiveCall Call => new(
        Live.eventId, Live.eventUnit, Live.eventLeaderPosition, StageId: 0, MedleyId: Live.masterStageMedley.id,
        MusicIds: [.. LiveStageGameMedley.GetMasterStageMedleyDetails(_stageMedleyDetailIds).Select(row => row.music_id)]);

    /// <summary>The sections to play: the medley's song count of them, or all when it gives none.</summary>
    public static int[] DrawSections(MasterStageMedley medley, bool random)
    {
        var count = medley.music_count > 0 ? medley.music_count : medley.StageMedleyDetailIds.Count;
        return [.. LiveStageGameMedley.GetMedleyDetailId(medley, count, random)];
    }

    protected override IObservable<Unit> InitGame()
    {
        var live = Live;
        _stageMedleyDetailIds = DrawSections(live.masterStageMedley, live.random);
        LoadingScreen.MusicDownloadProgress(_stageMedleyDetailIds);
        Medley.Random = live.random;
        Medley.StartFromBeginning = live.startFromBeginning;
        return Medley.Init(
            _stageMedleyDetailIds, (StageDifficulty)live.stageDifficulty, live.eventId, live.eventUnit,
            live.eventLeaderPosition);
    }

    /// <summary>The medley's pooled pop-ups go with its scene.</summary>
    protected override void OnHideStart(TransitionInfo info) { }

    protected override void HandResult(LiveStageResultData result)
    {
        var shown = ScreenManager.Data<EventMedleyLiveResultController.Data>();
        shown.liveStageResultData = result;
        shown.leaderCardId = LeaderCardId;
        shown.stageDifficulty = Live.stageDifficulty;
        shown.masterStageMedley = Live.masterStageMedley;
        shown.highScore = Live.highScore;
    }
}
