using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;
using Quaverly.Game.Shop;
using Quaverly.Game.Story;

namespace Quaverly.Tests.Core.Net;

/// <summary>
/// Replies whose payload is a bare value, where the server has carried the call out: the payload is read as an object
/// with no members, the call succeeds, and the reply says which of what it gave must be read again.
/// </summary>
public sealed class PayloadOfNoObjectTests : IDisposable
{
    private const int Movie = 3;

    private readonly ModelRun run = new();

    public PayloadOfNoObjectTests()
    {
        run.Master.stageMovie.Add(new MasterStageMovie { id = Movie, item_id = MasterItem.PointPurchasedId, num = 2 });
        run.LogIn("""{"point_purchased":20,"point_free":4}""");
    }

    public void Dispose() => run.Dispose();

    public static TheoryData<string> Payloads => ["7", "\"七\"", "true"];

    /// <summary>
    /// The video unlocked is the one asked for and its price is taken off the paid jewels held; a pack that the master
    /// data lacks takes nothing it cannot price, and no present is counted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Payloads))]
    public void APurchaseUnlocksTheVideoAskedForAndTakesItsPrice(string data)
    {
        var shop = new ShopModel().ApiManager;

        var pack = run.Call(shop.ShopBuy(1), "shop/buy", data);
        run.Call(shop.ShopBuyMovie(Movie), "shop/buy_movie", data);

        var user = Player.Model;
        Assert.Equal((true, true), (shop.IsOk, shop.IsDataUnread));
        Assert.Equal((18, 4, 22, 0), (user.point_purchased, user.point_free, user.point.Value, user.countPresentBox.Value));
        Assert.Empty(pack.items);
        Assert.True(user.liveStageMovie.HasMusicByMovieId(Movie));
        Assert.False(user.liveStageMovie.HasMusicByMovieId(0));
    }

    /// <summary>A refused purchase of the same payload gives nothing, and its reply is read again for nothing.</summary>
    [Fact]
    public void ARefusedPurchaseGivesNothing()
    {
        var shop = new ShopModel().ApiManager;

        run.Call(shop.ShopBuyMovie(Movie), "shop/buy_movie", "7", code: ResultCode.Refused);

        Assert.False(Player.Model.liveStageMovie.HasMusicByMovieId(Movie));
        Assert.False(run.Call(new AchievementCollection().ApiManager.AchieveGetAll(), "achieve/get_all", "7",
            code: ResultCode.Refused).AreIdsUnread);
    }

    [Theory]
    [MemberData(nameof(Payloads))]
    public void AReceiptOfTheAchievementsAndAReadOfAStoryAreToBeReadAgain(string data)
    {
        var receipt = run.Call(new AchievementCollection().ApiManager.AchieveGetAll(), "achieve/get_all", data);
        var read = run.Call(new StoryModel().ApiManager.StoryRead(11), "story/read", data);

        Assert.Equal((null, true), (receipt.achievement_id, receipt.AreIdsUnread));
        Assert.Equal((0, true), (read.rewards.Count, read.AreRewardsUnread));
    }

    /// <summary>
    /// A list of ids that is there but no list is to be read again; a payload with none says that the reply gave none.
    /// </summary>
    [Theory]
    [InlineData("""{"achievement_id":7}""", true)]
    [InlineData("""{"achievement_id":null}""", false)]
    [InlineData("{}", false)]
    public void AReceiptsIdsThatAreNoListAreToBeReadAgain(string data, bool isUnread)
    {
        var receipt = run.Call(new AchievementCollection().ApiManager.AchieveGetAll(), "achieve/get_all", data);

        Assert.Equal((null, isUnread), (receipt.achievement_id, receipt.AreIdsUnread));
    }

    [Fact]
    public void TheCardsReadAgainInAReplyOfNoObjectStayAsTheyWere()
    {
        Player.playerCards.Add(new PlayerCardModel { id = 5, card_id = 1 });

        run.Call(Player.playerCards.ApiManager.ReadAgain(), "account/login3rd", "7");

        Assert.Equal(5, Assert.Single(Player.playerCards).id);
    }
}
