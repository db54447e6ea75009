namespace Quaverly.LocalServer.State;

/// <summary>A player's cards of every kind.</summary>
[Table("Cards", """
    Id INTEGER PRIMARY KEY AUTOINCREMENT, PlayerId INTEGER NOT NULL, CardId INTEGER NOT NULL,
    Lv INTEGER NOT NULL, Exp INTEGER NOT NULL, BreakLimitCount INTEGER NOT NULL,
    AcceSkillPos INTEGER NOT NULL DEFAULT 0, IsLocked INTEGER NOT NULL DEFAULT 0, CreatedAt TEXT NOT NULL
    """, Index = "PlayerId")]
public sealed class CardBox(PlayerState owner)
{
    private const string WrongKind = "このカードは選択できません。";

    private Transaction Db => owner.Db;

    /// <summary>Oldest first.</summary>
    public List<OwnedCard> All =>
        Db.Query<OwnedCard>("SELECT * FROM Cards WHERE PlayerId = @Id ORDER BY Id", new { owner.Id })
            .ConvertAll(WithMaster);

    /// <summary>Refuses an id that is not one of this player's.</summary>
    public OwnedCard Get(int id)
    {
        var card = Db.Find<OwnedCard>(
            "SELECT * FROM Cards WHERE Id = @id AND PlayerId = @playerId", new { id, playerId = owner.Id });
        return WithMaster(card ?? throw new Refusal("所持していないカードです。"));
    }

    /// <summary>Refuses a card of another kind too.</summary>
    public OwnedCard Get(int id, ItemKind kind) =>
        Get(id) is var card && card.Master.itemKind == kind ? card : throw new Refusal(WrongKind);

    /// <summary>Refuses a card of the other type too. Materials have the type of the cards that they feed.</summary>
    public OwnedCard Get(int id, CardType type) =>
        Get(id) is var card && card.Master.cardType == type ? card : throw new Refusal(WrongKind);

    /// <summary>A card, followed by the accessories that it wears.</summary>
    public List<OwnedCard> WithAccessories(int id) =>
        [Get(id), .. owner.Accessories.Of(id).Where(worn => worn != 0).Select(Get)];

    /// <summary>The per cent that a card and its accessories add to the points of an event.</summary>
    public int EventBonus(int id, int eventId) => WithAccessories(id).Sum(card =>
        Db.Master.cardEventEffect.Find(row => row.event_id == eventId && row.card_id == card.CardId)
            ?.GetEffect(card.BreakLimitCount) ?? 0);

    public OwnedCard Add(int masterCardId, int lv = 1, int breakLimitCount = 0)
    {
        var exp = Db.Master.CardLevelTable(MasterOf(masterCardId).cardRarity)[lv - 1].exp;
        var card = WithMaster(Db.Find<OwnedCard>("""
            INSERT INTO Cards (PlayerId, CardId, Lv, Exp, BreakLimitCount, CreatedAt)
            VALUES (@Id, @masterCardId, @lv, @exp, @breakLimitCount, @Now) RETURNING *
            """, new { owner.Id, masterCardId, lv, exp, breakLimitCount, Db.Now })!);
        owner.CardStories.Reach(card);
        return card;
    }

    /// <summary>Adds character cards or accessories of any rarity, level and limit break, as a veteran has.</summary>
    public void AddAssorted(int count, ItemKind kind = ItemKind.CardCharacter)
    {
        var choices = Db.Master.card.FindAll(card => card.itemKind == kind);
        var random = Db.Random;
        for (var i = 0; i < count; i++)
        {
            Add(random.Pick(choices).id,
                random.Next(1, CardStatus.MaxLv + 1),
                random.Next(CardStatus.MaxBreakLimitCount + 1));
        }
    }

    public void Save(OwnedCard card)
    {
        Db.Execute("""
            UPDATE Cards SET Lv = @Lv, Exp = @Exp, BreakLimitCount = @BreakLimitCount,
                AcceSkillPos = @AcceSkillPos, IsLocked = @IsLocked
            WHERE Id = @Id
            """, card);
        owner.CardStories.Reach(card);
    }

    /// <summary>What keeps a card from a sale or from being material, by the rule that the game picks cards by.</summary>
    public SpareCards.Hold HoldOf(OwnedCard card) => SpareCards.HoldOf(
        card.Master,
        isLocked: card.IsLocked,
        isInUnit: owner.Units.Hold(card.Id),
        isFitted: owner.Accessories.Involve(card.Id),
        card.Id,
        homeCardId: owner.FavoriteCardId,
        publicCardId: owner.PublicCardId);

    public bool IsSpare(OwnedCard card) => HoldOf(card) == SpareCards.Hold.None;

    /// <summary>Takes a card for a sale or as material. Refuses one that is locked or in use.</summary>
    public void GiveUp(OwnedCard card)
    {
        var hold = HoldOf(card);
        Refusal.Unless(hold == SpareCards.Hold.None, hold switch
        {
            SpareCards.Hold.Locked => "ロック中のカードは選択できません。",
            SpareCards.Hold.InUnit => "ユニットに編成中のカードは選択できません。",
            SpareCards.Hold.Fitted => "装備中のカードは選択できません。",
            _ => "お気に入りやサポートに設定中のカードは選択できません。",
        });
        Db.Execute("DELETE FROM Cards WHERE Id = @Id", new { card.Id });
    }

    private OwnedCard WithMaster(OwnedCard card) => card with { Master = MasterOf(card.CardId) };

    private MasterCard MasterOf(int cardId) =>
        Db.Master.FindCardById(cardId) ?? throw new KeyNotFoundException($"The master data has no card {cardId}.");
}
