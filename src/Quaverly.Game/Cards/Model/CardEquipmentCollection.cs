/*
 * Tracks which accessories each character card wears, with one set of slots for each card. An
 * accessory id of 0 marks an empty slot, so taking one off means replacing it with 0 through
 * ReplaceEquipment. The API manager below fills the sets from server rows.
 */
namespace Quaverly.Game.Cards;

/// <summary>The player's equipment sets, found by the id of their character card.</summary>
public sealed class CardEquipmentCollection() : KeyedReactiveCollection<CardEquipmentModel>(set => set.player_card_id)
{
    /// <summary>
    /// Made on first use and then kept.
    /// </summary>
    public CardEquipmentCollectionApiManager ApiManager => field ??= new(this);

    /// <summary>The set that holds an accessory, if any.</summary>
    public CardEquipmentModel? FindHolder(int playerEquipmentCardId) => playerEquipmentCardId == 0
        ? null
        : this.FirstOrDefault(set => set.equipments.Value.Contains(playerEquipmentCardId));

    /// <summary>
    /// Does nothing for 0 or for an accessory that no set holds; otherwise the slot index is valid,
    /// because FindHolder has found the id there.
    /// </summary>
    public void RemoveEquipment(int playerEquipmentCardId)
    {
        if (FindHolder(playerEquipmentCardId) is { } set)
            set.ReplaceEquipment(0, set.equipments.Value.IndexOf(playerEquipmentCardId), enableIcon: true);
    }

    /// <summary>Takes every accessory off a card and, if asked, drops its set.</summary>
    public void RemoveAllByPlayerCharacterCardId(int playerCharacterCardId, bool isRemoveEquipmentData)
    {
        if (Find(playerCharacterCardId) is not { } set)
            return;

        for (var slot = 0; slot < set.equipments.Value.Count; slot++)
            set.ReplaceEquipment(0, slot, enableIcon: true);
        if (!isRemoveEquipmentData)
            return;

        // The set goes before the card's cache is cleared, so values worked out afresh cannot come
        // from it.
        Remove(set);
        Player.playerCards.Find(playerCharacterCardId)?.ClearCache();
    }
}

public sealed class CardEquipmentCollectionApiManager(CardEquipmentCollection sets)
    : BaseCollectionApiManager<CardEquipmentCollection, CardEquipmentModel>(sets)
{
    protected override void ProcessDataRow(CardEquipmentModel row, string key, JsonNode? value)
    {
        // The slots need SlotIds to read them; a null value leaves them as they are.
        if (key != nameof(row.equipments))
            base.ProcessDataRow(row, key, value);
        else if (value is not null)
            row.equipments.Value = SlotIds.Read(value, CardEquipmentModel.SlotCount);
    }
}
