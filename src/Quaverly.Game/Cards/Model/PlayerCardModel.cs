namespace Quaverly.Game.Cards;

/// <summary>A card that the player owns: an idol, an accessory or a material.</summary>
/// <param name="isNoCoefficient">Keeps the player's friendship levels from raising the card.</param>
public sealed partial class PlayerCardModel(bool isNoCoefficient)
{
    public const int MaxLv = CardStatus.MaxLv;
    public const int MaxBreakLimitCount = CardStatus.MaxBreakLimitCount;

    private const int NewForSeconds = 60 * 60;

    private MasterCard? _masterCard;
    private MasterCharacter? _masterCharacter;
    private MasterUnit? _masterUnit;

    public PlayerCardModel() : this(isNoCoefficient: false) { }

    public PlayerCardModelApiManager ApiManager => field ??= new(this);

    /// <summary>The server's id of this owned card.</summary>
    public int id { get; set; }

    /// <summary>The id of its master row.</summary>
    public int card_id { get; set; }

    [Count]
    public ReactiveProperty<int> lv { get; } = new();

    [Count]
    public ReactiveProperty<int> exp { get; } = new();

    /// <summary>The accessory slot whose skill counts.</summary>
    public ReactiveProperty<int> acce_skill_pos { get; } = new();

    /// <summary>The lock, which keeps the card from being sold or used as material.</summary>
    public ReactiveProperty<bool> favorite { get; } = new();

    public string created_at { get; set; } = "";

    /// <summary><see cref="created_at"/> in Unix seconds.</summary>
    public long created_at_int { get; set; }

    [Count]
    public ReactiveProperty<int> break_limit_count { get; } = new();

    /// <summary>The mark on the card's tile.</summary>
    public ReactiveProperty<bool> isNew { get; } = new();

    public MasterCard MasterCard => _masterCard ??= QuorinMasterData.FindCardById(card_id)
        ?? throw new KeyNotFoundException($"The master data has no card {card_id}.");

    /// <summary>Null for a card that belongs to no character, as most accessories and materials.</summary>
    public MasterCharacter? MasterCharacter =>
        _masterCharacter ??= QuorinMasterData.Tables.character.Find(row => row.id == MasterCard.character_id);

    public MasterUnit? MasterUnit =>
        _masterUnit ??= MasterCharacter is { } character
            ? QuorinMasterData.Tables.unit.Find(row => row.id == character.unit_id)
            : null;

    public UnitGroup unit => MasterUnit?.unit ?? UnitGroup.None;

    public CardType Type => MasterCard.cardType;
    public bool IsCharacterCard => MasterCard.itemKind == ItemKind.CardCharacter;
    public bool IsEquipmentCard => MasterCard.itemKind == ItemKind.CardEquipment;

    /// <summary>Whether the card was obtained within the last hour.</summary>
    public bool IsNew => created_at_int >= DateTimeUtility.UnixSeconds(Clock.Now) - NewForSeconds;

    public MasterSkill? LeaderSkill => QuorinMasterData.FindLeaderSkillByCardId(card_id, break_limit_count.Value);

    /// <summary>Null when the card has none.</summary>
    public List<MasterSkill>? CharacterSkills =>
        QuorinMasterData.FindCharacterSkillsByCardId(card_id, break_limit_count.Value);

    /// <summary>The skill of this card as an accessory.</summary>
    public MasterSkill? EquipmentSkill => QuorinMasterData.FindEquipmentSkillByCardId(card_id, break_limit_count.Value);

    /// <summary>Forgets the master rows and the equipment set, which are looked up again on their next use.</summary>
    public void ClearCache()
    {
        _masterCard = null;
        _masterCharacter = null;
        _masterUnit = null;
        _equipmentModel = null;
    }
}
