namespace Quaverly.Game.Cards;

/// <summary>The player's cards of both types, in the order that the card list last gave them.</summary>
public sealed class PlayerCardCollection() : KeyedReactiveCollection<PlayerCardModel>(card => card.id)
{
    public PlayerCardCollectionApiManager ApiManager => field ??= new(this);
}
