using System.Globalization;
using System.Text.Json.Nodes;
using Quaverly.Game.Cards;
using Quaverly.Game.Core.Save;
using Quaverly.Game.Rewards.Items;
using Quaverly.Game.Events;
using Quaverly.Game.Events.Ranking;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Home.Friends;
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

    /// <summary>The forms that find nothing to change in rows of ids and counts alone.</summary>
    private static readonly string[] OnlyIdsAndCounts =
    [
        HostileList.UnknownEnums.Name, HostileList.EmptyArraysInRows.Name, HostileList.PositionsOutOfRange.Name,
        HostileList.PositionsBelowZero.Name,
    ];

    /// <summary>
    /// Where nothing is on offer, the way to the list is not: the ranking top offers no past events. So an empty list
    /// is not shown, and tries nothing.
    /// </summary>
    private static readonly string NoneOnOffer = HostileList.EmptyList.Name;

    /// <summary>Rows of players, with their skills and the bonus of each event, but no kinds.</summary>
    private static readonly string[] Players = [HostileList.UnknownEnums.Name];

    /// <summary>Rows of kinds, with no arrays or positions.</summary>
    private static readonly string[] KindsAlone =
        [HostileList.EmptyArraysInRows.Name, HostileList.PositionsOutOfRange.Name, HostileList.PositionsBelowZero.Name];

    /// <summary>A chart's status, the one kind of its rows, is shown by the editor's slots, not by the search.</summary>
    private static readonly string[] ChartStatus = ["status"];

    /// <summary>The chosen skill slot of a card is shown with the unit that it is in, not on the card list.</summary>
    private static readonly string[] SkillSlot = ["acce_skill_pos"];

    private static readonly string[] Positions =
        [HostileList.PositionsOutOfRange.Name, HostileList.PositionsBelowZero.Name];

    /// <summary>
    /// A list that keeps one row of each id shows the copies that follow the elements left out as it did.
    /// </summary>
    private static readonly Unseen OneOfEachId = new(
        "it keeps one row of each id, so the copies of its rows that mark the elements left out show nothing new",
        HostileList.UnknownRowOfEachKind.Name, HostileList.NullRows.Name, HostileList.EmptyRows.Name);

    /// <summary>
    /// The copies of a list that keeps one row of each id told from their rows by a fresh id of the member that it keeps
    /// them by: a row's own id, not the master row's that it names, so that the copy shows as a row of its own.
    /// </summary>
    private static Func<JsonNode?, int, JsonNode?> FreshIdOf(string member) =>
        HostileList.Telling(member, which => HostileList.Unknown - 1 - which);

    /// <summary>
    /// The copies of a campaign or of its offers told by the sets taken, one where the player has taken none: each
    /// offer of a copy shows "1/" its limit, where its row shows "0/".
    /// </summary>
    private static readonly Func<JsonNode?, int, JsonNode?> TakenOnce = HostileList.Telling("num", _ => 1);

    /// <summary>The row that a list one row short lacks is one that the screen does not show.</summary>
    private static readonly Unseen LastRowNotShown = new(
        "the row that the list one row short lacks is not among the rows on show", HostileList.ShortArrays.Name);

    /// <summary>
    /// The row that a list repeated whole, its first, is an achievement of the normal tab, not of the daily one that the
    /// screen opens on.
    /// </summary>
    private static readonly Unseen FirstRowNotShown = new(
        "the row repeated, the list's first, is an achievement of the normal tab, and the screen opens on the daily tab",
        "duplicated_rows");

    /// <summary>The unit editor shows the unit played with, the first of the list.</summary>
    private static readonly Unseen UnitsAfterTheFirst = new(
        "the unit editor shows the unit played with, the first, and shows the same with a unit after it repeated, whole "
        + "or with the first one's ids", "duplicated_rows", "duplicated_ids");

    /// <summary>
    /// The forms of values that put a figure or a text in place of every list and map within the data: within one
    /// player's row, the skills and the bonus of each event.
    /// </summary>
    private static readonly string[] ListsAndMaps = ["figure_for_lists", "text_for_lists"];

    /// <summary>A player's bonus in each event and skills are shown with the guests, not on the friend lists.</summary>
    private static readonly Unseen PlayersBonusesAndSkills = new(
        "a player's bonus in each event, the one map by number of the row, and skills, its arrays, are shown with the "
        + "guests, not on the friend lists",
        [.. Positions, HostileList.EmptyArraysInRows.Name]);

    /// <summary>The forms of the arrays within rows: emptied, and one short, as the one row of a search is.</summary>
    private static readonly string[] Arrays = [HostileList.EmptyArraysInRows.Name, HostileList.ShortArrays.Name];

    /// <summary>The guests' skills show only where the guests offered move from one showing to the next.</summary>
    private static readonly Unseen GuestsSkills = new(
        "the guests' skills, the one array of their rows, show only where the guests offered move from one showing "
        + "to the next", HostileList.EmptyArraysInRows.Name);

    /// <summary>A history's next page is asked for only when it is scrolled past its end.</summary>
    private static readonly Unseen NextPage = new(
        "the page to ask for next, the one position of the reply, is asked for only when the history is scrolled past "
        + "its end", Positions);

    /// <summary>
    /// The one date of a gacha's row is a beginners' deadline, which a device fixes at the first listing, the clean one
    /// here, and keeps over the one that the server gives after it.
    /// </summary>
    private static readonly Unseen DeadlineKept = new(
        "its one date is a beginners' deadline, which this device fixed at its first listing, the clean one, and keeps "
        + "over any that the server gives after it", "empty_dates", "unreadable_dates", "dates_in_year_1",
        "dates_in_year_10000");

    /// <summary>
    /// The one text of a gacha's row is its beginners' deadline, empty where it has none: a long text in its place is no
    /// date, and reads as none, as the empty text does, so that the gacha shows its own end.
    /// </summary>
    private static readonly Unseen NoDeadline = new(
        "its one text is a beginners' deadline, empty on a gacha that has none, and a long text in its place is no date "
        + "and reads as none, so that the gacha shows its own end as with the empty one", "long_texts");

    /// <summary>A list that keeps one row of each id shows a row repeated whole as it showed the row once.</summary>
    private static readonly Unseen RowRepeated = new(
        "it keeps one row of each id, so a row repeated whole shows as the row did once", "duplicated_rows");

    /// <summary>A card's date only tells whether it is new, which the unit editor does not show.</summary>
    private static readonly Unseen UnitCardDates = new(
        "a card's date only tells whether the card is new, which the unit editor does not show",
        "empty_dates", "unreadable_dates", "dates_in_year_1", "dates_in_year_10000");

    /// <summary>The unit selection shows the guest's card and bonus, and no text of the guest's.</summary>
    private static readonly Unseen GuestTexts = new(
        "the unit selection shows the guest's card and its bonus, and none of the guest's texts", "long_texts");

    /// <summary>The charts' upload dates go with a chart downloaded to play, and the search shows none.</summary>
    private static readonly Unseen ChartDates = new(
        "a chart's upload date is kept with the chart downloaded to play it, and the search list shows no date",
        "empty_dates", "unreadable_dates", "dates_in_year_1", "dates_in_year_10000");

    /// <summary>The story lines' one figure that is no id is a card story's level, which the main line does not show.</summary>
    private static readonly Unseen CardStoryLevels = new(
        "the story lines' one figure that is no id is a card story's level, which the main line's stories and chapters "
        + "do not show", "text_for_figures", "figures_past_32_bits", "figures_past_64_bits", "figures_below_zero",
        "list_for_figures");

    /// <summary>
    /// The forms of values that leave a campaign no list of offers: the exchange's top then offers no campaign, so the
    /// list is not reached, as where it is emptied.
    /// </summary>
    private static readonly string[] NoOffersLeft = ["figure_for_lists", "text_for_lists", "figure_for_data"];

    /// <summary>
    /// The forms of values that leave the past events no ids: the ranking top then offers no past event, so the list is
    /// not reached, as where it is emptied.
    /// </summary>
    private static readonly string[] NoPastEventsLeft = ["figure_for_lists", "text_for_lists", "figure_for_data"];

    /// <summary>The forms of values, which the jewel packs as the player finds them are given.</summary>
    private static readonly string[] TriedOnTheJewelPacks = [.. ValueForm.Writable.Select(form => form.Name)];

    /// <summary>
    /// The forms of values, which the guests' own list is given: a guest whose member cannot be read is left out, so
    /// they leave no guest to choose for the bonus, which alone this list is for.
    /// </summary>
    private static readonly string[] TriedWithTheGuests = [.. ValueForm.Writable.Select(form => form.Name)];

    /// <summary>
    /// A present list keeps one present of each id: the copies after the null rows show nothing new. A row of no
    /// members is kept as a present the game cannot name, and so is seen.
    /// </summary>
    private static readonly Unseen OnePresentOfEachId = OneOfEachId with { Forms = [HostileList.NullRows.Name] };

    /// <summary>
    /// The lists that show a row repeated whole once, as the first row that names it: their repeated row is judged by
    /// the count of rows shown. A ranking shows each player once within a reply, a ranking record each song, and the
    /// titles list each master title, owned or not.
    /// </summary>
    public static IReadOnlySet<string> OneRowOfEachId { get; } =
        new HashSet<string>
        {
            "guests", "followers", "follows", "presents", "present_history", "items", "shop", "shop_history",
            "jewel_packs", "used_up_jewel_packs", "exchange", "exchange_offers", "charts", "own_charts",
            "favourite_charts", "power_ranking", "song_ranking", "friend_ranking", "event_ranking",
            "past_event_rankings", "score_event_ranking", "titles",
        };

    public static IReadOnlyList<ListScreen> All { get; } =
    [
        new("items", ScreenName.ItemList, ["item/list"], Plain(ScreenName.ItemList), Arrange: player =>
        {
            player.Items[ItemIds.GachaTicket] = 5;
            player.Items[ItemIds.VotingTicket] = 3;
            player.Items[ItemIds.ApDrink] = 4;
        }, Without: OnlyIdsAndCounts),
        new("achievements", ScreenName.Achievement, ["achieve/list"], Plain(ScreenName.Achievement),
            Arrange: player => player.Lv = 10, Without: OnlyIdsAndCounts,
            Unseen: [OneOfEachId, LastRowNotShown, FirstRowNotShown]),
        new("presents", ScreenName.PresentBox, ["presentbox/list"], Plain(ScreenName.PresentBox), Arrange: player =>
        {
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 40), "jewels");
        }, Without: KindsAlone, Unseen: [OnePresentOfEachId]),
        new("present_history", ScreenName.PresentBox, ["presentbox/log"], game =>
        {
            game.Open(ScreenName.PresentBox);
            game.Tap("Toggle History");
        }, Without: [HostileList.EmptyArraysInRows.Name], Unseen: [NextPage, OnePresentOfEachId]),
        // The last card comes after the main leader's accessories, which the card list does not show: so the list one
        // card short ends one tile short.
        new("cards", ScreenName.CharacterCardList, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterCardList), Member: "player_cards", IsAtLogin: true,
            Arrange: player => player.Cards.Add(player.Db.Master.card.First(card =>
                card.itemKind == ItemKind.CardCharacter).id),
            Rows: game => CardList.IsVisible ? CardList.Current.Tiles.Children.Count : 0,
            Without: [HostileList.UnknownEnums.Name, HostileList.EmptyArraysInRows.Name, .. Positions],
            Unread: SkillSlot, Unseen: [OneOfEachId, RowRepeated]),
        new("unit_cards", ScreenName.CharacterUnitModify2, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterUnitModify2), Member: "player_cards", IsAtLogin: true,
            Without: [HostileList.UnknownEnums.Name, HostileList.EmptyArraysInRows.Name],
            Unseen: [OneOfEachId, RowRepeated, UnitCardDates]),
        // A unit's own id is read only as the unit is saved: so the player chooses another leader.
        new("units", ScreenName.CharacterUnitModify2, ["account/login3rd", "account/login"],
            Plain(ScreenName.CharacterUnitModify2), Member: "units", IsAtLogin: true,
            Without: [HostileList.UnknownEnums.Name], Act: ChooseTheNextLeader, Unseen: [UnitsAfterTheFirst]),
        new("followers", ScreenName.FriendTop, ["friend/followerlist"], game =>
        {
            game.Befriend([], game.OtherPlayers().Take(5));
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Follower");
        }, Without: Players, Unseen: [PlayersBonusesAndSkills]),
        // The home asks for its summary as it is first shown, and again only once a screen has hidden it: so the
        // game starts again to have the new followers anew, as with a list of the login.
        new("new_followers", ScreenName.FriendTop, ["account/info"], Plain(ScreenName.FriendTop), Member: "followers",
            IsAtLogin: true,
            Rows: game => game.Screens.GetScreen<FriendTopController>() is { } top && top.ImageBadgeFollowers.IsActive
                ? int.Parse(top.TextBadgeFollowers.Text, CultureInfo.InvariantCulture)
                : 0,
            Without: OnlyIdsAndCounts, Unseen: [RowRepeated], Before: SeeTheFirstFollower, Afterwards: game =>
            {
                // The player looks at the followers, which marks them as seen.
                game.Tap("Toggle Follower");
                game.WaitUntil(() => game.IsSettledOn(ScreenName.FriendTop), 30, "the followers to be shown");
                game.WaitSeconds(1);
            }),
        new("follows", ScreenName.FriendTop, ["friend/followlist"], game =>
        {
            game.Befriend(game.OtherPlayers().Take(5), []);
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Follow");
        }, Without: Players, Unseen: [PlayersBonusesAndSkills]),
        new("friend_search", ScreenName.FriendTop, ["friend/search"], game =>
        {
            var other = game.OtherPlayers()[0];
            game.Open(ScreenName.FriendTop);
            game.Tap("Toggle Search");
            game.Fill("Input Player Id", other.ToString(CultureInfo.InvariantCulture));
            game.Tap("Button Search");
        }, IsOneRow: true, Without: Players,
            Unseen: [PlayersBonusesAndSkills with { Forms = [.. Positions, .. Arrays, .. ListsAndMaps] }]),
        new("guests", ScreenName.LiveFriendSelection, ["friend/livestagelist"], game =>
        {
            game.Befriend(game.OtherPlayers().Take(3), []);
            ScreenManager.Data<LiveUnitSelectionController.Data>().Default();
            game.Open(ScreenName.LiveFriendSelection);

            // A later showing keeps the guests that the first one was given.
            game.WaitUntil(() => game.CanTap("Button Reload"), 30, "the guests to be reloadable");
            game.Tap("Button Reload");
        }, Without: Players, Unseen: [GuestsSkills]),
        // The guest's bonus in the point event is added to the unit's on the unit selection of an event song, which a
        // bonus card in the unit makes more than the guest's alone.
        new("guest_bonus", ScreenName.LiveUnitSelection, ["friend/livestagelist"], game =>
        {
            game.Befriend(game.OtherPlayers().Take(3), []);
            ScreenManager.Data<LiveUnitSelectionController.Data>().Default();
            var tables = QuorinMasterData.Tables;
            var song = tables.eventMusic.First(row => row.event_id == EventRows.Festival).music_id;
            game.OpenGuests(tables.stage.First(stage => stage.music_id == song).id);
            game.WaitUntil(() => game.CanTap("Button Reload"), 30, "the guests to be reloadable");
            game.Tap("Button Reload");
            game.WaitSeconds(1.5);
            game.ChooseGuest();
        }, Arrange: HoldAFestivalBonusCard, Rows: game => game.IsSettledOn(ScreenName.LiveUnitSelection) ? 1 : 0,
            Forms: [HostileList.BonusesAtTheTop], Without: TriedWithTheGuests, Unseen: [GuestTexts]),
        new("power_ranking", ScreenName.RankingUnitPower, ["ranking/power"], Plain(ScreenName.RankingUnitPower),
            Without: OnlyIdsAndCounts),
        new("song_ranking", ScreenName.RankingMusic, ["ranking/livestage"], Plain(ScreenName.RankingMusic),
            Without: OnlyIdsAndCounts),
        new("friend_ranking", ScreenName.RankingPlayer, ["ranking/private"], game =>
        {
            ScreenManager.Data<RankingPlayerController.Data>().userId = game.OtherPlayers()[0];
            game.Open(ScreenName.RankingPlayer);
        }, Without: OnlyIdsAndCounts),
        new("event_ranking", ScreenName.Event01Ranking, ["ranking/event"], game =>
        {
            ScreenManager.Data<Event01RankingController.Data>().eventId = EventRows.Festival;
            game.Open(ScreenName.Event01Ranking);
        }, Without: OnlyIdsAndCounts, Copies: FreshIdOf("user_id")),
        new("past_event_rankings", ScreenName.RankingPastEvents, ["ranking/past", "ranking/event"], game =>
        {
            game.Open(ScreenName.RankingTop);
            game.WaitUntil(() => game.CanTap("Button Event"), 30, "the past events to be offered");
            game.Tap("Button Event");
        }, DaysLater: EventRows.FestivalLastDay + 1, Without: [.. OnlyIdsAndCounts, NoneOnOffer, .. NoPastEventsLeft]),
        new("score_event_ranking", ScreenName.Event01Ranking, ["ranking/event"], game =>
        {
            ScreenManager.Data<Event01RankingController.Data>().eventId = EventLiveRows.RunningScoreAttack;
            game.Open(ScreenName.Event01Ranking);
        }, Without: OnlyIdsAndCounts, Copies: FreshIdOf("user_id")),
        new("stories", ScreenName.Stories, ["account/login2nd", "account/login"], game =>
        {
            var stories = ScreenManager.Data<StoriesController.Data>();
            stories.Default();

            // The first chapter that the login's stories hold, whose number the master data chooses; where they hold
            // none, the master data's first.
            stories.storyChapterKey = Player.Model.storyMain.Keys.DefaultIfEmpty(
                QuorinMasterData.Tables.storyChapterMain[0].story_chapter_id).Min();
            game.Open(ScreenName.Stories);
        }, Member: "story", IsAtLogin: true, Rows: game => game.Screens.GetScreen<StoriesController>()?.Rows.Count ?? 0,
            Arrange: PastTheStoriesLevels, Without: OnlyIdsAndCounts, Unseen: [OneOfEachId, CardStoryLevels]),
        new("story_chapters", ScreenName.StoryChapters, ["account/login2nd", "account/login"], game =>
        {
            ScreenManager.Data<StoryChaptersController.Data>().Default();
            game.Open(ScreenName.StoryChapters);
        }, Member: "story", IsAtLogin: true, Rows: Of<StoryChapterList>(ScreenName.StoryChapters),
            Arrange: ReadTheFirstChapter, Without: OnlyIdsAndCounts, Unseen: [OneOfEachId, CardStoryLevels]),
        new("charts", ScreenName.EditModeSearch, ["maker/list", "maker/playerlist"], game =>
        {
            ScreenManager.Data<EditModeSearchController.Data>().Default();
            game.Open(ScreenName.EditModeSearch);
        }, Arrange: player => player.Lv = 10, DaysLater: AfterThePointEvent, Without: OnlyIdsAndCounts,
            Unread: ChartStatus, Unseen: [ChartDates], Copies: FreshIdOf("maker_id")),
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
        }, DaysLater: AfterThePointEvent, Without: OnlyIdsAndCounts,
            Unread: ChartStatus, Unseen: [ChartDates], Copies: FreshIdOf("maker_id")),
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
        }, DaysLater: AfterThePointEvent, Without: OnlyIdsAndCounts,
            Unread: ChartStatus, Unseen: [ChartDates], Copies: FreshIdOf("maker_id")),
        new("shop", ScreenName.ShopItemList, ["shop/itemlist"], Plain(ScreenName.ShopItemList),
            Rows: Of<ShopItemList>(ScreenName.ShopItemList), Without: OnlyIdsAndCounts, Copies: FreshIdOf("id")),
        new("shop_history", ScreenName.ShopItemList, ["shop/log"], game =>
        {
            game.Open(ScreenName.ShopItemList);
            game.Tap("Toggle History");
        }, Arrange: player =>
        {
            foreach (var pack in player.Db.Master.shopItemPack.Take(3))
                new ShopLedger(player).RecordPurchase(pack.id);
        }, Rows: Of<ShopItemList>(ScreenName.ShopItemList),
            Without: [HostileList.UnknownEnums.Name, HostileList.EmptyArraysInRows.Name], Unseen: [NextPage],
            Copies: FreshIdOf("id")),
        new("jewel_packs", ScreenName.ShopPurchase, ["shop/purchaselist"], Plain(ScreenName.ShopPurchase),
            Rows: Of<ShopPurchaseItemList>(ScreenName.ShopPurchase), Without: OnlyIdsAndCounts,
            Forms: [.. HostileList.All.Where(form => !form.IsAmid)]),
        // The packs show by their master rows alone, each where the server offers it: so a copy shows only by offering
        // a pack that its row does not, the once pack that the player has bought.
        new("used_up_jewel_packs", ScreenName.ShopPurchase, ["shop/purchaselist"], Plain(ScreenName.ShopPurchase),
            Arrange: BuyTheOncePacks, Rows: Of<ShopPurchaseItemList>(ScreenName.ShopPurchase),
            Forms: [.. HostileList.All.Where(form => form.IsAmid)], Without: TriedOnTheJewelPacks,
            Copies: HostileList.Telling("quantity_limit_count", _ => 1)),
        new("gachas", ScreenName.GachaTop, ["gacha/list"], game =>
        {
            // By the tab, as a player goes: on no gachas the screen does not open, and stays where the player was.
            var asked = game.Requests.Count(request => request.Path == "gacha/list");
            game.Tap("Button Gacha");
            game.WaitUntil(
                () => game.Requests.Count(request => request.Path == "gacha/list") > asked
                    && !game.Screens.IsDuringTransition(),
                30, "the gacha tab to open or to stay shut");
        }, Rows: Of<GachaList>(ScreenName.GachaTop), Without: OnlyIdsAndCounts,
            Unseen: [OneOfEachId, RowRepeated, DeadlineKept, NoDeadline]),
        // The top shows its campaigns by their master rows alone: so the player opens the campaign, whose offers are
        // those of the row that the top kept of it.
        new("exchange", ScreenName.ShopExchangeTop, ["shop/exchange_list"], Plain(ScreenName.ShopExchangeTop),
            Rows: Of<ShopExchangeBannerList>(ScreenName.ShopExchangeTop),
            Without: [.. Positions, HostileList.UnknownEnums.Name], Act: OpenTheCampaign, Copies: TakenOnce),
        new("exchange_offers", ScreenName.ShopExchangeItemList, ["shop/exchange_list"], game =>
        {
            game.Open(ScreenName.ShopExchangeTop);
            game.WaitUntil(() => game.CanTap("Button Banner"), 30, "a campaign's banner");
            game.Tap("Button Banner");
        }, Member: "exchange_item", Rows: Of<ShopExchangeItemList>(ScreenName.ShopExchangeItemList),
            Without: [.. OnlyIdsAndCounts, .. NoOffersLeft], Copies: TakenOnce),
        new("titles", ScreenName.ProfileTitleSelection, ["profile/titlelist"], Plain(ScreenName.ProfileTitleSelection),
            Without: OnlyIdsAndCounts, Unseen: [OneOfEachId]),
        new("votes", ScreenName.VoteTop, ["vote/info"], Plain(ScreenName.VoteTop), Without: OnlyIdsAndCounts,
            Unseen: [OneOfEachId, RowRepeated]),
    ];

    /// <summary>
    /// Rows of every kind that a list can hold, so that no list is empty or of one kind where it matters: presents
    /// and received presents of every item kind (a song, a card, an accessory, a title among them), votes cast, a
    /// story read in each line, followers, titles, and accessories worn by the main unit's leader.
    /// </summary>
    public static void RowsOfEveryKind(PlayerState player)
    {
        var master = player.Db.Master;
        var rewards = Enum.GetValues<ItemKind>()
            .Select(kind => KnownIdOf(master, kind) is { } id ? new Reward(kind, id, 1) : null)
            .OfType<Reward>()
            .ToList();
        foreach (var reward in rewards)
            player.Presents.Add(reward, "every kind");
        foreach (var present in player.Presents.All)
            player.Presents.MarkReceived(present);
        foreach (var reward in rewards)
            player.Presents.Add(reward, "every kind");

        foreach (var item in master.voteItem.Take(2))
            player.Votes.Give(item.id, 3);
        foreach (var title in master.title.Take(3))
            player.Titles.Add(title.id);

        foreach (var line in new[] { master.storyChapterMain.Select(row => row.story_chapter_id),
            master.storyChapterOrigin.Select(row => row.story_chapter_id) })
        {
            var chapters = line.ToHashSet();
            foreach (var story in master.story.Where(story => chapters.Contains(story.story_chapter_id))
                .OrderBy(story => story.order).Take(2))
                player.StoryReads.Add(story.id);
        }

        int FirstOf(int chapterId) => master.story.First(story => story.story_chapter_id == chapterId).id;
        if (master.storyChapterEvent.FirstOrDefault() is { } eventChapter)
            player.StoryReads.Add(FirstOf(eventChapter.story_chapter_id));
        if (master.storyChapterCard.FirstOrDefault() is { } cardChapter)
        {
            player.Cards.Add(cardChapter.card_id);
            player.StoryReads.Add(FirstOf(cardChapter.story_chapter_id));
            player.Db.Execute("UPDATE CardStories SET First = 1 WHERE PlayerId = @Id AND CardId = @card_id",
                new { player.Id, cardChapter.card_id });
        }

        var others = player.Db.Query<int>(
            "SELECT Id FROM Players WHERE Id <> @Id ORDER BY Id LIMIT 3", new { player.Id });
        foreach (var other in others)
            player.Db.Player(other).Follows.Follow(player.Id);

        var unit = player.Units.Get(Deck.MainId);
        var leader = unit.CardIds[unit.Leader];
        var accessories = master.card.Where(card => card is { itemKind: ItemKind.CardEquipment, character_id: 0 })
            .Take(AccessorySlots.SlotCount).Select(card => player.Cards.Add(card.id).Id).ToList();
        if (leader != 0)
            player.Accessories.Fit(leader, accessories);
    }

    /// <summary>A card with a bonus in the point event in the first slot of the main unit.</summary>
    private static void HoldAFestivalBonusCard(PlayerState player)
    {
        var bonus = player.Db.Master.cardEventEffect.First(row => row.event_id == EventRows.Festival).card_id;
        var unit = player.Units.Get(Deck.MainId);
        player.Units.Save(unit with { CardIds = [player.Cards.Add(bonus).Id, .. unit.CardIds.Skip(1)] });
    }

    /// <summary>
    /// Every jewel pack that a player may buy once, bought: the clean list offers it with none left, and the screen
    /// leaves it out. The copy of its row, the last, offers one left, and shows it.
    /// </summary>
    private static void BuyTheOncePacks(PlayerState player)
    {
        foreach (var pack in player.Db.Master.iap.Where(pack => pack.bonus_limit_count > 0))
            new JewelPurchases(player).Record(pack.id, yen: 0);
    }

    /// <summary>
    /// Opens the first campaign's banner, and answers whether there was one: its offers are shown as the top kept the
    /// campaign's row.
    /// </summary>
    private static string OpenTheCampaign(GameDriver game)
    {
        if (!game.CanTap("Button Banner"))
            return "no campaign to open";
        game.Tap("Button Banner");
        game.WaitUntil(
            () => Dialog.IsShow || game.IsSettledOn(ScreenName.ShopExchangeItemList), 30, "the campaign's offers");
        game.WaitSeconds(1);
        return "the campaign opened";
    }

    /// <summary>A master row of the kind that a present can name: a card, a song, a title or an item.</summary>
    private static int? KnownIdOf(MasterDataSet master, ItemKind kind) => kind switch
    {
        _ when ItemModel.IsCard((int)kind) => master.card.Find(card => card.itemKind == kind)?.id,
        ItemKind.Music => master.music.FirstOrDefault()?.id,
        ItemKind.Title => master.title.FirstOrDefault()?.id,
        _ => master.item.Find(item => item.kind_id == (int)kind)?.id,
    };

    /// <summary>
    /// A player of a level that opens the first chapters' stories, so that a story that the login no longer says is
    /// read shows as one to read, not as one that waits for a level.
    /// </summary>
    private static void PastTheStoriesLevels(PlayerState player) => player.Lv = 10;

    /// <summary>
    /// Every story of the first main chapter read, past the levels of the next, so that the next chapter is open by
    /// the login's last story read alone.
    /// </summary>
    private static void ReadTheFirstChapter(PlayerState player)
    {
        PastTheStoriesLevels(player);
        var master = player.Db.Master;
        var first = master.storyChapterMain[0].story_chapter_id;
        foreach (var story in master.story.Where(story => story.story_chapter_id == first))
            player.StoryReads.Add(story.id);
    }

    /// <summary>
    /// The device has seen the first follower alone, as when the player looked at the followers before the others came:
    /// so the badge counts the others, and an id changed in any row makes another count.
    /// </summary>
    private static void SeeTheFirstFollower(GameDriver game)
    {
        game.App.MakeCurrent();
        var followers = Player.Model.homeFllowers;
        if (followers.Count < 2)
            throw new PlaytestException($"The summary brought {followers.Count} followers, too few to see one of them");
        LocalDataFollowers.HideNortification(followers.Take(1));
        LocalDataFollowers.ShowNortification(followers);
    }

    /// <summary>
    /// Chooses the slot after the leader of the unit on show as its leader, then the leader again, and answers whether
    /// the server took them: so each showing of the clean unit starts on the same leader. A unit that the server does
    /// not hold is refused, in the server's words, and keeps its leader: that refusal is the answer the player is due,
    /// so it is closed here and named, not counted as an error of the game; a leader that moved all the same is. A
    /// unit of no id, from a row that names none, is no unit that the server could hold, and the game must not offer
    /// it.
    /// </summary>
    private static string ChooseTheNextLeader(GameDriver game)
    {
        game.App.MakeCurrent();
        if (Player.Model.units.Count == 0
            || game.Screens.GetScreen<CharacterUnitModify2Controller>()?.UnitList.GetModel() is not { } unit)
        {
            return "no unit";
        }

        var leader = unit.leader.Value;
        var slot = (leader + 1) % Deck.SlotCount;
        if (!game.CanTap($"Button Leader {slot}"))
            return "no leader to choose";
        var sent = ChooseLeader(game, slot);
        var held = game.OnServer(player => player.Units.All.Select(deck => $"{deck.Id}").ToList());
        if (Dialog.IsShow && sent != "0" && !held.Contains(sent))
        {
            game.Tap("Ok Button");
            game.WaitUntil(() => !Dialog.IsShow, 10, "the refusal to close");
            if (unit.leader.Value != leader)
                throw new PlaytestException($"The server refused unit {sent}, yet its leader became {unit.leader.Value}");
            return $"the server refused unit {sent}, which it does not hold; the unit kept leader {leader}";
        }

        // Every unit that the game holds of that id stands for the one that the server keeps: a second of the id,
        // which the change went past, would go on showing what the server no longer holds.
        var kept = game.OnServer(player => player.Units.All.FirstOrDefault(deck => $"{deck.Id}" == sent));
        if (kept is not null && Player.Model.units.Where(held => $"{held.id}" == sent)
                .FirstOrDefault(held => held.leader.Value != kept.Leader) is { } stale)
        {
            throw new PlaytestException($"The game holds unit {sent} with leader {stale.leader.Value} too, where the "
                + $"server keeps leader {kept.Leader}");
        }

        var took = unit.leader.Value == slot ? "the server took the leader" : "the server kept the leader";
        if (game.CanTap($"Button Leader {leader}"))
            ChooseLeader(game, leader);
        return took;
    }

    /// <summary>
    /// Taps the slot's leader button, waits for the server's answer, and answers the id of the unit that was sent.
    /// </summary>
    private static string ChooseLeader(GameDriver game, int slot)
    {
        int Asked() => game.Requests.Count(request => request.Path == "deck/leader");
        var asked = Asked();
        game.Tap($"Button Leader {slot}");
        game.WaitUntil(
            () => Asked() > asked && game.Network.AnsweredAt(game.Requests.Last(request =>
                request.Path == "deck/leader")) is not null,
            30, "the leader to be saved");
        game.WaitSeconds(1);
        return game.Requests.Last(request => request.Path == "deck/leader").Fields["deck_id"];
    }

    private static Action<GameDriver> Plain(ScreenName screen) => game => game.Open(screen);

    private static Func<GameDriver, int> Of<T>(ScreenName screen) where T : class =>
        game => ListScreen.Shown<T>(game, screen);
}
