/*
 * Scripts what a player does away from the main road, each errand pairing a seeding of the
 * server's player state with a walk that ends in one server call. The seeding comes before the
 * login, so the game already finds the items, level or presents that the walk relies on. A walk
 * starts from the home screen, waits for a screen and then for its rows or buttons, and stops at
 * the tap that sends the call, leaving the wait for an answer to Errand.RunAndWait. The charge
 * functions read a count from the server's state, not from the screen, so they show what the
 * server did even when its reply was lost.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Home.Votes;
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Achievements;
using Quaverly.Game.Rewards.Presents;
using Quaverly.Game.Shop.Exchange;
using Quaverly.Game.Shop.Purchase;
using Quaverly.Game.Shop.Top;
using Quaverly.Game.Story;
using Quaverly.LocalServer.State;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>The errands off the road that the faults are tried on, each up to the tap that sends its call.</summary>
public static class Errands
{
    /// <summary>Past the sample point event, whose ranking keeps the chart editor shut while it runs.</summary>
    private const int AfterThePointEvent = 14;

    /// <summary>The offer of the exchange counter that 50 medals buy, five times at most.</summary>
    private const int SilverStars = 2;

    /// <summary>
    /// Free and paid jewels are summed, so the charge comes out the same whichever of the two the
    /// server takes from.
    /// </summary>
    private static readonly Func<PlayerState, int> Jewels = player => player.FreeJewels + player.PaidJewels;

    /// <summary>
    /// The path must equal the request's path exactly, since Errand.Sent compares the two to count
    /// calls. The order matters to parallel runs: the faults command deals out its checks by their
    /// place, so a new entry in the middle moves later ones to other workers.
    /// </summary>
    public static IReadOnlyList<Errand> All { get; } =
    [
        new("pull", "gacha/play", player => player.FreeJewels = 20_000, game =>
        {
            game.Tap("Button Gacha");
            game.WaitFor(ScreenName.GachaTop);
            game.WaitSeconds(1);
            game.PullGacha(game.CentredGachaPage().ExecuteButtons[0]);
        }, Charge: Jewels),
        new("purchase", "store/purchase", _ => { }, game =>
        {
            // Nothing is seeded, as the platform's store takes the payment. The charge therefore
            // counts rows of recorded purchases instead of a balance.
            game.Tap("Button Shop");
            var top = game.WaitFor<ShopTopController>();
            game.WaitUntil(() => top._buttonPoint.Interactable);
            game.Tap("Button Point");
            game.WaitForText("年齢を選択してください。");
            game.Tap("Button Age3");
            var screen = game.WaitFor<ShopPurchaseController>();
            game.WaitUntil(() => screen.Rows.Count > 0);
            game.Tap(screen.Rows[0].ButtonBuy);
            game.WaitForText("実際の料金は発生しません。");
            game.Tap("購入");
        }, IsToldByToast: true, Charge: player => Rows(player, "JewelPurchases")),
        new("exchange", "shop/exchange", player => player.Items[ItemIds.Medal] = 130, game =>
        {
            game.Tap("Button Shop");
            game.WaitFor(ScreenName.ShopTop);
            game.Tap("Button Exchange");
            var top = game.WaitFor<ShopExchangeTopController>();
            game.WaitUntil(() => top.BannerContainer.Children.Count == 1);
            game.Tap("Button Banner");
            var screen = game.WaitFor<ShopExchangeItemListController>();
            // Waits until the list holds as many rows as the master table, since Single below
            // would throw on a list that lacks the wanted offer.
            game.WaitUntil(() => screen.Rows.Count == QuorinMasterData.Tables.campaignExchangeItem.Count);
            game.Step();
            // The row is found by its exchange id, not its position, and its button is invoked
            // directly, so the row need not be within a finger's reach. At 50 medals an exchange,
            // the 130 seeded go to 80 and then 30, enough for the errand to be run twice.
            screen.Rows.Single(row => row._reponse.exchange_id == SilverStars).ButtonExchange.Invoke();
            var quantity = game.WaitFor<ShopExchangeQuantitySettingController>();
            game.Tap(quantity.ButtonOk);
            game.WaitForText("はい");
            game.Tap("はい");
        }, Charge: player => player.Items[ItemIds.Medal]),
        new("present_received", "presentbox/get", player =>
        {
            // Two presents are seeded, so one is left to receive if the errand is run again. The
            // charge counts the history, which does not depend on which of the two was taken.
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 40), "jewels");
        }, game =>
        {
            game.Tap("Button PresentBox");
            var screen = game.WaitFor<PresentBoxController>();
            game.WaitUntil(() => screen.ToggleHistory.Interactable);
            game.Tap(screen.PresentContainer.PresentBoxListChildrenManager.Children[0].ButtonRecieve);
        }, Charge: player => player.Presents.HistoryCount),
        new("achievement_received", "achieve/get", player => player.Lv = 10, game =>
        {
            game.Tap("Button Achivement");
            var screen = game.WaitFor<AchievementController>();
            game.WaitUntil(() => screen.isFetchedData && screen.toggleNormal.Interactable);
            game.Tap("Toggle Normal");
            var rows = screen.AchievementListChildrenManager.Children;
            game.WaitUntil(() => rows.Any(row => row.ButtonRecieve.Node.IsActive));
            game.WaitSeconds(0.5);
            var row = rows.First(row => row.ButtonRecieve.Node.IsActive);
            // The first row with a reward to receive may lie outside the visible part of the list.
            // The list is swiped by 100 and given half a second to settle, until a tap would land;
            // a button already in reach needs no swipe.
            while (!game.CanTap(row.ButtonRecieve))
            {
                game.Swipe(screen.AchievementListChildrenManager.Node.Get<ScrollView>()!, new Vector2(0, 100));
                game.WaitSeconds(0.5);
            }

            game.Tap(row.ButtonRecieve);
        }, Charge: player => Rows(player, "ReceivedAchievements")),
        new("story_read", "story/read", player => player.StoryReads.Add(401), game =>
        {
            // The screen takes its story from this shared data, so it is filled in before the
            // screen is opened.
            var record = ScreenManager.Data<StoryController.Data>();
            record.storyModel = Player.Model.storyMain[1001][0];
            record.playType = AdvPlayer.PlayType.WithoutAudio;
            game.Open(ScreenName.Story);
            game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
            game.WaitSeconds(3);
            // Closing the story sends the call, so it need not be played to its end.
            game.Tap("Button Close Story");
        }),
        new("story_unlocked", "story/unlock_event", player => player.Items[ItemIds.StoryKey] = 1, game =>
        {
            var data = ScreenManager.Data<StoriesController.Data>();
            (data.storyKind, data.storyChapterKey) = (StoryKind.Event, EventRows.Festival);
            game.Open(ScreenName.Stories);
            var screen = game.WaitFor<StoriesController>();
            game.WaitUntil(() => screen.Rows.Count == 2 && screen.ButtonUnlockWithItem.Interactable);
            // Spends the one seeded key: the count goes from 1 to 0, which is both the charge and
            // the sign that the errand cannot be run again.
            game.Tap(screen.ButtonUnlockWithItem);
            game.Tap("Ok Button");
        }, IsDone: player => player.Items[ItemIds.StoryKey] == 0, Charge: player => player.Items[ItemIds.StoryKey]),
        new("event_live", "event/playgame", _ => { }, game =>
            game.OpenEventLive(EventLiveRows.RunningScoreAttack, stageId: 30),
            Charge: player => player.Items[ItemIds.ScoreChallengeTicket]),
        new("upload", "maker/upload", player => (player.Lv, player.Items[ItemIds.UploadTicket]) = (10, 2), game =>
        {
            // A chart that has been played through, in a slot of its own each time, so that each is new to the server.
            var slot = game.Requests.Count(request => request.Path == "maker/upload");
            var chart = GameDriver.SaveChart(slot);
            chart.SetFullCombo(chart.GetNoteInfo().Count);
            // Saved before the slots are opened, so that the row at this slot's index has the
            // finished chart to upload.
            chart.Save();
            var slots = game.OpenChartSlots();
            game.Tap(slots.Rows[slot].ButtonMenu);
            var menu = game.WaitFor<EditDataSelectMenuController>();
            game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelectMenu));
            game.Tap(menu.ButtonUpload);
            // A string target takes the first reachable node of that name, so the dialog's own
            // text is awaited before its Ok Button is tapped.
            game.WaitForText("譜面アップローダー所持数");
            game.Tap("Ok Button");
        }, AfterThePointEvent, Charge: player => player.Items[ItemIds.UploadTicket]),
        new("download", "maker/download", player => player.Lv = 10, game =>
        {
            // The id is read from the server's published charts, so the search asks for one that
            // exists.
            var id = game.Server.Game.Transact(db => new MakerCharts(db).Published()[0].Id);
            game.Open(ScreenName.EditModeSearch);
            var search = game.WaitFor<EditModeSearchController>();
            var tab = (int)EDITMODE_SEARCH_MAIN_KIND.DATAID;
            game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearch)
                && search.Tabs.Where((_, i) => i != (int)search.CurrentTab).All(toggle => toggle.Interactable));
            if ((int)search.CurrentTab != tab)
            {
                game.Tap(search.Tabs[tab]);
                // Leaves out the wanted tab instead of the current one, so the wait also covers
                // the tab that was just left, which must take taps again.
                game.WaitUntil(() => search.Tabs.Where((_, i) => i != tab).All(toggle => toggle.Interactable));
            }

            game.Fill(search.Headers[tab].Input!, $"{id}");
            game.Tap(search.Headers[tab].ButtonSearch!);
        }, AfterThePointEvent),
        new("vote", "vote/decision", player => player.Items.Add(ItemIds.VotingTicket, 3), game =>
        {
            game.Open(ScreenName.VoteTop);
            var screen = game.WaitFor<VoteTopController>();
            var rows = screen.VoteListChildrenManager.Children;
            // Two rows are voted on below, so more than one is required, and the list must be
            // complete.
            game.WaitUntil(() => rows.Count > 1 && rows.Count == screen.VoteCollection.Count);
            foreach (var row in rows.Take(2))
            {
                game.Tap(row.Button);
                game.WaitSeconds(0.6);
            }

            game.Tap("Button Vote");
            var confirm = game.WaitFor<VoteConfirmController>();
            game.Tap(confirm.ButtonVote);
        }, Charge: player => player.Items[ItemIds.VotingTicket]),
    ];

    /// <summary>How many rows of a table of the server are the player's: purchases made, rewards received.</summary>
    private static int Rows(PlayerState player, string table) =>
        player.Db.Find<int>($"SELECT COUNT(*) FROM {table} WHERE PlayerId = @Id", new { player.Id });
}
