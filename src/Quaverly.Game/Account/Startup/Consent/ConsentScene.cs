/*
 * Builds the popup of the terms: a scrolling sheet with one block for each clause, the message
 * that consent is needed, and the two buttons. The message and buttons go to the controller, which
 * hides or renames them once consent is given.
 */
namespace Quaverly.Game.Account;

public sealed class ConsentScene : ScreenScene<ConsentController>
{
    private const float SheetWidth = 740;
    private const float SheetHeight = 356;

    protected override SceneObject Build(ConsentController screen)
    {
        var terms = Kit.Column(TermsOfUse.Clauses.Select(Clause)).Spaced(14).Padded(22, 18).Stretched();
        // Kept as a single node, so that the controller hides icon and text together.
        screen.ContainerMessage = Kit.Row(
                Kit.Icon(Icons.Info, 22, Palette.Pink),
                Kit.Text("ゲームをはじめるには、利用規約への同意が必要です。", TypeScale.Strong))
            .Named("Message").Spaced(6).Node;
        return Kit.Popup(
            "利用規約",
            Kit.Column(
                Kit.Scroll("Terms", terms).Sized(SheetWidth, SheetHeight).Having(new Image(PanelArt.Row)),
                screen.ContainerMessage),
            Kit.Row(
                screen.ButtonCancel = Kit.Button("Button Cancel", "キャンセル"),
                screen.ButtonAgree = Kit.PrimaryButton("Button Agree", "同意する")).Spaced(16));
    }

    /// <summary>
    /// The lines are joined into one paragraph, so the third clause becomes a heading above three
    /// lines.
    /// </summary>
    private static StackLayout Clause(TermsOfUse.Clause clause) => Kit.Column(
            Kit.Paragraph(clause.Heading, 0, TypeScale.Strong.Colored(Palette.Violet)),
            Kit.Paragraph(string.Join('\n', clause.Lines), 0))
        .Named("Clause").Spaced(2).Stretched();
}
