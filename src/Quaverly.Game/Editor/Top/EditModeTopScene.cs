/*
 * Lays out the chart editor's entry screen and hands its buttons to EditModeTopController, which
 * attaches the click handlers in OnInitialize. Build must set each button property the controller
 * binds, since those properties start as null. The page has three bands: a title row docked at the
 * top, two large tiles in the centre and the help buttons along the bottom.
 */
namespace Quaverly.Game.Editor.Top;

public sealed class EditModeTopScene : ScreenScene<EditModeTopController>
{
    /// <summary>
    /// With the spacing of 40, the two tiles make a row 400 + 40 + 400 = 840 wide.
    /// </summary>
    private const float TileWidth = 400;
    private const float TileHeight = 300;

    protected override SceneObject Build(EditModeTopController screen)
    {
        screen.ButtonMyData = Tile("Button My Data", "自分の譜面", "譜面を作る・編集する・投稿する", Icons.Edit, Palette.Pink);
        screen.ButtonOtherPlayerData = Tile(
            "Button Other Player Data", "みんなの譜面", "投稿された譜面をさがしてプレイする", Icons.Search, Palette.Aqua.Shade(0.2f));
        screen.ButtonLiveSetting = Kit.SmallButton("Button Live Setting", "ライブ設定", Icons.Gear);
        screen.ButtonHelpIntro = Kit.SmallButton("Button Help Intro", "はじめに", Icons.Help);
        screen.ButtonHelpOperation = Kit.SmallButton("Button Help Operation", "操作方法", Icons.Help);
        screen.ButtonHelpTips = Kit.SmallButton("Button Help Tips", "コツ", Icons.Help);
        screen.ButtonHelpUp = Kit.SmallButton("Button Help Up", "投稿", Icons.Help);
        screen.ButtonHelpPlay = Kit.SmallButton("Button Help Play", "あそぶ", Icons.Help);
        return Page.Content(
            Kit.Row(
                    Kit.Text("譜面メーカー", TypeScale.Title.OverArt(Palette.Dusk)),
                    Kit.Spacer(),
                    screen.ButtonLiveSetting)
                .DockTop(52),
            Kit.Row(screen.ButtonMyData, screen.ButtonOtherPlayerData).Spaced(40).At(Anchor.Center, 0, 10),
            Kit.Row(
                    screen.ButtonHelpIntro,
                    screen.ButtonHelpOperation,
                    screen.ButtonHelpTips,
                    screen.ButtonHelpUp,
                    screen.ButtonHelpPlay)
                .Spaced(12).At(Anchor.Bottom, 0, 24));
    }

    /// <summary>
    /// Wraps a paper panel in a pressable, so the whole panel is the button. Offsets count from the
    /// panel's centre, upwards when positive: icon at 50, title at -40, detail at -90, within the
    /// 150 available each way.
    /// </summary>
    private static Button Tile(string name, string title, string detail, Icon icon, Color tone) => Kit.Pressable(name,
        new Image(PanelArt.Paper).Named("Tile").Sized(TileWidth, TileHeight).With(
            Kit.Icon(icon, 96, tone).At(Anchor.Center, 0, 50),
            Kit.Text(title, TypeScale.Heading.Sized(30).Colored(tone)).At(Anchor.Center, 0, -40),
            Kit.Text(detail, TypeScale.Body.Sized(16)).At(Anchor.Center, 0, -90)));
}
