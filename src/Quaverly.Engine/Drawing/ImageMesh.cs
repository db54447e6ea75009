/*
 * Turns an image's rectangle into quads and triangles on a Surface, in the node's own space with y
 * up. Sliced cuts the rectangle into a grid and hands each piece to Cropped, which trims it to the
 * window and its texture part by the same fractions. Sector takes no window and builds its
 * triangles directly.
 */
namespace Quaverly.Engine.Drawing;

/// <summary>The shapes that an image is cut into.</summary>
internal static class ImageMesh
{
    /// <summary>Draws the part of a rectangle that lies inside a window.</summary>
    public static void Cropped(Surface surface, Rect rect, Rect window, in Region region, Color color)
    {
        // Part returns a region without its Margin, so only this path lets Quad leave out the
        // clear edges.
        if (rect == window)
        {
            surface.Quad(rect, region, color);
            return;
        }

        var seen = rect.Intersect(window);
        if (!seen.IsEmpty)
            surface.Quad(seen, region.Part((seen.Min - rect.Min) / rect.Size, (seen.Max - rect.Min) / rect.Size), color);
    }

    /// <summary>Nine pieces. Borders that do not fit shrink together, so round ends stay round.</summary>
    public static void Sliced(Surface surface, Rect rect, Rect window, in Region region, Color color, Sprite sprite)
    {
        var (border, bleed) = (sprite.Border, new Vector2(sprite.Bleed));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        // Borders of 30 and 30 in a width of 40 without bleed give room 0.67, so each is drawn 20
        // wide and the middle vanishes. The floor of 0.001 avoids dividing by zero when there are
        // no borders.
        var room = (rect.Size - 2 * bleed) / Vector2.Max(border.Total, new Vector2(0.001f));
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        var source = sprite.Size + 2 * bleed;

        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + bleed + low * shrink, rect.Max - bleed - high * shrink, rect.Max];
        // The cuts in the picture use the full borders, so a shrunken border still shows all of
        // its art.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, (low + bleed) / source, Vector2.One - (high + bleed) / source, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var piece = new Rect(at[x].X, at[y].Y, at[x + 1].X - at[x].X, at[y + 1].Y - at[y].Y);
                var part = region.Part(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
                if (!piece.IsEmpty)
                    Cropped(surface, piece, window, part, color);
            }
        }
    }

    /// <summary>A share of a full turn from twelve o'clock, as one triangle for each eighth of the rectangle.</summary>
    public static void Sector(Surface surface, Rect rect, Region region, Color color, float amount, bool clockwise)
    {
        const float Eighth = 1f / 8;
        // An amount of 0.3 gives triangles ending at 0.125, 0.25 and 0.3. Corners lie on multiples
        // of an eighth, so no triangle cuts one off.
        for (var start = 0f; start < amount; start += Eighth)
        {
            surface.Polygon(
                region.Texture, [At(Vector2.Zero), At(OnRim(start)), At(OnRim(Math.Min(start + Eighth, amount)))]);
        }

        Vector2 OnRim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle out to the square from
            // -1 to 1: an eighth of a turn lands on (1, 1).
            return new Vector2(clockwise ? sin : -sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
        }

        Corner At(Vector2 fromCenter)
        {
            var fraction = (fromCenter + Vector2.One) / 2;
            return new Corner(rect.Min + fraction * rect.Size, region.UvAt(fraction), color);
        }
    }
}
