using Quaverly.Game.Live.Stage;
using Quaverly.Game.Screens.Productions;
using Quaverly.Game.Gacha.Top;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Gacha.Production;

/// <summary>
/// The hall of the lives, drawn in world units and scaled into the canvas, with the big screen on which the cut-ins
/// play; the figures stand in front of it.
/// </summary>
public sealed class ProductionGachaScene : ProductionScene
{
    /// <summary>Canvas units to a world unit, at the stage's first framing.</summary>
    private const float WorldScale = 4.4f;

    private const float StageDrop = -100;

    /// <summary>The background's scale at its last framing, at which the cut-ins play.</summary>
    private const float ClosestZoom = 2.8f;
    private const float FigureWidth = 46;
    private const float FigureHeight = 58;

    private static readonly ParticleEffect Sparkles = new(SceneryArt.Sparkle)
    {
        Rate = 14,
        Life = (0.5f, 0.9f),
        Size = (0.3f, 0.7f),
        Distance = (4, 24),
        Speed = (8, 24),
        Colors = [Palette.Gold, Color.White],
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    public override void Define() => World.Define(GachaTopController.ProductionSceneName, Build);

    private static Node Build()
    {
        var production = new ProductionGacha
        {
            CharacterTemplate = new(Figure),
            CutinDensityScale = WorldScale * ClosestZoom,
        };
        var cutins = CutinParts.Player();
        production._cutinPlayer = cutins;
        production._stageScreen = StageParts.Screen([], [cutins]);
        // The live's layers would put the cut-ins beneath this canvas: here the screen is drawn in the order of its tree.
        foreach (var layer in production._stageScreen.Node.Subtree(includeInactive: true)
                     .Select(node => node.Get<SortingLayer>()).OfType<SortingLayer>())
            layer.Enabled = false;
        production._containerCharacters = new Node("Characters").Sized(0, 0);
        production._button = Kit.TouchArea("Button Skip");
        var world = new Node("Hall").Scaled(WorldScale).Having(new ScaledDensity(WorldScale * ClosestZoom)).With(
            new Image(HallArt.Hall).Named("Hall Picture").Sized(2 * HallArt.HalfWidth / WorldArt.Detail, 2 * HallArt.HalfHeight / WorldArt.Detail),
            production._stageScreen);
        // The framings put the stage's centre this far below the background's origin.
        var stage = new Node("Stage").At(0, StageDrop).With(world, production._containerCharacters);
        production._transformBg = new Node("Background").With(stage);

        var canvas = new Canvas { Camera = ScreenManager.Instance?.GetCameraAt(0) };
        return new Node(GachaTopController.ProductionSceneName).Having(canvas, production).With(
            new Image(Palette.Night).Named("Night").Fill(),
            production._transformBg,
            production._button);
    }

    private static GachaCharacterSD Figure()
    {
        var figure = new GachaCharacterSD
        {
            _imageBase = new Image().Named("Body").Sized(FigureWidth, FigureHeight).Pivoted(Anchor.Bottom),
            _imageFace = new Image().Named("Face").Fill(),
            _imageSpotLight = new Image(SceneryArt.Glow) { Additive = true, Color = Palette.Gold.WithAlpha(0.7f) }
                .Named("Spot Light").Sized(FigureWidth * 1.6f, FigureHeight * 1.8f).Pivoted(Anchor.Bottom),
            _imageShinyRay = new Image(SceneryArt.Rays) { Additive = true, Color = Color.White.WithAlpha(0.5f) }
                .Named("Shiny Ray").Sized(FigureWidth * 2),
            _particleSystem = new Particles(Sparkles).Named("Particles").Sized(FigureWidth, FigureHeight),
            _particleSystemSpotLight = new Particles(Sparkles with { Rate = 6 }).Named("Particles Spot Light")
                .Sized(FigureWidth * 1.5f, 10).At(Anchor.Bottom),
        };
        figure._imageBase.With(figure._imageFace);
        return figure.Named("Figure").Sized(FigureWidth, FigureHeight).With(
            figure._imageSpotLight.At(Anchor.Bottom),
            figure._imageShinyRay,
            figure._imageBase.At(Anchor.Bottom),
            figure._particleSystem,
            figure._particleSystemSpotLight);
    }
}
