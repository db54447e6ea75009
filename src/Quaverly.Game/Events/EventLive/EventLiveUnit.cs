using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Events.EventLive;

/// <summary>What both event engines do with the event's unit in place of the player's unit and a guest.</summary>
public static class EventLiveUnit
{
    /// <summary>
    /// The large card pictures of the unit's members, one after the other; each is only brought into the cache. The
    /// unit holds event-member ids, so each is resolved to its card first; a member whose card the master data lacks
    /// has no picture to bring.
    /// </summary>
    /// <param name="load">Loads a card's picture of a size; the card picture manager's by default.</param>
    public static IObservable<Unit> LoadAssetsL(
        IReadOnlyList<int> eventUnit, Func<int, CardImageManager.Type, IObservable<Sprite?>>? load = null) =>
        Event02Model.GetCharacterCardIds(eventUnit)
            .Where(cardId => QuorinMasterData.FindCardById(cardId) is not null)
            .Select(cardId => (load ?? CardImageManager.LoadCharacterImage)(cardId, CardImageManager.Type.L))
            .Concat()
            .AsSingleUnit();

    /// <summary>The unit's strength on the live's songs, with the difficulty factor that the event chose.</summary>
    public static LiveStageGameStageData.StageBorderInfo BorderInfo(
        IReadOnlyList<int> eventUnit, int leaderPosition, IEnumerable<MasterMusic> songs, int coefficientId,
        int notesCount) =>
        LiveStageGameStageData.GetStageBorderInfoEvent(
            eventUnit, leaderPosition, rand: true, BonusCharacters(songs), coefficientId, Common.difficulty,
            notesCount);

    /// <summary>Every character of the songs, once each, in the order of first appearance.</summary>
    public static int[] BonusCharacters(IEnumerable<MasterMusic> songs) =>
        [.. songs.SelectMany(music => music.Characers).Distinct()];
}
