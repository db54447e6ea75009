namespace Quaverly.Game.Cards;

/// <summary>One accessory slot of a character card.</summary>
public sealed class PlayerCardForSelection : BasePlayerCardForSelection
{
    private int equipmentIndex;
    private int playerEquipmentCardId;

    /// <summary>The screen that holds the slot.</summary>
    public interface IPlayerCardForSelection
    {
        /// <param name="playerEquipCardId">0 for an empty slot.</param>
        IObservable<Unit> OnClick(int equipmentIndex, int playerEquipCardId);
    }

    /// <summary>The drag object that takes the slot's card along.</summary>
    public interface ICardCarrier
    {
        void SetModel(PlayerCardModel? card);
    }

    public ICardCarrier? DragObject { get; set; }

    public void Init(PlayerCardModel? model, int equipmentIndex)
    {
        Init(model);
        this.equipmentIndex = equipmentIndex;
        playerEquipmentCardId = model?.id ?? 0;
        DragObject?.SetModel(model);
    }

    public override IObservable<Unit> OnSelection() =>
        Node.Root.Get<IPlayerCardForSelection>()?.OnClick(equipmentIndex, playerEquipmentCardId) ?? Frames.Done;
}
