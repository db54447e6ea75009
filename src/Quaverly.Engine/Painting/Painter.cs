using Quaverly.Engine.Drawing;
using Quaverly.Engine.Inspection;
using Quaverly.Engine.Typography;
using SkiaSharp;

namespace Quaverly.Engine.Painting;

/// <summary>How <see cref="Painter.Text"/> sets a line. Anchor 0 is its left end, 0.5 its middle, 1 its right end.</summary>
public sealed record Lettering(float Size, Brush Fill, int Weight = 700, float Anchor = 0)
{
    public Brush? Outline { get; init; }
    public float OutlineWidth { get; init; } = 4;
    public float Spacing { get; init; }
    public bool Slanted { get; init; }
}

/// <summary>
/// Paints vector art, y down. The methods that return a <see cref="Scope"/> hold until it is disposed.
/// Painters on different canvases can work on any threads at once.
/// </summary>
public sealed class Painter(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>Paints a new bitmap, transparent at first, at <paramref name="scale"/> pixels a unit.</summary>
    public static SKBitmap Rasterize(int width, int height, float scale, Action<Painter> paint)
    {
        FrameThreadWork.Painting();
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        paint(new Painter(canvas));
        return bitmap;
    }

    /// <summary>Fills a shape, softened by a Gaussian blur of that deviation if one is given.</summary>
    public void Fill(Shape shape, Brush brush, float opacity = 1, float blur = 0)
    {
        using var paint = PaintFor(shape, brush, opacity, blur);
        canvas.DrawPath(shape.Path, paint);
    }

    public void Stroke(Shape shape, Brush brush, float width = 2, float opacity = 1, float blur = 0)
    {
        using var paint = PaintFor(shape, brush, opacity, blur);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills a shape and strokes its outline on top.</summary>
    public void Draw(Shape shape, Brush fill, Brush outline, float width = 2)
    {
        Fill(shape, fill);
        Stroke(shape, outline, width);
    }

    /// <summary>A soft elliptical light.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color, float opacity = 1) => Fill(
        Shape.Ellipse(x, y, radiusX, radiusY),
        Brush.Radial((0f, color), (0.4f, color.WithAlpha(0.45f)), (1f, color.WithAlpha(0))),
        opacity);

    /// <summary>Sets one line of text on the baseline <paramref name="y"/>.</summary>
    public void Text(string text, float x, float y, Lettering style)
    {
        var shape = Outline(text, style).Transform(Matrix3x2.CreateTranslation(x, y));
        if (style.Outline is { } outline)
            Stroke(shape, outline, style.OutlineWidth);
        Fill(shape, style.Fill);
    }

    /// <summary>The outline of a line of text whose anchor lies at the origin.</summary>
    public static Shape Outline(string text, Lettering style)
    {
        var usual = Fonts.Typeface(style.Weight);
        using var font = new SKFont(usual, style.Size)
        {
            SkewX = style.Slanted ? -Fonts.Slant : 0,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
        var x = 0f;
        var outline = Shape.Build(line =>
        {
            foreach (var character in text.EnumerateRunes())
            {
                font.Typeface = usual;
                if (!font.ContainsGlyph(character.Value))
                    font.Typeface = Fonts.Fallback(character, style.Weight) ?? usual;
                var glyph = font.GetGlyph(character.Value);
                using var path = font.GetGlyphPath(glyph);
                if (path is not null)
                    line.AddPath(path, x, 0);
                x += font.GetGlyphWidths([glyph])[0] + style.Spacing;
            }
        });
        return outline.Transform(Matrix3x2.CreateTranslation(-style.Anchor * (x - style.Spacing), 0));
    }

    public void Picture(SKImage picture, Rect target, float opacity = 1)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(picture, SKRect.Create(target.X, target.Y, target.Width, target.Height), sampling, paint);
    }

    /// <summary>Moves the origin, then turns clockwise by <paramref name="degrees"/>, then scales.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    public Scope Clip(Shape shape)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    /// <summary>Paints into a layer that is faded and blurred as a whole. Costly: prefer the arguments of Fill.</summary>
    public Scope Layer(float opacity, float blur = 0)
    {
        using var filter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur) : null;
        using var paint = new SKPaint { ColorF = new SKColorF(1, 1, 1, opacity), ImageFilter = filter };
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Paints something twice, the second time mirrored about x = 0.</summary>
    public void BothSides(Action paint)
    {
        paint();
        using (At(0, 0, mirrored: true))
            paint();
    }

    private static SKPaint PaintFor(Shape shape, Brush brush, float opacity, float blur)
    {
        var bounds = shape.Bounds;
        var paint = brush.ToPaint(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height), opacity);
        using var mask = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = mask;
        return paint;
    }

    public readonly struct Scope(SKCanvas canvas, int saveCount) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
