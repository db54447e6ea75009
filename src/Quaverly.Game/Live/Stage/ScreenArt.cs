/*
 * Paints the sprites for the big screen, its frame, its rays and the spotlight beams from shapes
 * and gradients. Each is a static field made from a painter callback, with its origin in the
 * middle of the canvas. Later strokes cover earlier ones, so the order within a callback decides
 * what shows.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>The big screen's pictures, and the spotlights'.</summary>
public static class ScreenArt
{
    /// <summary>The screen's size in world units.</summary>
    public static readonly Vector2 Size = new(Width / WorldArt.Detail, Height / WorldArt.Detail);

    /// <summary>
    /// In painter units, of which WorldArt.Detail make one world unit. As constants they can be
    /// read by Size above them.
    /// </summary>
    private const float Width = 560;
    private const float Height = 240;

    /// <summary>
    /// Static fields are set from top to bottom, so this stands above Picture, whose painter reads
    /// it.
    /// </summary>
    private static readonly Color Glint = Color.Hex(0xFFE0F8);

    /// <summary>A tunnel of stars, dark where the notes appear.</summary>
    public static readonly Sprite Picture = WorldArt.Picture(Width, Height, painter =>
    {
        var ground = Brush.Vertical(Color.Hex(0x241888), Color.Hex(0x5830E0), Color.Hex(0xE050F0));
        painter.Fill(Shape.Box(-Width / 2, -Height / 2, Width, Height), ground);
        Color[] colors = [Palette.Pink, Palette.Aqua, Palette.Violet];
        // The size grows from 60 to 466, well past the canvas's half width of 280, so the outer
        // stars show only in part.
        for (var i = 0; i < 8; i++)
        {
            var (star, color) = (Shape.Star(0, 72, 60 + i * 58, waist: 0.6f), colors[i % colors.Length]);
            // A broad faint stroke under a thin bright one makes each outline glow.
            painter.Stroke(star, color, 16, 0.3f);
            painter.Stroke(star, color.Lighten(0.5f), 2.5f, 0.85f);
        }

        // Painted after the stars, as it has to darken them.
        painter.Glow(0, -55, 230, 120, Color.Hex(0x160F52), 0.95f);
        painter.Glow(0, 100, 240, 90, Color.Hex(0xFFC48A), 0.6f);
        painter.BothSides(() => PaintWing(painter));
        painter.Fill(Motifs.Quaver.Placed(-230, -66, 2.5f, -8), Glint);
        painter.Fill(Motifs.Quaver.Placed(232, -66, 2.5f, 8), Glint);
        // The fixed seed gives the same stars each time.
        painter.StarField(new Rect(-Width / 2, -Height / 2, Width, Height), 40, seed: 3);
        // Sixty thin dark lines, one every 4 units, lie over everything else like the lines of a
        // display.
        for (var y = -Height / 2; y < Height / 2; y += 4)
            painter.Fill(Shape.Box(-Width / 2, y, Width, 1.2f), Palette.Night, 0.2f);
    });

    /// <summary>It covers the corners of whatever the screen shows.</summary>
    public static readonly Sprite Bezel = WorldArt.Picture(Width + 24, Height + 24, painter =>
    {
        // The edge runs 2 units outside the picture and the broad stroke is 11 wide, so it reaches
        // 3.5 units inwards over the picture's rim.
        var edge = Motifs.Leaf(-Width / 2 - 2, -Height / 2 - 2, Width + 4, Height + 4, 17, 7);
        painter.Stroke(edge, Color.Hex(0x1A1048), 11);
        painter.Stroke(edge, Color.Hex(0xE0C8FF), 2.2f);
    });

    public static readonly Sprite Rays = WorldArt.Soft(384, 384, painter =>
    {
        var light = Brush.Between(Vector2.Zero, new Vector2(0, -190), Color.White, Color.White.WithAlpha(0));
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            // Disposed at the end of each pass, so the angles do not add up: 18 rays, 20 degrees
            // apart.
            using var turn = painter.At(0, 0, 1, degrees);
            painter.Fill("M0,0L-14,-190H14Z", light, blur: 0.6f);
        }
    });

    /// <summary>Streaks that rush past behind a cut-in.</summary>
    public static readonly Sprite Streak = WorldArt.Soft(96, 4, painter => painter.Fill(
        Shape.Ellipse(0, 0, 48, 1.2f), Brush.Horizontal(Color.White, Color.White.WithAlpha(0))));

    /// <summary>
    /// Narrow at the lamp and wide at the floor, with a margin at the sides and the bottom for the
    /// blur.
    /// </summary>
    public static readonly Sprite Beam = WorldArt.Soft(96, 256, painter => painter.Fill(
        "M-4,-128H4L42,124H-42Z",
        Brush.Vertical((0f, Color.White), (0.5f, Color.White.WithAlpha(0.42f)), (0.9f, Color.White.WithAlpha(0.16f)),
            (1f, Color.White.WithAlpha(0))),
        blur: 2));

    /// <summary>A slanted panel at the screen's right end.</summary>
    private static void PaintWing(Painter painter)
    {
        // The outer sides lie 4 units beyond the picture, so only the slanted side shows its
        // outline.
        Shape wing = "M284,-124H150L226,124H284Z";
        painter.Fill(wing, Brush.Vertical(Color.Hex(0xFF48B0), Color.Hex(0x9858FF), Color.Hex(0x40C8FF)));
        painter.Stroke(wing, Palette.Blush, 2);
        // Runs parallel to the slanted side, 16 units further in.
        painter.Stroke(Shape.Line(134, -124, 210, 124), Palette.Aqua.Lighten(0.3f), 5, 0.8f);
        painter.Fill(Motifs.Sparkle(256, -22, 14), Glint);
        painter.Fill(Motifs.Sparkle(196, -98, 11), Glint);
    }
}
