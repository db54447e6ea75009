/*
 * Opens the item list through the home menu and checks its rows, the use of an item and its
 * handling of odd replies. The constructor waits for Home, a test then sets the player's items or
 * alters the item/list reply, and Open comes last, since the rows are built from that reply. Row
 * finds a row by item id, and its model and buttons are then compared with the server's state.
 */
using Quaverly.Game.Rewards.Items;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Rewards;

public sealed class ItemBoxTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public ItemBoxTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoxSizeItemIsUsedAfterTheQuestionAndItsLastPieceLeavesTheList()
    {
        game.Arrange(player => player.Items[ItemIds.BoxExpansion] = 2);
        // The size before any use, as the two uses are checked together at the end.
        var box = game.OnServer(player => player.CharaBoxLength);
        var screen = Open();
        var row = Row(screen, ItemIds.BoxExpansion);
        Assert.Equal("衣装トランク   x 2個", row.TextName.Text);

        game.Tap(row.ButtonUse);
        game.WaitForText("衣装トランクを使用しますか?");
        // Answering no must leave the count at 2; the pause gives a wrongly sent request time to
        // show.
        game.Tap("いいえ");
        game.WaitSeconds(1);
        Assert.Equal(2, row.GetModel().item_num.Value);

        game.Tap(row.ButtonUse);
        game.Tap("はい");
        game.WaitUntil(() => row.GetModel().item_num.Value == 1);
        Assert.Equal("衣装トランク   x 1個", row.TextName.Text);
        game.WaitSeconds(1);
        game.Tap(row.ButtonUse);
        game.Tap("はい");
        // Using the last piece takes the item out of the collection instead of leaving a row with
        // 0.
        game.WaitUntil(() => screen.ItemCollection.All(item => item.item_id != ItemIds.BoxExpansion));
        // Two accepted uses and one declined: a size of 50 with 5 slots per expansion would become
        // 60.
        Assert.Equal(box + 2 * PlayerState.SlotsPerExpansion, game.OnServer(player => player.CharaBoxLength));
    }

    [Fact]
    public void RowsTellTheirExpiryAndOnlyTicketsAndBoxItemsHaveAButton()
    {
        game.Arrange(player =>
        {
            player.Items[ItemIds.ApDrink] = 1;
            player.Items[ItemIds.GachaTicket] = 3;
            player.Items[ItemIds.VotingTicket] = 1;
        });
        var screen = Open();
        Assert.False(Row(screen, ItemIds.ApDrink).ButtonUse.Node.IsActive);
        Assert.Equal("期限 : なし", Row(screen, ItemIds.ApDrink).TextLimit.Text);
        Assert.StartsWith("<color=#ee2233>期限 : ", Row(screen, ItemIds.VotingTicket).TextLimit.Text);
        Assert.DoesNotContain(screen.ItemCollection, item => item.Kind is ItemKind.Point or ItemKind.Money);

        // Closing empties the collection and opening fills it again, so the same count must
        // return. Rows kept from the first opening would make it larger, which the check of the
        // row children catches too.
        var count = screen.ItemCollection.Count;
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ItemList);
        Assert.Empty(screen.ItemCollection);
        game.Tap("Button Menu");
        game.Tap("Button Item");
        game.WaitUntil(() => screen.ItemCollection.Count == count);
        game.WaitSeconds(0.5);
        Assert.Equal(count, screen.ItemListChildrenManager.Children.Count);
    }

    [Fact]
    public void ATicketLeadsToWhereItIsSpentAndIsNotUsedUp()
    {
        game.Arrange(player => player.Items[ItemIds.GachaTicket] = 3);
        var screen = Open();
        var row = Row(screen, ItemIds.GachaTicket);
        game.Tap(row.ButtonUse);
        // The gacha screen may not be defined in the world in use. Then the tap leads nowhere and
        // the item list has to stay active; otherwise the list must have given way to it.
        if (World.IsDefined(nameof(ScreenName.GachaTop)))
            game.WaitFor(ScreenName.GachaTop);
        game.WaitSeconds(1);
        Assert.Equal(World.IsDefined(nameof(ScreenName.GachaTop)), !screen.Screen.IsActive);
        Assert.Equal(3, game.OnServer(player => player.Items[ItemIds.GachaTicket]));
        Assert.DoesNotContain(game.Requests, request => request.Path == "item/use");
    }

    [Fact]
    public void AnItemThatTheMasterDataLacksShowsAsUnknownAndTheRowsAfterItStay()
    {
        const int Unknown = 999_001;
        game.Arrange(player => player.Items[ItemIds.GachaTicket] = 3);
        // The unknown item heads the reply, so a failure on it would also cost the rows that
        // follow.
        game.PrependRows("item/list", $$"""[{"id": {{Unknown}}, "item_id": {{Unknown}}, "item_num": 2}]""");
        var screen = Open();

        var unknown = Row(screen, Unknown);
        Assert.Equal(("？？？   x 定義なし", "", "期限 : なし"),
            (unknown.TextName.Text, unknown.TextDescription.Text, unknown.TextLimit.Text));
        Assert.False(unknown.ButtonUse.Node.IsActive);
        Assert.Equal("ガチャチケット   x 3枚", Row(screen, ItemIds.GachaTicket).TextName.Text);
        Assert.Equal(screen.ItemCollection.Count, screen.ItemListChildrenManager.Children.Count);

        // Leaves time for thumbnails to load, so that the empty sprite and the absent log line
        // mean that no image was found or complained about, and not that loading was still going
        // on.
        game.WaitSeconds(3);
        Assert.Null(unknown.ItemView.ImageThumbnail.Sprite);
        Assert.NotNull(Row(screen, ItemIds.GachaTicket).ItemView.ImageThumbnail.Sprite);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains($":{Unknown}]"));
    }

    [Fact]
    public void ElementsOfTheListThatAreNoRowsAreLeftOutAndTheItemsShow()
    {
        game.Arrange(player => player.Items[ItemIds.GachaTicket] = 3);
        game.PrependRows("item/list", "[1, null]");
        var screen = Open();

        Assert.Equal("ガチャチケット   x 3枚", Row(screen, ItemIds.GachaTicket).TextName.Text);
        // The number and the null must produce neither a model nor an empty row.
        Assert.Equal(screen.ItemCollection.Count, screen.ItemListChildrenManager.Children.Count);
        Assert.False(game.Sees("所持しているアイテムはありません"));
    }

    /// <summary>
    /// Single throws unless exactly one row has the id, so a duplicate row fails the test as well.
    /// </summary>
    private static ItemList Row(ItemListController screen, int itemId) =>
        screen.ItemListChildrenManager.Children.Single(row => row.GetModel().item_id == itemId);

    /// <summary>
    /// Waits for at least one row and would time out for a player without items, so tests give the
    /// player an item or a row first.
    /// </summary>
    private ItemListController Open()
    {
        game.Tap("Button Menu");
        game.Tap("Button Item");
        var screen = game.WaitFor<ItemListController>();
        game.WaitUntil(() => screen.ItemListChildrenManager.Children.Count > 0);
        game.WaitSeconds(0.5);
        return screen;
    }
}
