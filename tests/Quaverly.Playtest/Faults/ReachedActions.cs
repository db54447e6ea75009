using Quaverly.Game.Account;
using Quaverly.Game.Cards;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Settings;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.Home.Titles;
using Quaverly.Game.LiveFlow.GameOver;
using Quaverly.Game.LiveFlow.Retry;
using Quaverly.Game.LiveFlow.Top;
using Quaverly.Game.Rewards.Items;
using Quaverly.Game.Shop.Top;
using Quaverly.Game.Story;
using Quaverly.Game.Units;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The actions whose replies only the forms of values are given: enhancing and selling cards, the player's own name,
/// words, title, favourite and public card, an AP refill, a video bought, a story opened, an item used, a follow or a
/// follower let go, the units edited and a live given up. Each is done on the game's own screen, which then shows what
/// its reply said. A reply that carries nothing but its code is given a figure for its data, which no code reads. Where the
/// game makes the change itself once the server has taken it, as with the name, the words, the title and the cards set,
/// the item used and the follows let go, no code reads the reply's data either: its forms are named.
/// </summary>
public static class ReachedActions
{
    /// <summary>The idol card that is enhanced, her three-star one, and the level it is held at.</summary>
    private static readonly (int Card, int Level) Enhanced = (CardIds.Of(7, 3), 5);

    /// <summary>Past the sample point event, whose ranking keeps the chart editor shut while it runs.</summary>
    private const int AfterThePointEvent = 14;

    /// <summary>An accessory of the fifth kind, enhanced with beads.</summary>
    private static readonly (int Card, int Level) EnhancedAccessory = (CardIds.FirstAccessory + 4, 1);

    /// <summary>
    /// When the card enhanced was had, which the game takes from the login's list alone: the card is new by that.
    /// </summary>
    private static readonly string[] Acquired = ["created_at"];

    /// <summary>The members of a reply that carries nothing of its own: its data, which no code reads.</summary>
    private static readonly string[] NoData = ["data"];


    /// <summary>
    /// The calls whose replies the game reads but no check here can give a form and judge, with why; the command names
    /// them after its totals.
    /// </summary>
    public static IReadOnlyList<(string Path, string Why)> NotReached { get; } =
    [
        ("account/handover", "it is made only at the title, by an install that takes another's code before it holds "
            + "an account, where every check here starts home with a player and judges what that player holds"),
    ];

    private static readonly string[] DateForms =
        ["empty_dates", "unreadable_dates", "dates_in_year_1", "dates_in_year_10000"];

    /// <summary>Why a reply of the whole player has its texts unseen on a screen that shows none of them.</summary>
    public static string PlayersTexts(string screen) =>
        $"the reply is the whole player, but none of its texts, the name and words, show on {screen}, only on the profile";

    private static Dictionary<string, string> Of(IEnumerable<string> forms, string why) =>
        forms.ToDictionary(form => form, _ => why);

