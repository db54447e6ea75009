/*
 * Tests the shop's list of item packs and its purchase history in a full game with a local server.
 * The constructor sets the same jewel totals on server and client, and Open walks from Home to the
 * list and waits for its rows. Purchases go through the question and its answer, after which the
 * balance, the requests sent and the server's records are compared. Tests that need earlier
 * purchases record them in the server's ledger before Open, except where a purchase during the
 * visit is the point.
 */
using Quaverly.Game.Shop.Items;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Shop;

public sealed class ShopItemListTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public ShopItemListTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        game.Arrange(player => (player.FreeJewels, player.PaidJewels) = (1000, 100));
        // The client model gets the totals that Arrange gave the server, paid jewels first. The
        // balances checked below start from these 1100.
        Player.Model.UpdatePoint(100, 1000);
    }

    public void Dispose() => game.Dispose();

    private ShopItemListController Open()
    {
        game.Tap("Button Shop");
        game.WaitFor(ScreenName.ShopTop);
        game.Tap("Button ItemList");
        var screen = game.WaitFor<ShopItemListController>();
        game.WaitUntil(() => screen.Rows.Count > 0);
        return screen;
    }

    /// <summary>
    /// Looks a pack up by its name in the master data, so a renamed pack makes First throw here.
    /// </summary>
    private ShopItemList Row(ShopItemListController screen, string name) =>
        screen.Rows.First(row => row._shopModel!.masterShopItemPack!.name == name);

    [Fact]
    public void AOnceOnlyPackLeavesTheListAndItsItemsGoToThePresentBox()
    {
        var screen = Open();
        var pack = Row(screen, "おひとり様1回限り 福袋");
        var presents = Player.Model.countPresentBox.Value;

        game.Tap(pack.ButtonBuy);
        game.WaitForText("購入しますか？");
        game.Tap("はい");
        game.WaitForText("購入しました。");

        Assert.False(pack.Node.IsActive);
        Assert.Equal(1050, Player.Model.point.Value);
        Assert.Equal(presents + 4, Player.Model.countPresentBox.Value);
        // The price of 50 is taken from the free jewels first: 1000 becomes 950 and the 100 paid
        // ones remain. The four presents are the contents of the pack.
        Assert.Equal((950, 100, 4), game.OnServer(player => (player.FreeJewels, player.PaidJewels, player.Presents.Count)));
        Assert.Single(Analytics.Current.Events, AppSettings.Current.EventTokens.ItemPackPurchase);
    }

    [Fact]
    public void APackTappedWhileAnotherIsAskedAboutIsNotBoughtWithIt()
    {
        var screen = Open();
        var first = Row(screen, "おひとり様1回限り 福袋");
        var second = Row(screen, "数量限定 虹色スター");

        // The second comes in while the first's question is still growing, before it covers the list.
        first.ButtonBuy.Invoke();
        // A single frame passes, so the second press falls into the time in which the question is
        // not yet in the way.
        game.Step();
        second.ButtonBuy.Invoke();
        game.WaitForText("購入しますか？");
        Assert.True(game.Sees("おひとり様1回限り 福袋\n購入しますか？"));
        game.Tap("はい");
        game.WaitForText("購入しました。");
        // The dialog has to be gone and the purchase ended before the second pack can be asked
        // about at the end.
        game.WaitUntil(() => !Dialog.IsShow && !screen.IsBuying);

        Assert.Single(game.Requests, request => request.Path == "shop/buy");
        Assert.Equal((950, 100), game.OnServer(player => (player.FreeJewels, player.PaidJewels)));
        Assert.Equal(1050, Player.Model.point.Value);

        // Shows that the press ignored earlier did not leave the second pack blocked.
        game.Tap(second.ButtonBuy);
        game.WaitForText("数量限定 虹色スター\n購入しますか？");
    }

    [Fact]
    public void APaidOnlyPackAsksForPaidJewelsAndSendsNothingWithoutThem()
    {
        var screen = Open();
        var pack = Row(screen, "有償限定 MVチケット10枚");
        // The button is tinted grey but still takes the tap, which is what brings up the reason.
        Assert.Equal(Color.FromBytes(187, 187, 187), pack.ButtonBuy.Node.Get<ButtonSkin>()!.Tint);
        game.Tap(pack.ButtonBuy);
        game.WaitForText("有償ジュエルが不足しています");
        Assert.DoesNotContain(game.Requests, request => request.Path == "shop/buy");
        Assert.DoesNotContain(AppSettings.Current.EventTokens.ItemPackPurchase, Analytics.Current.Events);
    }

    [Fact]
    public void TheHistoryIsFetchedOncePerPageAndListsEachPurchaseOnce()
    {
        game.Arrange(player =>
        {
            var ledger = new Quaverly.LocalServer.State.ShopLedger(player);
            // 25 purchases take more than one page, so the log has to be asked for twice.
            for (var i = 0; i < 25; i++)
                ledger.RecordPurchase(1);
        });
        var screen = Open();

        game.Tap("Toggle History");
        game.Tap("Toggle Buy");
        // Comes back to the history without a wait, when the first page may still be on its way;
        // the later returns follow a pause of a second. In all, page 1 and page 2 must be
        // requested once each.
        game.Tap("Toggle History");
        game.WaitSeconds(1);
        game.Tap("Toggle Buy");
        game.Tap("Toggle History");
        game.WaitSeconds(1);
        game.Tap("Toggle Buy");
        game.Tap("Toggle History");
        game.WaitSeconds(1);

        Assert.Equal(
            ["1", "2"],
            game.Requests.Where(request => request.Path == "shop/log").Select(request => request.Fields["page_no"]));
        // A page added twice would raise this count above the 25 recorded purchases.
        Assert.Equal(25, screen.ScrollHistory.Content.Children.Count);
    }

    [Fact]
    public void AHistoryLineWhoseDateCannotBeReadIsMarkedAndTheRestIsListed()
    {
        game.Arrange(player =>
        {
            var ledger = new Quaverly.LocalServer.State.ShopLedger(player);
            ledger.RecordPurchase(1);
            ledger.RecordPurchase(2);
        });
        // The first added row has no fields and the second has a date that does not parse. With
        // the two recorded purchases that makes four lines, two of them marked.
        game.PrependRows("shop/log", """[{}, {"id": 99, "pack_id": 1, "created_at": "昨日"}]""");
        var screen = Open();

        game.Tap("Toggle History");
        game.WaitUntil(() => screen.ScrollHistory.Content.Children.Count == 4);
        game.WaitSeconds(1);

        var dates = game.VisibleText.Where(text => text.StartsWith("日付：", StringComparison.Ordinal)).ToList();
        Assert.Equal(4, dates.Count);
        Assert.Equal(2, dates.Count(date => date == "日付：？？？"));
    }

    [Fact]
    public void APieceTakenByAnotherPlayerMeanwhileLeavesThePackSoldOut()
    {
        const int Stocked = 6;
        var other = game.OtherPlayers()[0];
        // Records purchases straight in the ledger of another player, within a server transaction,
        // so the game under test is not told of them.
        void OtherBuys(int count) => game.Server.Game.Transact(db =>
        {
            var ledger = new Quaverly.LocalServer.State.ShopLedger(db.Player(other));
            for (var i = 0; i < count; i++)
                ledger.RecordPurchase(Stocked);
        });
        // Leaves one piece, as the list then shows.
        OtherBuys(29);
        var screen = Open();
        var pack = Row(screen, "数量限定 虹色スター");
        Assert.True(game.Sees("残り: 1個"));

        // The last piece goes after the list was loaded. The client still believes in one piece
        // and asks its question, so the refusal has to come from the server.
        OtherBuys(1);
        game.Tap(pack.ButtonBuy);
        game.WaitForText("購入しますか？");
        game.Tap("はい");
        game.WaitForText("売り切れのため購入できませんでした");
        game.Tap("Ok Button");
        game.WaitUntil(() => !Dialog.IsShow && !screen.IsBuying);

        game.WaitSeconds(1);
        // The filter lets the old count of 1 through as well, so a row that was not refreshed
        // would fail here.
        Assert.Equal(["SOLD OUT", "残り: 0個"], game.VisibleText.Where(text => text is "残り: 0個" or "SOLD OUT" or "残り: 1個"));
        // 1000 free and 100 paid jewels are all still there after the refused purchase.
        Assert.Equal(1100, game.OnServer(player => player.FreeJewels + player.PaidJewels));
    }
}
