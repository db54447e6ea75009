namespace Quaverly.Game.Look;

/// <summary>
/// The widgets that screens are authored from. Each comes at a good size: change it with <c>Sized</c>, and place the
/// widget with <c>At</c>, <c>Fill</c> or <c>Dock…</c>, or in a row or a column.
/// Controls take the name of their node first.
/// </summary>
public static partial class Kit
{
    /// <summary>A text that takes the size of its words; body text unless a style is given.</summary>
    public static Label Text(string text, TextStyle? style = null) =>
        new Label(text, style ?? TypeScale.Body) { FitsWidth = true, FitsHeight = true }.Named("Text");

    public static Label Heading(string text) => Text(text, TypeScale.Heading);

    public static Label Caption(string text) => Text(text, TypeScale.Caption);

    /// <summary>One line of a fixed width, set smaller when it is too long.</summary>
    public static Label Line(string text, float width, TextStyle? style = null, Anchor alignment = Anchor.Left)
    {
        style ??= TypeScale.Body;
        return new Label(text, style) { Alignment = alignment, ShrinksToFit = true }
            .Named("Text").Sized(width, MathF.Ceiling(style.Size * 1.4f));
    }

    /// <summary>Wraps at a width and is as high as its lines.</summary>
    public static Label Paragraph(
        string text, float width, TextStyle? style = null, Anchor alignment = Anchor.TopLeft) =>
        new Label(text, style ?? TypeScale.Body) { Alignment = alignment, Wraps = true, FitsHeight = true }
            .Named("Text").Sized(width, 0);

    /// <summary>Wraps and shrinks to stay inside the rectangle that you give it.</summary>
    public static Label TextBox(string text, TextStyle? style = null, Anchor alignment = Anchor.TopLeft) =>
        new Label(text, style ?? TypeScale.Body) { Alignment = alignment, Wraps = true, ShrinksToFit = true }
            .Named("Text");
}
