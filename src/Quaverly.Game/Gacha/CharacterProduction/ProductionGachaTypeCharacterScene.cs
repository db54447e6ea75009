/*
 * Builds the nodes and clips that ProductionGachaTypeCharacter, GachaCharacter and GachaCutin
 * drive. Build stores the figure template, the container, the cut-in and the skip button on the
 * production, which later makes its figures through Figure. The stage clips go to the production's
 * animator, while each figure, the cut-in and its stars have their own. Clips name the nodes they
 * move, such as Stage, Sprite or Stars, so a node and its clip must be renamed together.
 */
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Stage;
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.Gacha.CharacterProduction;

/// <summary>The hall, its stage drawn close as the show zooms in, and the cut-in over it.</summary>
public sealed class ProductionGachaTypeCharacterScene : ProductionScene<ProductionGachaTypeCharacter>
{
    /// <summary>
    /// The hall lies inside the stage, so the scales multiply: 4.4 × 1.4 = 6.16 at the start and
    /// 4.4 × 2.4 = 10.56 after the zoom. The figures take only the stage's scale.
    /// </summary>
    private const float HallScale = 4.4f;
    private const float FigureSide = 96;
    private const float PictureWidth = 420;
    private const float PictureHeight = 560;

    private static readonly Clip StartClip = new Clip(ProductionGachaTypeCharacter.Start)
        .On("Stage").Scale((0, 1.4f), (2.5f, 1.5f, Curve.EaseOut)).Lasting(2.5f);

    /// <summary>
    /// Begins at 1.5, where StartClip ends, so the stage does not jump between the two.
    /// </summary>
    private static readonly Clip ZoomIn = new Clip(ProductionGachaTypeCharacter.ZoomIn)
        .On("Stage").Scale((0, 1.5f), (0.8f, 2.4f, Curve.EaseInOut)).MoveY((0, 0), (0.8f, -160, Curve.EaseInOut));

    /// <summary>
    /// Holds the pose in which ZoomIn ends, for a tap that skips the zoom; change the 2.4 and -160
    /// in both together.
    /// </summary>
    private static readonly Clip ZoomInEnd = new Clip(ProductionGachaTypeCharacter.ZoomInEnd)
        .On("Stage").Scale((0, 2.4f)).MoveY((0, -160)).Lasting(0.05f);

    /// <summary>
    /// Restores the full scale when a tap stops a turn halfway, for example while the sprite is
    /// mirrored at -1.
    /// </summary>
    private static readonly Clip Idle = new Clip(GachaCharacter.Idle).On("Sprite").Scale((0, 1)).Lasting(0.05f);

    private static readonly Clip Jump = new Clip(GachaCharacter.Jump)
        .On("Sprite").MoveY((0, 0), (0.15f, 16, Curve.EaseOut), (0.3f, 0, Curve.EaseIn));

    /// <summary>
    /// The width shrinks to 0, opens mirrored at -1 and comes back the same way, which makes a flat
    /// sprite seem to turn.
    /// </summary>
    private static readonly Clip Rotation = new Clip(GachaCharacter.Rotation)
        .On("Sprite").ScaleX((0, 1), (0.15f, 0), (0.3f, -1), (0.45f, 0), (0.6f, 1));

    /// <summary>
    /// The last key is at 2.1 s; GachaCutin waits 0.4 s beyond the clip's length before it reports
    /// the end.
    /// </summary>
    private static readonly Clip CutinClip = new Clip(GachaCutin.CutinState)
        .On("Cutin Body").Fade((0, 0), (0.2f, 1), (1.8f, 1), (2.1f, 0))
        .On("Image Character").MoveX((0, -220), (0.35f, 0, Curve.EaseOutCubic))
        .On("Image Name").Fade((0.3f, 0), (0.6f, 1)).MoveX((0.3f, 60), (0.6f, 0, Curve.EaseOut));

    private static readonly Clip Stars = new Clip(GachaCutin.StarState).On("Stars").Fade((0, 0), (0.3f, 1)).Scale((0, 1.6f), (0.3f, 1, Curve.EaseOutBack));

    private static readonly Clip StarsHide = new Clip(GachaCutin.StarHideState).On("Stars").Fade((0, 1), (0.3f, 0));

    private static readonly ParticleEffect Sparkles = new(SceneryArt.Sparkle)
    {
        Burst = 12,
        Life = (0.4f, 0.8f),
        Size = (0.4f, 0.9f),
        Distance = (10, 40),
        Speed = (20, 60),
        Colors = [Palette.Gold, Color.White],
    };

