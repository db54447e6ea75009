namespace Quaverly.Game.Events;

/// <summary>The events that the player takes part in, as the last login listed them.</summary>
public static partial class EventModel
{
    private static readonly PerRun<RunState> State = new(() => new RunState());

    /// <summary>The event whose top screen was opened last.</summary>
    public static int displayingEventId
    {
        get => State.Value.DisplayingEventId;
        set => State.Value.DisplayingEventId = value;
    }

    private static List<EventData> Entries => State.Value.Entries;

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    public static void ResetEventDataList() => Entries.Clear();

    public static void AddEventDataList(EventData data) => Entries.Add(data);

    /// <summary>The player's record of the event; a blank one when there is none.</summary>
    public static EventData GetEventData(int eventId) => Entries.Find(entry => entry.id == eventId) ?? new EventData();

    public static MasterEventInfo? FindMaster(int eventId) => Tables.eventInfo.Find(row => row.id == eventId);

    public static EVENT_KIND GetEventKind(int eventId) => (EVENT_KIND?)FindMaster(eventId)?.kind ?? EVENT_KIND.NONE;

    /// <summary>The present phase. The periods overlap, and the first that holds wins.</summary>
    public static EVENT_STATUS CheckEventStatus(int eventId) => FindMaster(eventId) switch
    {
        null => EVENT_STATUS.NONE,
        { IsAvailablePlay: true } => EVENT_STATUS.PLAY,
        { IsAvailableResult: true } => EVENT_STATUS.RESULT,
        { IsAvailablePreview: true } => EVENT_STATUS.PREVIEW,
        { IsAggregate: true } => EVENT_STATUS.AGGREGATE,
        _ => EVENT_STATUS.END,
    };

    public static bool IsMatchingEventId(int eventId) =>
        CheckEventStatus(eventId) is EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY or EVENT_STATUS.RESULT;

    public static bool IsSpecialEffectEvent(int eventId) => GetEventKind(eventId) != EVENT_KIND.LIVE_SCORE;

    public static bool IsStoryEvent(int eventId) => Player.Model.storyEvent.ContainsKey(eventId);

    public static bool IsRankingEvent(int eventId) => Tables.eventRanking.Exists(row => row.event_id == eventId);

    public static bool IsEventMusic(int eventId, int musicId) =>
        GetEventKind(eventId) is not (EVENT_KIND.LIVE_SCORE or EVENT_KIND.LIVE_MEDLEY)
        && Tables.eventMusic.Exists(row => row.event_id == eventId && row.music_id == musicId);

    /// <summary>
    /// Takes the card bonuses of the current point event while it is announced or in play, and none at other times.
    /// </summary>
    public static void SetMasterEventCard()
    {
        var eventId = GetPreviewOrPlayPointEventId();
        State.Value.CardEffectsEventId = eventId;
        State.Value.CardEffects = eventId > 0 ? Tables.cardEventEffect.FindAll(row => row.event_id == eventId) : [];
    }

    /// <summary>A card's bonus in the point event, in per cent, looked up again whenever that event changes.</summary>
    public static int GetEventEffect(int cardId, int limit_count)
    {
        if (GetEventKind(GetActiveEventId(EVENT_KIND.LIVE_POINT)) != EVENT_KIND.LIVE_POINT)
            return 0;

        if (State.Value.CardEffectsEventId != GetPreviewOrPlayPointEventId())
            SetMasterEventCard();
        return State.Value.CardEffects.Find(row => row.card_id == cardId)?.GetEffect(limit_count) ?? 0;
    }

    private sealed class RunState
    {
        public List<EventData> Entries { get; } = [];
        public int DisplayingEventId { get; set; }
        public List<MasterCardEventEffect> CardEffects { get; set; } = [];

        /// <summary>The point event whose bonuses <see cref="CardEffects"/> holds; 0 for none.</summary>
        public int CardEffectsEventId { get; set; }
        public Subject<Unit> BonusTicketsChanged { get; } = new();
        public Subject<Unit> ChallengeTicketsChanged { get; } = new();
    }
}
