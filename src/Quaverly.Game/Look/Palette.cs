using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The game's colours: a concert at twilight.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Night = Color.Hex(0x17113F);
    public static readonly Color Dusk = Color.Hex(0x4A35A0);

    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x35265E);

    /// <summary>Captions on paper.</summary>
    public static readonly Color Mute = Color.Hex(0x75689C);

    /// <summary>Tracks and rules on paper; captions on the sky.</summary>
    public static readonly Color Lilac = Color.Hex(0xE9E1FA);

    public static readonly Color Paper = Color.Hex(0xFFFAF6);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Pink = Color.Hex(0xF5427F);

    public static readonly Color Aqua = Color.Hex(0x1FC4CF);
    public static readonly Color Gold = Color.Hex(0xFFC745);
    public static readonly Color Violet = Color.Hex(0x7B5CF0);

    /// <summary>Badges, warnings and shortfalls.</summary>
    public static readonly Color Red = Color.Hex(0xF0364A);

    public static readonly Color Green = Color.Hex(0x1FB47A);
    public static readonly Color Orange = Color.Hex(0xF09A1E);
    public static readonly Color Blue = Color.Hex(0x2F7CE8);
    public static readonly Color Mint = Color.Hex(0x8CF5D8);
    public static readonly Color Blush = Color.Hex(0xFF9CC4);
    public static readonly Color Cream = Color.Hex(0xFFF0C0);

    /// <summary>The outline of a row or a field on paper.</summary>
    public static readonly Color Hairline = Color.Hex(0xD8CEF0);

    public static readonly Color Disabled = Color.Hex(0xCFC8E0);
    public static readonly Color DisabledInk = Color.Hex(0x8C82AA);

    /// <summary>A gauge's track on glass.</summary>
    public static readonly Color DarkTrack = Color.Hex(0x4A4080);

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.62f);

    /// <summary>Blue, green, orange, pink, purple, red, yellow.</summary>
    public static readonly IReadOnlyList<Color> Notes =
        Colors(0x2F8CFF, 0x2FC46B, 0xFF8A24, 0xFF7CC0, 0x9A5BF5, 0xF0364A, 0xFFD92E);

    public static readonly IReadOnlyList<Color> RainbowColors =
        Colors(0xFF6A8A, 0xFFB23A, 0xF8F060, 0x4ADB98, 0x4AA8FF, 0xB06CFF);

    public static readonly Brush Rainbow = Brush.Diagonal([.. RainbowColors.Select(color => (Stop)color)]);

    /// <summary>The gradient of gilded lettering.</summary>
    public static readonly Brush Gilt =
        Brush.Vertical((0f, Color.Hex(0xFFFBE0)), (0.45f, Color.Hex(0xFFDC5E)), (1f, Color.Hex(0xFF9A2A)));

    private static readonly Color Shadow = Color.Hex(0x2A1250);

    /// <summary>Darkens a colour towards violet; nothing in the game shades towards black.</summary>
    public static Color Shade(this Color color, float amount) => color.Mix(Shadow.WithAlpha(color.A), amount);

    /// <summary>Ink on a light colour, white on a dark one.</summary>
    public static Color TextOn(Color ground) =>
        0.2126f * ground.R + 0.7152f * ground.G + 0.0722f * ground.B > 0.66f ? Ink : White;

    /// <summary>The colour of a difficulty, from 0 (easy) to 3 (expert).</summary>
    public static Color Difficulty(int kind) => kind switch
    {
        0 => Green,
        1 => Orange,
        2 => Pink,
        _ => Violet,
    };

    /// <summary>The flat colour of a rarity of 1 to 5 stars.</summary>
    public static Color Rarity(int stars) => Color.Hex(stars switch
    {
        <= 1 => 0x9AA0BC,
        2 => 0xCE8E58,
        3 => 0xA6B4DC,
        4 => 0xF0A41E,
        _ => 0xE070E0,
    });

    /// <summary>The metal of a rarity's frame: slate, bronze, silver, gold, rainbow.</summary>
    public static Brush RarityMetal(int stars) => stars switch
    {
        <= 1 => Brush.Vertical(Color.Hex(0xD5D8E6), Color.Hex(0x9AA0BC)),
        2 => Brush.Vertical(Color.Hex(0xF3C49A), Color.Hex(0xB8743E)),
        3 => Brush.Diagonal(White, Color.Hex(0xA6B4DC), White, Color.Hex(0x8C9CCC)),
        4 => Brush.Diagonal(Color.Hex(0xFFF3B0), Color.Hex(0xF0A41E), Color.Hex(0xFFE98A), Color.Hex(0xE08A14)),
        _ => Rainbow,
    };

    private static Color[] Colors(params uint[] codes) => [.. codes.Select(Color.Hex)];
}
