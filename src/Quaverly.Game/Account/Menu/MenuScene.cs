/*
 * Lays out the main menu as a pop-up: three large tiles, four smaller ones, a divider and the
 * button to the title. MenuController looks the tiles up by name; only the close button is handed
 * over as a property.
 */
namespace Quaverly.Game.Account;

public sealed class MenuScene : ScreenScene<MenuController>
{
    protected override SceneObject Build(MenuController screen)
    {
        var main = Kit.Grid(
            3,
            new Vector2(220, 140),
            Kit.TileButton("Button Profile", "プロフィール", Icons.Person, Palette.Pink),
            Kit.TileButton("Button Item", "アイテム", Icons.Item, Palette.Aqua),
            Kit.TileButton("Button Settings", "設定", Icons.Gear, Palette.Violet));
        // Four tiles of 162 make 648, and the three above make 660: with gaps of 12, both rows
        // come to 684, the divider's width.
        var further = Kit.Grid(
            4,
            new Vector2(162, 104),
            Kit.TileButton("Button Help", "ヘルプ", Icons.Help),
            Kit.TileButton("Button Support", "サポート", Icons.Mail),
            Kit.TileButton("Button Consent", "利用規約", Icons.Document),
            Kit.TileButton("Button ModelChangeOutput", "データ引き継ぎ", Icons.Device));
        return Kit.Popup(
            "メニュー",
            Kit.Column(main, further, Kit.Divider(684)).Spaced(16).Padded(new Insets(6, 8, 6, 0)),
            Kit.Button("Button Title", "タイトルへ戻る", Icons.Exit).Sized(236, 48),
            screen.ButtonClose = Kit.CloseButton());
    }
}
