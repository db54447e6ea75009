namespace Quaverly.Game.Cards;

/// <summary>The five accessory slots of one character card.</summary>
public sealed class CardEquipmentModel
{
    public const int SlotCount = 5;

    public CardEquipmentModel() => equipments.Changes.Subscribe(ids => EquipmentCardModels = [.. CardsOf(ids)]);

    public CardEquipmentModelApiManager ApiManager => field ??= new(this);

    public int player_card_id { get; set; }

    /// <summary>The accessories' ids, 0 for an empty slot. Set a new list; never change the one held.</summary>
    public ReactiveProperty<List<int>> equipments { get; } = new([.. new int[SlotCount]]);

    /// <summary>The fitted accessories in slot order. An id that names no owned card is left out.</summary>
    public IReadOnlyList<PlayerCardModel> EquipmentCardModels { get; private set; } = [];

    /// <summary>Gives the player an empty set for a card.</summary>
    public static CardEquipmentModel New(int playerCardId)
    {
        var set = new CardEquipmentModel { player_card_id = playerCardId };
        Player.Model.cardEquipments.Add(set);
        return set;
    }

    /// <summary>Null for an empty slot, and for an index that names none, as a reply's skill slot may.</summary>
    public PlayerCardModel? AccessoryAt(int index) => AccessoryOf(equipments.Value.ElementAtOrDefault(index));

    /// <param name="newPlayerEquipmentId">0 empties the slot.</param>
    /// <param name="enableIcon">Moves the accessories' marks too. Off for a working copy.</param>
    public void ReplaceEquipment(int newPlayerEquipmentId, int index, bool enableIcon)
    {
        if (enableIcon)
            AccessoryAt(index)?.isEquipped.Value = false;
        equipments.Value = new List<int>(equipments.Value) { [index] = newPlayerEquipmentId };
        if (enableIcon)
            AccessoryAt(index)?.isEquipped.Value = true;
    }

    /// <summary>Takes over the list, pads it with empty slots, and moves the accessories' marks.</summary>
    public void ReplaceEquipmentAll(List<int> newPlayerEquipmentIds)
    {
        MarkAll(equipped: false);
        while (newPlayerEquipmentIds.Count < SlotCount)
            newPlayerEquipmentIds.Add(0);
        equipments.SetAndNotify(newPlayerEquipmentIds);
        MarkAll(equipped: true);
    }

    private static PlayerCardModel? AccessoryOf(int id) =>
        id == 0 ? null : Player.FindPlayerCardModelById(CardType.Equipment, id);

    private static IEnumerable<PlayerCardModel> CardsOf(List<int> ids) =>
        ids.Select(AccessoryOf).OfType<PlayerCardModel>();

    private void MarkAll(bool equipped)
    {
        foreach (var accessory in CardsOf(equipments.Value))
            accessory.isEquipped.Value = equipped;
    }
}
