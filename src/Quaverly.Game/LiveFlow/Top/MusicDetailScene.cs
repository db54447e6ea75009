/*
 * Builds the song popup: the jacket on the left, and the name, description and unlock condition on
 * the right. Each node that changes with the song is stored in the controller, which fills it on
 * render. Both halves are JacketSide high, and the description flexes into the height that the
 * name and condition leave.
 */
namespace Quaverly.Game.LiveFlow.Top;

public sealed class MusicDetailScene : ScreenScene<MusicDetailController>
{
    private const float JacketSide = 232;
    private const float TextWidth = 380;

    protected override SceneObject Build(MusicDetailController screen)
    {
        // The sleeve comes second and covers the record. In a box 232 + 64 = 296 wide, the
        // record's centre is at 148 + 44 = 192 and its edge at 296, so 64 of it shows.
        var jacket = Kit.Box(
            "Jacket",
            Kit.Picture(StageArt.Record, 208).At(44, 0).Turning(8),
            Kit.Surface(StageArt.Sleeve, JacketSide, JacketSide).At(Anchor.Left)
                .With(screen.ImageJacket = new Image().Named("Image Jacket").Fill()));

        screen.TextName = Kit.Line("", TextWidth, TypeScale.Title).Named("Text Name");
        screen.TextDescription = Kit.TextBox("", TypeScale.Body with { LineHeight = 1.7f }, Anchor.Left);
        // The lock starts at 14 and is 24 wide, so a left inset of 46 leaves 8 between it and the
        // text.
        screen.TextGetCondition = Kit.TextBox("", TypeScale.Strong.Sized(15), Anchor.Left).Fill(46, 4, 12, 4);
        screen.PanelGetCondition = Kit.Surface(PanelArt.Leaf, TextWidth, 56).Named("Panel Condition")
            .Tinted(Palette.Cream)
            .With(Kit.Icon(Icons.Lock, 24, Palette.Orange).At(Anchor.Left, 14), screen.TextGetCondition).Node;
        var texts = Kit.Column(
            screen.TextName,
            Kit.Surface(PanelArt.Well, TextWidth, 0).Flexible().With(screen.TextDescription.Fill(20, 8, 20, 8)),
            screen.PanelGetCondition);

        return Kit.Popup(
            "楽曲詳細",
            Kit.Row(jacket.Sized(JacketSide + 64, JacketSide), texts.Spaced(8).Sized(TextWidth, JacketSide))
                .Spaced(18).Padded(4, 4),
            Kit.Button("Button Close", "閉じる"));
    }
}