    protected override SceneObject Build(ProductionGachaTypeCharacter production)
    {
        production.Animator.Add(StartClip);
        production.Animator.Add(ZoomIn);
        production.Animator.Add(ZoomInEnd);
        production.CharacterTemplate = new(Figure);
        production._containerCharacter = new Node("Figures").At(0, -40);
        // The controller goes to the production, and its node comes out separately to take its
        // place in the tree below.
        production._gachaCutin = Cutin(out var cutinNode);
        production.Button = Kit.TouchArea("Button Skip");
        production._canvasButton = new Node("Button Canvas").Fill().With(production.Button);

        var hall = new Node("Hall").Scaled(HallScale).With(new Image(HallArt.Hall).Named("Hall Picture")
            .Sized(2 * HallArt.HalfWidth / WorldArt.Detail, 2 * HallArt.HalfHeight / WorldArt.Detail));
        var stage = new Node("Stage").With(hall, production._containerCharacter);
        // Listed from back to front: the button canvas comes last so that it lies over the cut-in
        // and takes the taps.
        return new Node("Show").Fill().With(
            new Image(Palette.Night).Named("Night").Fill(), stage, cutinNode, production._canvasButton);
    }

    private static GachaCharacter Figure()
    {
        var figure = new GachaCharacter
        {
            _spriteRendererCharacter = new Image().Named("Sprite").Sized(FigureSide * 0.8f, FigureSide).Pivoted(Anchor.Bottom),
            _particleSystem = new Particles(Sparkles).Named("Particles").Sized(FigureSide),
            _animator = new Animator(Idle, Jump, Rotation),
        };
        // A dark tint that hides the character until GachaCharacter sets the colour to white.
        figure._spriteRendererCharacter.Color = Color.Hex(0x464646);
        return figure.Named("Gacha Character").Sized(FigureSide).Having(figure._animator)
            .With(figure._spriteRendererCharacter.At(Anchor.Bottom), figure._particleSystem);
    }

    private static GachaCutin Cutin(out Node root)
    {
        // GachaCutin looks colours up at the character id less one, so this order matters and the
        // ids must run from 1 without gaps: id 3 takes the third tone. A character without a
        // colour gets pink.
        var characters = QuorinMasterData.Tables.character.OrderBy(row => row.id).ToList();
        var tones = characters.ConvertAll(row => row.ImageColor ?? Palette.Pink);
        // The lines sit at 150 and -150 and are 10 thick, so their inner edges are 290 apart, just
        // the height of the band behind them. Of the five stars, Play lights the first ones up to
        // the rarity.
        var cutin = new GachaCutin
        {
            _animator = new Animator(CutinClip),
            _imageBackground = new Image(Palette.Dusk).Named("Image Background").Fill(),
            _imageCharacter = new Image { Fit = ImageFit.Contain }.Named("Image Character").Sized(PictureWidth, PictureHeight),
            _imageName = new Image().Named("Image Name").Sized(300, 72).At(Anchor.Right, -60, -120),
            _imageLine = new Image(Palette.Pink).Named("Image Line").Sized(2000, 10).At(0, 150),
            _imageLine2 = new Image(Palette.Pink).Named("Image Line 2").Sized(2000, 10).At(0, -150),
            _imageLineBack = new Image(Palette.Night.WithAlpha(0.4f)).Named("Image Line Back").Sized(2000, 290),
            _imageStars = [.. Enumerable.Range(0, 5).Select(index =>
                Kit.Icon(Icons.Star, 34, Palette.Gold).Named($"Star {index}"))],
            _textAnimator = new Animator(Stars, StarsHide),
            _imageBackgroundEmpty = new Image(Palette.Night).Named("Image Background Empty").Fill(),
            _colorsBg = [.. tones.Select(tone => Color.Lerp(tone, Palette.Night, 0.55f))],
            _colorsLine = tones,
        };
        // The stars have their own animator, so they can fade out while the cut-in's clip is still
        // running.
        var stars = Kit.Row(cutin._imageStars).Named("Stars").Spaced(4).At(Anchor.Right, -60, -50).Having(cutin._textAnimator);
        var body = new Node("Cutin Body").Fill().Having(new CanvasGroup()).With(
            cutin._imageBackground, cutin._imageLineBack, cutin._imageLine, cutin._imageLine2,
            cutin._imageCharacter.Node.At(Anchor.Left, 60, 0), cutin._imageName, stars);
        root = cutin.Named("Gacha Cutin").Fill().Having(cutin._animator).With(body, cutin._imageBackgroundEmpty).Node;
        return cutin;
    }
}
