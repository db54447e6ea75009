namespace Quaverly.Game.Cards;

public sealed class PlayerCardCollectionApiManager(PlayerCardCollection cards)
    : BaseCollectionApiManager<PlayerCardCollection, PlayerCardModel>(cards)
{
    public IObservable<ResponseSell> CardSell(IEnumerable<int> playerCardIds) =>
        Call<ResponseSell>("card/sell", ("card_ids", playerCardIds));

    public IObservable<ResponseSell> AcceSell(IEnumerable<int> playerCardIds) =>
        Call<ResponseSell>("acce/sell", ("acce_ids", playerCardIds));

    /// <summary>
    /// Reads every held card again, through the stage of the login that carries them: no other call lists them all. It
    /// takes the login token as a field there, and is read on subscription, since every reply replaces the token.
    /// </summary>
    public IObservable<ResponseHeldCards> ReadAgain() => Observable.Defer(() =>
        Call<ResponseHeldCards>("account/login3rd", TokenKind.None, ("token", BaseResponse.token)));

    /// <summary>
    /// Makes the collection hold exactly these rows. A card that stays keeps its object and its place, because the
    /// card list outlives a login and watches both. A card that the master data lacks can be neither shown nor played,
    /// and is left out; so is an element that is no card and a card whose id or master id cannot be read. A card listed
    /// twice is held once, as its first row has it. Any other member that cannot be read (text where a number is, a
    /// figure past its type, a count below none, a list where a number is) is absent, as a null one is, and costs the
    /// card nothing else: leaving the card out would empty the units' places that hold it, their leaders among them.
    /// </summary>
    public void Refresh(JsonArray all)
    {
        List<JsonObject> rows = [.. all.OfType<JsonObject>()
            .Where(row => row["id"].ReadInt() is not null && row["card_id"].ReadInt() is not null && IsKnown(row))
            .DistinctBy(row => row["id"].ToInt())];
        var listed = rows.Select(row => row["id"].ToInt()).ToHashSet();
        foreach (var gone in Collection.Where(card => !listed.Contains(card.id)).ToList())
            Collection.Remove(gone);

        foreach (var row in rows)
        {
            var held = Collection.Find(row["id"].ToInt());
            var card = held ?? new PlayerCardModel();
            foreach (var (key, value) in row)
                ReadMember(card, key, value);
            card.ClearCache();
            card.ForgetEventEffects();
            if (held is null)
                Collection.Add(card);
        }
    }

    private void ReadMember(PlayerCardModel card, string key, JsonNode? value)
    {
        try
        {
            ProcessDataRow(card, key, value);
        }
        catch (Exception error) when (error is FormatException or OverflowException or System.Text.Json.JsonException)
        {
            Log.Warning($"カード {card.id} の {key} {value?.ToJsonString()} を読めません");
        }
    }

    /// <summary>
    /// The cards that come later, from a pull or the present box, are held by the same rule as those of the login, or
    /// the first screen to read such a card's master row would fail on it. So a card that is held already, or that the
    /// reply lists twice, is held once, as first held: a second object of one id would show the card twice on the card
    /// list, and count it twice towards the box's room.
    /// </summary>
    protected override bool IsKept(PlayerCardModel row)
    {
        if (!IsKnown(row.id, row.card_id))
            return false;
        if (Collection.Find(row.id) is null)
            return true;
        Log.Warning($"カード {row.id} は既に持っています");
        return false;
    }

    private static bool IsKnown(JsonObject row) => IsKnown(row["id"].ToInt(), row["card_id"].ToInt());

    /// <summary>
    /// Id 0 is no card: it is what an empty unit slot holds, so a card of that id would count as a member of every unit
    /// with a gap, and the server would know it by no id.
    /// </summary>
    private static bool IsKnown(int id, int cardId)
    {
        if (id == 0)
        {
            Log.Warning("id の無いカードを読み飛ばしました");
            return false;
        }

        if (QuorinMasterData.FindCardById(cardId) is not null)
            return true;
        Log.Warning($"マスターに無いカード {cardId} を読み飛ばしました");
        return false;
    }

    protected override void ProcessDataRow(PlayerCardModel row, string key, JsonNode? value)
    {
        // The card's time comes from the server: one that cannot be read, or one past the times that a count of
        // seconds reaches, leaves the card not new, and costs it nothing else, where it failed the whole reply.
        if (key == nameof(row.created_at) && value is not null)
        {
            if (DateTimeUtility.TryStrToDateTime(value.ToText(), out var created) && created.Year is > 1 and < 9999)
                row.created_at_int = DateTimeUtility.UnixSeconds(created);
            else
                Log.Warning($"カード {row.id} の作成日時 {value.ToJsonString()} を読めません");
        }

        base.ProcessDataRow(row, key, value);
    }
}

public sealed class ResponseSell : BaseResponse;
