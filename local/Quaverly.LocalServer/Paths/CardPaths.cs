/*
 * Changes the caller's cards and accessories through shared helpers, so both kinds follow the same
 * rules. Growing and selling first pass the listed ids through Take, which removes those cards
 * from the box and returns them; the experience, coins and medals are then worked out from the
 * returned cards.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>Enhancing, locking and selling. The game works the prices out itself, by the same formulas.</summary>
internal sealed class CardPaths : PathFamily
{
    private const int MostMaterials = 10;
    private const int MostSold = 20;

    [ApiPath("card/grow")]
    public object GrowCard() =>
        Grow(Caller.Cards.Get(Request.Number("card_id"), ItemKind.CardCharacter), "mate_card_ids");

    [ApiPath("acce/grow")]
    public object GrowAccessory() =>
        Grow(Caller.Cards.Get(Request.Number("acce_id"), ItemKind.CardEquipment), "mate_acce_ids");

    [ApiPath("card/lock")]
    public void LockCard() => ToggleLock(Caller.Cards.Get(Request.Number("card_id"), CardType.Character));

    [ApiPath("acce/lock")]
    public void LockAccessory() => ToggleLock(Caller.Cards.Get(Request.Number("acce_id"), CardType.Equipment));

    [ApiPath("card/sell")]
    public void SellCards() => Sell(Take("card_ids", CardType.Character, MostSold));

    [ApiPath("acce/sell")]
    public void SellAccessories() => Sell(Take("acce_ids", CardType.Equipment, MostSold));

    private object Grow(OwnedCard card, string materialField)
    {
        // Refused only when level and break limit are both at their maximum, so a card at top
        // level can still take materials to break its limit.
        Refusal.Unless(
            card.Lv < CardStatus.MaxLv || card.BreakLimitCount < CardStatus.MaxBreakLimitCount, "これ以上強化できません。");
        var materials = Take(materialField, card.Master.cardType, MostMaterials);
        Refusal.Unless(materials.TrueForAll(material => material.Id != card.Id), "強化するカードは素材にできません。");
        // The price goes by the level before this growth and by the number of materials.
        Caller.Items.Spend(ItemIds.Coin, CardPrices.EnhancePrice(card.Master, card.Lv, materials.Count));

        var levels = Master.CardLevelTable(card.Master.cardRarity);
        var exp = card.Exp + materials.Sum(material => CardPrices.EnhanceExp(material.Master, material.Lv));
        // Each material that qualifies adds one break, and the surplus is lost: with a maximum of
        // 4, a card at 3 given two of them stays at 4.
        var breaks = card.BreakLimitCount
            + materials.Count(material => CardStatus.BreaksLimit(material.Master, card.Master));
        // Experience is capped at the table's last row. If that row is 1000, a card with 900 that
        // gains 300 keeps 1000.
        var grown = card with
        {
            Exp = Math.Min(exp, levels[^1].exp),
            Lv = levels.LevelAt(exp),
            BreakLimitCount = Math.Min(breaks, CardStatus.MaxBreakLimitCount),
        };
        Caller.Cards.Save(grown);

        return Caller.CardStories.Find(card.CardId) is { } story
            ? new { player_card = grown.ToWire(), story }
            : new { player_card = grown.ToWire() };
    }

    /// <summary>
    /// The request carries no wanted state, so sending it twice restores the first one.
    /// </summary>
    private void ToggleLock(OwnedCard card) => Caller.Cards.Save(card with { IsLocked = !card.IsLocked });

    private void Sell(List<OwnedCard> cards)
    {
        Caller.Items.Add(ItemIds.Coin, cards.Sum(card => CardPrices.SellPrice(card.Master, card.Lv)));
        Caller.Items.Add(ItemIds.Medal, cards.Sum(card => CardPrices.SellMedal(card.Master, card.BreakLimitCount)));
    }

    /// <summary>Takes the cards that a field lists out of the caller's box.</summary>
    private List<OwnedCard> Take(string field, CardType type, int maxCount)
    {
        var ids = Request.Numbers(field, minCount: 1, maxCount);
        // A repeated id would put the same card in the list twice, and it would then be paid for
        // or add experience twice.
        Refusal.Unless(ids.Distinct().Count() == ids.Count, "同じカードが重複して選択されています。");
        var cards = ids.ConvertAll(id => Caller.Cards.Get(id, type));
        cards.ForEach(Caller.Cards.GiveUp);
        return cards;
    }
}
