/*
 * Builds the level-up panel and hands its parts to the production, which fills them in Render. The
 * clip finds its targets by node name, so the names in Build and those in the clip must change
 * together. The touch area fills the whole box and passes a tap anywhere on it to OnClick.
 */
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.LiveFlow.Result;

public sealed class ProductionLevelupScene : ProductionScene<ProductionLevelup>
{
    private const float PanelWidth = 430;

    /// <summary>
    /// Each pair is a time in seconds and a value. The entrances overlap, from the scrim at 0 to
    /// the message, which is fully in at 1.2 s; the clip then holds until 2 s.
    /// </summary>
    private static readonly Clip Show = new Clip(ProductionLevelup.StateName)
        .On("Scrim").Fade((0, 0), (0.2f, 1))
        .On("Rays").Fade((0, 0), (0.3f, 0.8f)).Scale((0, 0.6f), (0.5f, 1, Curve.EaseOut))
        .On("Character").Fade((0, 0), (0.25f, 1)).MoveX((0, -160), (0.45f, 0, Curve.EaseOutCubic))
        .On("Title").Fade((0.2f, 0), (0.35f, 1)).Scale((0.2f, 1.6f), (0.5f, 1, Curve.EaseOutBack))
        .On("Figures").Fade((0.45f, 0), (0.7f, 1)).MoveY((0.45f, -24), (0.8f, 0, Curve.EaseOut))
        .On("Text Message").Fade((0.9f, 0), (1.2f, 1))
        .Lasting(2);

    protected override SceneObject Build(ProductionLevelup production)
    {
        // The clip moves and fades the box named Character around this image, so the size and
        // scale that Render sets on the image stay untouched by it.
        production.CharacterImage =
            new Image().Named("Image Character").Pivoted(Anchor.Bottom).At(Anchor.Bottom).Hidden();
        // The three pairs share one width, 430 - 56 = 374, so that their columns line up.
        production.Level = LevelupPair.Build("プレイヤーランク", PanelWidth - 56);
        production.CharaBox = LevelupPair.Build("キャラBOX", PanelWidth - 56);
        production.AcceBox = LevelupPair.Build("アクセサリーBOX", PanelWidth - 56);
        production.TextMessage = Kit.TextBox("", TypeScale.Strong.OverArt(), Anchor.Center)
            .Named("Text Message").Sized(PanelWidth + 90, 60);
        production.Node.Get<Animator>()!.Add(Show);
        // The production's Group reads this component, whose alpha fades the whole panel at once.
        production.Node.Add<CanvasGroup>();

        var touch = Kit.TouchArea("Button Levelup");
        touch.Clicked.Subscribe(touch, _ => production.OnClick());
        var figures = Kit.Column(
                Kit.Text("LEVEL UP!", TypeScale.Fanfare.Sized(56)).Named("Title"),
                Kit.Column(production.Level, production.CharaBox, production.AcceBox)
                    .Named("Figures").Spaced(6).OnGlass(),
                production.TextMessage)
            .Spaced(18).At(Anchor.Right, -70, 10);
        return Kit.Box(
            "Levelup",
            new Image(Palette.Night.WithAlpha(0.82f)).Named("Scrim").Fill(),
            Kit.Surface(SceneryArt.Rays, 900, 900).Named("Rays").Tinted(Palette.Gold.WithAlpha(0.5f)).Turning(40),
            Kit.Box("Character", production.CharacterImage).Sized(480, 640).At(Anchor.BottomLeft, 60, -30),
            figures,
            touch).Fill();
    }
}
