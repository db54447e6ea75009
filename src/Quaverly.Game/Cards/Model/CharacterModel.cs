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
    public int lv { get; set; }
    public int exp { get; set; }

    public float CoefficientFriendship() => CardStatus.Friendship(lv);
}

public sealed class CharacterModelApiManager(CharacterModel character) : BaseModelApiManager<CharacterModel>(character);
