namespace Quaverly.Game.Units;

/// <summary>A lifted list card beside the card it would replace, as both slot editors show it.</summary>
public sealed class SlotComparison : Component
{
    /// <summary>The card that is being dragged.</summary>
    public CardStatusViewWithSkill Lifted { get; private set; } = null!;

    /// <summary>The card in the slot under it, shown only while there is one.</summary>
    public CardStatusViewWithSkill Occupant { get; private set; } = null!;

    public static SlotComparison Build(CardListOperation operation, float gap)
    {
        var comparison = new SlotComparison
        {
            Lifted = CardStatusViewWithSkill.Create(operation),
            Occupant = CardStatusViewWithSkill.Create(operation),
        };
        Kit.Row(comparison.Lifted, comparison.Occupant).Named("Card Compare").Spaced(gap).Having(comparison);
        return comparison;
    }
}
