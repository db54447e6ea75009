/*
 * Builds the character detail pop-up and hands the controller the controls it has to fill. Build
 * takes the left half from Portrait and the right half from Side; each creates its controls,
 * stores them in the properties of the screen and returns them laid out. Pictures start as null
 * and texts as empty strings, so nothing here depends on which character is shown.
 */
namespace Quaverly.Game.Cards.Characters;

/// <summary>Her portrait at the left; her names, group, friendship and profile at the right.</summary>
public sealed class CharacterDetailScene : ScreenScene<CharacterDetailController>
{
    private const float PortraitScale = 0.74f;
    private const float SideWidth = 470;
    private const float LogoWidth = 168;

    protected override SceneObject Build(CharacterDetailController screen)
    {
        // Set before the pop-up is made, because the pop-up is given this same button as its close
        // control.
        screen.ButtonClose = Kit.CloseButton();
        var popup = Kit.Popup(
            "キャラクター詳細",
            Kit.Row(Portrait(screen), Side(screen)).Spaced(24).Aligned(Anchor.Top),
            close: screen.ButtonClose);
        return Kit.Box("Character Detail", popup);
    }

    private static Node Portrait(CharacterDetailController screen)
    {
        // Both formats shrink by the same factor, so the face keeps its proportion to the body.
        var (body, face) = (PictureFormat.StoryBody.Size * PortraitScale, PictureFormat.StoryFace.Size * PortraitScale);
        screen.ImageCharacterBase = Kit.Picture(null, body.X, body.Y).Named("Image Character Base");
        screen.ImageCharacterEmotion = Kit.Picture(null, face.X, face.Y).Named("Image Character Emotion");
        screen.ButtonRenderCharacter = Kit.SmallButton("Button RenderCharacter", "表情を変える", Icons.Retry)
            .At(Anchor.BottomRight, -6, 6);
        // The glow is 1.3 times as wide as the body; the RectMask on the box below cuts off what
        // sticks out.
        var glow = Kit.Surface(SceneryArt.Glow, body.X * 1.3f, body.Y).Named("Glow").Tinted(Palette.Blush);
        // The children run from back to front: ground, glow, body, the face over the body, then
        // the button.
        return Kit.Box(
                "Portrait",
                new Image(PanelArt.Well).Named("Ground").Tinted(Palette.Lilac).Fill(),
                glow,
                screen.ImageCharacterBase,
                screen.ImageCharacterEmotion,
                screen.ButtonRenderCharacter)
            .Sized(body.X, body.Y).Having(new RectMask());
    }

    private static StackLayout Side(CharacterDetailController screen)
    {
        // The three lines of text give up 180 of the 470 to the logo ground, which is 178 wide:
        // 290 + 178 = 468, so the row still fits.
        screen.TextName = Kit.Line("", SideWidth - 180, TypeScale.Title).Named("Text Name");
        screen.TextNameRead = Kit.Line("", SideWidth - 180, TypeScale.Caption).Named("Text Name Read");
        screen.TextCV = Kit.Line("", SideWidth - 180, TypeScale.Strong.Sized(15)).Named("Text CV");
        // The height follows from the width by the proportions of the logo format, so a change of
        // LogoWidth does not distort the logo.
        var logoHeight = LogoWidth / PictureFormat.Logo.Width * PictureFormat.Logo.Height;
        screen.ImageUnitLogo = Kit.Picture(null, LogoWidth, logoHeight)
            .Named("Image Unit Logo");
        // 32 is the column's padding of 16 on both sides: 470 - 32 = 438. The bonus row below uses
        // the same width, so the three numbers change together.
        screen.LvExpManager = Kit.LevelGauge("Friendship", SideWidth - 32, GaugeColors.Of(Palette.Pink));
        screen.TextCoefficient = Kit.Text("", TypeScale.Number.Colored(Palette.Pink)).Named("Text Coefficient");
        screen.TextProfile = Kit.TextBox("", TypeScale.Body.Sized(15)).Named("Text Profile").Sized(SideWidth, 112);

        var friendship = Kit.Column(
                Kit.Row(Kit.Icon(Icons.Heart, 18, Palette.Pink), Kit.Text("親密度", TypeScale.Strong)).Spaced(4),
                screen.LvExpManager,
                Kit.Row(Kit.Caption("ステータスボーナス"), Kit.Spacer(), screen.TextCoefficient)
                    .Sized(SideWidth - 32, 28))
            .Named("Friendship").Spaced(6).Padded(16, 10).On(PanelArt.Well);
        return Kit.Column(
                Kit.Row(
                        Kit.Column(screen.TextNameRead, screen.TextName, screen.TextCV).Spaced(2).Aligned(Anchor.Left),
                        Kit.Spacer(),
                        // Group logos are drawn for the sky, so they keep a piece of it.
                        Kit.Surface(PanelArt.Leaf, 178, 70).Named("Logo Ground").Tinted(Palette.Dusk)
                            .With(screen.ImageUnitLogo))
                    .Sized(SideWidth, 96),
                friendship,
                screen.TextProfile)
            .Named("Side").Spaced(10);
    }
}
