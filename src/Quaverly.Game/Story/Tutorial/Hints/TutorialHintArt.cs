using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Story;

/// <summary>
/// The pictures of the hints over a practice live: mock buttons and notes in both colour styles, the pointing arrow,
/// the lane that the mock note falls down and the frame of the message. Sizes are the hint's units, a canvas's.
/// </summary>
public static class TutorialHintArt
{
    public const float ButtonSide = 120;

    private static readonly Color Starlight = Color.Hex(0xFFF4C8);

    /// <summary>The coloured ring of a mock button; in the colour-universal style it holds the colour's shape.</summary>
    public static readonly ColorSprites ButtonFaces = ColorSprites.Of((color, universal) =>
        Art.Centred(ButtonSide, painter => PaintFace(painter, color, universal)));

    /// <summary>The plate under a mock button, lit in its colour.</summary>
    public static readonly ColorSprites ButtonBases = ColorSprites.Of((color, universal) =>
        Art.Centred(ButtonSide, painter => PaintBase(painter, color, universal)));

    public static readonly ColorSprites Notes = ColorSprites.Of((color, universal) =>
        NoteArt.Note(color, universal));

    public static readonly ColorSprites TapNotes = ColorSprites.Of((color, universal) =>
        NoteArt.Note(color, universal, NoteMark.Tap));

    /// <summary>Points down; turned, it points along a slide.</summary>
    public static readonly Sprite Arrow = Art.Centred(84, painter =>
    {
        Shape arrow = "M-15,-36H15V2H31L0,36L-31,2H-15Z";
        painter.Shadow(arrow, 0.3f, blur: 4, drop: 3);
        painter.Stroke(arrow, Palette.Night.WithAlpha(0.8f), 7);
        painter.Draw(arrow, Brush.Vertical(Color.Hex(0xFF8DB4), Palette.Pink), Color.White, 4);
        painter.Fill(Shape.Ellipse(-5, -18, 5, 12), Color.White, 0.45f);
    });

    /// <summary>The strip that the mock note falls down, fading out towards the top.</summary>
    public static readonly Sprite Lane = Art.Picture(120, 360, painter =>
    {
        var fade = Brush.Vertical((0f, Palette.Lilac.WithAlpha(0)), (0.55f, Palette.Lilac.WithAlpha(0.16f)),
            (1f, Palette.Lilac.WithAlpha(0.3f)));
        var edges = Brush.Vertical((0f, Color.White.WithAlpha(0)), (1f, Color.White.WithAlpha(0.5f)));
        painter.Fill(Shape.Box(6, 0, 108, 360), fade);
        painter.Stroke("M6,0V360M114,0V360", edges, 1.5f);
    });

    /// <summary>A line of light across the mock buttons, where the note is caught.</summary>
    public static readonly Sprite Line = Art.Picture(400, 16, painter =>
    {
        var clear = Color.White.WithAlpha(0);
        var ends = Brush.Horizontal((0f, clear), (0.15f, Color.White), (0.85f, Color.White), (1f, clear));
        painter.Fill(Shape.Box(0, 5, 400, 6), ends, 0.4f, blur: 2.5f);
        painter.Fill(Shape.Box(0, 7, 400, 2), ends);
    });

    /// <summary>The ring of light that widens and fades where the mock note is caught.</summary>
    public static readonly Sprite Light = Art.Centred(240, painter =>
    {
        painter.Fill(Shape.Circle(0, 0, 118), Brush.Radial(
            (0f, Color.White.WithAlpha(0)), (0.4f, Color.White.WithAlpha(0.15f)),
            (0.55f, Starlight.WithAlpha(0.9f)), (0.7f, Palette.Blush.WithAlpha(0.45f)),
            (1f, Palette.Blush.WithAlpha(0))));
        painter.Stroke(Shape.Circle(0, 0, 74), Color.White, 3, 0.9f);
        for (var i = 0; i < 8; i++)
            painter.Fill(Motifs.Sparkle(0, -96, 9).Placed(0, 0, 1, i * 45 + 22.5f), Color.White, 0.85f);
    });

    /// <summary>Warm paper with a pink edge along its top, for the message.</summary>
    public static readonly Sprite Frame = Art.Sliced(96, 96, 36, 22, painter =>
    {
        var leaf = Motifs.Leaf(0, 0, 96, 96, 25, 7);
        painter.Shadow(leaf, 0.3f, blur: 6, drop: 5);
        painter.Draw(leaf, Brush.Vertical(Color.White, Palette.Paper), Color.White, 1.5f);
        using (painter.Clip(leaf))
            painter.Fill(Shape.Box(0, 0, 96, 6), Brush.Horizontal(Palette.Pink, Palette.Violet));
        painter.Stroke(Motifs.Leaf(3, 9, 90, 84, 22, 5), Palette.Hairline, 1.2f);
    });

    /// <summary>Night over the live behind the mock-up, darkest at the foot of the lanes.</summary>
    public static readonly Sprite Veil = Art.Picture(32, 32, painter => painter.Fill(
        Shape.Box(0, 0, 32, 32), Brush.Vertical(Palette.Night.WithAlpha(0.7f), Palette.Night.WithAlpha(0.85f))));

    /// <summary>The mark in the frame's corner that says a tap moves on.</summary>
    public static readonly Sprite Next = Art.Centred(28, painter =>
        painter.Draw("M-9,-6H9L0,8Z", Palette.Pink, Color.White, 2));

    private static void PaintBase(Painter painter, int color, bool universal)
    {
        var tint = NoteArt.Tint(color);
        painter.Fill(Shape.Circle(0, 0, 59), Brush.Radial(
            (0.7f, tint.WithAlpha(0.5f)), (1f, tint.WithAlpha(0))));
        painter.Draw(Shape.Circle(0, 0, 52), Brush.Vertical(Palette.Dusk, Palette.Night), Palette.Night, 3);
        if (universal)
            painter.Stroke(NoteArt.Silhouette(color).Placed(0, 0, 1.12f), tint.Lighten(0.35f), 2, 0.5f);
    }

    private static void PaintFace(Painter painter, int color, bool universal)
    {
        var tint = NoteArt.Tint(color);
        painter.Stroke(Shape.Circle(0, 0, 43), Brush.Vertical(tint.Lighten(0.3f), tint, tint.Shade(0.12f)), 13);
        painter.Stroke(Shape.Circle(0, 0, 49.5f), Color.White, 2.5f);
        painter.Stroke(Shape.Circle(0, 0, 36.5f), Color.White, 2.5f);
        painter.Stroke("M-36,-26A44,44 0 0 1 -7,-43.5", Color.White, 3, 0.6f);
        painter.Fill(Shape.Circle(0, 0, 34), Brush.Radial((0f, tint.WithAlpha(0.35f)), (1f, tint.WithAlpha(0.1f))));
        if (universal)
            painter.Fill(NoteArt.Silhouette(color).Placed(0, 0, 0.58f), Color.White, 0.95f);
        else
            painter.Fill(Motifs.Quaver.Placed(0, 0, 1.5f), Color.White, 0.95f);
    }
}
