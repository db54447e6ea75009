/*
 * Checks the item models without a screen: PlayerRig supplies prepared replies, runs the calls and
 * records the requests they send.
 */
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Rewards;

public sealed class ItemModelTests : IDisposable
{
    private readonly PlayerRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The amount is written without a thousands separator, and a kind that has no counting word
    /// gives 定義なし in place of the number.
    /// </summary>
    [Theory]
    [InlineData(12, "1200枚")]
    [InlineData(14, "定義なし")]
    [InlineData(29, "定義なし")]
    public void AmountsTakeTheirKindsCountingWord(int kind, string text) =>
        Assert.Equal(text, ItemModel.GetNumMessage(1200, kind));

    [Fact]
    public void AnItemIsUsedByItsMasterIdAndTheReplyLeavesItAlone()
    {
        _rig.Reply("item/list", """[{"id":1,"item_id":501,"item_num":3},{"id":2,"item_id":101,"item_num":1}]""");
        _rig.Reply("item/use", """{"item_num":0}""");

        var items = _rig.Run.Await(new ItemCollection().ApiManager.ItemList());
        // The first row has id 1 and item_id 501; the form sent must carry 501.
        _rig.Run.Await(items[0].ApiManager.ItemUse());

        Assert.Equal(["page_no=1", "item_id=501"], _rig.Run.Server.Requests.Select(sent => sent.Form));
        // The reply says item_num 0, yet the model keeps its 3, so lowering the count is not the
        // work of this call.
        Assert.Equal("3枚", items[0].Num);
        Assert.Equal([true, false], items.Select(item => item.IsButtonVisible));
    }

    [Fact]
    public void AnItemThatTheMasterDataLacksHasNoMasterRowAndNoAmount()
    {
        var item = new ItemModel { item_id = 999_001 };
        item.item_num.Value = 2;

        Assert.Null(item.MasterItem);
        Assert.Null(item.MasterItemKind);
        Assert.Equal(("？？？", "定義なし", false), (item.Name, item.Num, item.IsButtonVisible));
    }
}
