/*
 * Paints the pictures of the live's displays into static fields, so that one copy of each serves
 * every display that shows it. HudParts puts them on images and hands the digit lists to DigitRow,
 * which picks a picture by its index. Static fields are filled from top to bottom, so one may
 * build only on fields above it, or on the methods and properties at the end.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>The live's digits and plates. The combo, the added score and the skill tag are in world units.</summary>
public static class HudArt
{
    public static readonly IReadOnlyList<Sprite> ScoreDigits = Digits(digit => ScoreDigit(digit, Color.White));

    /// <summary>
    /// A faint zero: a score of 1234 in nine places shows five of these before its four white
    /// digits.
    /// </summary>
    public static readonly Sprite ScorePadding = ScoreDigit("0", Color.White.WithAlpha(0.22f));

    public static readonly IReadOnlyList<Sprite> AddedDigits = Digits(AddedCharacter);

    public static readonly Sprite AddedSign = AddedCharacter("+");

    public static readonly IReadOnlyList<Sprite> ComboDigits = Digits(digit => WorldArt.Picture(76, 80, painter =>
    {
        var fill = Brush.Vertical(Color.White, Color.Hex(0xFFF0B8), Palette.Gold);
        var shape = Painter.Outline(digit, Slanted(72, fill)).Placed(-4, 26);
        // Back to front: a wide dark stroke shifted by 2, the pink outline, and last the fill,
        // which covers what the strokes leave inside the digit.
        painter.Stroke(shape.Placed(0, 2), Palette.Night, 12, 0.55f);
        painter.Stroke(shape, Palette.Pink, 6);
        painter.Fill(shape, fill);
    }));

    public static readonly Sprite ComboWord = WorldArt.Picture(120, 28, painter => painter.Text(
        "COMBO", -1, 7, Slanted(20, Color.White) with { Outline = Palette.Night, OutlineWidth = 6, Spacing = 5 }));

    /// <summary>White, to be tinted; <see cref="HeartGloss"/> goes over it.</summary>
    public static readonly Sprite Heart = Art.Centred(40, painter => painter.Fill(HeartShape, Color.White));

    /// <summary>
    /// Its white runs from half opaque to clear, so the tint of the heart beneath still shows.
    /// </summary>
    public static readonly Sprite HeartGloss = Art.Centred(40, painter =>
    {
        painter.Draw(HeartShape, Brush.Vertical(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)), Color.White);
        painter.Fill(Shape.Ellipse(0, 0, 4, 2.4f).Placed(-8, -8, 1, -35), Color.White, 0.8f);
    });

    /// <summary>The heart of a relaxed live whose life has run out: it is patched up and goes on.</summary>
    public static readonly Sprite PatchedHeart = Art.Centred(40, painter =>
    {
        painter.Draw(HeartShape, Brush.Vertical(Color.Hex(0x9CC8FF), Palette.Blue), Color.White);
        // Holds until the painting ends: the two boxes below are turned by 30 degrees, while the
        // heart, drawn before, stays upright.
        using var slant = painter.At(0, -1, 1, -30);
        painter.Draw(Shape.Box(-12, -4, 24, 8, 3.5f), Palette.Cream, Palette.Orange, 0.8f);
        painter.Fill(Shape.Box(-3.5f, -3.5f, 7, 7), Palette.Blush);
    });

    public static readonly Sprite SkillPlate = WorldArt.Picture(260, 84, painter =>
    {
        var plate = Motifs.Leaf(-118, -30, 236, 60, 22, 8);
        painter.Shadow(plate, 0.45f, blur: 3.5f, drop: 3);
        painter.Draw(plate, Brush.Horizontal(Palette.Pink.Shade(0.25f), Color.Hex(0x5A1C88)), Color.White);
        painter.Fill(Motifs.Sparkle(108, -27, 9), Palette.Cream);
    });

    /// <summary>
    /// Made anew at each use. A field here would be filled only after the pictures above that need
    /// it.
    /// </summary>
    private static Shape HeartShape => Motifs.Heart.Placed(0, 0.5f, 1.6f);

    /// <summary>
    /// The order of the string counts: entry 7 has to picture a 7, since DigitRow uses the digit as
    /// the index.
    /// </summary>
    private static Sprite[] Digits(Func<string, Sprite> make) => [.. "0123456789".Select(digit => make($"{digit}"))];

    private static Lettering Slanted(float size, Brush fill) => new(size, fill, 900, Anchor: 0.5f) { Slanted = true };

    private static Sprite ScoreDigit(string digit, Color color) =>
        Art.Picture(24, 28, painter => painter.Text(digit, 10.5f, 23, Slanted(26, color)));

    private static Sprite AddedCharacter(string character) => WorldArt.Picture(24, 26, painter => painter.Text(
        character, -1, 7, Slanted(20, Palette.Cream) with { Outline = Palette.Ink, OutlineWidth = 4 }));
}
