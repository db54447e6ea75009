/*
 * Builds each banner as a hidden animator over a tinted band and a painted word. The clips reach
 * these parts by the names Band and Word that the shared builder gives them, so a renamed part
 * must be renamed in the clips too. The clear and full combo banners share one arrival clip, which
 * also drives a part named Burst that each of them adds; the failed banner has its own clip and no
 * particles.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>
/// The banners that end a live, for its canvas. Each is hidden, and has one clip to play when it is shown.
/// </summary>
public static class Banners
{
    private static readonly Sprite Band = WorldArt.Soft(256, 32, painter =>
    {
        // White with no alpha, so the ends fade without a change of hue and each banner can give
        // the band its own tone.
        var clear = Color.White.WithAlpha(0);
        var fadingEnds = Brush.Horizontal(clear, Color.White, Color.White, Color.White, clear);
        painter.Fill(Shape.Box(-128, -16, 256, 32), fadingEnds);
    });

    private static readonly Sprite ClearWord = Word("LIVE CLEAR!", 84, Palette.Gilt, Color.Hex(0xB02878));

    private static readonly Sprite FullComboWord = Word("FULL COMBO!", 60, Brush.Horizontal(
        Color.Hex(0xFFB0D8), Color.Hex(0xFFF3A0), Color.Hex(0xA8FFE0), Color.Hex(0xB0D0FF)), Color.Hex(0x6A30C8));

    private static readonly Sprite FailedWord =
        Word("LIVE FAILED…", 72, Brush.Vertical(Palette.Lilac, Color.Hex(0x8C9CE8)), Color.Hex(0x3A3490));

    private static readonly ParticleEffect Confetti =
        new(Art.Picture(12, 7, painter => painter.Fill(Shape.Box(0, 0, 12, 7, 1.5f), Color.White)))
        {
            // Equal to the burst, so that all 150 pieces have room at once; raise the two
            // together.
            Capacity = 150,
            Burst = 150,
            Life = (2.2f, 3.6f),
            Size = (9, 17),
            Direction = (10, 170),
            Speed = (250, 1300),
            Drag = 2.4f,
            Gravity = new Vector2(0, -300),
            Rotation = (0, 180),
            Spin = (-420, 420),
            Colors = [.. Palette.Notes.Select(color => color.Lighten(0.25f))],
            AlphaOverLife = Curve.Through((0.75f, 1), (1, 0)),
        };

    private static readonly ParticleEffect Glitter = new(SceneryArt.Sparkle)
    {
        Burst = 24,
        Rate = 22,
        Life = (0.5f, 1.1f),
        Size = (12, 34),
        Speed = (10, 90),
        Colors = [Color.White, Palette.Cream, Palette.Mint],
        SizeOverLife = Curve.Through((0, 0), (0.3f, 1), (1, 0)),
    };

    public static Animator Clear() => Banner("clear", Arrival("clearEffect"), ClearWord, 128, Palette.Pink.Shade(0.45f))
        .With(new Particles(Confetti).Named("Burst").Sized(420, 20)).At(0, 70);

    public static Animator FullCombo() =>
        Banner("fullcombo", Arrival("fullcomboEffect"), FullComboWord, 92, Palette.Violet.Shade(0.4f))
            .With(new Particles(Glitter).Named("Burst").Sized(560, 96)).At(0, -52);

    /// <summary>It shows nothing at first: a live that goes on plays its opening moment and stops it there.</summary>
    public static Animator Failed()
    {
        // The first fade key is 0 at 0.5 s, which keeps the opening blank. The banner is full from
        // 1.1 s to 4.4 s and gone at 4.9 s.
        var clip = new Clip("failedEffect").Fade((0.5f, 0), (1.1f, 1), (4.4f, 1), (4.9f, 0))
            .On("Band").ScaleY((0.5f, 0.2f), (1, 1, Curve.EaseOut))
            .On("Word").MoveY((0.5f, 70), (1.4f, 0, Curve.Bounce)).Rotate((1.7f, 0), (2.1f, -3, Curve.EaseOutBack));
        return Banner("failed", clip, FailedWord, 120, Palette.Night).At(0, 40);
    }

    /// <summary>
    /// The word shrinks from 2.2 to 0.94 by 0.28 s, then settles at 1. The burst at 0.26 s and the
    /// flash that peaks at 0.3 s are timed to that landing, so move them together. Unlike the
    /// failed clip, this one has no closing fade.
    /// </summary>
    private static Clip Arrival(string name) => new Clip(name)
        .On("Band").ScaleY((0, 0), (0.22f, 1, Curve.EaseOut))
        .On("Word").Scale((0.05f, 2.2f), (0.28f, 0.94f, Curve.EaseIn), (0.42f, 1, Curve.EaseOut), (4, 1.04f))
        .Fade((0.05f, 0), (0.22f, 1))
        .Animate<Image>((word, flash) => word.Flash = flash, (0.27f, 0), (0.3f, 0.5f), (0.7f, 0))
        .On("Burst").Shown(0.26f);

    private static Animator Banner(string name, Clip clip, Sprite word, float height, Color tone) =>
        new Animator(clip).Named(name).Hidden().With(
            new Image(Band) { Color = tone.WithAlpha(0.88f) }.Named("Band").Sized(1240, height).With(
                Rule().DockTop(2, 5),
                Rule().DockBottom(2, 5)),
            new Image(word).Named("Word"));

    private static Image Rule() => new Image(Band) { Alpha = 0.75f }.Named("Rule");

    /// <summary>
    /// The picture's size comes from the lettering size alone, not from the text: 84 gives 705.6 by
    /// 109.2, so check that a longer caption still fits.
    /// </summary>
    private static Sprite Word(string text, float size, Brush fill, Color outline) =>
        Art.Picture(size * 8.4f, size * 1.3f, painter =>
        {
            var lettering = new Lettering(size, fill, 900, Anchor: 0.5f) { Slanted = true, Spacing = size * 0.02f };
            var word = Painter.Outline(text, lettering).Placed(size * 4.15f, size);
            // Painted from the back forwards, each stroke narrower than the last, so a rim of the
            // one beneath stays in view. At size 84 the white stroke is 15.96 wide and the outline
            // 10.92, which leaves 2.52 of white on each side.
            painter.Stroke(word.Placed(0, size * 0.05f), Palette.Night, size * 0.24f, 0.6f);
            painter.Stroke(word, Color.White, size * 0.19f);
            painter.Stroke(word, outline, size * 0.13f);
            painter.Fill(word, fill);
        });
}
