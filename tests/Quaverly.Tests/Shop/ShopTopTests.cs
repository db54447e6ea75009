/*
 * Drives the shop's top screen through a whole game: AP refills, the jewel dialog, and the buttons
 * for jewels and exchange. The constructor walks from Home to the shop, so a test starts with the
 * screen open. The client's Player.Model and the server's player are separate states; game.Arrange
 * and game.OnServer reach the second. Tests that need a special answer or order of answers set
 * game.Network.Intercept before they tap.
 */
using Quaverly.Game.Shop.Top;
using Quaverly.Playtest;

namespace Quaverly.Tests.Shop;

public sealed class ShopTopTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly ShopTopController screen;

    /// <summary>
    /// The tap needs Home to be up, and the tests need the controller that the last wait returns.
    /// </summary>
    public ShopTopTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Shop");
        screen = game.WaitFor<ShopTopController>();
    }

    public void Dispose() => game.Dispose();

    private static UserModel User => Player.Model;

    /// <summary>
    /// The first case is full at 50 of 50 with jewels to spare; the second has room for AP but 49
    /// jewels, one short of the price of 50.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1000, "APがすでにいっぱいです。")]
    [InlineData(10, 50, 49, "ジュエルが不足しています。 回復にはジュエル50個必要です。")]
    public void TheApOfferOnlyToastsWhenApIsFullOrJewelsAreShort(int ap, int max, int jewels, string toast)
    {
        (User.stamina.Value, User.stamina_max.Value) = (ap, max);
        User.UpdatePoint(0, jewels);
        game.Tap("Button ApRecover");
        game.WaitForText(toast);
        Assert.False(Dialog.IsShow);
        // A toast alone is not enough: the request list proves that nothing was sent to the
        // server.
        Assert.DoesNotContain(game.Requests, request => request.Path == "ap/healing");
    }

    [Fact]
    public void FiftyJewelsRefillApAfterTheDialog()
    {
        // Both sides are set to 3 AP, since the server works on its own player and not on the
        // client's model.
        game.Arrange(player => player.Ap = 3);
        User.stamina.Value = 3;
        User.UpdatePoint(0, 50);
        game.Tap("Button ApRecover");
        game.WaitForText("ジュエルを使ってAPを回復しますか？");
        game.Tap("OK");
        game.WaitForText("APを回復しました。");
        // A refill adds the maximum to what is left and does not stop at it, so 3 AP end up above
        // the maximum.
        Assert.Equal(3 + User.stamina_max.Value, User.stamina.Value);
    }

    /// <summary>A lone half of a surrogate pair in the player's texts that the refill sends back costs only itself.</summary>
    [Fact]
    public void ARefillWhoseReplyHoldsALoneHalfOfASurrogatePairInTheNameRefillsAp()
    {
        game.Arrange(player => player.Ap = 3);
        (User.stamina.Value, User.name) = (3, "ミオ");
        User.UpdatePoint(0, 50);
        // Other calls pass through untouched; only the refill's reply is rewritten, after the
        // server has done its work.
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            var reply = await forward();
            if (request.Path != "ap/healing")
                return reply;
            var body = await reply.Content.ReadAsStringAsync(cancellation);
            // Without a name in the body the replacement would change nothing and the test would
            // pass without testing anything.
            Assert.Contains("\"name\":\"", body, StringComparison.Ordinal);
            // The doubled backslash keeps the escape as plain text in the body, so the lone half
            // only arises when the client parses the JSON.
            return new(reply.StatusCode)
            {
                Content = new StringContent(body.Replace("\"name\":\"", "\"name\":\"\\uD800", StringComparison.Ordinal)),
            };
        };

        game.Tap("Button ApRecover");
        game.WaitForText("ジュエルを使ってAPを回復しますか？");
        game.Tap("OK");
        game.WaitForText("APを回復しました。");

        Assert.Equal(3 + User.stamina_max.Value, User.stamina.Value);
        // The half becomes the replacement character while the rest of the reply is still used.
        Assert.StartsWith("\uFFFD", User.name, StringComparison.Ordinal);
        Assert.False(game.Sees("通信エラー"));
    }

    [Fact]
    public void ARefillAskedForWhileAPurchaseIsOnTheWayLeavesTheJewelsThatTheServerHolds()
    {
        game.Arrange(player => (player.Ap, player.FreeJewels, player.PaidJewels) = (3, 1000, 0));
        User.stamina.Value = 3;
        User.UpdatePoint(0, 1000);
        // Two gates set the order of events: buyGoes holds the purchase back from the server, and
        // refillAnswers holds the refill's answer back from the client.
        var buyGoes = new TaskCompletionSource();
        var refillAnswers = new TaskCompletionSource();
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path is not ("shop/buy" or "ap/healing"))
                return await forward();

            if (request.Path == "shop/buy")
            {
                await Jobs.LetFramesPassUntil(buyGoes.Task);
                return await forward();
            }

            // The server takes the refill first, and its answer comes back last.
            var reply = await forward();
            buyGoes.TrySetResult();
            await Jobs.LetFramesPassUntil(refillAnswers.Task);
            return reply;
        };

        // The purchase is asked for, and the pop-up closed while it is on its way.
        game.Tap("Button ItemList");
        var list = game.WaitFor<Quaverly.Game.Shop.Items.ShopItemListController>();
        game.WaitUntil(() => list.Rows.Count > 0);
        game.Tap(list.Rows.First(row => row._shopModel!.masterShopItemPack!.name == "おひとり様1回限り 福袋").ButtonBuy);
        game.WaitForText("購入しますか？");
        game.Tap("はい");
        game.WaitSeconds(0.6);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ShopItemList);
        game.Tap("Button ApRecover");
        game.WaitForText("ジュエルを使ってAPを回復しますか？");
        game.Tap("OK");
        game.WaitSeconds(1);
        // Opens the gate even if the client holds the refill until the purchase is answered;
        // otherwise the two would wait for each other. The interceptor may have opened it already,
        // and SetResult would then throw.
        buyGoes.TrySetResult();
        game.WaitForText("購入しました。");
        refillAnswers.SetResult();
        game.WaitForText("APを回復しました。");
        // The counts are compared only when no answer can still change them.
        game.WaitUntil(() => AbstractApiManager.CallsUnderWay == 0);

        // The refill's 50 and the pack's 50 leave 900 of 1000.
        Assert.Equal(900, game.OnServer(player => player.FreeJewels + player.PaidJewels));
        Assert.Equal(900, User.point.Value);
    }

    [Fact]
    public void TheJewelDialogShowsPaidFreeAndTotal()
    {
        User.UpdatePoint(1200, 34);
        game.Tap("Button ConfirmPoint");
        game.WaitForText("所持ジュエル確認");
        Assert.True(game.Sees("1,200") && game.Sees("34") && game.Sees("1,234"));
    }

    [Fact]
    public void ACounterThatHasEndedShowsNoExchangeButton()
    {
        var counters = QuorinMasterData.Tables.campaignExchangeInfo;
        var ended = DateTimeUtility.DateTimeToStr(Clock.Now.AddDays(-1));
        // The new row keeps its id and title and ends a day before the game's clock, so only the
        // date can hide the button.
        counters[0] = new() { id = counters[0].id, title = counters[0].title, start_date = "2000-01-01 00:00:00", end_date = ended };
        // Leaves the shop and opens it again, so that the screen is shown anew with the changed
        // row.
        game.Tap("Button Home");
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Home));
        game.WaitSeconds(0.6);
        game.Tap("Button Shop");
        game.WaitFor(ScreenName.ShopTop);
        Assert.False(screen._buttonExchange.Node.IsActive);
    }

    [Fact]
    public void TheJewelButtonWaitsForTheStoreAndTheExchangeButtonForAnOpenCounter()
    {
        Assert.True(screen._buttonExchange.Node.IsActive);
        // The exchange button is checked at once, while the jewel button is waited for; by then
        // the product request must have been made.
        game.WaitUntil(() => screen._buttonPoint.Interactable);
        Assert.Contains(game.Requests, request => request.Path == "store/products");
    }
}
