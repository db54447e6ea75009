using System.Runtime.InteropServices;

namespace Quaverly.Engine.Typography;

public sealed partial class Label
{
    /// <summary>The outlines of all letters, then the letters, placed from the text's top left corner.</summary>
    private readonly List<GlyphQuad> mesh = [];

    private (float Density, int Generation) meshFor;

    /// <summary>Characters that it may be given later, which <see cref="Rasterize"/> makes ready too.</summary>
    public string FurtherCharacters { get; set; } = "";

    /// <summary>Rasterises characters in a style ahead of time, for a canvas with that many pixels to a unit.</summary>
    public static void Prewarm(string characters, TextStyle style, float density)
    {
        var letters = new List<Letter>();
        new Markup().Read(characters, style, richText: false, letters);
        foreach (var letter in letters.Where(letter => !letter.Glyph.IsBlank))
        {
            foreach (var shift in (ReadOnlySpan<float>)[0, 0.5f])
            {
                var x = shift;
                var key = GlyphKey.For(letter, style.OutlineWidth, density, ref x);
                GlyphImage.Of(key);
                GlyphImage.Of(key with { Stroke = 0 });
            }
        }
    }

    /// <summary>
    /// Rasterises the present text and further characters now, so that showing them later costs nothing.
    /// </summary>
    public void Prewarm(string characters = "0123456789,")
    {
        var density = Node.Canvas.PixelsPerUnit;
        EnsureMesh(density);
        Prewarm(characters, Style, density);
    }

    public override void Rasterize(float density)
    {
        EnsureMesh(density);

        // Another rectangle may set the same letters on other fractions of a pixel.
        Prewarm(Text + FurtherCharacters, Style, density);
    }

    protected internal override void Draw(Surface surface)
    {
        var rect = TextRect;
        if (rect.IsEmpty || !surface.Shows(rect.Inflate(Style.Size)))
            return;

        EnsureMesh(surface.Density);

        // Snapping the first baseline, not the corner, rounds the text's height only once.
        var baseline = new Vector2(0, layout.Lines[0].Baseline * shrink);
        var origin = surface.Snap(new Vector2(rect.X, rect.YMax) - baseline);
        var shown = ShownLength;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(mesh))
        {
            if (quad.Letter >= shown)
                continue;
            var (top, bottom) = ColorsOf(quad);
            surface.Quad(new Rect(origin + quad.Rect.Min, quad.Rect.Size), quad.Region, top, bottom);
        }
    }

    private (Color Top, Color Bottom) ColorsOf(in GlyphQuad quad)
    {
        if (quad.Color is { } own)
            return (Faded(own), Faded(own));
        if (Style.GradientTo is { } foot)
            return (Color.Mix(Faded(foot), quad.TopDepth), Color.Mix(Faded(foot), quad.BottomDepth));
        return (Color, Color);
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private void EnsureMesh(float density)
    {
        EnsureTypeset();
        if (meshFor == (density, Atlas.Current.Generation))
            return;
        meshFor = (density, Atlas.Current.Generation);
        mesh.Clear();
        if (Style.OutlineWidth > 0)
            AddQuads(density, Style.OutlineWidth);
        AddQuads(density, outline: 0);
    }

    private void AddQuads(float density, float outline)
    {
        var pixelsPerUnit = density * shrink;
        foreach (var line in layout.Lines)
        {
            var y = MathF.Round((layout.Lines[0].Baseline - line.Baseline) * pixelsPerUnit);
            var pen = IndentOf(line);
            for (var i = line.Start; i < line.End; pen += layout.Step(layout.Letters[i++]))
            {
                ref readonly var letter = ref layout.Letters[i];
                if (letter.Glyph.IsBlank)
                    continue;

                // Slanted letters lean about their middle, so that they stay centred.
                var lean = letter.Slanted ? Fonts.Slant * TextLine.MiddleHeight * letter.Size : 0;
                var x = (pen - lean) * pixelsPerUnit;
                var key = GlyphKey.For(letter, outline, pixelsPerUnit, ref x);
                var (region, bounds) = GlyphImage.Of(key);
                if (bounds.IsEmpty)
                    continue;

                var rect = new Rect((bounds.Min + new Vector2(x, y)) / density, bounds.Size / density);
                var color = outline > 0 ? Style.Outline : letter.Color;
                var (top, bottom) = (Depth(bounds.YMax / key.Size), Depth(bounds.Y / key.Size));
                mesh.Add(new GlyphQuad(i, rect, region, color, top, bottom));
            }
        }

        static float Depth(float height) => 0.5f + TextLine.MiddleHeight - height;
    }

    /// <summary>The depths say how far down the ideographic box its edges lie, from 0 to 1.</summary>
    private readonly record struct GlyphQuad(
        int Letter, Rect Rect, Region Region, Color? Color, float TopDepth, float BottomDepth);
}
