/*
 * Builds the sale confirmation pop-up and gives the controller its grid, warning label, buttons
 * and card factory.
 */
namespace Quaverly.Game.Cards;

public sealed class CharacterSellConfirmScene : ScreenScene<CharacterSellConfirmController>
{
    private const float CardSide = 96;

    protected override SceneObject Build(CharacterSellConfirmController screen)
    {
        screen.cardViewTemplate = () => CardView.Small(CardSide);
        // Seven is the most columns; showing the cards narrows the grid to their number, so three
        // cards take three columns.
        var grid = Kit.Grid(7, new Vector2(CardSide)).Named("Cards");
        grid.Spacing = new Vector2(8);
        screen.GridLayoutContainer = grid;
        // The controller hides the warning through this label's parent, so the label must stay
        // directly in the row that holds the sign.
        screen.TextRare = Kit.Text("", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Rare");
        return Kit.Popup(
            "売却確認",
            Kit.Column(
                Kit.Text("以下のカードを売却します。よろしいですか？"),
                grid,
                Kit.Row(Kit.Icon(Icons.Warning, 22, Palette.Pink), screen.TextRare).Named("Rare Warning").Spaced(6)),
            Kit.Row(
                screen.ButtonCancel = Kit.Button("Button Cancel", "キャンセル"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "売却する")));
    }
}
