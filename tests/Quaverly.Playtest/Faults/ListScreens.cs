using System.Globalization;
using Quaverly.Game.Cards;
using Quaverly.Game.Events;
using Quaverly.Game.Events.Ranking;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Home.Ranking;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Gacha.Top;
using Quaverly.Game.Shop.Exchange;
using Quaverly.Game.Shop.Items;
using Quaverly.Game.Shop.Purchase;
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>The screens whose lists the faults make hostile: every list of the server that a screen shows.</summary>
public static class ListScreens
{
    /// <summary>Past the sample point event, whose ranking keeps the chart editor shut while it runs.</summary>
    private const int AfterThePointEvent = 14;

    public static IReadOnlyList<ListScreen> All { get; } =
    [
        new("items", ScreenName.ItemList, ["item/list"], Plain(ScreenName.ItemList), Arrange: player =>
        {
            player.Items[ItemIds.GachaTicket] = 5;
            player.Items[ItemIds.VotingTicket] = 3;
            player.Items[ItemIds.ApDrink] = 4;
        }),
        new("achievements", ScreenName.Achievement, ["achieve/list"], Plain(ScreenName.Achievement),
            Arrange: player => player.Lv = 10),
        new("presents", ScreenName.PresentBox, ["presentbox/list"], Plain(ScreenName.PresentBox), Arrange: player =>
        {
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 40), "jewels");
        }),
        new("cards", ScreenName.CharacterCardList, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterCardList), Member: "player_cards", IsAtLogin: true,
            Rows: game => CardList.IsVisible ? CardList.Current.Tiles.Children.Count : 0),
        new("units", ScreenName.CharacterUnitModify2, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterUnitModify2), Member: "units", IsAtLogin: true),
        new("followers", ScreenName.FriendTop, ["friend/followerlist"], game =>
        {
            game.Befriend([], game.OtherPlayers().Take(5));
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Follower");
        }),
        new("follows", ScreenName.FriendTop, ["friend/followlist"], game =>
        {
            game.Befriend(game.OtherPlayers().Take(5), []);
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Follow");
        }),
        new("friend_search", ScreenName.FriendTop, ["friend/search"], game =>
        {
            var other = game.OtherPlayers()[0];
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Search");
            game.Fill("Input Player Id", other.ToString(CultureInfo.InvariantCulture));
            game.Tap("Button Search");
        }, IsOneRow: true),
        new("guests", ScreenName.LiveFriendSelection, ["friend/livestagelist"], game =>
        {
            game.Befriend(game.OtherPlayers().Take(3), []);
            ScreenManager.Data<LiveUnitSelectionController.Data>().Default();
            game.Open(ScreenName.LiveFriendSelection);

            // A later showing keeps the guests that the first one was given.
            game.WaitUntil(() => game.CanTap("Button Reload"), 30, "the guests to be reloadable");
            game.Tap("Button Reload");
        }),
        new("power_ranking", ScreenName.RankingUnitPower, ["ranking/power"], Plain(ScreenName.RankingUnitPower)),
        new("song_ranking", ScreenName.RankingMusic, ["ranking/livestage"], Plain(ScreenName.RankingMusic)),
        new("friend_ranking", ScreenName.RankingPlayer, ["ranking/private"], game =>
        {
            ScreenManager.Data<RankingPlayerController.Data>().userId = game.OtherPlayers()[0];
            game.Open(ScreenName.RankingPlayer);
        }),
        new("event_ranking", ScreenName.Event01Ranking, ["ranking/event"], game =>
        {
            ScreenManager.Data<Event01RankingController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Ranking);
        }),
        new("past_event_rankings", ScreenName.RankingPastEvents, ["ranking/past", "ranking/event"], game =>
        {
            game.Open(ScreenName.RankingTop);
            game.WaitUntil(() => game.CanTap("Button Event"), 30, "the past events to be offered");
            game.Tap("Button Event");
        }, DaysLater: EventRows.FestivalLastDay + 1),
        new("score_event_ranking", ScreenName.Event01Ranking, ["ranking/event"], game =>
        {
            ScreenManager.Data<Event01RankingController.Data>().eventId = EventLiveRows.RunningScoreAttack;
            game.Open(ScreenName.Event01Ranking);
        }),
        new("stories", ScreenName.Stories, ["account/login2nd", "account/login"], game =>
        {
            var stories = ScreenManager.Data<StoriesController.Data>();
            stories.Default();

            // The first chapter that the login's stories hold, whose number the master data chooses.
            stories.storyChapterKey = Player.Model.storyMain.Keys.Min();
            game.Open(ScreenName.Stories);
        }, Member: "story", IsAtLogin: true, Rows: game => game.Screens.GetScreen<StoriesController>()?.Rows.Count ?? 0),
        new("story_chapters", ScreenName.StoryChapters, ["account/login2nd", "account/login"], game =>
        {
            ScreenManager.Data<StoryChaptersController.Data>().Default();
            game.Open(ScreenName.StoryChapters);
        }, Member: "story", IsAtLogin: true, Rows: Of<StoryChapterList>(ScreenName.StoryChapters)),
        new("charts", ScreenName.EditModeSearch, ["maker/list", "maker/playerlist"], game =>
        {
            ScreenManager.Data<EditModeSearchController.Data>().Default();
            game.Open(ScreenName.EditModeSearch);
        }, Arrange: player => player.Lv = 10, DaysLater: AfterThePointEvent),
        new("own_charts", ScreenName.EditModeSearch, ["maker/playerlist"], game =>
        {
            var search = ScreenManager.Data<EditModeSearchController.Data>();
            (search.dataKindMain, search.dataKindSub) = (EDITMODE_SEARCH_MAIN_KIND.USERID, EDITMODE_SEARCH_SUB_KIND.NONE);
            search.dataId = game.OnServer(player => player.Id);
            game.Open(ScreenName.EditModeSearch);
        }, Arrange: player =>
        {
            player.Lv = 10;
            var charts = new MakerCharts(player.Db);
            foreach (var chart in charts.Published().Take(3))
                charts.Add(chart with { PlayerId = player.Id });
        }, DaysLater: AfterThePointEvent),
        new("favourite_charts", ScreenName.EditModeSearch, ["maker/list"], game =>
        {
            var search = ScreenManager.Data<EditModeSearchController.Data>();
            (search.dataKindMain, search.dataKindSub) = (EDITMODE_SEARCH_MAIN_KIND.FAVORITE, EDITMODE_SEARCH_SUB_KIND.NONE);
            game.Open(ScreenName.EditModeSearch);
        }, Arrange: player =>
        {
            player.Lv = 10;
            var charts = new MakerCharts(player.Db);
            foreach (var chart in charts.Published().Take(3))
                charts.AddFavorite(player.Id, chart.Id);
        }, DaysLater: AfterThePointEvent),
        new("shop", ScreenName.ShopItemList, ["shop/itemlist"], Plain(ScreenName.ShopItemList),
            Rows: Of<ShopItemList>(ScreenName.ShopItemList)),
        new("shop_history", ScreenName.ShopItemList, ["shop/log"], game =>
        {
            game.Open(ScreenName.ShopItemList);
            game.Tap("Toggle History");
        }, Arrange: player =>
        {
            foreach (var pack in player.Db.Master.shopItemPack.Take(3))
                new ShopLedger(player).RecordPurchase(pack.id);
        }, Rows: Of<ShopItemList>(ScreenName.ShopItemList)),
        new("jewel_packs", ScreenName.ShopPurchase, ["shop/purchaselist"], Plain(ScreenName.ShopPurchase),
            Rows: Of<ShopPurchaseItemList>(ScreenName.ShopPurchase)),
        new("gachas", ScreenName.GachaTop, ["gacha/list"], Plain(ScreenName.GachaTop),
            Rows: Of<GachaList>(ScreenName.GachaTop)),
        new("exchange", ScreenName.ShopExchangeTop, ["shop/exchange_list"], Plain(ScreenName.ShopExchangeTop),
            Rows: Of<ShopExchangeBannerList>(ScreenName.ShopExchangeTop)),
        new("exchange_offers", ScreenName.ShopExchangeItemList, ["shop/exchange_list"], game =>
        {
            game.Open(ScreenName.ShopExchangeTop);
            game.WaitUntil(() => game.CanTap("Button Banner"), 30, "a campaign's banner");
            game.Tap("Button Banner");
        }, Member: "exchange_item", Rows: Of<ShopExchangeItemList>(ScreenName.ShopExchangeItemList)),
    ];

    private static Action<GameDriver> Plain(ScreenName screen) => game => game.Open(screen);

    private static Func<GameDriver, int> Of<T>(ScreenName screen) where T : class =>
        game => ListScreen.Shown<T>(game, screen);
}
