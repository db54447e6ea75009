using System.Runtime.InteropServices;

namespace Quaverly.Engine.Typography;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, set on one line.</summary>
/// <param name="Middle">How far the centre of its ideographic box lies below the top of the text.</param>
/// <param name="Size">The size of its largest letter.</param>
public readonly record struct TextLine(int Start, int End, float Width, float Middle, float Size)
{
    /// <summary>The centre of the ideographic box above the baseline, as a multiple of the size.</summary>
    public const float MiddleHeight = 0.38f;

    public float Baseline => Middle + MiddleHeight * Size;
}

/// <summary>
/// A text broken into lines, y down from its top. One instance serves text after text without allocating.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The height of a line on its own, as a multiple of its size.</summary>
    public const float LineBox = 1.2f;

    /// <summary>A box that was fitted to a text must hold it, whatever the rounding.</summary>
    private const float Slack = 0.01f;

    private readonly Markup markup = new();
    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private TextStyle style = new(0);

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Never empty after <see cref="Break"/>: an empty text has one empty line.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, bool richText)
    {
        style = textStyle;
        markup.Read(text, style, richText, letters);
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>, which may be infinite.</summary>
    public void Break(float width)
    {
        lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        do
        {
            var end = FindEnd(start, width + Slack);
            AddLine(start, end);
            start = end;
        }
        while (start < letters.Count);

        if (letters is [.., { IsLineBreak: true }])
            AddLine(start, start);
    }

    /// <summary>The distance from a letter's pen position to that of the next.</summary>
    public float Step(in Letter letter) => letter.Advance > 0 ? letter.Advance + style.Spacing : 0;

    /// <summary>The pen position before a letter, from the start of its line.</summary>
    public float Offset(in TextLine line, int letter)
    {
        var x = 0f;
        foreach (ref readonly var before in Letters[line.Start..Math.Clamp(letter, line.Start, line.End)])
            x += Step(before);
        return x;
    }

    /// <summary>The line that holds a letter. The end of the text lies on the last line.</summary>
    public TextLine LineOf(int letter)
    {
        foreach (var line in lines)
        {
            if (letter < line.End)
                return line;
        }

        return lines[^1];
    }

    public TextLine LineNearest(float depth) => lines.MinBy(line => Math.Abs(line.Middle - depth));

    private int FindEnd(int start, float width)
    {
        var text = Letters;
        var lastChance = start;
        var x = 0f;
        for (var i = start; i < text.Length; x += Step(text[i++]))
        {
            if (text[i].IsLineBreak)
                return i + 1;
            if (i == start)
                continue;
            if (LineBreaking.IsAllowed(text[i - 1].Character, text[i].Character))
                lastChance = i;
            if (!text[i].Glyph.IsBlank && x + text[i].Advance > width)
                return lastChance > start ? lastChance : i;
        }

        return text.Length;
    }

    private void AddLine(int start, int end)
    {
        var text = Letters[start..end];
        var isWrapped = end < letters.Count && !text[^1].IsLineBreak;
        while (text is [.., var last] && (last.IsLineBreak || (isWrapped && last.Glyph.IsBlank)))
            text = text[..^1];

        float width = 0, size = 0;
        foreach (ref readonly var letter in text)
        {
            width += Step(letter);
            size = Math.Max(size, letter.Size);
        }

        width = Math.Max(0, width - (text.IsEmpty ? 0 : style.Spacing));
        size = text.IsEmpty ? style.Size : size;
        var top = lines.Count == 0 ? 0 : Size.Y + (style.LineHeight - LineBox) * size;
        lines.Add(new TextLine(start, end, width, top + LineBox * size / 2, size));
        Size = new Vector2(Math.Max(Size.X, width), top + LineBox * size);
    }
}
