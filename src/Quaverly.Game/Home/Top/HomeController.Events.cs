/*
 * Decides what the event button and the chart editor's button show and where they lead.
 * RenderEventButton stores the active event in eventId, which the ranking check, the editor's
 * refusal and ToEventTop then read, so it has to run before RenderEditModeButton. A press judges
 * the refusal again, and OpenEvent writes the event id into the target screen's data before
 * changing to it.
 */
using Quaverly.Game.Events;

namespace Quaverly.Game.Home;

// The event button, and the chart editor's, which a ranking event locks.
public sealed partial class HomeController
{
    public const int EDIT_MODE_PLAYER_LV = 10;

    private static readonly Color LockedTint = Color.FromBytes(128, 128, 128);

    /// <summary>The player's current event when the screen was last shown; 0 for none.</summary>
    private int eventId;

    public Button ButtonEvent { get; set; } = null!;
    public Button ButtonEditMode { get; set; } = null!;
    public Node EditModeLock { get; set; } = null!;

    /// <summary>The tag on the event button for each phase that has one.</summary>
    public Dictionary<EVENT_STATUS, Node> EventTags { get; } = [];

    private bool IsPointRankingInPlay => EventModel.CheckEventStatus(eventId) == EVENT_STATUS.PLAY
        && EventModel.GetEventKind(eventId) == EVENT_KIND.LIVE_POINT
        && EventModel.IsRankingEvent(eventId);

    /// <summary>Why the chart editor cannot be opened now; null when it can.</summary>
    private string? EditModeRefusal =>
        IsPointRankingInPlay ? "ポイントランキングイベント開催中はプレイできません"
        : Player.Model.lv < EDIT_MODE_PLAYER_LV ? $"譜面メーカーはレベル{EDIT_MODE_PLAYER_LV}から遊べます"
        : null;

    /// <summary>
    /// The three live kinds go through OpenEvent, which passes the id on; another kind opens
    /// Event01Top with no id written to its data.
    /// </summary>
    public IObservable<Unit> ToEventTop() => EventModel.GetEventKind(eventId)
        is EVENT_KIND.LIVE_POINT or EVENT_KIND.LIVE_SCORE or EVENT_KIND.LIVE_MEDLEY
        ? OpenEvent(eventId)
        : ChangeScreen(ScreenName.Event01Top);

    public IObservable<Unit> ToEditMode()
    {
        if (EditModeRefusal is not { } refusal)
            return ChangeScreen(ScreenName.EditModeTop);

        Toast.Show(refusal);
        return Frames.Done;
    }

    private IObservable<Unit> OpenEvent(int id)
    {
        switch (EventModel.GetEventKind(id))
        {
            case EVENT_KIND.LIVE_MEDLEY:
                ScreenManager.Data<EventMedleyTopController.Data>().eventId = id;
                return ChangeScreen(ScreenName.EventMedleyTop);
            case EVENT_KIND.LIVE_SCORE:
                ScreenManager.Data<Event02TopController.Data>().eventId = id;
                return ChangeScreen(ScreenName.Event02Top);
            default:
                ScreenManager.Data<Event01TopController.Data>().eventId = id;
                return ChangeScreen(ScreenName.Event01Top);
        }
    }

    private void RenderEventButton()
    {
        eventId = EventModel.GetActiveEventId();
        // Returning here leaves the button's container as it was; HomeScene builds it hidden, over
        // the plate.
        if (eventId <= 0)
            return;

        ButtonEvent.Node.Parent!.SetActive(true);
        var status = EventModel.CheckEventStatus(eventId);
        // A phase with no tag leaves the button's interactability and the tags as they stood.
        if (!EventTags.ContainsKey(status))
            return;

        ButtonEvent.Interactable = status != EVENT_STATUS.AGGREGATE;
        foreach (var (phase, tag) in EventTags)
            tag.SetActive(phase == status);
    }

    private void RenderEditModeButton()
    {
        var isLocked = EditModeRefusal is not null;
        ButtonEditMode.Node.Parent!.SetActive(true);
        // The lock changes the look and not the button's interactability, so a press still reaches
        // ToEditMode, which says why it refuses. At level 9 the button is tinted and locked; at
        // level 10 it is white unless a point ranking event is in play.
        ButtonEditMode.Node.Get<ButtonSkin>()!.Tint = isLocked ? LockedTint : Color.White;
        EditModeLock.SetActive(isLocked);
    }
}
