using Quaverly.Game.Events;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Story;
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
            Plain(ScreenName.CharacterCardList), Member: "player_cards", IsAtLogin: true),
        new("units", ScreenName.CharacterUnitModify2, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterUnitModify2), Member: "units", IsAtLogin: true),
        new("friends", ScreenName.FriendTop, ["friend/followerlist"], game =>
        {
            game.Befriend([], game.OtherPlayers().Take(5));
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Follower");
        }),
        new("power_ranking", ScreenName.RankingUnitPower, ["ranking/power"], Plain(ScreenName.RankingUnitPower)),
        new("song_ranking", ScreenName.RankingMusic, ["ranking/livestage"], Plain(ScreenName.RankingMusic)),
        new("events", ScreenName.Event02Top, ["event/info", "ranking/event"], game =>
        {
            ScreenManager.Data<Event02TopController.Data>().eventId = EventLiveRows.RunningScoreAttack;
            game.Open(ScreenName.Event02Top);
        }),
        new("stories", ScreenName.Stories, ["account/login2nd", "account/login"], game =>
        {
            ScreenManager.Data<StoriesController.Data>().Default();
            game.Open(ScreenName.Stories);
        }, Member: "story", IsAtLogin: true),
        new("charts", ScreenName.EditModeSearch, ["maker/list", "maker/playerlist"], game =>
        {
            ScreenManager.Data<EditModeSearchController.Data>().Default();
            game.Open(ScreenName.EditModeSearch);
        }, Arrange: player => player.Lv = 10, DaysLater: AfterThePointEvent),
        new("shop", ScreenName.ShopItemList, ["shop/itemlist"], Plain(ScreenName.ShopItemList)),
        new("exchange", ScreenName.ShopExchangeTop, ["shop/exchange_list"], Plain(ScreenName.ShopExchangeTop)),
    ];

    private static Action<GameDriver> Plain(ScreenName screen) => game => game.Open(screen);
}
