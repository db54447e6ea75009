using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// A score-attack live: the event's unit, no guest, no retry, and no game over; life stops at 0 and the song plays
/// to its end.
/// </summary>
public sealed class LiveStageGameEvent02 : LiveStageGame
{
    private int _eventId;
    private int[] _eventUnit = [];
    private int _eventLeaderPosition;

    /// <summary>Emits once, when the live is ready to play.</summary>
    /// <param name="eventUnit">Seven ids of <see cref="MasterEventUnitCharacter"/>, in position order.</param>
    public IObservable<Unit> Init(
        MasterStage masterStage, MasterStageMovie? masterStageMovie, int eventId, int[] eventUnit,
        int eventLeaderPosition)
    {
        (_eventId, _eventUnit, _eventLeaderPosition) = (eventId, eventUnit, eventLeaderPosition);
        ZombiMode = true;
        InitMode(yutoriMode: false, isEvent: true);
        return _Init(masterStage, masterStageMovie, friendModel: null, unitModel: null, startTime: 0);
    }

    protected override LiveStageGameStageData.StageBorderInfo? GetStageBorderInfo() => EventLiveUnit.BorderInfo(
        _eventUnit, _eventLeaderPosition, [Music!], CoefficientId(), StageData!.notesData.Count);

    protected override List<MasterCard> GetCardSkills() =>
        LiveStageGameStageData.InitEvent(_eventUnit, _eventLeaderPosition);

    protected override IObservable<Unit> LoadAssetsL() => EventLiveUnit.LoadAssetsL(_eventUnit);

    private int CoefficientId() =>
        QuorinMasterData.Tables.eventMusic.Find(row => row.event_id == _eventId)?.coefficient_id
        ?? throw new InvalidDataException($"The score attack {_eventId} has no song row.");
}
