using System.Globalization;

namespace Quaverly.Engine.Typography;

/// <summary>
/// Shows a text in its node's rectangle. A rectangle without width or height sets no limit that way, and the text is
/// aligned about it. Text is sharpest on an unscaled node: choose a size rather than a lasting scale.
/// </summary>
public sealed partial class Label : Graphic, IArrangeable, ISelfSizing
{
    /// <summary>The <see cref="VisibleLength"/> that shows the whole text.</summary>
    public const int All = -1;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>A style of another colour also changes <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (field?.Color != value.Color)
                Color = value.Color;
            Change(ref field!, value);
        }
    }

    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Sets a text that is too large for the rectangle smaller, down to half its size.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    /// <summary>Whether <see cref="Markup"/> is read. Switch it off for other players' words.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Gives the node the text's width, in the layout pass.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>Gives the node the text's height, in the layout pass.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>How far <see cref="FitsWidth"/> goes before the text must wrap or shrink.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>How many characters are shown, tags not counted. The hidden ones keep their room.</summary>
    public int VisibleLength { get; set; } = All;

    /// <summary>The number of characters, tags not counted.</summary>
    public int Length => Typeset.Letters.Length;

    /// <summary>What a reader sees: the visible characters, without tags.</summary>
    public string ShownText =>
        string.Concat(Typeset.Letters[..ShownLength].ToArray().Select(letter => letter.Character))
            .Replace(Markup.WordJoiner, "");

    /// <summary>The characters that no font of this system has.</summary>
    public string MissingCharacters => string.Concat(Typeset.Letters.ToArray()
        .Where(letter => letter.Glyph.IsMissing).Select(letter => letter.Character).Distinct());

    private int ShownLength => VisibleLength < 0 ? Length : Math.Min(VisibleLength, Length);

    public override Component CopyLook() => WithLookOf(new Label(Text, Style)
    {
        Alignment = Alignment,
        Wraps = Wraps,
        ShrinksToFit = ShrinksToFit,
        RichText = RichText,
        FitsWidth = FitsWidth,
        FitsHeight = FitsHeight,
        MaxWidth = MaxWidth,
        VisibleLength = VisibleLength,
    });

    /// <summary>Shows a number, and allocates nothing while it stays the same.</summary>
    public void SetNumber<T>(T number, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[32];
        if (!number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture))
            Text = number.ToString(format, CultureInfo.InvariantCulture);
        else if (!digits[..length].SequenceEqual(Text))
            Text = new string(digits[..length]);
    }

    void IArrangeable.Arrange()
    {
        if (FitsWidth)
            Node.Width = Math.Min(PreferredSize.X, MaxWidth);
        if (FitsHeight)
            Node.Height = PreferredSize.Y;
    }

    protected override void OnEnabled() => RequestFit();

    protected override void OnResized() => RequestFit();

    private void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        typesetFor = null;
        RequestFit();
    }

    private void RequestFit()
    {
        if (FitsWidth || FitsHeight)
            Layout.Invalidate(this);
    }
}
