using Quaverly.Engine.Drawing;
using Quaverly.Engine.Typography;

namespace Quaverly.Game.Look;

/// <summary>The text styles, in their colours for paper. On the sky or on glass add <see cref="OnDark"/>.</summary>
public static class TypeScale
{
    /// <summary>The one number that a screen is about.</summary>
    public static readonly TextStyle Hero = new(60, 900)
    {
        Color = Color.Hex(0xFF6FA4),
        GradientTo = Color.Hex(0xD82A78),
        Slanted = true,
        LineHeight = 1.15f,
    };

    /// <summary>Gilded, outlined words of celebration.</summary>
    public static readonly TextStyle Fanfare = new(38, 900)
    {
        Color = Color.Hex(0xFFFBD0),
        GradientTo = Color.Hex(0xFFA82E),
        Outline = Color.Hex(0x8A2C7A),
        OutlineWidth = 6,
        Slanted = true,
        LineHeight = 1.2f,
    };

    /// <summary>The name of a screen.</summary>
    public static readonly TextStyle Title = new(25, 900) { Color = Palette.Ink, Slanted = true };

    /// <summary>The name of a song, a card or a panel.</summary>
    public static readonly TextStyle Heading = new(20, 800) { Color = Palette.Ink };

    public static readonly TextStyle Number = new(22, 900) { Color = Palette.Ink };
    public static readonly TextStyle Button = new(18, 800) { Color = Palette.Ink };

    /// <summary>A value, or the first line of a row.</summary>
    public static readonly TextStyle Strong = new(17, 800) { Color = Palette.Ink };

    public static readonly TextStyle Body = new(16) { Color = Palette.Ink, LineHeight = 1.5f };
    public static readonly TextStyle Caption = new(13) { Color = Palette.Mute };

    /// <summary>The words on a badge or a small pill.</summary>
    public static readonly TextStyle Tag = new(13, 800) { LineHeight = 1.2f };

    public static TextStyle Colored(this TextStyle style, Color color) =>
        style with { Color = color, GradientTo = null };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    /// <summary>White in place of ink and lilac in place of a caption's grey.</summary>
    public static TextStyle OnDark(this TextStyle style) =>
        style.Colored(style.Color == Palette.Mute ? Palette.Lilac : Color.White);

    /// <summary>White with an outline, to be read on any artwork.</summary>
    public static TextStyle OverArt(this TextStyle style, Color? outline = null) =>
        style.Colored(Color.White) with { Outline = outline ?? Palette.Ink, OutlineWidth = 2.5f + style.Size / 10 };
}
