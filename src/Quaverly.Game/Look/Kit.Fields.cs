/*
 * Makes text fields that share one look and differ in type style, padding, wrapping and size. Both
 * go through Framed, which adds the background, the focus ring and the fading, and leaves the size
 * to its caller.
 */
namespace Quaverly.Game.Look;

public static partial class Kit
{
    /// <summary>A one-line text field. A limit of 0 allows any length.</summary>
    public static InputField Field(string name, string placeholder = "", int limit = 0) => Framed(
        new InputField(TypeScale.Strong) { Padding = new Insets(14, 2), Accent = Palette.Violet },
        name, placeholder, limit).Sized(320, 46);

    /// <summary>A text field that wraps over a few lines.</summary>
    public static InputField FieldArea(string name, string placeholder = "", int limit = 0) => Framed(
        new InputField(TypeScale.Body) { Padding = new Insets(14, 10), Accent = Palette.Violet, Wraps = true },
        name, placeholder, limit).Sized(480, 96);

    private static InputField Framed(InputField input, string name, string placeholder, int limit)
    {
        (input.Placeholder, input.CharacterLimit) = (placeholder, limit);
        var focusRing = new Image(PanelArt.LeafOutline).Named("Focus").Tinted(Palette.Violet).Fill();
        input.Named(name).Having(new Image(PanelArt.Row)).With(focusRing);
        // The ring is a child with a node of its own, so it can be switched with the focus while
        // the field stays active.
        input.Focused.Subscribe(input, focusRing.SetActive);
        return FadingWhenDisabled(input);
    }
}
