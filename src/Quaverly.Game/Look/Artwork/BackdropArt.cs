/*
 * Paints the large pictures that lie behind menus. Three of them are whole screens, drawn through
 * Screenful in a fixed space of 1280 by 720 and scaled to fit, while HalfPanel is painted anew for
 * the size it is shown at. Within each picture the order of the calls is the order of the layers,
 * so what is painted later covers what came before. Scattered details come from fixed seeds, which
 * keeps them in the same places whenever a picture is painted.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The pictures behind the menus, beside <see cref="SceneryArt.Sky"/>.</summary>
public static class BackdropArt
{
    /// <summary>Where a figure stands on the terrace, from the middle of the screen.</summary>
    public const float FigureOffset = -180;

    /// <summary>How far <see cref="HalfPanel"/> reaches left of the middle of the screen.</summary>
    public const float HalfPanelOverhang = 130;

    private const float Width = 1280;
    private const float Height = 720;
    /// <summary>
    /// Turns lengths in page units, such as FigureOffset, into lengths in these pictures.
    /// </summary>
    private const float PixelsPerUnit = Height / Page.Height;

    /// <summary>A rooftop over the town at sunset.</summary>
    public static readonly Sprite Terrace = Screenful(painter =>
    {
        // Moves the origin to where the figure stands, so the terrace is laid out around it and
        // follows a change of FigureOffset.
        using var figure = painter.At(Width / 2 + FigureOffset * PixelsPerUnit, 0);
        new Landscape(painter, seed: 3).Terrace();
    });

    /// <summary>The sky over an open-air concert: searchlights, and a sea of glow sticks.</summary>
    public static readonly Sprite Concert = Screenful(painter =>
    {
        painter.Sky(Width, Height);
        // The lights form mirrored pairs: 90 and 1190 both lie 550 from the middle and lean by
        // opposite angles, as do 330 and 950 at 310.
        Searchlight(painter, 90, 24, Palette.Aqua);
        Searchlight(painter, 330, -13, Palette.Blush);
        Searchlight(painter, 950, 13, Palette.Cream);
        Searchlight(painter, 1190, -24, Palette.Blush);
        painter.Staff([new(-20, 330), new(400, 80), new(800, 440), new(1300, 170)], 0.18f);
        GlowSticks(painter);
    });

    /// <summary>Light that breaks out of the middle of the night.</summary>
    public static readonly Sprite Starburst = Screenful(painter =>
    {
        painter.Sky(Width, Height);
        painter.Glow(Width / 2, Height / 2, 640, 420, Palette.Blush, 0.55f);
        var light = Brush.Between(Vector2.Zero, new Vector2(0, -760), Palette.Cream, Palette.Cream.WithAlpha(0));
        // Makes 18 rays. Each is 760 long, more than the 734 or so from the centre to a corner, so
        // none ends within the picture.
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            using var turn = painter.At(Width / 2, Height / 2, 1, degrees);
            painter.Fill("M0,0L-62,-760H62Z", light, 0.2f);
        }
        painter.Glow(Width / 2, Height / 2, 260, 260, Palette.Cream, 0.7f);
        painter.StarField(new Rect(0, 0, Width, Height), 70, seed: 5, largest: 16, Palette.Gold, Palette.Cream);
    });

    /// <summary>A curtain of dusk with a curved, gilded edge, for the menu that stands beside the character.</summary>
    public static readonly Sprite HalfPanel = Art.Fitted(0, (painter, width, height) =>
    {
        // The path needs a point as its decimal mark, whatever the player's culture, hence
        // Invariant. The edge stays an open line of its own: the curtain extends it to the right
        // side and closes it, while the gilding below strokes the curve alone.
        var edge = FormattableString.Invariant($"M120,0C10,{height * 0.3f} 130,{height * 0.66f} 24,{height}");
        Shape curtain = FormattableString.Invariant($"{edge}H{width}V0Z");
        painter.Fill(curtain.Placed(-10, 0), Color.White, 0.16f);
        painter.Fill(curtain, Brush.Horizontal(
            (0f, Palette.Dusk.WithAlpha(0.86f)), (0.45f, Palette.Dusk), (1f, Palette.Dusk)));
        // Keeps the glow, stars and staff inside the curved edge. The gilding comes after the clip
        // has ended, or half of its width would be cut off.
        using (painter.Clip(curtain))
        {
            painter.Fill(curtain, Brush.Vertical(Palette.Night.WithAlpha(0.6f), Palette.Violet.WithAlpha(0.3f)));
            painter.Glow(width * 0.8f, height, width * 0.8f, height * 0.6f, Palette.Pink, 0.6f);
            painter.StarField(new Rect(0, 0, width, height), count: 60, seed: 4);
            painter.Staff([new(0, height * 0.7f), new(260, 160), new(400, height), new(width + 20, 170)], 0.14f, 11);
        }
        painter.Stroke(edge, Brush.Vertical(Palette.Cream, Palette.Gold, Palette.Blush), 2.5f);
    });

    private static Sprite Screenful(Action<Painter> paint) => Art.Picture(Width, Height, paint);

    private static void Searchlight(Painter painter, float x, float degrees, Color color)
    {
        // The foot lies 20 below the picture, which hides the flat end of the beam.
        using var foot = painter.At(x, Height + 20, 1, degrees);
        var light = Brush.Vertical(color.WithAlpha(0), color.WithAlpha(0.2f));
        painter.Fill("M-12,0L-120,-780H120L12,0Z", light);
        // A second beam of half the width over the first makes the core brighter than the rim.
        painter.Fill("M-6,0L-60,-780H60L6,0Z", light);
    }

    private static void GlowSticks(Painter painter)
    {
        // The calls of Next share one sequence, so adding, removing or reordering one rearranges
        // the sticks that follow.
        var random = new Random(7);
        var crowd = Brush.Vertical(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.7f));
        painter.Fill(Shape.Box(0, Height - 170, Width, 170), crowd);
        for (var row = 0; row < 4; row++)
        {
            // Rows run from back to front, growing from 0.5 to 1.1 in scale while they move down,
            // spread out and become more opaque; nearer sticks thus cover farther ones.
            var scale = 0.5f + 0.2f * row;
            for (var x = random.Next(30); x < Width; x += random.Next(26, 52) + 6 * row)
            {
                var color = Palette.Notes[random.Next(Palette.Notes.Count)].Lighten(0.25f);
                var y = Height - 96 + 27 * row + random.Next(-8, 8);
                using var hand = painter.At(x, y, scale, random.Next(-20, 20));
                painter.Glow(0, 0, 20, 30, color, 0.55f);
                painter.Stroke(Shape.Line(0, -13, 0, 13), color.Lighten(0.45f), 5, 0.5f + 0.12f * row);
            }
        }
    }
}
