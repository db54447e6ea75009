/*
 * Runs a medley live in which the event's unit replaces the player's unit and a guest. Init has to
 * come first: it stores the event id, unit and leader position that the overrides for border,
 * skills and card pictures read, then sets the modes and the difficulty before InitData starts
 * loading. The border's coefficient comes from the event's medley row.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Events.EventLive;

/// <summary>A medley event's live: as a score attack's, over the sections of the event's medley.</summary>
public sealed class EventMedleyLiveStageGameMedley : LiveStageGameMedley
{
    private int _eventId;
    private int[] _eventUnit = [];
    private int _eventLeaderPosition;

    /// <summary>Emits once, when the live is ready to play.</summary>
    /// <param name="stageMedleyDetailIds">The sections to play, in playing order.</param>
    public IObservable<Unit> Init(
        int[] stageMedleyDetailIds, StageDifficulty stageDifficulty, int eventId, int[] eventUnit,
        int eventLeaderPosition)
    {
        (_eventId, _eventUnit, _eventLeaderPosition) = (eventId, eventUnit, eventLeaderPosition);
        ZombiMode = true;
        InitMode(yutoriMode: false, isEvent: true);
        var average = ChooseDifficulty(stageMedleyDetailIds, stageDifficulty);
        Log.Info($"<color=yellow>Event Medley Average Difficulty: </color>{average}");
        // Both models are null because the overrides below draw cards and strength from the event
        // unit.
        return InitData(stageMedleyDetailIds, friendModel: null, unitModel: null);
    }

    protected override LiveStageGameStageData.StageBorderInfo? GetStageBorderInfo() => EventLiveUnit.BorderInfo(
        _eventUnit, _eventLeaderPosition, MasterMusics, CoefficientId(), Notes.Count);

    protected override List<MasterCard> GetCardSkills() =>
        LiveStageGameStageData.InitEvent(_eventUnit, _eventLeaderPosition);

    protected override IObservable<Unit> LoadAssetsL() => EventLiveUnit.LoadAssetsL(_eventUnit);

    /// <summary>
    /// The first row of the event wins; without one this throws rather than let a default
    /// coefficient shape the border.
    /// </summary>
    private int CoefficientId() =>
        QuorinMasterData.Tables.eventMedley.Find(row => row.event_id == _eventId)?.coefficient_id
        ?? throw new InvalidDataException($"The medley event {_eventId} has no medley row.");
}
