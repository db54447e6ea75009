/*
 * Drives the present box through the game's screens: a test stocks the server with Arrange, opens
 * the box from Home with Open, taps, and waits for the model or a text to change before it
 * asserts. The old presents are deleted wherever exact rows or counts matter. Rows are told apart
 * by their message and stand newest first, so Children[0] is the present added last and
 * Children[^1] the first. Player.Model is static and shows whichever game runs at the moment,
 * which the restart test has to allow for.
 */
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Presents;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Rewards;

public sealed class PresentBoxTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    /// <summary>
    /// Arranging and opening both start from Home, so no test begins before that screen is up.
    /// </summary>
    public PresentBoxTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Inactive rows can still be among the children, so they are left out; the messages come in
    /// the order of the children.
    /// </summary>
    private static IEnumerable<string> Listed(PresentBoxContainer container) => container
        .PresentBoxListChildrenManager.Children.Where(row => row.Node.IsActive).Select(row => row.GetModel().message);

    [Fact]
    public void PresentsAreReceivedOneByOneAndAllAtOnceAndTheHistoryListsThem()
    {
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.Title, TitleRows.Veteran, 1), "title");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 1), "ticket", new DateTime(2099, 1, 1));
        });
        var screen = Open();
        Assert.Equal(["ticket", "title", "coins"], Listed(screen.PresentContainer));
        Assert.Equal($"3/{QuorinMasterData.PresentBoxLimit()}", screen.PresentContainer.TextCounter.Text);
        Assert.Equal(3, Player.Model.countPresentBox.Value);

        var coins = Player.Model.money.Value;
        // The last row is the oldest present, the coins. Its receipt must raise the money by 100
        // without a dialog, unlike the title below.
        game.Tap(screen.PresentContainer.PresentBoxListChildrenManager.Children[^1].ButtonRecieve);
        game.WaitUntil(() => Player.Model.countPresentBox.Value == 2);
        Assert.Equal(coins + 100, Player.Model.money.Value);
        Assert.False(Dialog.IsShow);

        // The title and the ticket are left. The title brings the dialog, which has to be closed
        // before the history tab can be tapped.
        game.Tap("Button RecieveAll");
        game.WaitForText("称号が追加されました。");
        Assert.Empty(screen.PresentContainer.PresentBoxCollection);
        Assert.False(screen.PresentContainer.ButtonRecieveAll.Interactable);
        game.Tap("OK");

        game.Tap("Toggle History");
        game.WaitUntil(() => screen.HistoryContainer.PresentBoxCollection.Count == 3);
        Assert.All(screen.HistoryContainer.PresentBoxCollection, present => Assert.True(present.IsHistory));
        Assert.False(screen.ButtonFilter.Node.IsActive);
        // The prefix "presentbox/l" matches both the list and the log. Skipping the first request,
        // the list from opening the box, must leave a single log, so receiving did not fetch the
        // list again.
        Assert.Equal(["presentbox/log"], game.Requests.Where(r => r.Path.StartsWith("presentbox/l")).Select(r => r.Path).Skip(1));
    }

    [Fact]
    public void AfterARestartTheHoldingsTheBadgeAndTheHistoryAreWhatTheBoxShowed()
    {
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            player.Presents.Add(new(ItemKind.Point, ItemIds.FreeJewel, 40), "jewels");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 2), "ticket");
        });
        var screen = Open();
        // Row 0 is the ticket, added last; the jewels stay in the box to be found after the
        // restart.
        game.Tap(screen.PresentContainer.PresentBoxListChildrenManager.Children[0].ButtonRecieve);
        game.WaitUntil(() => Player.Model.countPresentBox.Value == 1);
        // The values are copied out now because the same static model is read again below, by then
        // filled by the second game.
        var (jewels, tickets) = (Player.Model.point.Value, Player.Model.gachaConsumptionItems.Find(ItemIds.GachaTicket)!.item_num.Value);

        using var later = game.Restart(ScreenName.Home);
        later.WaitFor(ScreenName.Home, 60);
        // A request on record does not yet mean that its reply has been applied, hence the further
        // second before the model is read.
        later.WaitUntil(() => later.Requests.Any(request => request.Path == "account/info"));
        later.WaitSeconds(1);
        Assert.Equal((jewels, tickets, 1), (
            Player.Model.point.Value,
            Player.Model.gachaConsumptionItems.Find(ItemIds.GachaTicket)!.item_num.Value,
            Player.Model.countPresentBox.Value));
        // Open taps in the first game, so its steps are repeated here on the restarted one.
        later.Tap("Button PresentBox");
        var again = later.WaitFor<PresentBoxController>();
        later.WaitUntil(() => again.ToggleHistory.Interactable);
        Assert.Equal(["jewels"], Listed(again.PresentContainer));
        later.Tap("Toggle History");
        later.WaitUntil(() => again.HistoryContainer.PresentBoxCollection.Count == 1);
        Assert.Equal("ticket", again.HistoryContainer.PresentBoxCollection[0].message);
    }

    [Fact]
    public void TheFilterAndTheSortNarrowTheListButNotTheCounter()
    {
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            player.Presents.Add(new(ItemKind.CardCharacter, CardIds.Of(1, 1), 1), "card");
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.GachaTicket, ItemIds.GachaTicket, 1), "ticket", new DateTime(2099, 1, 1));
        });
        var screen = Open();
        game.Tap("Button Filter");
        game.WaitFor(ScreenName.ConditionPresentBox);
        // The two conditions must both hold: the ticket has a deadline and is neither card nor
        // coins. The card and the coins have no deadline, so one row stays, while the counter
        // still says 3.
        game.Tap("Toggle Deadline 1");
        game.Tap("Toggle Kind 3");
        game.Tap("Button OK");
        game.WaitForGone(ScreenName.ConditionPresentBox);
        game.WaitSeconds(0.2);
        Assert.Equal(["ticket"], Listed(screen.PresentContainer));
        Assert.Equal("受取期限 あり + 種別 その他", screen.TextFilter.Text);
        Assert.Equal($"3/{QuorinMasterData.PresentBoxLimit()}", screen.PresentContainer.TextCounter.Text);

        // Clearing the filter directly on the screen brings all three rows back, so that the sort
        // alone decides the order: ascending puts the oldest, "card", first.
        screen.Refine(0, 0);
        game.Tap("Toggle Sort");
        game.WaitSeconds(0.2);
        Assert.Equal(["card", "coins", "ticket"], Listed(screen.PresentContainer));
        Assert.Equal("昇順", screen.TextSort.Text);
    }

    [Fact]
    public void ARefusedListKeepsTheCountAndFreesTheTabs()
    {
        // The account reply also brings the present count, so the test lets it land first;
        // arriving later, it could overwrite the 7 set below.
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "account/info"));
        game.WaitSeconds(1);
        Player.Model.countPresentBox.Value = 7;
        // The server's answer goes through with only its code changed. Open itself waits for the
        // history tab to be usable, so it would not return if the refusal left the tabs locked.
        game.Rewrite("presentbox/list", "code", $"{ResultCode.Refused}");
        var screen = Open();
        Assert.Equal(7, Player.Model.countPresentBox.Value);
        Assert.True(screen.ToggleHistory.Interactable);
    }

    [Fact]
    public void AnEmptyBoxSaysSoOnceItsListHasComeAndUntilAPresentArrives()
    {
        const string Empty = "プレゼントはありません";
        game.Arrange(player => player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id }));
        var refusal = Quaverly.Playtest.Faults.NetworkFault.All.First(fault => fault.Name == "code_400");
        // Only the list is refused; every other request goes on to the server, so that the rest of
        // the game keeps working.
        game.Network.Intercept = (request, forward, cancellation) =>
            request.Path == "presentbox/list" ? refusal.Answer(request, forward, cancellation) : forward();
        var screen = Open();
        // The box is in fact empty, but a refused list does not tell the game so, and the text
        // must not claim it.
        Assert.False(game.Sees(Empty));
        // The refusal's dialog lies over the screen and is closed first; its button is labelled "O
        // K", with a space.
        game.Tap("O K");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);

        game.Network.Intercept = null;
        screen = Open();
        Assert.True(game.Sees(Empty));
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.PresentBox);

        game.Arrange(player => player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins"));
        screen = Open();
        Assert.False(game.Sees(Empty));
        // Receiving the only present must bring the text back at once, with no new opening of the
        // box.
        game.Tap(screen.PresentContainer.PresentBoxListChildrenManager.Children[0].ButtonRecieve);
        game.WaitUntil(() => Player.Model.countPresentBox.Value == 0);
        Assert.True(game.Sees(Empty));
    }

    [Fact]
    public void ASongThatTheMasterDataLacksShowsAsUnknownAndTheBoxStaysUsable()
    {
        const int UnknownSong = 999_999;
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            player.Presents.Add(new(ItemKind.Music, UnknownSong, 1), "received song");
            // All[0] is the song just added, because the table was emptied and nothing else is in
            // it yet. Marked here, it goes to the history and not to the list.
            player.Presents.MarkReceived(player.Presents.All[0]);
            player.Presents.Add(new(ItemKind.Money, ItemIds.Coin, 100), "coins");
            player.Presents.Add(new(ItemKind.Music, UnknownSong, 1), "song");
        });
        var screen = Open();
        // The pause gives the rows time to ask for pictures; checked at once, the absence of a
        // request would prove little.
        game.WaitSeconds(3);
        Assert.Equal(["song", "coins"], Listed(screen.PresentContainer));
        Assert.True(game.Sees("？？？ 1"));
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.PresentBox), Dialog.IsShow));
        // No picture may be asked for by the unknown id, since there is no such song to show.
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains(ImageManager.MUSIC + UnknownSong));

        var coins = Player.Model.money.Value;
        game.Tap(screen.PresentContainer.PresentBoxListChildrenManager.Children[^1].ButtonRecieve);
        game.WaitUntil(() => Player.Model.money.Value == coins + 100);

        game.Tap("Toggle History");
        // The two are the song marked received before the start and the coins just taken.
        game.WaitUntil(() => screen.HistoryContainer.PresentBoxCollection.Count == 2);
        game.WaitSeconds(3);
        // Rows that are not live are passed over, so a leftover text in one of them cannot satisfy
        // the check.
        Assert.Contains(
            screen.HistoryContainer.PresentBoxListChildrenManager.Children,
            row => row.IsLive && row.TextDetail.Text.StartsWith("？？？ 1"));
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.PresentBox), Dialog.IsShow));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains(ImageManager.MUSIC + UnknownSong));
    }

    [Fact]
    public void EveryKindOfRowThatTheMasterDataLacksShowsAsUnknownAndAsksForNoPicture()
    {
        const int Unknown = 999_999;
        ItemKind[] kinds = [ItemKind.Title, ItemKind.GachaTicket, ItemKind.ExchangeItem, ItemKind.CardCharacter];
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            // The kind's name becomes the message, which gives each row a unique key for the
            // dictionary below; a repeated message would make ToDictionary throw.
            foreach (var kind in kinds)
                player.Presents.Add(new(kind, Unknown, 1), kind.ToString());
            // A title that the master data does have is the counterpart: its picture must load, or
            // the empty pictures of the others would prove nothing.
            player.Presents.Add(new(ItemKind.Title, TitleRows.Veteran, 1), "title");
        });
        var screen = Open();
        game.WaitSeconds(3);
        var rows = screen.PresentContainer.PresentBoxListChildrenManager.Children
            .ToDictionary(row => row.GetModel().message);
        foreach (var kind in kinds)
        {
            var row = rows[kind.ToString()];
            Assert.StartsWith("？？？ 1", row.TextDetail.Text);
            // A card is drawn in CardView and the rest in ItemView, so the empty picture is looked
            // for in the view that the kind uses. The frame is checked for items only.
            var (tile, isCard) = (row.RewardView, ItemModel.IsCard((int)kind));
            Assert.Null(isCard ? tile.CardView.CharacterImage.Sprite : tile.ItemView.ImageThumbnail.Sprite);
            Assert.True(isCard || tile.ItemView.ImageFrame.Node.IsActive, kind.ToString());
        }

        Assert.NotNull(rows["title"].RewardView.ItemView.ImageThumbnail.Sprite);
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.PresentBox), Dialog.IsShow));
        // The unknown id may turn up neither in a log line nor in a requested path, so the lookup
        // has to fail quietly and before any download.
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains($":{Unknown}]"));
        Assert.DoesNotContain(game.Network.Sent, request => request.Path.Contains($"_{Unknown}"));
    }

    [Fact]
    public void AKindNewerThanTheGameIsNamedUnknownOnAnEmptyTileInTheBoxAndTheHistory()
    {
        // Its id is the coin's, whose picture it must not borrow.
        const ItemKind Newer = (ItemKind)77;
        game.Arrange(player =>
        {
            player.Db.Execute("DELETE FROM Presents WHERE PlayerId = @Id", new { player.Id });
            // The same unknown kind is placed once as received and once as waiting, so that the
            // box and the history each hold a single row.
            player.Presents.Add(new(Newer, ItemIds.Coin, 5), "received");
            player.Presents.MarkReceived(player.Presents.All[0]);
            player.Presents.Add(new(Newer, ItemIds.Coin, 5), "newer");
        });
        var screen = Open();
        game.WaitSeconds(3);
        AssertUnknown(Assert.Single(screen.PresentContainer.PresentBoxListChildrenManager.Children));

        game.Tap("Toggle History");
        game.WaitUntil(() => screen.HistoryContainer.PresentBoxCollection.Count == 1);
        game.WaitSeconds(3);
        AssertUnknown(Assert.Single(screen.HistoryContainer.PresentBoxListChildrenManager.Children));
        Assert.Equal((true, false), (game.IsSettledOn(ScreenName.PresentBox), Dialog.IsShow));

        // Name, picture and frame are checked together: the count of 5 is still shown, the picture
        // is empty and the frame stays visible.
        static void AssertUnknown(PresentBoxList row)
        {
            Assert.StartsWith("？？？ 5", row.TextDetail.Text);
            Assert.Null(row.RewardView.ItemView.ImageThumbnail.Sprite);
            Assert.True(row.RewardView.ItemView.ImageFrame.Node.IsActive);
        }
    }

    /// <summary>
    /// Needs Home on screen. The history tab becomes usable once the list's reply has been dealt
    /// with, refused or not, so callers can read rows and counts straight away.
    /// </summary>
    private PresentBoxController Open()
    {
        game.Tap("Button PresentBox");
        var screen = game.WaitFor<PresentBoxController>();
        game.WaitUntil(() => screen.ToggleHistory.Interactable);
        return screen;
    }
}
