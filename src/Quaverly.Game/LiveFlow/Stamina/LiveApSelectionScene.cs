/*
 * Builds the popup for choosing an AP multiplier and hands its controls to the controller. The
 * controller's control properties start as null, so each has to be assigned here before the screen
 * is used. The list starts empty, and the controller fills it once the popup is shown.
 */
namespace Quaverly.Game.LiveFlow.Stamina;

public sealed class LiveApSelectionScene : ScreenScene<LiveApSelectionController>
{
    private const float Width = 470;

    protected override SceneObject Build(LiveApSelectionController screen)
    {
        screen.Scroll = Kit.ScrollList("List").Sized(Width, 236);
        // The rows join this group when rendered.
        screen.ToggleGroup = screen.Scroll.Node.Add<ToggleGroup>();
        var balance = Kit.Row(
                Kit.Picture(CurrencyArt.Ap, 34),
                Kit.Text("AP", TypeScale.Strong),
                screen.TextCurrentAp = Kit.Line("", 70, TypeScale.Number, Anchor.Right),
                Kit.Icon(Icons.ArrowRight, 22),
                screen.TextAfterAp = Kit.Line("", 130, TypeScale.Number.Colored(Palette.Pink)))
            .Named("Balance").On(PanelArt.Well).Sized(Width, 54);
        return Kit.Popup(
            "消費AP選択",
            Kit.Column(balance, screen.Scroll),
            Kit.Row(
                screen.ButtonClose = Kit.Button("Button Close", "閉じる"),
                screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK")).Spaced(16));
    }
}
