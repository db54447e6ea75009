using Quaverly.Engine.Inspection;
using SkiaSharp;

namespace Quaverly.Engine.Typography;

/// <summary>Everything that decides a glyph's pixels. Lengths are in pixels.</summary>
/// <param name="Stroke">The width of the outline that is drawn instead of the bare letter, or 0.</param>
/// <param name="Shift">The fraction of a pixel by which the pen stands to the right.</param>
internal readonly record struct GlyphKey(Glyph Glyph, float Size, bool Slanted, float Stroke, float Shift)
{
    /// <summary>Below this size, narrow letters set on whole pixels look unevenly spaced.</summary>
    private const float SmallSize = 28;

    /// <summary>
    /// The key of a letter whose pen stands at <paramref name="x"/> pixels, which it moves onto a pixel.
    /// </summary>
    public static GlyphKey For(in Letter letter, float outline, float pixelsPerUnit, ref float x)
    {
        var size = Quantize(letter.Size * pixelsPerUnit, 4);
        var pen = Quantize(x, size < SmallSize && letter.Glyph.Advance < 0.9f ? 2 : 1);
        x = MathF.Floor(pen);
        return new GlyphKey(letter.Glyph, size, letter.Slanted, Quantize(outline * pixelsPerUnit, 4), pen - x);
    }

    private static float Quantize(float value, int steps) => MathF.Round(value * steps) / steps;
}

/// <summary>A white glyph in the atlas. Its bounds are whole pixels from the pen, y up.</summary>
internal readonly record struct GlyphImage(Region Region, Rect Bounds)
{
    public static GlyphImage Of(in GlyphKey key)
    {
        var cache = Atlas.Current.Cache<GlyphKey, GlyphImage>();
        if (!cache.TryGetValue(key, out var image))
            cache[key] = image = Rasterize(key);
        return image;
    }

    private static GlyphImage Rasterize(GlyphKey key)
    {
        FrameThreadWork.Glyph();
        using var font = key.Glyph.FontAt(key.Size);
        font.SkewX = key.Slanted ? -Fonts.Slant : 0;
        using var path = font.GetGlyphPath(key.Glyph.Id);
        if (path is null || path.IsEmpty)
            return default;

        var ink = path.TightBounds;
        ink.Offset(key.Shift, 0);
        ink.Inflate(key.Stroke / 2, key.Stroke / 2);
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Inflate(1, 1);

        var region = Atlas.Current.Add(box.Width, box.Height, painter =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            painter.Canvas.Translate(key.Shift - box.Left, -box.Top);
            painter.Canvas.DrawPath(path, paint);
            if (key.Stroke <= 0)
                return;
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, key.Stroke, SKStrokeJoin.Round);
            painter.Canvas.DrawPath(path, paint);
        });
        return new GlyphImage(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}
