using Quaverly.Game.Events;

namespace Quaverly.Game.Shop.Exchange;

/// <summary>What an exchange takes, how much of it the player holds, and the local mirror of spending it.</summary>
public static class ExchangeMaterials
{
    /// <summary>The materials of one set, in master order.</summary>
    public static IEnumerable<MasterCampaignExchangeItemGroup> Of(MasterCampaignExchangeItem item) =>
        QuorinMasterData.Tables.campaignExchangeItemGroup.Where(group => group.group_id == item.item_group_id);

    public static CardType CardTypeOf(int kind) =>
        (ItemKind)kind is ItemKind.CardEquipment or ItemKind.EnhanceMaterialEquipment
            or ItemKind.BreakLimitMaterialEquipment
            ? CardType.Equipment
            : CardType.Character;

    /// <summary>
    /// How many sets the player's stock of a material covers, and that stock; a stock that is not shown is null.
    /// </summary>
    public static (int Covered, int? Possession) Cover(MasterCampaignExchangeItemGroup group, IReadOnlyList<ItemModel> items)
    {
        var n = group.item_num;
        int Sets(int stock) => n == 0 ? 0 : stock / n;
        if (ItemModel.IsCard(group.item_kind))
        {
            var cards = Player.FindPlayerCardModelForMaterial(CardTypeOf(group.item_kind), group.item_id).Count;
            return (Sets(cards), cards);
        }

        if ((ItemKind)group.item_kind is ItemKind.Music or ItemKind.Title)
            return (0, null);

        var user = Player.Model;
        var master = ItemModel.GetMasterItem(group.item_id);
        if (master is not null && items.FirstOrDefault(item => item.item_id == master.id) is { } owned)
        {
            var stock = owned.item_num.Value;
            return (stock >= n ? Sets(stock) : 0, stock);
        }

        return (ItemKind?)master?.kind_id switch
        {
            ItemKind.Point when master!.IsPointPurchased => (Sets(user.point_purchased), user.point_purchased),
            ItemKind.Point => (Sets(user.point.Value), user.point.Value),
            ItemKind.Money => (Sets(user.money.Value), user.money.Value),
            _ => (0, 0),
        };
    }

    /// <summary>
    /// What a quantity of sets takes of a material. The master data bounds a set's amount by nothing but its type, so
    /// the product is taken in 64 bits, where it wrapped round to a negative figure.
    /// </summary>
    public static long Amount(MasterCampaignExchangeItemGroup group, int quantity) => (long)quantity * group.item_num;

    /// <summary>Takes an amount of a material off the player, as the server has.</summary>
    public static void Spend(MasterCampaignExchangeItemGroup group, int amount, List<ItemModel> items)
    {
        var user = Player.Model;
        switch ((ItemKind)group.item_kind)
        {
            case var kind when ItemModel.IsCard((int)kind):
                foreach (var card in Player.FindPlayerCardModelUsedMaterial(CardTypeOf(group.item_kind), group.item_id, amount))
                    Player.playerCards.Remove(card);
                break;
            case ItemKind.Point when group.item_id == MasterItem.PointPurchasedId:
                user.UpdatePoint(user.point_purchased - amount, user.point_free);
                break;
            case ItemKind.Point:
                Player.UsePoint(amount);
                break;
            case ItemKind.Money:
                user.money.Value -= amount;
                break;
            default:
                foreach (var item in items.Where(item =>
                             item.item_id == group.item_id && item.MasterItem?.kind_id == group.item_kind))
                {
                    item.item_num.Value -= amount;
                    SpendElsewhere((ItemKind)group.item_kind, group.item_id, amount, item.item_num.Value);
                }

                break;
        }
    }

    /// <summary>The other places that hold a count of the same item.</summary>
    private static void SpendElsewhere(ItemKind kind, int itemId, int amount, int left)
    {
        var user = Player.Model;
        switch (kind)
        {
            case ItemKind.GachaTicket or ItemKind.FriendPoint or ItemKind.EventGachaTicket:
                user.gachaConsumptionItems.Update(itemId, left);
                break;
            case ItemKind.EventBonusTicket:
                EventModel.UseEventTicketItemId(itemId, amount);
                user.liveItems.UseItem(itemId, amount);
                break;
            case ItemKind.ChallengeTicket:
                EventModel.UseChallengeTicketItemId(itemId, amount);
                user.liveItems.UseItem(itemId, amount);
                break;
            case ItemKind.LiveStageExp or ItemKind.LiveStageCharaExp or ItemKind.LiveStageCoin or ItemKind.LiveStageDrop:
                user.liveItems.UseItem(kind, amount);
                break;
        }
    }
}
