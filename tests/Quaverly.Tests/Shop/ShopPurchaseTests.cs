/*
 * Tests the purchase of jewels, from the choice of age and its monthly limit to the store's order
 * and the credit on the server. OpenList walks from Home to the list, and the tests then buy
 * through the rows and the store's dialog, except one that calls the store directly.
 * Network.Intercept delays, cuts or alters replies to check that a purchase ends once, releases
 * the rows and leaves client and server in agreement. Prices identify the packs, and most balances
 * start from 500 paid jewels.
 */
using Quaverly.Game.Shop;
using Quaverly.Game.Shop.Purchase;
using Quaverly.Game.Shop.Top;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;

namespace Quaverly.Tests.Shop;

public sealed class ShopPurchaseTests : IDisposable
{
    private GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Set only by the test that restarts the game. It keeps the earlier driver so that Dispose can
    /// release it after the restarted one.
    /// </summary>
    private GameDriver? first;

    public ShopPurchaseTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose()
    {
        game.Dispose();
        first?.Dispose();
    }

    private List<string> Listed(ShopPurchaseController screen) =>
        [.. screen.Rows.Select(row => row._info.product.PriceText)];

    /// <summary>
    /// Button Age3 leads to the list without a limit to confirm; the other ages ask first. The wait
    /// for a row means that this cannot be used where the list is expected to be empty.
    /// </summary>
    private ShopPurchaseController OpenList(string age)
    {
        game.Tap("Button Shop");
        var top = game.WaitFor<ShopTopController>();
        // The button is not ready as soon as the screen is there, so a tap before this could be
        // lost.
        game.WaitUntil(() => top._buttonPoint.Interactable);
        game.Tap("Button Point");
        game.WaitForText("年齢を選択してください。");
        game.Tap(age);
        if (age != "Button Age3")
        {
            game.WaitForText("購入上限額");
            game.Tap("OK");
        }

        var screen = game.WaitFor<ShopPurchaseController>();
        game.WaitUntil(() => screen.Rows.Count > 0);
        return screen;
    }

