using Quaverly.Game.Shop.Top;
using Quaverly.Playtest;

namespace Quaverly.Tests.Shop;

public sealed class ShopTopTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly ShopTopController screen;

    public ShopTopTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        game.Tap("Button Shop");
        screen = game.WaitFor<ShopTopController>();
    }

    public void Dispose() => game.Dispose();

    private static UserModel User => Player.Model;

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
        Assert.DoesNotContain(game.Requests, request => request.Path == "ap/healing");
    }

    [Fact]
    public void FiftyJewelsRefillApAfterTheDialog()
    {
        game.Arrange(player => player.Ap = 3);
        User.stamina.Value = 3;
        User.UpdatePoint(0, 50);
        game.Tap("Button ApRecover");
        game.WaitForText("ジュエルを使ってAPを回復しますか？");
        game.Tap("OK");
        game.WaitForText("APを回復しました。");
        Assert.Equal(3 + User.stamina_max.Value, User.stamina.Value);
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
        counters[0] = new() { id = counters[0].id, title = counters[0].title, start_date = "2000-01-01 00:00:00", end_date = ended };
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
        game.WaitUntil(() => screen._buttonPoint.Interactable);
        Assert.Contains(game.Requests, request => request.Path == "store/products");
    }
}
