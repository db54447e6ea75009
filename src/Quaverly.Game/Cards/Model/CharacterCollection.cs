namespace Quaverly.Game.Cards;

/// <summary>The player's friendships, found by character id. After a login there is one for every character.</summary>
public sealed class CharacterCollection() : KeyedReactiveCollection<CharacterModel>(row => row.character_id)
{
    public CharacterCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class CharacterCollectionApiManager(CharacterCollection characters)
    : BaseCollectionApiManager<CharacterCollection, CharacterModel>(characters)
{
    /// <param name="isUpdate">
    /// Changes the friendships that the rows name, in place, and adds none. A row with a member that cannot be read is
    /// tried on a friendship of its own first, and leaves the held one as it was: read into it, the member would turn
    /// its level or its experience to 0.
    /// </param>
    /// <returns>false when a row could not be read, so that the friendships are to be read again.</returns>
    public bool SetJson(JsonNode data, bool isUpdate)
    {
        if (!isUpdate)
        {
            SetJson(data);
            return true;
        }

        var isWhole = true;
        foreach (var row in data.AsArray().OfType<JsonObject>())
        {
            if (Fill(new CharacterModel(), row))
                Collection.Find(row["character_id"].ReadInt() ?? 0)?.ApiManager.SetJson(row);
            else
                isWhole = false;
        }

        return isWhole;
    }

    /// <summary>A friendship without its character is of nobody.</summary>
    protected override bool IsKept(CharacterModel row) => row.character_id != 0;
}
