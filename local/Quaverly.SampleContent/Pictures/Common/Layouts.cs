using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Pieces of layout that many kinds of picture share.</summary>
internal static class Layouts
{
    public static void Flood(this Painter painter, Vector2 size, Brush brush, float opacity = 1) =>
        painter.Fill(Shape.Box(0, 0, size.X, size.Y), brush, opacity);

    /// <summary>Paints inside leaf corners and a white rim.</summary>
    public static void Framed(this Painter painter, Vector2 size, Action paint)
    {
        const float Rim = 3;
        var leaf = Motifs.Leaf(Rim / 2, Rim / 2, size.X - Rim, size.Y - Rim, 24, 7);
        using (painter.Clip(leaf))
            paint();
        painter.Stroke(leaf, White, Rim);
    }

    public static void Rays(this Painter painter, Vector2 center, float radius, float opacity)
    {
        const int Count = 16;
        var ray = Shape.Polygon([Vector2.Zero, new(-0.1f * radius, -radius), new(0.1f * radius, -radius)]);
        var fade = Brush.Between(Vector2.Zero, new(0, -radius), White, White.WithAlpha(0));
        for (var i = 0; i < Count; i++)
        {
            using (painter.At(center.X, center.Y, degrees: i * 360f / Count))
                painter.Fill(ray, fade, opacity);
        }
    }

    /// <summary>A night of one colour with rays and stars, for lettering and figures to stand out against.</summary>
    public static void Burst(this Painter painter, Vector2 size, Vector2 focus, Color color, int seed)
    {
        painter.Flood(size, Brush.Diagonal(color.Shade(0.8f), color.Mix(Palette.Dusk, 0.4f), color.Lighten(0.3f)));
        painter.Rays(focus, size.Length() * 0.7f, 0.25f);
        painter.StarField(new Rect(Vector2.Zero, size), (int)(size.X + size.Y) / 12, seed);
    }

    /// <summary>Slanted display lettering around a point, made smaller if it would be wider than allowed.</summary>
    public static void Heading(
        this Painter painter, string text, Vector2 center, float size, float maxWidth, Brush fill, Color outline)
    {
        var letters = Painter.Outline(text, new Lettering(size, fill, 900) { Slanted = true });
        var scale = Math.Min(1, maxWidth / (letters.Bounds.Width + size * 0.3f));
        var offset = center - new Vector2(letters.Bounds.Center.X, -0.37f * size) * scale;
        var placed = letters.Placed(offset.X, offset.Y, scale);
        var weight = size * scale;
        painter.Stroke(placed.Placed(0, weight * 0.06f), outline.Shade(0.7f), weight * 0.28f);
        painter.Stroke(placed, outline, weight * 0.2f);
        painter.Fill(placed, fill);
    }

    /// <summary>A title in gilt that fills an area, under a white first line if it is too long for one.</summary>
    public static void Headline(this Painter painter, string text, Rect area, Color outline)
    {
        var (first, second) = Break(text);
        if (first == "")
        {
            painter.Heading(second, area.Center, area.Height * 0.56f, area.Width, Palette.Gilt, outline);
            return;
        }

        var line = new Vector2(0, area.Height);
        painter.Heading(first, area.Center - line * 0.24f, area.Height * 0.34f, area.Width, White, outline);
        painter.Heading(second, area.Center + line * 0.2f, area.Height * 0.42f, area.Width, Palette.Gilt, outline);
    }

    /// <summary>Up to three figures, the first in front and the others at her shoulders.</summary>
    public static void Trio(this Painter painter, IReadOnlyList<Figure> figures, float x, float y, float scale)
    {
        for (var i = Math.Min(figures.Count, 3) - 1; i > 0; i--)
        {
            var side = i == 1 ? -1 : 1;
            figures[i].Paint(painter, x + side * 215 * scale, y + 60 * scale, scale * 0.82f, side * 6);
        }

        figures[0].Paint(painter, x, y, scale);
    }

    /// <summary>A face in a disc.</summary>
    public static void Portrait(this Painter painter, Figure figure, float radius)
    {
        var disc = Shape.Circle(radius, radius, radius);
        painter.Fill(disc, Brush.Vertical(figure.Idol.Color.Lighten(0.75f), figure.Idol.Color.Lighten(0.35f)));
        using (painter.Clip(disc))
            (figure with { Pose = Pose.AtEase }).Paint(painter, radius, radius * 0.97f, radius / 122);
    }

    /// <summary>Breaks a long title near its middle, where a word is likeliest to end.</summary>
    private static (string First, string Second) Break(string text)
    {
        const int LongestLine = 7;
        if (text.Length <= LongestLine)
            return ("", text);

        var at = Enumerable.Range(2, text.Length - 3).MaxBy(
            i => Fitness(text[i - 1], text[i]) - Math.Abs(i - text.Length / 2f));
        return (text[..at].Trim(), text[at..].Trim());
    }

    private static int Fitness(char before, char after) => (Script(before), Script(after)) switch
    {
        _ when char.IsAsciiLetterOrDigit(before) && char.IsAsciiLetterOrDigit(after) => -10,
        (_, Kana.Mark) => after is '「' ? 10 : -10,
        (Kana.Mark, _) => before is '「' ? -10 : 10,
        (Kana.Hiragana, not Kana.Hiragana) => 6,
        (Kana.Hiragana, Kana.Hiragana) => before is 'へ' or 'の' ? 4 : 0,
        (_, Kana.Hiragana) => -4,
        var (left, right) => left == right ? 0 : 5,
    };

    private static Kana Script(char letter) => letter switch
    {
        _ when char.IsPunctuation(letter) || char.IsWhiteSpace(letter) => Kana.Mark,
        >= 'ぁ' and <= 'ん' => Kana.Hiragana,
        >= 'ァ' and <= 'ー' => Kana.Katakana,
        _ => Kana.None,
    };

    private enum Kana { None, Hiragana, Katakana, Mark }
}
