/*
 * Paints the sprites of the play area and keeps most of them in static fields, to be shared.
 * Coloured pieces go through ColorSprites, which hands a colour and a universal flag to
 * PaintButton, PaintRing or PaintTarget; the judgements share Word, and KeyCap answers for one key
 * at a time. Coordinates start at the picture's centre, with y growing downwards. Later strokes
 * cover earlier ones, so the order of the painter calls matters.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Live.Playfield;

/// <summary>The buttons, the lanes' marks and the bursts over them.</summary>
public static class PlayfieldArt
{
    private const float ButtonSide = 132;
    /// <summary>
    /// Shared by the dark track in PaintButton and the bright SkillGauge, so that the filled part,
    /// 4.5 wide, covers the track of 4.
    /// </summary>
    private const float GaugeRadius = 57.5f;

    /// <summary>
    /// Stands above the sprites that use it, because static fields are set in textual order.
    /// </summary>
    private static readonly Color Starlight = Color.Hex(0xFFF4C8);

    /// <summary>Laid over a portrait, which shows through the middle.</summary>
    public static readonly ColorSprites Buttons = ColorSprites.Of((color, universal) =>
        WorldArt.Picture(ButtonSide, ButtonSide, painter => PaintButton(painter, color, universal)));

    /// <summary>The same without a gauge, for the portrait of a skill tag.</summary>
    public static readonly ColorSprites Rings = ColorSprites.Of((color, universal) =>
        WorldArt.Picture(ButtonSide, ButtonSide, painter => PaintRing(painter, color, universal)));

    public static readonly ColorSprites Targets = ColorSprites.Of((color, universal) =>
        WorldArt.Picture(184, 184, painter => PaintTarget(painter, color, universal)));

    public static readonly Sprite SkillGauge = WorldArt.Picture(ButtonSide, ButtonSide, painter =>
    {
        painter.Stroke(Shape.Circle(0, 0, GaugeRadius), Palette.Gold, 6, 0.7f, blur: 2);
        painter.Stroke(Shape.Circle(0, 0, GaugeRadius), Color.Hex(0xFFF2B8), 4.5f);
    });

    /// <summary>
    /// Clear up to 0.45 of the way out, brightest at 0.92 and clear again at the rim, so that no
    /// hard edge shows when the picture is enlarged.
    /// </summary>
    public static readonly Sprite GaugeBurst = WorldArt.Soft(192, 192, painter => painter.Fill(
        Shape.Circle(0, 0, 96),
        Brush.Radial(
            (0.45f, Palette.Gold.WithAlpha(0)), (0.84f, Palette.Gold.WithAlpha(0.35f)),
            (0.92f, Starlight.WithAlpha(0.8f)), (1f, Palette.Gold.WithAlpha(0)))));

    public static readonly Sprite HitFlash = WorldArt.Picture(240, 240, painter =>
    {
        painter.Fill(Shape.Circle(0, 0, 118), Brush.Radial(
            (0f, Color.White.WithAlpha(0)), (0.42f, Color.White.WithAlpha(0.12f)),
            (0.53f, Color.Hex(0xFFE4F4).WithAlpha(0.85f)), (0.66f, Palette.Blush.WithAlpha(0.4f)),
            (1f, Palette.Blush.WithAlpha(0))));
        painter.Stroke(Shape.Circle(0, 0, 76), Color.White, 2.5f, 0.9f);
        Shape[] rays = ["M0,-70L3.5,-84L0,-98L-3.5,-84Z", "M0,-70L3.5,-84L0,-114L-3.5,-84Z"];
        // Sixteen rays, 22.5 degrees apart, close the circle. Even ones reach out to 98 and odd
        // ones to 114, within the picture's half side of 120.
        for (var i = 0; i < 16; i++)
            painter.Fill(rays[i % 2].Placed(0, 0, 1, i * 22.5f + 11), Starlight);
    });

    public static readonly Sprite TapRing = WorldArt.Picture(168, 168, painter =>
    {
        painter.Stroke(Shape.Circle(0, 0, 67), Color.White, 10, 0.6f, blur: 5);
        painter.Stroke(Shape.Circle(0, 0, 67), Color.White, 3.5f);
    });

    public static readonly Sprite Star = WorldArt.Picture(32, 32, painter =>
        painter.Draw(Shape.Star(0, 1, 14), Brush.Vertical(Palette.Cream, Palette.Gold), Color.White, 1.8f));

    /// <summary>
    /// The line fades out over a tenth of its length, 32 units, at either end. The blurred band
    /// goes under the sharp one as its glow.
    /// </summary>
    public static readonly Sprite JudgementLine = WorldArt.Soft(320, 20, painter =>
    {
        var clear = Color.White.WithAlpha(0);
        var ends = Brush.Horizontal((0f, clear), (0.1f, Color.White), (0.9f, Color.White), (1f, clear));
        painter.Fill(Shape.Box(-160, -4, 320, 8), ends, 0.4f, blur: 2.5f);
        painter.Fill(Shape.Box(-160, -1.5f, 320, 3), ends);
    });

    /// <summary>By <see cref="HitKind"/> less one.</summary>
    public static readonly IReadOnlyList<Sprite> Judgements =
    [
        Word("PERFECT", 0x8A2C9A, Brush.Horizontal(
            Color.Hex(0xFFB0D8), Color.Hex(0xFFF3A0), Color.Hex(0xA8FFE0), Color.Hex(0xB0D0FF)), sparkles: true),
        Word("PERFECT", 0xC42472, Brush.Vertical(Color.White, Color.Hex(0xFFC4DE))),
        Word("GREAT", 0xC8600E, Brush.Vertical(Color.White, Palette.Gold)),
        Word("NICE", 0x14845A, Brush.Vertical(Color.White, Palette.Mint)),
        Word("BAD", 0x2456B8, Brush.Vertical(Color.White, Color.Hex(0x9CC8FF))),
        Word("MISS", 0x544880, Brush.Vertical(Palette.Lilac, Color.Hex(0xA89EC4))),
    ];

    /// <summary>The cap of a lane's key.</summary>
    public static Sprite KeyCap(Key key) => Art.Shared(key, () => WorldArt.Picture(64, 24, painter =>
    {
        // The word for Space needs a cap of 58; another key shows its own name on a cap of 24.
        var (text, width) = key == Key.Space ? ("SPACE", 58f) : (key.ToString(), 24f);
        var cap = Shape.Box(-width / 2, -10, width, 20, 6);
        painter.Draw(cap, Palette.Night.WithAlpha(0.7f), Color.White.WithAlpha(0.35f), 1.2f);
        painter.Text(text, 0, 4.6f, new Lettering(12.5f, Palette.Lilac, 800, Anchor: 0.5f));
    }));

    private static Sprite Word(string text, uint outline, Brush fill, bool sparkles = false) =>
        WorldArt.Picture(216, 52, painter =>
        {
            var lettering = new Lettering(31, fill, 900, Anchor: 0.5f) { Slanted = true, Spacing = 1 };
            var word = Painter.Outline(text, lettering).Placed(-2, 11);
            // Strokes straddle the letters' edges and the fill covers their inner halves, so 2.25
            // of the outline colour shows around a letter, and then 2.75 of the dark stroke.
            painter.Stroke(word, Palette.Night, 10);
            painter.Stroke(word, Color.Hex(outline), 4.5f);
            painter.Fill(word, fill);
            if (!sparkles)
                return;
            // Placed from the bounds of the word, so that the sparkles stay beside it if the text
            // or its size changes.
            painter.Fill(Motifs.Sparkle(word.Bounds.X - 9, -9, 10), Color.White);
            painter.Fill(Motifs.Sparkle(word.Bounds.XMax + 7, 6, 8), Color.White);
        });

    private static void PaintButton(Painter painter, int color, bool universal)
    {
        // Covers the radii from 52 to 62, while the band of PaintRing covers 39 to 53. The overlap
        // keeps the portrait from showing between them.
        painter.Stroke(Shape.Circle(0, 0, 57), Palette.Night, 10);
        painter.Stroke(Shape.Circle(0, 0, 62), NoteArt.Tint(color).Lighten(0.3f), 1.5f);
        painter.Stroke(Shape.Circle(0, 0, GaugeRadius), Palette.DarkTrack, 4);
        PaintRing(painter, color, universal);
    }

    private static void PaintRing(Painter painter, int color, bool universal)
    {
        var tint = NoteArt.Tint(color);
        painter.Stroke(Shape.Circle(0, 0, 46), Brush.Vertical(tint.Lighten(0.3f), tint, tint.Shade(0.12f)), 14);
        painter.Stroke(Shape.Circle(0, 0, 39.5f), Color.White, 2.5f);
        painter.Stroke("M-38,-28A47,47 0 0 1 -8,-46.5", Color.White, 3, 0.6f);
        if (!universal)
            return;
        // Puts a small note at the lower right of the ring; the place holds until the method
        // returns.
        using var corner = painter.At(34, 33, 0.48f);
        NoteArt.Paint(painter, color, universal);
    }

    private static void PaintTarget(Painter painter, int color, bool universal)
    {
        var tint = NoteArt.Tint(color);
        // With the flag, the outline follows the colour. Without it, each colour gets the outline
        // of Rainbow, and only the tint tells the lanes apart.
        var outline = NoteArt.Silhouette(universal ? color : NoteArt.Rainbow).Placed(0, 0, 1.1f);
        painter.Fill(Shape.Circle(0, 0, 92), Brush.Radial(
            (0f, tint.WithAlpha(0.3f)), (0.62f, tint.WithAlpha(0.55f)), (1f, tint.WithAlpha(0))));
        painter.Fill(outline, Palette.Night, 0.6f);
        painter.Stroke(outline, tint.Lighten(0.35f), 4);
    }
}
