namespace Quaverly.Engine.Typography;

public sealed partial class Label
{
    private const int ShrinkSteps = 10;
    private const float ShrinkStep = 0.05f;

    private readonly TextLayout layout = new();
    private Vector2? typesetFor;
    private Vector2 preferredSize;
    private float shrink = 1;

    /// <summary>The room that the text takes at its full size; if it wraps, within the present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            EnsureTypeset();
            return preferredSize;
        }
    }

    /// <summary>Where the text stands, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var size = Typeset.Size * shrink;
            return new Rect(Node.Rect.Min + (Node.Size - size) * Alignment.Fraction(), size);
        }
    }

    /// <summary>Whether the text leaves its rectangle.</summary>
    public bool Overflows => Typeset.Letters.Length > 0 && !FitsIn(Limits);

    /// <summary>The point on the baseline just after the last visible character, in the node's own space.</summary>
    public Vector2 VisibleEndPosition
    {
        get
        {
            var line = Typeset.LineOf(Math.Max(0, ShownLength - 1));
            return PointOn(line, layout.Offset(line, ShownLength), line.Baseline);
        }
    }

    private TextLayout Typeset
    {
        get
        {
            EnsureTypeset();
            return layout;
        }
    }

    private Vector2 Limits
    {
        get
        {
            var size = HasNode ? Node.Size : Vector2.Zero;
            return new Vector2(FitsWidth ? MaxWidth : Limit(size.X), Limit(FitsHeight ? 0 : size.Y));

            static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
        }
    }

    /// <summary>A rectangle without width before the character at an index of <see cref="Text"/>.</summary>
    public Rect CaretAt(int index)
    {
        var letter = LetterAt(index);
        var line = layout.LineOf(letter);
        var center = PointOn(line, layout.Offset(line, letter), line.Middle);
        return Rect.Around(center, new Vector2(0, HeightOf(line)));
    }

    /// <summary>
    /// The rectangles that the characters between two indices of <see cref="Text"/> cover, line by line.
    /// </summary>
    public List<Rect> RectsOf(int from, int to)
    {
        var (first, last) = (LetterAt(from), LetterAt(to));
        var rects = new List<Rect>();
        foreach (var line in layout.Lines)
        {
            var (left, right) = (layout.Offset(line, first), layout.Offset(line, last));
            var center = PointOn(line, (left + right) / 2, line.Middle);
            if (right > left)
                rects.Add(Rect.Around(center, new Vector2((right - left) * shrink, HeightOf(line))));
        }

        return rects;
    }

    /// <summary>The index of <see cref="Text"/> whose caret is nearest to a point in the node's own space.</summary>
    public int IndexNearest(Vector2 point)
    {
        var line = Typeset.LineNearest((TextRect.YMax - point.Y) / shrink);
        var letters = layout.Letters;
        var x = (point.X - PointOn(line, 0, 0).X) / shrink;
        var letter = line.Start;
        while (letter < line.End && !letters[letter].IsLineBreak && x > layout.Step(letters[letter]) / 2)
            x -= layout.Step(letters[letter++]);
        return letter < letters.Length ? letters[letter].Index : Text.Length;
    }

    private int LetterAt(int index)
    {
        var letters = Typeset.Letters;
        var letter = 0;
        while (letter < letters.Length && letters[letter].Index < index)
            letter++;
        return letter;
    }

    private float HeightOf(in TextLine line) => line.Size * TextLayout.LineBox * shrink;

    private float IndentOf(in TextLine line) => (layout.Size.X - line.Width) * Alignment.Fraction().X;

    private Vector2 PointOn(in TextLine line, float x, float depth)
    {
        var rect = TextRect;
        return new Vector2(rect.X + (IndentOf(line) + x) * shrink, rect.YMax - depth * shrink);
    }

    /// <summary>The blank strips above the first line and below the last may hang out.</summary>
    private bool FitsIn(Vector2 limits)
    {
        var ink = layout.Size - new Vector2(0, (TextLayout.LineBox - 1) * layout.Lines[0].Size);
        return Vector2.LessThanOrEqualAll(ink * shrink, limits * 1.001f);
    }

    private void EnsureTypeset()
    {
        var limits = Limits;
        if (typesetFor == limits)
            return;
        if (typesetFor is null)
            layout.Read(Text, Style, RichText);
        typesetFor = limits;
        meshFor = default;

        shrink = 1;
        layout.Break(Wraps ? limits.X : float.PositiveInfinity);
        preferredSize = layout.Size;

        // Fixed steps keep the number of glyph sizes in the atlas small.
        for (var step = 1; ShrinksToFit && step <= ShrinkSteps && !FitsIn(limits); step++)
        {
            shrink = 1 - step * ShrinkStep;
            if (Wraps)
                layout.Break(limits.X / shrink);
        }
    }
}
