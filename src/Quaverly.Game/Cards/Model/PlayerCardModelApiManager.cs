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
        if (response is not ResponseGrow grow)
            base.ProcessData(data, response);
        else if (IsOk)
            grow.IsGrownCardUnread = !ReadGrowth(data);
    }

    /// <summary>
    /// Takes the grown card of the reply; false when it did not come whole: the data or the card is no object, or one
    /// of the card's members cannot be read or is below the least that a card has. The card then stays as it was, never
    /// half changed, and is to be read again, since the server has grown it and taken the materials all the same.
    /// </summary>
    private bool ReadGrowth(JsonNode data)
    {
        if (data is not JsonObject payload)
        {
            Log.Warning("The enhancement's reply is no object; the card is read again.");
            return false;
        }

        if (payload["story"] is { } story)
        {
            Player.Model.ApiManager.UpdateCardStoryData(story);
            Player.Model.CheckUnreadStory();
        }

        if (payload["player_card"] is not JsonObject grown || !IsWhole(grown))
        {
            Log.Warning("The grown card cannot be read whole; it is read again.");
            return false;
        }

        SetJson(grown);
        return true;
    }

    /// <summary>Whether every member of the row reads on a card of its own, with the figures at their least or above.</summary>
    private static bool IsWhole(JsonObject row)
    {
        var trial = new PlayerCardModel();
        return row.All(member => RefrectionUtility.SetProperty(trial, member.Key, member.Value))
            && trial.lv.Value >= 1 && trial.exp.Value >= 0 && trial.break_limit_count.Value >= 0;
    }
}

/// <summary>The reply of an enhancement.</summary>
public sealed class ResponseGrow : BaseResponse
{
    /// <summary>
    /// The server grew the card, but the reply did not bring it in a form that can be read: the cards held are read
    /// again before the new status shows.
    /// </summary>
    public bool IsGrownCardUnread { get; internal set; }
}

public sealed class ResponseLock : BaseResponse;
