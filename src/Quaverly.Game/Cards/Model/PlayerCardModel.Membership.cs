namespace Quaverly.Game.Cards;

// The units that hold the card, and the accessories that it wears or the card that wears it.
public sealed partial class PlayerCardModel
{
    private CardEquipmentModel? _equipmentModel;

    /// <summary>The mark of a fitted accessory. The equipment sets keep it equal to <see cref="IsEquipped"/>.</summary>
    public ReactiveProperty<bool> isEquipped { get; } = new();

    /// <summary>The ids of the units that hold the card. An id may occur more than once.</summary>
    public ReactiveProperty<List<int>> joinedUnits { get; } = new([]);

    /// <summary>
    /// Reading it gives the player an empty set for this card if they have none. It can be set only before that.
    /// </summary>
    public CardEquipmentModel cardEquipmentModel
    {
        get => _equipmentModel ??= OwnedSet ?? CardEquipmentModel.New(id);
        set
        {
            if (_equipmentModel is null)
                _equipmentModel = value;
            else
                Log.Error("既にEquipmentModelを保持しています。");
        }
    }

    public bool IsUnitJoined => Player.Model.units.Any(deck => deck.unit.Value.Contains(id));

    public bool IsWithEquipments => CountEquipments > 0;

    /// <summary>Searches every set: read <see cref="isEquipped"/> where many cards are compared.</summary>
    public bool IsEquipped => Type == CardType.Equipment && Player.Model.cardEquipments.FindHolder(id) is not null;

    public int CountEquipments =>
        Type == CardType.Equipment ? 0 : OwnedSet?.equipments.Value.Count(accessoryId => accessoryId != 0) ?? 0;

    /// <summary>The skill of the accessory in the slot <see cref="acce_skill_pos"/>.</summary>
    public MasterSkill? SelectedEquipmentMasterCardSkill =>
        cardEquipmentModel.AccessoryAt(acce_skill_pos.Value)?.EquipmentSkill;

    private CardEquipmentModel? OwnedSet => Player.Model.cardEquipments.Find(id);

    private IReadOnlyList<PlayerCardModel> Accessories => IsCharacterCard ? cardEquipmentModel.EquipmentCardModels : [];

    public void AddJoiniedUnit(int addUnitId) => joinedUnits.Value = [.. joinedUnits.Value, addUnitId];

    public void RemoveJoiniedUnit(int removeUnitId) =>
        joinedUnits.Value = joinedUnits.Value.FindAll(unitId => unitId != removeUnitId);

    /// <summary>The id of the card that wears this accessory; 0 when none does.</summary>
    public int SearchAcceParent() =>
        Player.playerCards.FirstOrDefault(card => card.Accessories.Any(accessory => accessory.id == id))?.id ?? 0;
}
