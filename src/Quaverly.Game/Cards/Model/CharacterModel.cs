namespace Quaverly.Game.Cards;

/// <summary>The player's friendship with one character, which raises all of that character's cards.</summary>
public sealed class CharacterModel
{
    public CharacterModel() { }

    /// <summary>A friendship at its start.</summary>
    public CharacterModel(int characterId)
    {
        character_id = characterId;
        lv = 1;
    }

    public CharacterModelApiManager ApiManager => field ??= new(this);

    public int character_id { get; set; }
    /// <summary>
    /// A level or experience below none cannot be read: the row is left out, or leaves the held friendship as it was,
    /// where a level of -2000 would turn the character's cards' life and powers below none.
    /// </summary>
    [Count]
    public int lv { get; set; }

    [Count]
    public int exp { get; set; }

    public float CoefficientFriendship() => CardStatus.Friendship(lv);
}

public sealed class CharacterModelApiManager(CharacterModel character) : BaseModelApiManager<CharacterModel>(character);
