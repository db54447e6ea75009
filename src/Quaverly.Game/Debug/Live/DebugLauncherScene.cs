namespace Quaverly.Game.Debug.Live;

/// <summary>A scrolling paper list below the top bar, with the live settings at its top right.</summary>
public static class DebugLauncherScene
{
    public static SceneObject Build<TRow>(DebugLauncherController<TRow> screen, Func<TRow> row) where TRow : UIController
    {
        var list = Kit.ScrollList("Scroll View").Fill(12);
        screen._container = list.Content;
        screen.RowTemplate = row;
        screen.ButtonLiveSettings = Kit.SmallButton("Button LiveSettings", "ライブ設定", Icons.Gear);
        return Kit.Box("Debug Launcher",
            Kit.Panel(list).Named("List").Fill(Page.BelowTopBar),
            screen.ButtonLiveSettings.At(Anchor.TopRight, -Page.Margin, -14));
    }
}
