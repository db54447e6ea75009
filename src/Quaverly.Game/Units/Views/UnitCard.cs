namespace Quaverly.Game.Units;

/// <summary>The tile of one slot of a unit.</summary>
public sealed class UnitCard : BasePlayerCardForSelection
{
    private int unitIndex;

    /// <summary>The screen that holds the tile.</summary>
    public interface IUnitCard
    {
        /// <param name="playerCardId">0 for an empty slot.</param>
        IObservable<Unit> OnSelected(int unitIndex, int playerCardId);
    }

    /// <param name="unitIndex">The slot.</param>
    public void Init(int unitIndex, int playerCardId)
    {
        Init(playerCardId == 0 ? null : Player.FindPlayerCardModelById(CardType.Character, playerCardId));
        this.unitIndex = unitIndex;
    }

    public override IObservable<Unit> OnSelection() =>
        Node.Root.Get<IUnitCard>()?.OnSelected(unitIndex, playerCardModel?.id ?? 0) ?? Frames.Done;
}