    public static IReadOnlyList<ReplyAction> All { get; } =
    [
        Valued("card_grown", "card/grow", player =>
        {
            player.Cards.Add(Enhanced.Card, Enhanced.Level);
            player.Cards.Add(CardIds.LessonNote, 1);
        }, game => Enhance(game, CardType.Character, Enhanced.Card, CardIds.LessonNote),
            ScreenName.CharacterEnhanceConfirm) with { Unread = Acquired },
        Valued("accessory_grown", "acce/grow", player =>
        {
            player.Cards.Add(EnhancedAccessory.Card, EnhancedAccessory.Level);
            player.Cards.Add(CardIds.Beads, 1);
        }, game => Enhance(game, CardType.Equipment, EnhancedAccessory.Card, CardIds.Beads),
            ScreenName.CharacterEnhanceConfirm) with { Unread = Acquired },
        Valued("cards_sold", "card/sell", player => player.Cards.Add(CardIds.LessonNote, 1),
            game => Sell(game, CardType.Character, CardIds.LessonNote), ScreenName.CharacterCardList) with
        {
            Unread = NoData,
        },
        Valued("accessories_sold", "acce/sell", player => player.Cards.Add(CardIds.Beads, 1),
            game => Sell(game, CardType.Equipment, CardIds.Beads), ScreenName.CharacterCardList) with
        {
            Unread = NoData,
        },
        Valued("name_set", "profile/setname", _ => { }, game =>
        {
            var viewer = OpenProfile(game).ProfileViewer;
            game.Fill(viewer.EditTextName.Button, "ほしぞら");
        }, ScreenName.ProfileModify) with { Unread = NoData },
        Valued("words_set", "profile/setprofile", _ => { }, game =>
        {
            var viewer = OpenProfile(game).ProfileViewer;
            game.Fill(viewer.EditTextProfile.Button, "はじめまして！");
        }, ScreenName.ProfileModify) with { Unread = NoData },
        Valued("title_worn", "profile/settitle", _ => { }, game =>
        {
            OpenProfile(game);
            game.Tap("Button ShowTitleList");
            var titles = game.WaitFor<ProfileTitleSelectionController>();
            game.WaitUntil(() => titles.ChildrenManager.Children.Count > 0, 30, "the titles");
            game.WaitSeconds(0.5);
            var row = titles.ChildrenManager.Children.First(row => row.ButtonSelection.Node.IsActive);
            game.Tap(row.ButtonSelection);
            game.WaitFor(ScreenName.Dialog);
            game.Tap("Ok Button");
        }, ScreenName.ProfileTitleSelection) with { Unread = NoData },
        Valued("ap_refilled", "ap/healing", player => (player.Ap, player.FreeJewels) = (3, 1000), game =>
        {
            game.Tap("Button Shop");
            var top = game.WaitFor<ShopTopController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.ShopTop), 30, "the shop");
            game.Tap("Button ApRecover");
            game.WaitForText("ジュエルを使ってAPを回復しますか？");
            game.Tap("OK");
        }, ScreenName.ShopTop) with
        {
            // The reply is the whole player, with AP full: the time it was last counted from counts nothing then.
            Unread = ["stamina_updated_at", "stamina_start_time"],
            Unseen = new Dictionary<string, string>
            {
                ["long_texts"] = PlayersTexts("the shop"),
                ["lone_surrogates"] = PlayersTexts("the shop"),
            },
        },
        Valued("movie_bought", "shop/buy_movie", player =>
        {
            var movie = LockedMovie(player.Db.Master);
            player.Items[movie.item_id] = movie.num + 2;
        }, game =>
        {
            var movie = LockedMovie(QuorinMasterData.Tables);
            game.Open(ScreenName.LiveTop);
            game.WaitForSongs();
            game.CentreSong(movie.music_id);
            game.Tap("Button Movie");
            game.WaitForSongs();
            game.Tap("Button Buy Movie");
            game.WaitForText("MVモード解放");
            game.WaitSeconds(1);
            game.Tap("Button Buy");
        }, ScreenName.LiveTop) with
        {
            // The live top unlocks the video itself once the server has taken the item: no code reads the reply.
            Unread = NoData,
        },
        // The first story of the main line, asked for from its list as the player does, whose choice of a story plays it.
        Valued("story_opened", "story/status", _ => { }, game =>
        {
            game.Tap("Button Story");
            game.WaitFor(ScreenName.StoryTop);
            game.Tap("Button Main");
            game.WaitFor(ScreenName.StoryChapters);
            game.Tap("Button Chapter");
            var stories = game.WaitFor<StoriesController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.Stories), 30, "the stories");
            game.WaitSeconds(1.5);
            ScreenManager.Data<StoryController.Data>().storyModel =
                Player.Model.storyMain[Player.Model.storyMain.Keys.Min()][0];
            stories.Play(AdvPlayer.PlayType.WithoutAudio);
        }, ScreenName.Story) with
        {
            // A story's status carries the rewards of a read too, always none, which the status does not read.
            Unread = ["rewards"],
            RefusedOn = ScreenName.Stories,
        },
        // The home asks for its summary again once a screen has hidden it: the counts of presents, achievements and new
        // followers on its badges, and the friend points earned. Meanwhile a present has come and a follower, so that
        // the summary says something else than the one before it.
        Valued("home_summary", "account/info", player =>
        {
            player.Lv = 10;
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
        }, game =>
        {
            game.Open(ScreenName.LiveTop);
            game.WaitForSongs();
            game.Arrange(player =>
            {
                player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
                player.Db.Player(OtherPlayer(player)).Follows.Follow(player.Id);
            });
            new Road(game).WalkHome();
        }, ScreenName.Home) with
        {
            Unseen = Of(DateForms.Append("duplicated_ids"), "the new followers' dates and ids only key the marks of the "
                + "followers seen, and the home shows the count of those not seen, alike for a follower held twice"),
        },
        Valued("item_used", "item/use", player => player.Items[ItemIds.BoxExpansion] = 2, game =>
        {
            game.Tap("Button Menu");
            game.Tap("Button Item");
            var screen = game.WaitFor<ItemListController>();
            game.WaitUntil(() => screen.ItemListChildrenManager.Children.Count > 0, 30, "the items");
            game.WaitSeconds(0.5);
            game.Tap(screen.ItemListChildrenManager.Children.Single(row => row.GetModel().item_id == ItemIds.BoxExpansion)
                .ButtonUse);
            game.WaitForText("はい");
            game.Tap("はい");
        }, ScreenName.ItemList) with
        {
            // The list takes the item away itself once the server has taken it: no code reads the reply.
            Unread = NoData,
        },
        Valued("favourite_set", "profile/favorite_card", _ => { }, game =>
        {
            game.Tap("Button Settings");
            game.WaitFor<HomeSettingsController>();
            game.WaitSeconds(0.6);
            game.Tap(OtherCard(game, Player.FavoritePlayerCardModel));
            game.WaitSeconds(0.6);
            game.Tap("Button Set");
        }, ScreenName.Home) with { Unread = NoData },
        Valued("public_card_set", "profile/publish_card", _ => { }, game =>
        {
            game.Open(ScreenName.CharacterPublicCardSetting);
            game.WaitSeconds(0.6);
            game.Tap(OtherCard(game, Player.PublishPlayerCardModel));
            game.WaitSeconds(0.6);
            game.Tap("Button Set");
        }, ScreenName.ProfileModify) with
        {
            Unread = NoData,
            Later = game =>
            {
                new Road(game).WalkHome();
                OpenProfile(game);
            },
        },
        // The profile offers to let a follow go only of a player who does not follow back.
        Valued("unfollowed", "friend/unfollow", _ => { }, game => LetGo(game, "Button Reset Follow", player =>
        {
            player.Follows.Follow(OtherPlayer(player));
            player.Db.Player(OtherPlayer(player)).Follows.Unfollow(player.Id);
        }), ScreenName.Profile) with { Unread = NoData },
        Valued("follower_removed", "friend/unfollower", _ => { }, game => LetGo(game, "Button Reset Follower",
            player => player.Db.Player(OtherPlayer(player)).Follows.Follow(player.Id)), ScreenName.Profile) with
        {
            Unread = NoData,
        },
        Valued("leader_chosen", "deck/leader", _ => { }, game =>
        {
            OpenUnits(game);
            game.Tap("Button Leader 3");
        }, ScreenName.CharacterUnitModify2) with { Unread = NoData },
        // The units' other screen, which puts one card at a time into a slot.
        Valued("unit_member_picked", "deck/card", _ => { }, game =>
        {
            ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitIndex = 0;
            game.Open(ScreenName.CharacterUnitModify);
            game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterUnitModify), 30, "the units");
            game.WaitSeconds(0.5);
            game.Tap(game.Screens.GetScreen<CharacterUnitModifyController>()!.UnitList.UnitCards[1].Button!);
            game.WaitFor<CharacterUnitModifyCardListController>();
            game.WaitSeconds(0.5);
            var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable);
            game.Tap(tile);
            game.WaitSeconds(0.5);
            game.Tap(tile);
            game.Tap("Button OK");
        }, ScreenName.CharacterUnitModifyCardList) with { Unread = NoData },
        Valued("unit_renamed", "deck/rename", _ => { }, game =>
        {
            OpenUnits(game);
            game.Fill("Button Name Modify", "きらめき隊");
        }, ScreenName.CharacterUnitModify2) with { Unread = NoData },
        Valued("unit_recommended", "deck/batch", _ => { }, game =>
        {
            OpenUnits(game);
            Recommend(game, unit: 2);
        }, ScreenName.CharacterUnitModify2) with { Unread = NoData },
        Valued("unit_disbanded", "deck/disband", _ => { }, game =>
        {
            OpenUnits(game);
            Recommend(game, unit: 2);
            game.WaitUntil(() => game.Requests.Any(request => request.Path == "deck/batch"), 30, "the unit saved");
            game.WaitSeconds(0.6);
            game.Tap("Button Disband");
            game.WaitForText("解散しますか？");
            game.Tap("Ok Button");
        }, ScreenName.CharacterUnitModify2) with { Unread = NoData },
        Valued("accessory_fitted", "card/acce", HoldAccessories, game =>
        {
            var screen = OpenAccessories(game);
            game.Tap(screen.EquipmentParts.Parts[1].PlayerCardForSelection.Button!);
            var selection = game.WaitFor<CharacterEquipmentSelectionController>();
            game.WaitSeconds(0.6);
            game.Tap(CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.GetModel().IsEquipmentCard));
            game.Step(2);
            game.Tap(selection.ButtonOk);
        }, ScreenName.CharacterEquipmentSelection) with { Unread = NoData },
        Valued("accessories_recommended", "card/batch", HoldAccessories, game =>
        {
            game.Tap(OpenAccessories(game).ButtonRecommend);
            game.WaitFor(ScreenName.Dialog);
            game.Tap("Ok Button");
        }, ScreenName.CharacterEquipment) with { Unread = NoData },
        Valued("hand_over_code", "account/handover_code", _ => { }, game => game.Open(ScreenName.ModelChangeOutput),
            ScreenName.ModelChangeOutput),
        Valued("hand_over_new_code", "account/handover_new_code", _ => { }, game =>
        {
            game.Open(ScreenName.ModelChangeOutput);
            var output = game.WaitFor<ModelChangeOutputController>();
            game.WaitUntil(() => output.TextCode.Text != "" && game.CanTap("Button OK"), 30, "the code");
            game.Tap("Button OK");
        }, ScreenName.ModelChangeOutput),
        // The uploader tickets held show beside the slots.
        Valued("chart_slots", "maker/info", player => (player.Lv, player.Items[ItemIds.UploadTicket]) = (10, 2),
            game => game.OpenChartSlots(),
            ScreenName.EditDataSelect) with { DaysLater = AfterThePointEvent },
        Valued("chart_slot_bought", "maker/save_slot_unlock", player =>
        {
            player.Lv = 10;
            player.FreeJewels = 20_000;
        }, game =>
        {
            var slots = game.OpenChartSlots();
            game.WaitSeconds(1);
            game.Tap(slots.Rows[LocalServer.State.MakerSlots.Free].Button);
            game.WaitFor(ScreenName.Dialog);
            game.Tap("Ok Button");
        }, ScreenName.EditDataSelect) with { DaysLater = AfterThePointEvent },
        Valued("live_given_up", "livestage/gameover", _ => { }, game =>
        {
            game.StartLive(QuorinMasterData.Tables.stage[0].id).GameOver();
            var lost = game.WaitFor<LiveGameOverController>();
            game.WaitUntil(() => game.CanTap(lost.ButtonGameEnd), 30, "the way out of the lost live");
            game.Tap(lost.ButtonGameEnd);
        }, ScreenName.LiveTop) with { Unread = NoData },
        Valued("live_continued", "livestage/stonecontinue", player => player.FreeJewels = 1000, game =>
        {
            game.StartLive(QuorinMasterData.Tables.stage[0].id);
            game.Tap(Lose(game).ButtonRestartStone);
        }, ScreenName.ShopTop) with
        {
            // The jewels left show on the shop's top, once the live is over.
            Later = game =>
            {
                game.Tap(Lose(game).ButtonGameEnd);
                new Road(game).WalkHome();
                game.Tap("Button Shop");
            },
        },
        Valued("live_retried", "livestage/retrygame", player => player.FreeJewels = 1000, game =>
        {
            game.StartLive(QuorinMasterData.Tables.stage[0].id);
            game.Tap(Lose(game).ButtonRetry);
            var retry = game.WaitFor<LiveRetryController>();
            game.WaitUntil(() => game.CanTap(retry.ButtonRetry), 30, "the retry");
            game.Tap(retry.ButtonRetry);
        }, ScreenName.ShopTop) with
        {
            // The AP left shows in the offer to refill it, on the shop's top, once the live is over; AP that the reply
            // has made full is told instead of the offer.
            Later = game =>
            {
                game.WaitUntil(() => game.Shows(ScreenName.LiveStage) && !game.Screens.IsDuringTransition(), 60,
                    "the live again");
                game.Tap(Lose(game).ButtonGameEnd);
                new Road(game).WalkHome();
                game.Tap("Button Shop");
                game.WaitUntil(() => game.IsSettledOn(ScreenName.ShopTop), 30, "the shop");
                game.Tap("Button ApRecover");
                game.WaitSeconds(1);
            },
            // A time in year 1 has AP recover in full, which the offer shows.
            Unseen = Of(DateForms.Except(["dates_in_year_1"]), "the times that AP recovers from show only as the time to the next AP in the status "
                + "bar, which the sights leave out as it moves by the second; the offer shows the AP left"),
        },
        Valued("event_live_given_up", "event/gameover", _ => { }, game =>
        {
            // A score attack runs on to its end whatever the life: it is left from the pause.
            var live = game.StartEventLive(EventLiveRows.RunningScoreAttack, stageId: 30);
            game.WaitForSongTime(3000);
            game.Tap(live.ButtonPause);
            game.Tap("リタイア");
        }, ScreenName.Event02Top) with { Unread = NoData },
        // A chart of the search played: the game takes the start, the retry, the continue and the giving up from the
        // code alone, and keeps the favourite that it asked for.
        Valued("chart_played", "maker/playgame", _ => { }, game => game.Tap(OpenChart(game).ButtonPlay),
            ScreenName.EditModeSearch) with { Unread = NoData, Later = GiveUp },
        Valued("chart_favourite", "maker/favorite", _ => { }, game => game.Tap(OpenChart(game).ButtonFavorite),
            ScreenName.EditModeSearchPlayConfirm) with { Unread = NoData },
        Valued("chart_retried", "maker/retrygame", _ => { }, game =>
        {
            game.Tap(PlayChart(game).LiveStageGame.ButtonPause);
            game.Tap("リトライ");
        }, ScreenName.EditModeSearch) with { Unread = NoData, Later = GiveUp },
        Valued("chart_continued", "maker/continue", _ => { }, game =>
        {
            PlayChart(game);
            game.Tap(Lose(game).ButtonRestartStone);
        }, ScreenName.EditModeSearch) with { Unread = NoData, Later = GiveUp },
        Valued("chart_given_up", "maker/gameover", _ => { }, game =>
        {
            PlayChart(game);
            game.Tap(Lose(game).ButtonGameEnd);
        }, ScreenName.EditModeSearch) with { Unread = NoData },
        Valued("chart_finished", "maker/finishgame", _ => { }, game =>
        {
            PlayChart(game);
            new ChartPlayer(game).PlayToTheEnd();
        }, ScreenName.EditModeLiveResult) with
        {
            // The result shows the score as played; what the server says of it no code reads.
            Unread = NoData,
        },
    ];

    /// <summary>An action whose reply is given the forms of values alone.</summary>
    private static ReplyAction Valued(
        string name, string path, Action<LocalServer.State.PlayerState> arrange, Action<GameDriver> run,
        ScreenName reader) =>
        new(name, path, arrange, run, reader, Without: [.. HostileList.All.Select(form => form.Name)]);

    /// <summary>The first video of the sample that an item unlocks, which a new player holds not.</summary>
    private static MasterStageMovie LockedMovie(MasterDataSet master) => master.stageMovie.First(movie =>
        master.item.Find(item => item.id == movie.item_id)?.kind_id == (int)ItemKind.UnlockMovie);

    /// <summary>Enhances the card of that master id with the material, and confirms it.</summary>
    private static void Enhance(GameDriver game, CardType type, int cardId, int materialId)
    {
        game.OpenEnhance(type);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterEnhance), 30, "the enhance screen");
        game.WaitSeconds(0.5);
        game.TapCard(Held(cardId));
        game.TapCard(Held(materialId));
        game.Tap("Button Enhance");
        game.WaitFor<CharacterEnhanceConfirmController>();
        game.WaitSeconds(0.5);
        game.Tap("Button OK");
    }

    /// <summary>Sells a card of the type from the card list, such as the one of that master id, and confirms it.</summary>
    private static void Sell(GameDriver game, CardType type, int cardId)
    {
        game.Open(ScreenName.CharacterCardList);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterCardList), 30, "the card list");
        if (type == CardType.Equipment)
        {
            game.Tap("Tab Equipment");
            game.WaitUntil(() => CardList.CardType == CardType.Equipment, 10, "the accessory tab");
        }

        game.Tap("Toggle Sell");
        game.WaitSeconds(0.3);
        // The first card that may be sold and is in view: the one arranged, or one as spare.
        var tile = CardList.Current.Tiles.Children.FirstOrDefault(tile =>
            tile.IsInteractable && tile.playerCardModel.SellPrice > 0 && game.CanTap(tile))
            ?? throw new PlaytestException($"No card in view may be sold, though the player holds {cardId}");
        game.TapSlowly(tile);
        game.Tap("Button Sell");
        game.WaitFor<CharacterSellConfirmController>();
        game.WaitSeconds(0.5);
        game.Tap("Button OK");
    }

    /// <summary>A card in view on the card list that is not the one the player has set.</summary>
    private static Target OtherCard(GameDriver game, PlayerCardModel? set) =>
        CardList.Current.Tiles.Children.FirstOrDefault(tile =>
            tile.IsInteractable && tile.playerCardModel != set && game.CanTap(tile))
        ?? throw new PlaytestException("No other card is in view");

    /// <summary>The first of the other players, whom a follow links to the player.</summary>
    private static int OtherPlayer(LocalServer.State.PlayerState player) =>
        player.Db.Find<int>("SELECT MIN(Id) FROM Players WHERE Id <> @Id", new { player.Id });

    /// <summary>Links the player and the other one, opens the other's profile, and lets the follow or the follower go.</summary>
    private static void LetGo(GameDriver game, string button, Action<LocalServer.State.PlayerState> link)
    {
        game.Arrange(link);
        var other = game.OnServer(OtherPlayer);
        ScreenManager.Data<ProfileController.Data>().userId = other;
        game.Open(ScreenName.Profile);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.Profile) && game.CanTap(button), 30, "the profile");
        game.Tap(button);
        game.WaitForText("はい");
        game.Tap("はい");
    }

    /// <summary>Lets every miss from now on cost the last of the life, and waits until the live is lost.</summary>
    private static LiveGameOverController Lose(GameDriver game)
    {
        Common.lifePoint = 1;
        var lost = game.WaitFor<LiveGameOverController>(60);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.LiveGameOver), 30, "the lost live");
        return lost;
    }

    /// <summary>Gives up the chart's live that is on, once its song has gone on a while, back to the search.</summary>
    private static void GiveUp(GameDriver game)
    {
        game.WaitUntil(() => game.Shows(ScreenName.LiveStagePlayers) && !game.Screens.IsDuringTransition(), 60,
            "the chart's live");
        game.Tap(Lose(game).ButtonGameEnd);
        game.WaitFor(ScreenName.EditModeSearch, 60);
    }

    /// <summary>Opens the first chart that the search shows, and the offer to play it.</summary>
    private static EditModeSearchPlayConfirmController OpenChart(GameDriver game)
    {
        ScreenManager.Data<EditModeSearchController.Data>().Default();
        game.Open(ScreenName.EditModeSearch);
        var search = game.WaitFor<EditModeSearchController>();
        game.WaitUntil(
            () => game.IsSettledOn(ScreenName.EditModeSearch) && search.Tabs[1].Interactable, 30, "the charts");
        game.Tap(search.ListManager.Children[0].Button);
        var offer = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm), 30, "the offer to play");
        return offer;
    }

    /// <summary>Plays the first chart that the search shows, three seconds into its song.</summary>
    private static LiveStagePlayersController PlayChart(GameDriver game)
    {
        game.Tap(OpenChart(game).ButtonPlay);
        var live = game.WaitFor<LiveStagePlayersController>(60);
        game.WaitForSongTime(3000);
        return live;
    }

    /// <summary>Five accessories of the first kinds, which fit any idol.</summary>
    private static void HoldAccessories(LocalServer.State.PlayerState player)
    {
        for (var kind = 0; kind < 5; kind++)
            player.Cards.Add(CardIds.FirstAccessory + kind);
    }

    /// <summary>The accessories of the favourite card, which leads the main unit.</summary>
    private static CharacterEquipmentController OpenAccessories(GameDriver game)
    {
        ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = Player.FavoritePlayerCardModel!.id;
        game.Open(ScreenName.CharacterEquipment);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterEquipment), 30, "the accessories");
        game.WaitSeconds(0.6);
        return game.Screens.GetScreen<CharacterEquipmentController>()!;
    }

    private static CharacterUnitModify2Controller OpenUnits(GameDriver game)
    {
        game.Open(ScreenName.CharacterUnitModify2);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.CharacterUnitModify2), 30, "the units");
        game.WaitSeconds(0.6);
        return game.Screens.GetScreen<CharacterUnitModify2Controller>()!;
    }

    /// <summary>Fills the unit of that number, from 1, with the game's own recommendation.</summary>
    private static void Recommend(GameDriver game, int unit)
    {
        game.Tap($"Button Unit {unit}");
        game.WaitSeconds(0.6);
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionUnitModify), 30, "the recommendation");
    }

    private static PlayerCardModel Held(int cardId) =>
        Player.playerCards.Where(card => card.MasterCard?.id == cardId).MaxBy(card => card.id)
        ?? throw new PlaytestException($"The player holds no card {cardId}");

    private static ProfileModifyController OpenProfile(GameDriver game)
    {
        game.Open(ScreenName.ProfileModify);
        game.WaitUntil(() => game.IsSettledOn(ScreenName.ProfileModify), 30, "the profile");
        game.WaitSeconds(0.5);
        return game.Screens.GetScreen<ProfileModifyController>()!;
    }
}
