/*
 * Lists the counters that are open and trades materials at them. An exchange checks that the offer
 * exists, that its counter is open and that the wanted sets fit the limit; only then does it take
 * each material of the offer's group, record the sets in the ledger and add the reward to the
 * presents. The list reads the same ledger, so the count it shows is the one that the limit is
 * checked against.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>Exchange counters, at which materials are traded for rewards that go to the present box.</summary>
internal sealed class ExchangePaths : PathFamily
{
    private const string PresentMessage = "アイテム交換で獲得したアイテムです。";

    private ShopLedger Ledger => new(Caller);

    /// <summary>The counters open now, each with every offer and how many sets of it this player has taken.</summary>
    [ApiPath("shop/exchange_list")]
    public object ExchangeList() => Master.campaignExchangeInfo
        .Where(campaign => campaign.IsAvailableAt(Now))
        .Select(campaign => new
        {
            campaign_id = campaign.id,
            exchange_item = Master.campaignExchangeItem
                .Where(item => item.campaign_id == campaign.id)
                .Select(item => new { exchange_id = item.id, num = Ledger.Exchanged(item.id) })
                .ToList(),
        })
        .ToList();

    /// <summary>Takes the materials of so many sets and sends the reward as one present.</summary>
    [ApiPath("shop/exchange")]
    public object Exchange()
    {
        var id = Request.Number("id");
        var sets = Request.Number("num");
        var offer = Master.campaignExchangeItem.Find(item => item.id == id);
        Refusal.Unless(
            offer is not null && Master.campaignExchangeInfo.Exists(
                campaign => campaign.id == offer.campaign_id && campaign.IsAvailableAt(Now)),
            "交換期間外のため交換できません。");
        Refusal.Unless(sets >= 1, "交換する数を選んでください。");
        // The limit covers the sets of earlier exchanges too: with a limit_count of 5 and 3
        // already recorded, 2 more pass and 3 are refused.
        Refusal.Unless(sets <= offer.limit_count - Ledger.Exchanged(id), "交換制限回数を超えています");

        var player = Caller;
        // Costs are per set: a material with an item_num of 20 costs 60 for 3 sets, and the reward
        // below is multiplied in the same way.
        foreach (var material in Master.campaignExchangeItemGroup.Where(row => row.group_id == offer.item_group_id))
            Take(player, material, material.item_num * sets);

        Ledger.RecordExchange(id, sets);
        player.Presents.Add(new Reward((ItemKind)offer.item_kind, offer.item_id, offer.item_num * sets), PresentMessage);
        return new { };
    }

    /// <summary>
    /// The kind of the material decides where it is taken from, since cards, jewels and other items
    /// are held apart.
    /// </summary>
    private static void Take(PlayerState player, MasterCampaignExchangeItemGroup material, int amount)
    {
        const string Shortage = "アイテムが不足しています";
        switch ((ItemKind)material.item_kind)
        {
            case >= ItemKind.CardCharacter and <= ItemKind.BreakLimitMaterialEquipment:
                // Spare copies go weakest first, by break limit, level and experience, with the id
                // to settle ties. ToList fixes the choice before GiveUp is called on each card.
                var spare = player.Cards.All
                    .Where(card => card.CardId == material.item_id && player.Cards.IsSpare(card))
                    .OrderBy(card => (card.BreakLimitCount, card.Lv, card.Exp, card.Id))
                    .Take(amount)
                    .ToList();
                Refusal.Unless(spare.Count == amount, Shortage);
                spare.ForEach(player.Cards.GiveUp);
                break;
            // Has to precede the plain Point case, which matches this item as well. Only paid
            // jewels count towards such a price.
            case ItemKind.Point when material.item_id == ItemIds.PaidJewel:
                Refusal.Unless(player.PaidJewels >= amount, Shortage);
                player.PaidJewels -= amount;
                break;
            case ItemKind.Point:
                player.SpendJewels(amount);
                break;
            // Refused whatever the player holds, so an offer that asks for one of these cannot be
            // taken.
            case ItemKind.Music or ItemKind.Title:
                throw new Refusal(Shortage);
            default:
                Refusal.Unless(player.Items[material.item_id] >= amount, Shortage);
                player.Items.Spend(material.item_id, amount);
                break;
        }
    }
}
