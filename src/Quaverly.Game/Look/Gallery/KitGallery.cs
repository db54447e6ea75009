/*
 * Lays out the whole style guide and holds what its panels share. Build makes one instance, whose
 * toast exists before BuildScreen runs, so the handlers that the panels subscribe can write to it.
 * The screen is a banner above three bands of panels.
 */
namespace Quaverly.Game.Look;

/// <summary>The style guide: the kit on one screen, with working controls. A toast tells what was last done.</summary>
public sealed partial class KitGallery
{
    private const float BannerHeight = 54;
    private const float Gap = 10;

    private readonly Label toast =
        Kit.Line("プレゼントを受け取りました", 192, SmallBody.OnDark(), Anchor.Center).Named("Text Status").Verbatim();

    private KitGallery() { }

    /// <summary>Builds the gallery on a canvas of its own.</summary>
    public static Node Build() => new KitGallery().BuildScreen();

    private Node BuildScreen() => new Canvas { Scaler = new CanvasScaler(new Vector2(1137.78f, Page.Height)) }
        .Named("Kit Gallery").Node.With(
            new Image(SceneryArt.Dawn).Fill(),
            new Image(SceneryArt.Banner).DockTop(BannerHeight).With(
                Kit.Logo(44).At(Anchor.Left, 20),
                Kit.Text("スタイルガイド", TypeScale.Strong.OnDark()).At(Anchor.Left, 200)),
            Kit.Column(
                    Band(182, Colors().Flexible(388), Type().Flexible(294), Buttons().Flexible(400)),
                    Band(194, Notes().Flexible(542), Items().Flexible(550)),
                    Band(166, Controls().Flexible(356), List().Flexible(406), Window().Flexible(320)))
                .Spaced(Gap).Stretched().Fill(18, BannerHeight, 18, 0));

    /// <summary>
    /// The panels' shares are written as widths: 388, 294 and 400 with two gaps of 10 make 1102,
    /// the canvas width less 18 at each side. Changing one alters its neighbours' widths too.
    /// </summary>
    private static StackLayout Band(float height, params SceneObject[] panels) =>
        Kit.Row(panels).Spaced(Gap).Stretched().Sized(0, height);

    private static Image NightPanel(params SceneObject[] children) => new Image(PanelArt.Night).With(children);

    private static StackLayout Specimen(SceneObject picture, string name, Color ink) =>
        Kit.Column(picture, Kit.Text(name, new TextStyle(11) { Color = ink })).Spaced(2);

    /// <summary>
    /// Leaves out the alpha. Each channel is rounded, not cut off, and padded to two digits: 0.2
    /// gives 51, written 33, and 0 gives 00.
    /// </summary>
    private static string CodeOf(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    private static int Byte(float channel) => (int)MathF.Round(channel * 255);
}
