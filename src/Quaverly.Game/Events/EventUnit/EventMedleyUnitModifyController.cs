/*
 * Supplies the medley's answers to the steps that the base editor runs: what to draw, whether a
 * live can be played, how much to download and what the live stage receives. The difficulty lives
 * in two places, this screen's field and the top screen's record; Render reads it from the record,
 * and the difficulty panel reports each change back through OnClickDifficulty, which writes both.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// The medley event's unit editor. It loads no chart: its tiles show at once with every colour their skills act on.
/// </summary>
public sealed class EventMedleyUnitModifyController : EventUnitModifyController,
    EventMedleyMusicDifficultyChoice.IEventMedleyMusicDifficultyChoice
{
    private MasterEventMedley? _masterEventMedley;
    private StageDifficulty _selectedDifficulty;

    public sealed class Data : IScreenData
    {
        /// <summary>The best score as the top shows it, handed on to the live.</summary>
        public int highScore { get; set; }

        public int eventId { get; set; }

        /// <summary>Not read: the difficulty is the top's own record.</summary>
        public int difficulty { get; set; }

        public void Default() => eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
    }

    public EventMedleyMusicDifficultyChoice MusicDifficultyChoice { get; set; } = null!;

    public DialogEventMedleyLiveStart DialogLiveStart { get; set; } = null!;

    public StageDifficulty SelectedDifficulty => _selectedDifficulty;

    protected override int DataEventId => ScreenManager.Data<Data>().eventId;

    /// <summary>
    /// With no chart to wait for, a leader pick is accepted from the start.
    /// </summary>
    protected override bool IsReady => true;

    protected override LiveStageGameStageData? ColorChart => null;

    protected override ScreenName LiveStage => ScreenName.EventMedleyLiveStage;

    /// <summary>No medley row, or a draw of its sections that could hold none with a stage at the difficulty.</summary>
    protected override bool CanPlay =>
        StageMedley is { } medley && EventMedleyLiveStageController.CanDrawPlayable(medley, _selectedDifficulty);

    private static EventMedleyTopController.Data Top => ScreenManager.Data<EventMedleyTopController.Data>();

    /// <summary>
    /// Looked up anew at each read. Without an event row the id compared is null, which no row
    /// equals, so the result is null too.
    /// </summary>
    private MasterStageMedley? StageMedley =>
        QuorinMasterData.Tables.stageMedley.Find(row => row.id == _masterEventMedley?.medley_id);

    /// <summary>
    /// Writing the top's record as well lets the next Render start from this choice.
    /// </summary>
    void EventMedleyMusicDifficultyChoice.IEventMedleyMusicDifficultyChoice.OnClickDifficulty(
        StageDifficulty difficulty) => _selectedDifficulty = Top.selectDifficulty = difficulty;

    /// <summary>
    /// The base sets _eventId and restores the order and leader before this runs. Init must come
    /// before the panel's Render, which needs the medley row and the toggle subscriptions that Init
    /// sets up.
    /// </summary>
    protected override void Render()
    {
        _masterEventMedley = QuorinMasterData.Tables.eventMedley.Find(row => row.event_id == _eventId);
        _selectedDifficulty = Top.selectDifficulty;
        MusicDifficultyChoice.Init(_eventId);
        RenderUnitCardView(true);
        // This may change _selectedDifficulty: an Expert kept for a medley without one comes back
        // through OnClickDifficulty as Hard.
        MusicDifficultyChoice.Render(_selectedDifficulty);
        MusicDifficultyChoice.SetActiveButtons();
        RenderTicketsAndLeader();
    }

    protected override long DownloadSize(IReadOnlyList<MasterCharacter> cast) =>
        StageMedley is { } medley ? AssetBundleVersionLoader.GetLiveSize(medley.StageMedleyDetailIds, cast) : 0;

    protected override DialogContent LiveStartContent(long downloadSize)
    {
        if (StageMedley is { } medley)
            DialogLiveStart.Init(medley, _selectedDifficulty, _eventId, downloadSize);
        return DialogLiveStart;
    }

    /// <summary>
    /// Reached only after the player confirms a live that passed CanPlay, which requires a medley
    /// row; the null-forgiving StageMedley rests on that. The unit ids were copied before the
    /// dialog opened, while leader and difficulty are read now.
    /// </summary>
    protected override void HandOver(int[] unitIds)
    {
        var live = ScreenManager.Data<EventMedleyLiveStageController.Data>();
        live.highScore = ScreenManager.Data<Data>().highScore;
        live.eventId = _eventId;
        live.eventUnit = unitIds;
        live.eventLeaderPosition = _leaderPos;
        live.masterStageMedley = StageMedley!;
        live.stageDifficulty = (int)_selectedDifficulty;
        live.startFromBeginning = true;
        live.random = true;
    }
}
