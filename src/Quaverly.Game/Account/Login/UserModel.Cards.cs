namespace Quaverly.Game.Account;

public sealed partial class UserModel
{
    /// <summary>One collection for the whole run, because the shared card list is bound to it.</summary>
    public PlayerCardCollection playerCards { get; } = [];

    public UnitCollection units { get; set; } = [];
    public CardEquipmentCollection cardEquipments { get; set; } = [];
    public CharacterCollection characters { get; set; } = [];

    /// <summary>Mirrors the fitting of one accessory, or with null the emptying of its slot.</summary>
    /// <param name="currentEquipmentId">The accessory that the slot has held so far.</param>
    public void SaveEquipment(PlayerCardModel? selected, int characterCardId, int currentEquipmentId, int slot)
    {
        Player.FindPlayerCardModelById(CardType.Character, characterCardId)?.cardEquipmentModel
            .ReplaceEquipment(selected?.id ?? 0, slot, enableIcon: true);
        if (currentEquipmentId != selected?.id)
            Player.FindPlayerCardModelById(CardType.Equipment, currentEquipmentId)?.isEquipped.Value = false;
    }

    /// <summary>Whether a character group is shown. A guest group stays for those who own one of its cards.</summary>
    public bool IsAvailableUnit(int unitId)
    {
        var group = QuorinMasterData.Tables.unit.Find(row => row.id == unitId)
            ?? throw new KeyNotFoundException($"対象のユニットは存在しません。{unitId}");
        return group.IsAvailable
            || (group.collabo && playerCards.Any(card => card.IsCharacterCard && card.MasterUnit?.id == unitId));
    }
}