    [Fact]
    public void APackWhoseSaleEndedWhileListedIsRefusedAndAnEmptyListSaysSo()
    {
        var screen = OpenList("Button Age3");
        Assert.False(screen.EmptyNote.IsActive);
        var row = screen.Rows[0];
        // Moves the clock past the end of the sale while the row is still listed, so the sale
        // period has to be checked again at the tap.
        game.Time.Now = row._info.master.endDateTime.AddMinutes(1);

        game.Tap(row.ButtonBuy);
        game.WaitForText("販売期間外のため購入できません。");
        game.WaitUntil(() => screen.Rows.Count == 0);
        Assert.True(screen.EmptyNote.IsActive);
        // The refusal is made on the client, before an order goes out.
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("store/purchase", StringComparison.Ordinal));
    }

    [Fact]
    public void TheYoungestSeeOnlyPacksWithinTheMonthsLimitAndABoughtPackCountsAgainstIt()
    {
        var screen = OpenList("Button Age1");
        Assert.Equal(["¥300", "¥120", "¥490", "¥980", "¥2,940", "¥4,900"], Listed(screen));

        game.Tap(screen.Rows.Single(row => row._info.product.PriceText == "¥980").ButtonBuy);
        game.WaitForText("実際の料金は発生しません。");
        // While the store's question is open, no row may start a second purchase.
        Assert.All(screen.Rows, row => Assert.False(row.ButtonBuy.Interactable));
        game.Tap("購入");
        game.WaitUntil(() => Player.Model.purchase_price_month.Value == 980);
        game.WaitUntil(() => Listed(screen).Count == 5);

        // With 980 spent, the pack at 4,900 would make 5,880 and is dropped, while 2,940 makes
        // 3,920 and stays. The pack just bought may be bought again.
        Assert.Equal(["¥300", "¥120", "¥490", "¥980", "¥2,940"], Listed(screen));
        Assert.Equal((500 + 500, 3000 + 40), (Player.Model.point_purchased, Player.Model.point_free));
        Assert.Equal(980, game.OnServer(player => new JewelPurchases(player).SpentThisMonth));

        // Both drivers are kept, since Dispose has to release the old one too. The month's
        // spending and the paid jewels must come back after the restart.
        first = game;
        game = first.Restart(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        Assert.Equal((980, 1000), (Player.Model.purchase_price_month.Value, Player.Model.point_purchased));
    }

    [Fact]
    public void AMonthsSpendingNearTheTopOfItsTypeListsNoPackUnderALimit()
    {
        // As a login reply may give it: a count within its type, which the price added to it would wrap round.
        Player.Model.purchase_price_month.Value = int.MaxValue - 100;
        game.Tap("Button Shop");
        var top = game.WaitFor<ShopTopController>();
        game.WaitUntil(() => top._buttonPoint.Interactable);
        game.Tap("Button Point");
        game.Tap("Button Age2");
        game.WaitForText("購入上限額");
        game.Tap("OK");
        var screen = game.WaitFor<ShopPurchaseController>();
        // Waits for either outcome, so that packs listed in error fail at the assertion and not by
        // a timeout.
        game.WaitUntil(() => screen.EmptyNote.IsActive || screen.Rows.Count > 0);
        game.WaitSeconds(1);

        // Added as an int, ¥120 on top of int.MaxValue - 100 would wrap to -2,147,483,629 and seem
        // to lie below the limit.
        Assert.Empty(Listed(screen));
        Assert.True(screen.EmptyNote.IsActive);
    }

    [Fact]
    public void TheOldestSeeEveryPackAndAOnceOnlyPackIsGoneAfterItsPurchase()
    {
        var screen = OpenList("Button Age3");
        Assert.Equal(7, screen.Rows.Count);

        game.Tap(screen.Rows[0].ButtonBuy);
        game.Tap("購入");
        // The first row is the once-only pack at ¥300, so six of the seven packs remain.
        game.WaitUntil(() => screen.Rows.Count == 6);
        Assert.DoesNotContain("¥300", Listed(screen));
    }

    [Fact]
    public void TheStoresBackendRefusesAPackOverTheMonthsLimit()
    {
        // With 4,900 already spent, ¥120 makes 5,020 and goes over the limit of 5000 passed below.
        game.Arrange(player => new JewelPurchases(player).Record(1, 4900));
        var store = InAppStore.Current;
        // Answers the store's question with yes, as no screen is open here to do it.
        store.Confirm = _ => Observable.Return(true);
        store.Initialize();
        game.WaitUntil(() => store.IsReady);
        var reasons = new List<string>();
        // Subscribed before the order, so that the failure cannot be missed.
        store.PurchaseFailed.Subscribe(reasons.Add);

        // Calls the store without the list, whose own filter would have hidden the pack; the
        // refusal therefore comes from the backend.
        store.Purchase(store.Products.First(product => product.PriceText == "¥120"), BaseResponse.token, 5000);
        game.WaitUntil(() => reasons.Count == 1);

        Assert.Equal("今月の購入上限額を超えるため購入できません。", reasons[0]);
        Assert.Equal(4900, game.OnServer(player => new JewelPurchases(player).SpentThisMonth));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplyThatNeverComesOrCannotBeReadFailsThePurchaseAndReleasesTheRows(bool isAnswered)
    {
        var screen = OpenList("Button Age3");
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "store/purchase")
                return await forward();
            // In this case the request is never forwarded, so the backend credits nothing.
            if (!isAnswered)
            {
                Jobs.LetFramesPass();
                await Task.Delay(Timeout.Infinite, cancellation);
            }

            using var reply = await forward();
            // Turns the number of point_free into the text "x" and moves the number to another
            // key. The body remains valid JSON, but the value has the wrong type.
            var body = (await reply.Content.ReadAsStringAsync(cancellation)).Replace("\"point_free\":", "\"point_free\":\"x\",\"_\":");
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(body) };
        };

        game.Tap(screen.Rows[1].ButtonBuy);
        game.Tap("購入");
        // The wait covers all the attempts at their full timeout, plus two seconds.
        game.WaitForText(InAppStore.Unreached, InAppStore.OrderAttempts * InAppStore.TimeoutSeconds + 2);

        Assert.All(screen.Rows, row => Assert.True(row.ButtonBuy.Interactable));
        Assert.False(InAppStore.Current.IsPurchasing);
        Assert.Equal(500, Player.Model.point_purchased);
        // With an unreadable reply the backend has already credited 60 jewels, while the client
        // keeps its 500 because it could not read the new total.
        Assert.Equal(isAnswered ? 560 : 500, game.OnServer(player => player.PaidJewels));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnswerLostAfterTheBackendCreditedIsAskedForAgainAndCreditedOnce(bool isTimedOut)
    {
        var screen = OpenList("Button Age3");
        var asked = 0;
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // The count rises only for store/purchase, because the path is tested first. The first
            // such request goes on to lose its answer; later ones pass unchanged.
            if (request.Path != "store/purchase" || ++asked > 1)
                return await forward();

            // The backend acts, and then the answer never arrives or arrives cut.
            using var reply = await forward();
            // The body breaks off inside the JSON, which makes the answer arrive but fail to
            // parse.
            if (!isTimedOut)
                return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent("{\"code\":200,\"da") };
            Jobs.LetFramesPass();
            await Task.Delay(Timeout.Infinite, cancellation);
            return reply;
        };

        game.Tap(screen.Rows[2].ButtonBuy);
        game.Tap("購入");
        game.WaitUntil(() => !InAppStore.Current.IsPurchasing, InAppStore.OrderAttempts * InAppStore.TimeoutSeconds);
        game.WaitUntil(() => !game.Sees("Connecting..."));

        Assert.Equal(2, asked);
        // Two requests, one credit: 500 + 250 = 750 paid jewels, and ¥490 is counted once in the
        // month's spending.
        Assert.Equal((750, 490), game.OnServer(player => (player.PaidJewels, new JewelPurchases(player).SpentThisMonth)));
        Assert.Equal((750, 490), (Player.Model.point_purchased, Player.Model.purchase_price_month.Value));
        Assert.DoesNotContain(game.LogLines, line => line.Text.StartsWith("購入失敗", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoreBuysOnlyOnceACallThatSpentJewelsBeforeItHasEndedSoThatItsOldTotalsCannotWin()
    {
        var screen = OpenList("Button Age3");
        var spent = new TaskCompletionSource();
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (request.Path != "shop/buy")
                return await forward();

            // The server sells, and its answer, with the totals from before the store's purchase, comes late.
            var reply = await forward();
            // Held only after forwarding, so the reply already contains the totals from before the
            // store's purchase.
            await Jobs.LetFramesPassUntil(spent.Task, cancellation);
            return reply;
        };

        game.Tap(screen.Rows[2].ButtonBuy);
        game.WaitForText("実際の料金は発生しません。");
        var pack = QuorinMasterData.Tables.shopItemPack.Find(row => row.name == "数量限定 虹色スター")!;
        var isSold = false;
        // Sent while the store's question is still open, so this call is under way when the
        // purchase is confirmed on the next line.
        new ShopModel().ApiManager.ShopBuy(pack.id).Subscribe(_ => isSold = true);
        ScreenManager.Instance!.GetScreen<DialogController>()!.Ok();
        game.WaitSeconds(2);

        // Up to here the store has had two seconds in which it could wrongly have gone ahead of
        // the call.
        spent.SetResult();
        game.WaitUntil(() => isSold && !InAppStore.Current.IsPurchasing);
        game.WaitUntil(() => !game.Sees("Connecting..."));
        // If the late totals of shop/buy were applied after those of the store, the client would
        // differ from the server here.
        Assert.Equal(
            game.OnServer(player => (player.PaidJewels, player.FreeJewels)),
            (Player.Model.point_purchased, Player.Model.point_free));
    }

    [Fact]
    public void TheStoreCoversTheGameUntilItAnswersSoThatNoJewelIsSpentMeanwhile()
    {
        var screen = OpenList("Button Age3");
        var answer = new TaskCompletionSource();
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // Held before forwarding, so the backend has not yet acted while the cover is checked.
            if (request.Path == "store/purchase")
                await Jobs.LetFramesPassUntil(answer.Task, cancellation);

            return await forward();
        };

        // The position is taken before the cover is up, so that the tap below can be aimed at the
        // button while it is covered.
        var close = game.PointOf("Button Close");
        game.Tap(screen.Rows[1].ButtonBuy);
        game.Tap("購入");
        game.WaitSeconds(2);
        Assert.True(game.Sees("Connecting..."));
        game.Back();
        game.Tap(close);
        game.WaitSeconds(1);
        // Neither going back nor tapping where the close button was may leave the screen during
        // the order.
        Assert.True(game.IsSettledOn(ScreenName.ShopPurchase));

        answer.SetResult();
        var paid = 500 + 60;
        game.WaitUntil(() => Player.Model.point_purchased == paid && !game.Sees("Connecting..."));
        Assert.Equal(paid, game.OnServer(player => player.PaidJewels));
        // Going back works again, which shows that the cover also stopped blocking input.
        game.Back();
        game.WaitUntil(() => !game.Shows(ScreenName.ShopPurchase));
    }

    [Fact]
    public void ACancelledPurchaseReleasesTheRowsAndBuysNothing()
    {
        var screen = OpenList("Button Age3");
        game.Tap(screen.Rows[1].ButtonBuy);
        game.Tap("キャンセル");
        game.WaitForText("購入をキャンセルしました。");
        // Cancelling must end the purchase like a failure does, or the rows would stay disabled.
        Assert.All(screen.Rows, row => Assert.True(row.ButtonBuy.Interactable));
        Assert.Equal(0, game.OnServer(player => new JewelPurchases(player).SpentThisMonth));
    }

    [Fact]
    public void CancellingTheLimitLeavesThePlayerOnTheShopTop()
    {
        game.Tap("Button Shop");
        var top = game.WaitFor<ShopTopController>();
        game.WaitUntil(() => top._buttonPoint.Interactable);
        game.Tap("Button Point");
        game.Tap("Button Age2");
        game.WaitForText("￥20,000");
        game.Tap("キャンセル");
        // Leaves time for a purchase screen opened by mistake to appear before its absence is
        // checked.
        game.WaitSeconds(1);
        Assert.True(game.IsSettledOn(ScreenName.ShopTop));
        Assert.False(game.Shows(ScreenName.ShopPurchase));
    }
}
