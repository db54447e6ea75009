/*
 * Builds the popup that displays the id and the code, and gives the controller the two labels and
 * two buttons that it works with.
 */
namespace Quaverly.Game.Account;

public sealed class ModelChangeOutputScene : ScreenScene<ModelChangeOutputController>
{
    protected override SceneObject Build(ModelChangeOutputController screen)
    {
        // Both labels start empty; the controller writes the id after loading and the code after a
        // reply.
        screen.TextPlayerId = Kit.Text("", TypeScale.Number.Sized(26)).Verbatim().Named("Text PlayerId");
        screen.TextCode = Kit.Text("", TypeScale.Number.Sized(26).Colored(Palette.Pink)).Verbatim().Named("Text Code");
        // Each label sits in an image of its own, so Entries sizes the image and not the text.
        var body = Kit.Column(
            HandOverKit.Journey(isOnNewDevice: false),
            Kit.Text("あたらしい端末のタイトル画面で「引き継ぎ」を選び、入力してください"),
            HandOverKit.Entries(
                new Image(PanelArt.Row).With(screen.TextPlayerId), new Image(PanelArt.Row).With(screen.TextCode)),
            HandOverKit.Caution("コードはほかの人に教えないでください。\n再発行すると、前のコードは使えなくなります。"));
        return Kit.Popup(
            "データ引き継ぎ",
            body,
            screen.ButtonOK = Kit.PrimaryButton("Button OK", "コードを再発行", Icons.Retry).Sized(250, 50),
            screen.ButtonClose = Kit.CloseButton());
    }
}
