namespace Quaverly.Game.Cards;

/// <summary>The player's friendships, found by character id. After a login there is one for every character.</summary>
public sealed class CharacterCollection() : KeyedReactiveCollection<CharacterModel>(row => row.character_id)
{
    public CharacterCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class CharacterCollectionApiManager(CharacterCollection characters)
    : BaseCollectionApiManager<CharacterCollection, CharacterModel>(characters)
{
    /// <param name="isUpdate">Changes the friendships that the rows name, in place, and adds none.</param>
    public void SetJson(JsonNode data, bool isUpdate)
    {
        if (!isUpdate)
        {
            SetJson(data);
            return;
        }

        foreach (var row in data.AsArray().OfType<JsonObject>())
            Collection.Find(row["character_id"].ToInt())?.ApiManager.SetJson(row);
    }

    /// <summary>A friendship without its character is of nobody.</summary>
    protected override bool IsKept(CharacterModel row) => row.character_id != 0;
}
