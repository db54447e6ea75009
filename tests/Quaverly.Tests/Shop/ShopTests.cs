/*
 * Checks what shop calls do to the logged-in player and how shop lists are joined with master
 * rows. xUnit makes a new instance for each test case, so a case starts from the constructor's
 * login and ends with the run's disposal. A test adds the master rows it needs, sends a call with
 * a prepared reply and code through run.Call, then reads Player.Model or the returned models.
 */
using Quaverly.Game.Shop;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Shop;

public sealed class ShopTests : IDisposable
{
    private readonly ModelRun run = new();
    private readonly ShopModelApiManager api = new ShopModel().ApiManager;

    /// <summary>
    /// The expected numbers rest on this login: 60 + 500 = 560 jewels in all, and three of item 5.
    /// </summary>
    public ShopTests() => run.LogIn("""{"point_purchased":60,"point_free":500,"live_stage_movie_item":{"5":3}}""");

    private static UserModel User => Player.Model;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(200, 460, 1)]
    [InlineData(400, 560, 0)]
    public void OnlyAnAcceptedPackIsPaidFor(int code, int jewels, int presents)
    {
        // With code 200 the counts give 60 + 400 = 460 jewels, and the one entry counts as one
        // present whatever its num. With 400 the same body must change nothing.
        const string Reply = """{"item":[{"item_kind":10,"num":9}],"point_purchased":60,"point_free":400}""";

        run.Call(api.ShopBuy(2), "shop/buy", Reply, code);

        Assert.Equal("pack_id=2", run.LastRequest.Form);
        Assert.Equal((jewels, presents), (User.point.Value, User.countPresentBox.Value));
    }

    [Theory]
    [InlineData(200, MasterItem.PointPurchasedId, true, 558, 3)]
    [InlineData(200, 5, true, 560, 1)]
    [InlineData(400, MasterItem.PointPurchasedId, false, 560, 3)]
    public void AnAcceptedVideoCostsPaidJewelsOrItsItem(int code, int itemId, bool owned, int jewels, int items)
    {
        // The price is two of item_id: paid jewels go from 560 to 558, or item 5 goes from 3 to 1
        // while the jewels stay.
        run.Master.stageMovie.Add(new() { id = 4, item_id = itemId, num = 2 });

        run.Call(api.ShopBuyMovie(4), "shop/buy_movie", """{"movie_id":4,"point_purchased":58,"point_free":0}""", code);

        Assert.Equal(owned, User.liveStageMovie.HasMusicByMovieId(4));
        // The 558 also shows that the reply's point_free of 0 is not taken over, which would leave
        // 58.
        Assert.Equal((jewels, items), (User.point.Value, User.liveStageMovieItems.Get(5)!.num));
    }

    [Fact]
    public void APackIsLimitedOnlyWhereItsMasterRowSaysSo()
    {
        run.Master.shopItemPack.Add(new() { id = 1, price = 100 });
        run.Master.shopItemPack.Add(new() { id = 2, price = 100, is_paid = 1, limit_count = 3, all_limit_count = 9 });

        var packs = run.Call(
            new ShopCollection().ApiManager.ShopItemList(),
            "shop/itemlist",
            """[{"pack_id":1},{"pack_id":2,"limit_count":1},{"pack_id":2,"all_limit_count":1}]""");

        // The reply's counts are what is left, and one left out reads as zero: the second pack has
        // no all_limit_count, so IsSale is false, and the third no limit_count, so IsAvailable is
        // false. The first has neither and stays buyable.
        Assert.Equal(
            [(true, true, true), (false, true, false), (true, false, false)],
            packs.Select(pack => (pack.IsSale, pack.IsAvailable, pack.CanBuy)));
    }

    [Fact]
    public void JewelsNearTheTopOfTheirTypeBuyAPackThatAnyJewelsPay()
    {
        run.Master.shopItemPack.Add(new() { id = 1, price = 100 });
        var pack = run.Call(new ShopCollection().ApiManager.ShopItemList(), "shop/itemlist", """[{"pack_id":1}]""")
            .Single();

        // As a login reply may give them: two counts within their type, whose sum in 32 bits wraps round below none.
        User.UpdatePoint(int.MaxValue, 500);

        // The wrapped sum would be -2,147,483,149, which is below the price of 100.
        Assert.True(pack.CanBuy);
    }

    [Fact]
    public void ListedOffersAreJoinedWithTheirMasterRows()
    {
        run.Master.campaignExchangeInfo.Add(new() { id = 7, title = "メダル交換" });
        run.Master.iap.AddRange([new() { id = 1 }, new() { id = 2, bonus_limit_count = 1 }]);

        var counter = run.Call(
            api.ShopExchangeList(),
            "shop/exchange_list",
            """[{"campaign_id":7,"exchange_item":[{"exchange_id":3,"num":2}]}]""").campaign_list.Single();
        var jewelPacks = run.Call(api.ShopPurchaseList(), "shop/purchaselist", """[{"master_id":1},{"master_id":2}]""");

        Assert.Equal(("メダル交換", 2), (counter.masterInfo!.title, counter.exchange_item.Single().num));
        Assert.Equal([true, false], jewelPacks.iap_items.Select(pack => pack.IsAvailable));
    }

    [Fact]
    public void ARefusedJewelPackListListsNothing()
    {
        // A refusal without a body still has to give an object whose list can be walked, not null.
        var jewelPacks = run.Call(api.ShopPurchaseList(), "shop/purchaselist", "null", 400);
        Assert.Empty(jewelPacks.iap_items);
    }
}
