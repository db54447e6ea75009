/*
 * Builds the settings popup and hands its controls to the controller. Tabs and panes are both
 * listed as common, live, download, because the controller pairs them by index. The panes fill the
 * same box, one over another, as only one is active at a time.
 */
using Quaverly.Game.LiveFlow.Settings;

namespace Quaverly.Game.Account;

public sealed class GameSettingsScene : ScreenScene<GameSettingsController>
{
    protected override SceneObject Build(GameSettingsController screen)
    {
        Toggle[] tabs = [Kit.Tab("Tab Common", "共通"), Kit.Tab("Tab Live", "ライブ"), Kit.Tab("Tab Download", "ダウンロード")];
        screen.Toggles = tabs;
        screen.CommonSetting = SettingCommon.Create();
        screen.LiveSetting = SettingLive.Create();
        screen.Contents = [screen.CommonSetting.Node, screen.LiveSetting.Node, SettingDownload.Create().Node];

        var panes = Kit.Box("Contents", screen.Contents.Select(pane => pane.Fill()))
            .Sized(SettingsKit.PaneWidth, SettingsKit.PaneHeight);
        return Kit.Popup(
            "設定", Kit.Column(Kit.Tabs(tabs).Sized(540, 40), panes), close: screen.ButtonClose = Kit.CloseButton());
    }
}
