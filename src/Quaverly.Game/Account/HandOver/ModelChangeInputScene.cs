/*
 * Builds the popup for entering an id and a code, and hands its fields and buttons to the
 * controller, which subscribes to them in OnInitialize.
 */
namespace Quaverly.Game.Account;

public sealed class ModelChangeInputScene : ScreenScene<ModelChangeInputController>
{
    private const int LongestEntry = 32;

    protected override SceneObject Build(ModelChangeInputController screen)
    {
        // Both fields must exist before the body is built, since Entries places these same objects
        // in its rows.
        screen.InputFieldPlayerId = Kit.Field("Field PlayerId", "数字で入力", LongestEntry);
        screen.InputFieldCode = Kit.Field("Field Code", "英数字で入力", LongestEntry);
        var body = Kit.Column(
            HandOverKit.Journey(isOnNewDevice: true),
            Kit.Text("いままでの端末に表示された、IDとコードを入力してください"),
            HandOverKit.Entries(screen.InputFieldPlayerId, screen.InputFieldCode),
            HandOverKit.Caution("この端末のいまのデータでは遊べなくなります。"));
        return Kit.Popup(
            "データ引き継ぎ",
            body,
            screen.ButtonOK = Kit.PrimaryButton("Button OK", "引き継ぐ").Sized(220, 50),
            screen.ButtonClose = Kit.CloseButton());
    }
}
