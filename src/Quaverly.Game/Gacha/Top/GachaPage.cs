/*
 * Builds the node tree of a gacha page and of its pull buttons, with texts left empty for
 * GachaList.Render and ButtonGachaExecute.Render to fill. Create sets the fields that stand alone
 * first, then the containers that wrap them, and last the panel that GachaList shows and hides.
 * Execute is handed over as the template from which the page makes its buttons.
 */
namespace Quaverly.Game.Gacha.Top;

/// <summary>
/// The look of a gacha's page and of its pull buttons. The buttons keep to the foot of the page, and the description
/// takes the room that a page without a deadline or a pull limit leaves.
/// </summary>
internal static class GachaPage
{
    private const float ExecuteWidth = 188;
    private const float ExecuteHeight = 66;
    /// <summary>
    /// Leaves 8 units of the page's height free; the column inside is measured from this value.
    /// </summary>
    private const float PanelHeight = GachaTopScene.PageHeight - 8;

    public static GachaList Create()
    {
        var page = new GachaList
        {
            textDesc = Kit.TextBox("", TypeScale.Body).Named("Text Desc").Sized(GachaTopScene.PageWidth - 60, 0)
                .Flexible(),
            textUserItemLabel = Kit.Text("", TypeScale.Strong).Named("Text User Item"),
            textQuantityLimitCountValue = Kit.Text("", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Quantity"),
            textShowLimitDaysValue = Kit.Text("", TypeScale.Tag.Colored(Color.White)).Named("Text Show Limit Days"),
            containerButtonGachaExecute = Kit.Row().Named("Execute Buttons").Spaced(Page.Gap).Node,
            buttonGachaExecute = new(Execute),
            buttonDetail = Kit.SmallButton("Button Detail", "詳細・提供割合", Icons.Info),
        };
        // Set after the initializer because the row needs the finished label. GachaList hides this
        // whole row, not just its text.
        page.containerQantityLimitCount = Kit.Row(page.textQuantityLimitCountValue).Named("Quantity Limit").Node;
        page.containerShowLimitDays = Kit.Surface(ControlArt.LitPill(Palette.Violet), 220, 28)
            .Named("Show Limit Days").With(page.textShowLimitDaysValue).Node;

        // The column is shorter than the panel by two paddings and starts one padding down, which
        // leaves one at the foot. It is 44 units narrower than the panel: 60 off the page width
        // against 16.
        var content = Kit.Panel(
                Kit.Column(
                        page.containerShowLimitDays,
                        page.textDesc,
                        page.containerQantityLimitCount,
                        Kit.Row(page.textUserItemLabel, Kit.Spacer(), page.buttonDetail).Sized(GachaTopScene.PageWidth - 60, 40),
                        Kit.Divider(GachaTopScene.PageWidth - 60),
                        page.containerButtonGachaExecute)
                    .Spaced(10).Sized(GachaTopScene.PageWidth - 60, PanelHeight - 2 * Page.Padding)
                    .At(Anchor.Top, 0, -Page.Padding))
            .Named("Container").Sized(GachaTopScene.PageWidth - 16, PanelHeight);
        // The panel, not the page, becomes the container. Hiding it leaves the page's own node
        // active in the loop, where it still takes its place.
        page.container = content.Node;
        return page.Named("Gacha Page").Sized(GachaTopScene.PageWidth, GachaTopScene.PageHeight).With(content);
    }

    private static ButtonGachaExecute Execute()
    {
        var execute = new ButtonGachaExecute
        {
            textTitleGachaCountValue = Kit.Text("", TypeScale.Number.Sized(26).Colored(Color.White)).Named("Text Count"),
            textTitleItemNumValue = Kit.Text("", TypeScale.Strong.Colored(Color.White)).Named("Text Item Num"),
            textTitleGachaExecuteFree = Kit.Text("無料で引く", TypeScale.Button.Sized(22).Colored(Color.White))
                .Named("Text Free"),
        };
        // Only the number is a field, since the words after it are the same for all counts.
        execute.containerTitleGachaCount = Kit.Row(
                execute.textTitleGachaCountValue, Kit.Text("回引く", TypeScale.Button.Colored(Color.White)))
            .Named("Gacha Count").Spaced(2).Node;
        // The jewel is just a starting picture: Render sets the sprite that fits the cost, or
        // hides the image if there is none.
        execute.imageTitleItem = Kit.Picture(CurrencyArt.Jewel, 18);
        execute.containerTitleItem = Kit.Row(execute.imageTitleItem, execute.textTitleItemNumValue)
            .Named("Item").Spaced(4).Node;
        // The button's own caption is empty because this column takes its place. Its three parts
        // are never meant to show together: Render turns on either the free text or the count and
        // cost.
        execute.button = Kit.PrimaryButton("Button Gacha Execute", "").Sized(ExecuteWidth, ExecuteHeight).With(
            Kit.Column(execute.containerTitleGachaCount, execute.containerTitleItem, execute.textTitleGachaExecuteFree)
                .Spaced(0));
        return execute.Sized(ExecuteWidth, ExecuteHeight).With(execute.button);
    }
}
