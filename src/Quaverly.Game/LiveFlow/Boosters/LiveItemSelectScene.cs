/*
 * Lays out the booster pop-up, and in doing so hands the controller the toggles that its Render
 * refreshes and the OK button that closes it.
 */
namespace Quaverly.Game.LiveFlow.Boosters;

public sealed class LiveItemSelectScene : ScreenScene<LiveItemSelectController>
{
    protected override SceneObject Build(LiveItemSelectController screen) => Kit.Popup(
        "ブースター選択",
        Kit.Column(
            Kit.Text("ライブで使うブースターを選んでください。"),
            Kit.Row(screen.Toggles = LiveItemSelectToggle.BuildAll()).Spaced(14),
            Kit.Caption("ONにしたブースターは、ライブを始めるたびに1個ずつ消費されます。")),
        screen.ButtonOk = Kit.PrimaryButton("Button OK", "OK"));
}
