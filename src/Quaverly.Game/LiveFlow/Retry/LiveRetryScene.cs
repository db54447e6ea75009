using Quaverly.Game.LiveFlow.Boosters;

namespace Quaverly.Game.LiveFlow.Retry;

public sealed class LiveRetryScene : ScreenScene<LiveRetryController>
{
    /// <summary>The pause dialog stays open behind a retry that was chosen in it, so this lies over the dialog.</summary>
    protected override int SortingOrder => SortingOrders.Dialog + SortingOrders.PopupStep;

    protected override int CameraIndex => -1;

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
