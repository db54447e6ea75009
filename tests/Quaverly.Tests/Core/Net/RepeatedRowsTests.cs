/*
 * Checks which rows remain when replies list an id more than once, in item, shop, chart, jewel
 * pack and campaign lists. The theory picks a list by name; Items, Packs or Charts then sends two
 * replies made by Rows to one collection and returns each shown row as its id and order number.
 * The orders run from 1 to 5 across both replies, so they tell which of several rows with the same
 * id was kept.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Rewards;
using Quaverly.Game.Shop;

namespace Quaverly.Tests.Core.Net;

/// <summary>Lists whose rows are each one thing: a row listed twice is shown once, as the first row of its id.</summary>
public sealed class RepeatedRowsTests : IDisposable
{
    private readonly ModelRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Each list's two replies: ids 4, 5 and 4 again, then 5 again and 6. Rows are named by id and order.</summary>
    public static TheoryData<string> Lists => ["items", "shop", "shop_history", "charts", "own_charts", "favourite_charts"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void ARowListedTwiceIsShownOnceAsItsFirstRow(string list)
    {
        // The favourites are the default arm, so a name added to Lists without an arm of its own
        // would be tested as favourites.
        var shown = list switch
        {
            "items" => Items(),
            "shop" => Packs(pack => pack.ApiManager.ShopItemList(), "shop/itemlist"),
            "shop_history" => Packs(pack => pack.ApiManager.ShopLog(1), "shop/log"),
            "charts" => Charts(charts => charts.ApiManager.EditModeSearchList(
                EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 0), "maker/list",
                charts => charts.newArrivalsCollection),
            "own_charts" => Charts(charts => charts.ApiManager.EditModePlayerList("7"), "maker/playerlist",
                charts => charts.userSearchCollection),
            _ => Charts(charts => charts.ApiManager.EditModeSearchList(
                EDITMODE_SEARCH_MAIN_KIND.FAVORITE, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 0), "maker/list",
                charts => charts.favoriteCollection),
        };

        // A search's reply appends to what the screen has not cleared, so only a repeat within one reply goes.
        (int, int)[] kept = list.EndsWith("charts", StringComparison.Ordinal)
            ? [(4, 1), (5, 2), (5, 4), (6, 5)]
            : [(4, 1), (5, 2), (6, 5)];
        // Order 3 repeats id 4 within the first reply and is dropped from every list. Order 4
        // repeats id 5 in the second reply: the charts keep it, the other lists hold on to order
        // 2.
        Assert.Equal(kept, shown);
    }

    [Fact]
    public void AJewelPackCampaignOrOfferListedTwiceIsShownOnceAsItsFirstRow()
    {
        var shop = new ShopModel().ApiManager;
        var packs = run.Call(shop.ShopPurchaseList(), "shop/purchaselist",
            """[{"master_id":4,"quantity_limit_count":1},{"master_id":5},{"master_id":4,"quantity_limit_count":3}]""");
        // Repeats occur at two levels, campaign 4 in the list and offer 8 inside it. The second
        // campaign 4 has no offers, so a count of 0 would show that it had replaced the first.
        var campaigns = run.Call(shop.ShopExchangeList(), "shop/exchange_list", """
            [{"campaign_id":4,"exchange_item":[{"exchange_id":8,"num":1},{"exchange_id":8,"num":2}]},
             {"campaign_id":4,"exchange_item":[]},{"campaign_id":5}]
            """);

        // Pack 5 gives no quantity_limit_count, hence its 0.
        Assert.Equal([(4, 1), (5, 0)], packs.iap_items.Select(pack => (pack.master_id, pack.quantity_limit_count)));
        Assert.Equal([(4, 1), (5, 0)], campaigns.campaign_list.Select(campaign =>
            (campaign.campaign_id, campaign.exchange_item.Count)));
        Assert.Equal([(8, 1)], campaigns.campaign_list[0].exchange_item.Select(offer => (offer.exchange_id, offer.num)));
    }

    private IEnumerable<(int Id, int Order)> Items()
    {
        var items = new ItemCollection();
        // item_num carries the order number here, as limit_count does for packs and lv for charts.
        run.Call(items.ApiManager.ItemList(), "item/list", Rows("item_num"));
        run.Call(items.ApiManager.ItemList(), "item/list", Rows("item_num", 3));
        return items.Select(item => (item.id, item.item_num.Value));
    }

    private List<(int Id, int Order)> Packs(Func<ShopCollection, IObservable<ShopCollection>> call, string path)
    {
        var packs = new ShopCollection();
        run.Call(call(packs), path, Rows("limit_count"));
        run.Call(call(packs), path, Rows("limit_count", 3));
        return [.. packs.Select(pack => (pack.id, pack.limit_count))];
    }

    /// <summary>
    /// Chart rows are identified by maker_id, so the member is renamed in the JSON text; the quotes
    /// in the pattern limit the change to the whole name. The shown delegate picks the inner
    /// collection that the search fills.
    /// </summary>
    private List<(int Id, int Order)> Charts(Func<EditModeSearchCollection, IObservable<EditModeSearchCollection>> call,
        string path, Func<EditModeSearchCollection, EditModeSearchCollection> shown)
    {
        var charts = new EditModeSearchCollection();
        run.Call(call(charts), path, Rows("lv").Replace("\"id\"", "\"maker_id\""));
        run.Call(call(charts), path, Rows("lv", 3).Replace("\"id\"", "\"maker_id\""));
        return [.. shown(charts).Select(chart => (chart.maker_id, chart.lv))];
    }

    /// <summary>The first reply's rows, or with a start past them the second's, each numbered in the member named.</summary>
    private static string Rows(string order, int start = 0) => start == 0
        ? $$"""[{"id":4,"{{order}}":1},{"id":5,"{{order}}":2},{"id":4,"{{order}}":3}]"""
        : $$"""[{"id":5,"{{order}}":4},{"id":6,"{{order}}":5}]""";
}
