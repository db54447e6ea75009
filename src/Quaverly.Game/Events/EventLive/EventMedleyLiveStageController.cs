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
    public static int[] DrawSections(MasterStageMedley medley, bool random) =>
        [.. LiveStageGameMedley.GetMedleyDetailId(medley, SectionCount(medley), random)];

    /// <summary>
    /// Whether every draw of the sections holds one that has a stage at the difficulty, so that the live has a song to
    /// play. A content update newer than the game may name sections, or songs' stages, that this game lacks.
    /// </summary>
    public static bool CanDrawPlayable(MasterStageMedley medley, StageDifficulty difficulty)
    {
        var ids = medley.StageMedleyDetailIds;
        var playable = ids.Count(id => LiveStageGameMedley.GetMasterStages(
            LiveStageGameMedley.GetMasterStageMedleyDetails([id]), difficulty).Length > 0);
        return ids.Count - playable < Math.Min(SectionCount(medley), ids.Count);
    }

    private static int SectionCount(MasterStageMedley medley) =>
        medley.music_count > 0 ? medley.music_count : medley.StageMedleyDetailIds.Count;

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
