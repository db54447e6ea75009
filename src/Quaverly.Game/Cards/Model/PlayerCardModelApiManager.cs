namespace Quaverly.Game.Cards;

/// <summary>The calls about one card. Those named "Card" are for the character box, "Acce" for the other.</summary>
public sealed class PlayerCardModelApiManager(PlayerCardModel card) : BaseModelApiManager<PlayerCardModel>(card)
{
    /// <summary>The reply updates the card. Removing the materials and the coins is left to the caller.</summary>
    public IObservable<ResponseGrow> CardGrow(IEnumerable<int> materialPlayerCardIds) =>
        Call<ResponseGrow>("card/grow", ("card_id", Model.id), ("mate_card_ids", materialPlayerCardIds));

    /// <inheritdoc cref="CardGrow"/>
    public IObservable<ResponseGrow> AcceGrow(IEnumerable<int> materialPlayerCardIds) =>
        Call<ResponseGrow>("acce/grow", ("acce_id", Model.id), ("mate_acce_ids", materialPlayerCardIds));

    /// <summary>Toggles the lock on the server.</summary>
    public IObservable<ResponseLock> CardLock() => Call<ResponseLock>("card/lock", ("card_id", Model.id));

    /// <inheritdoc cref="CardLock"/>
    public IObservable<ResponseLock> AcceLock() => Call<ResponseLock>("acce/lock", ("acce_id", Model.id));

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (response is not ResponseGrow)
            base.ProcessData(data, response);
        else if (IsOk && data is JsonObject payload)
            ReadGrowth(payload);
    }

    private void ReadGrowth(JsonObject payload)
    {
        if (payload["player_card"] is { } grown)
            SetJson(grown);
        if (payload["story"] is { } story)
        {
            Player.Model.ApiManager.UpdateCardStoryData(story);
            Player.Model.CheckUnreadStory();
        }
    }
}

public sealed class ResponseGrow : BaseResponse;

public sealed class ResponseLock : BaseResponse;
