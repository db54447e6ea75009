namespace Quaverly.Game.Units;

/// <summary>One of the player's teams, a "deck" to the server: six slots for character cards, one the leader.</summary>
public sealed partial class UnitModel
{
    public const int SlotCount = 6;

    public UnitModelApiManager ApiManager => field ??= new(this);

    public int id { get; set; }
    public ReactiveProperty<string> name { get; } = new("");

    /// <summary>The leader's slot.</summary>
    public ReactiveProperty<int> leader { get; } = new();

    /// <summary>The cards' ids, 0 for an empty slot. Set a new list; never change the one held.</summary>
    public ReactiveProperty<List<int>> unit { get; } = new(EmptySlots());

    /// <summary>The card of each slot; null where the slot is empty or its card is not owned.</summary>
    public IEnumerable<PlayerCardModel?> Members => unit.Value.Select(CardOf);

    /// <summary>Gives the player an empty unit, which the server does not know.</summary>
    public static UnitModel New()
    {
        var model = new UnitModel();
        Player.Model.units.Add(model);
        return model;
    }

    /// <param name="newPlayerCharacterCardId">0 empties the slot.</param>
    /// <param name="enableIcon">Moves the cards' joined-unit marks too. Off for a working copy.</param>
    public void ReplaceUnit(int newPlayerCharacterCardId, int unitPosition, bool enableIcon)
    {
        if (enableIcon)
            RemoveCharacter(unit.Value[unitPosition]);
        unit.Value = new List<int>(unit.Value) { [unitPosition] = newPlayerCharacterCardId };
        if (enableIcon)
            CardOf(newPlayerCharacterCardId)?.AddJoiniedUnit(id);
    }

    /// <summary>Takes over the list of six ids, and moves the cards' joined-unit marks.</summary>
    public void ReplaceUnitAll(List<int> newPlayerCharacterCardIds)
    {
        unit.Value.ForEach(RemoveCharacter);
        unit.SetAndNotify(newPlayerCharacterCardIds);
        foreach (var card in Members)
            card?.AddJoiniedUnit(id);
    }

    /// <summary>Empties every slot. The name and the leader's slot stay.</summary>
    public void Disband() => ReplaceUnitAll(EmptySlots());

    /// <summary>Takes this unit's mark off a card, and leaves the slots alone.</summary>
    /// <param name="characterId">The id of an owned card.</param>
    public void RemoveCharacter(int characterId) => CardOf(characterId)?.RemoveJoiniedUnit(id);

    /// <summary>The members' characters in slot order, each once.</summary>
    public List<MasterCharacter> MasterCharacters() =>
        [.. Members.Select(card => card?.MasterCharacter).OfType<MasterCharacter>().Distinct()];

    public bool IsAvailableOnStage() => Members.All(card => card is not null);

    /// <summary>None when a reply put the leader in no slot, as then no member leads.</summary>
    public PlayerCardModel? GetLeaderPlayerCardModel() => CardOf(unit.Value.ElementAtOrDefault(leader.Value));

    private static List<int> EmptySlots() => [.. new int[SlotCount]];

    private static PlayerCardModel? CardOf(int playerCardId) =>
        playerCardId == 0 ? null : Player.FindPlayerCardModelById(CardType.Character, playerCardId);
}
