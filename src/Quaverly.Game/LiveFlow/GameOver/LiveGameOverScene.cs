/*
 * Lays out the GAME OVER pop-up and hands the controller the labels and buttons that it fills and
 * wires. The number labels start empty, because price and stock are read only when the
 * controller's Render runs.
 */
namespace Quaverly.Game.LiveFlow.GameOver;

public sealed class LiveGameOverScene : ScreenScene<LiveGameOverController>
{
    private const float NumberWidth = 96;

    protected override SceneObject Build(LiveGameOverController screen)
    {
        // Reads as a sum from left to right: 120 jewels at a price of 50 give 120, an arrow, 70
        // and "(-50)". A free continue shows the same number twice, and "(-0)".
        var jewels = Kit.Row(
                Kit.Picture(CurrencyArt.Jewel, 34),
                Kit.Line("所持ジュエル", 112, TypeScale.Strong),
                screen.TextJewelHeld = Kit.Line("", NumberWidth, TypeScale.Number, Anchor.Right).Named("Text Held"),
                Kit.Icon(Icons.ArrowRight, 22),
                screen.TextJewelAfter = Kit.Line("", NumberWidth, TypeScale.Number.Colored(Palette.Pink), Anchor.Right)
                    .Named("Text After"),
                screen.TextPrice = Kit.Line("", 64, TypeScale.Strong.Sized(15).Colored(Palette.Pink))
                    .Named("Text Price"))
            .Spaced(8).On(PanelArt.Well).Padded(16, 10);
        var body = Kit.Column(
            Kit.Row(Kit.Icon(Icons.Heart, 30, Palette.Pink), Kit.Text("ライフがなくなりました", TypeScale.Heading))
                .Spaced(8),
            Kit.Text("コンティニューすると、ライフが全回復して少し前から再開します。"),
            jewels,
            screen.TextMessage = Kit.Text("", TypeScale.Caption.Sized(14)).Named("Text Message"));
        // The caption of the restart button is only its first one: Render replaces it when the
        // continue is free.
        var footer = Kit.Row(
            screen.ButtonGameEnd = Kit.Button("Button Game End", "ライブ終了", Icons.Exit),
            screen.ButtonRetry = Kit.Button("Button Retry", "リトライ", Icons.Retry),
            screen.ButtonRestartStone = Kit.PrimaryButton("Button Restart Stone", "ジュエルを消費", Icons.Play));
        return Kit.Popup("GAME OVER", body.Spaced(12), footer.Spaced(16));
    }
}
