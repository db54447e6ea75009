/*
 * Puts together the node trees of the stage: the big screen, the drifting motes, and the templates
 * for a member's figure and a spotlight. Screen builds its tree at once, while the templates hold
 * a build method to make instances from. Each builder sets the component's image properties and
 * also adds the same images as children, because the component drives them and the tree draws
 * them.
 */
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Screens.Text;

namespace Quaverly.Game.Live.Stage;

/// <summary>Builds the big screen, and has the templates of what stands and shines on the stage.</summary>
public static class StageParts
{
    /// <summary>The height of the big screen's centre.</summary>
    public const float ScreenY = 16.5f;

    /// <summary>
    /// Static fields are set from top to bottom, and BuildFigure reads Breathing further down, so
    /// the builder must not run before this class is initialised.
    /// </summary>
    public static readonly Template<LiveStageGameSdCharacter> Figure = new(BuildFigure);
    public static readonly Template<LiveStageSpotLight> SpotLight = new(BuildSpotLight);

    /// <summary>
    /// In world units. Divided by the light's Throw of 6 it gives a scale of 7.5, so a lamp at 42
    /// has its floor line at -3.
    /// </summary>
    private const float FloorBelowLamps = 45;

    /// <summary>
    /// Motes live 2 to 4 s and cover at most 7.2 units. Their size starts and ends at 0, so none
    /// pops in or out, and the dip halfway makes them twinkle.
    /// </summary>
    private static readonly ParticleEffect Drift = new(WorldArt.Sparkle)
    {
        Rate = 7,
        Prewarms = true,
        Life = (2, 4),
        Size = (0.6f, 1.9f),
        Direction = (70, 110),
        Speed = (0.5f, 1.8f),
        Colors = [Color.White, Palette.Gold, Color.Hex(0x9CF0FF)],
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (0.5f, 0.6f), (0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// The first and last keys are equal, so the 3 s loop has no visible seam.
    /// </summary>
    private static readonly Clip Breathing = new Clip("Breathe").Looping()
        .ScaleY((0, 1), (1.5f, 1.018f, Curve.EaseInOut), (3, 1, Curve.EaseInOut))
        .Rotate((0, -1.2f), (1.5f, 1.2f, Curve.EaseInOut), (3, -1.2f, Curve.EaseInOut));

    /// <summary>Motes that drift up through the stage's light.</summary>
    public static Particles Motes() => new Particles(Drift).Named("Motes").Sized(124, 30).At(0, 11);

    /// <param name="pictures">Shown over the screen's own picture, behind its rays.</param>
    /// <param name="overlays">Shown over everything else on the screen.</param>
    public static StageScreen Screen(IEnumerable<SceneObject> pictures, IEnumerable<SceneObject> overlays)
    {
        // Shared by the title, the marquee and the description, which keeps them in one column.
        const float TextWidth = 30;
        // The title and the marquee share this style and the same place, so either can stand in
        // for the other.
        var title = TypeScale.Title.Sized(24).OverArt().InWorld();
        var screen = new StageScreen
        {
            Picture = new Image(ScreenArt.Picture).Named("Picture"),
            Ray1 = new Image(ScreenArt.Rays) { Additive = true, Color = Palette.Blush.WithAlpha(0) }
                .Named("Ray 1").Sized(84).At(0, -8),
            Ray2 = new Image(WorldArt.Glow) { Additive = true, Color = Palette.Blush.WithAlpha(0) }
                .Named("Ray 2").Sized(60, 22).At(0, -10),
            MusicInfo = new CanvasGroup().Named("Music Info").Fill(),
            Jacket = new Image().Named("Jacket").Sized(14.5f).At(-18, 3.2f),
            MusicTitle = Kit.Line("", TextWidth, title).Named("Title").At(7.6f, 4.6f),
            MusicDescription = Kit.TextBox("", TypeScale.Body.Sized(14).OverArt().InWorld())
                .Named("Description").Sized(TextWidth, 7).At(7.6f, -1.2f),
            Marquee = new Marquee2 { Speed = 10, MessageTemplate = new(() => Kit.Line("", TextWidth, title)) }
                .Named("Marquee").Having(new RectMask { Padding = -0.4f }).Sized(TextWidth, 4).At(7.6f, 4.6f),
        };
        // The shade goes in first, to lie behind the jacket and the text.
        screen.MusicInfo.With(
            new Image(Palette.Night.WithAlpha(0.45f)).Named("Shade").Fill(),
            screen.Jacket, screen.MusicTitle, screen.Marquee, screen.MusicDescription);
        // The caller's overlays are added last, to lie over the rays and the song's details.
        var lit = new Node("Overlays").Fill().InOrder(LiveOrder.Lights)
            .With(screen.Ray2, screen.Ray1, screen.MusicInfo).With(overlays);
        // The mask cuts the pictures, rays and overlays to the screen's area.
        var glass = new RectMask().Named("Glass").Fill()
            .With(screen.Picture).With(pictures).With(lit);
        // The bezel stays outside the glass, as it is larger than the screen and the mask would
        // cut its rim off.
        return screen.Named("Stage Screen").Sized(ScreenArt.Size.X, ScreenArt.Size.Y).At(0, ScreenY)
            .With(glass, new Image(ScreenArt.Bezel).Named("Bezel").InOrder(LiveOrder.Lights));
    }

    private static LiveStageGameSdCharacter BuildFigure()
    {
        var figure = new LiveStageGameSdCharacter
        {
            Body = new StageImage().Named("Body").Sized(15.2f, 19).At(Anchor.Bottom, 0, -9.5f),
            FacePattern = new StageImage().Named("facePattern").Fill(),
        };
        // The clip scales and rotates the body, while hops and turns move the figure's own node,
        // so the two never overwrite each other. The face pattern hangs on the body and breathes
        // with it.
        return figure.Named("Figure").InOrder(LiveOrder.Figures)
            .With(figure.Body.Having(Animator.Playing(Breathing)).With(figure.FacePattern));
    }

    private static LiveStageSpotLight BuildSpotLight()
    {
        const float Throw = LiveStageSpotLight.Throw;
        var light = new LiveStageSpotLight
        {
            Beam = new Image(ScreenArt.Beam) { Additive = true }
                .Named("light").Sized(2.4f, Throw * 1.06f).Pivoted(Anchor.Top),
            Pool = new Image(WorldArt.Glow) { Additive = true }.Named("target").Sized(3, 0.7f).At(0, -Throw),
        };
        // Children are sized in the light's own units: the beam, 6.36 long, becomes 47.7 in the
        // world and reaches a little past the floor line.
        return light.Named("Spot Light").Scaled(FloorBelowLamps / Throw).With(light.Pool, light.Beam);
    }
}
