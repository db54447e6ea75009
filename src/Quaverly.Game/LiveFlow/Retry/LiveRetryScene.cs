using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Game.LiveFlow.Retry;

public sealed class LiveRetryScene : ScreenScene<LiveRetryController>
{
    protected override SceneObject Build(LiveRetryController screen) => Kit.Popup(
        "リトライ",
        Kit.Column(
            Kit.Text("同じ楽曲をはじめからプレイします。"),
            Kit.Row(screen.Toggles = LiveItemSelectToggle.BuildAll()).Spaced(14),
            Kit.Caption("ONにしたブースターは、リトライでも1個ずつ消費されます。")).Spaced(12),
        Kit.Row(
            screen.ButtonClose = Kit.Button("Button Close", "キャンセル"),
            screen.ButtonRetry = Kit.PrimaryButton("Button Retry", "リトライ", Icons.Retry)).Spaced(16));
}
