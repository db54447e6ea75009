namespace Quaverly.Game.Units;

/// <summary>The calls about one unit. They change nothing locally: callers mirror what the server accepted.</summary>
public sealed class UnitModelApiManager(UnitModel unit) : BaseModelApiManager<UnitModel>(unit)
{
    private (string, object?) Deck => ("deck_id", Model.id);

    /// <param name="cardId">The id of an owned card; 0 empties the slot.</param>
    public IObservable<ResponseDeckCard> DeckCard(int cardId, int position) =>
        Call<ResponseDeckCard>("deck/card", Deck, ("card_id", cardId), ("pos", position));

    public IObservable<ResponseDeckBatch> DeckBatch(IEnumerable<int> unitPlayerCardIds) =>
        Call<ResponseDeckBatch>("deck/batch", Deck, ("card_ids", unitPlayerCardIds));

    public IObservable<ResponseDeckLeader> DeckLeader(int pos) =>
        Call<ResponseDeckLeader>("deck/leader", Deck, ("pos", pos));

    public IObservable<ResponseDeckRename> DeckRename(string name) =>
        Call<ResponseDeckRename>("deck/rename", Deck, ("name", name));

    public IObservable<ResponseDeckCard> DeckDisband() => Call<ResponseDeckCard>("deck/disband", Deck);
}

public sealed class ResponseDeckCard : BaseResponse;

public sealed class ResponseDeckBatch : BaseResponse;

public sealed class ResponseDeckLeader : BaseResponse;

public sealed class ResponseDeckRename : BaseResponse;
