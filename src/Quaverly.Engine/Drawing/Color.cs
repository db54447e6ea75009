/*
 * Carries a colour as four floats and makes, parses and blends such values without changing the
 * one it starts from. Hex input passes through FromBytes, and Lighten goes through Mix to Lerp. No
 * constructor clamps, so callers keep channels in range.
 */
using System.Globalization;

namespace Quaverly.Engine.Drawing;

/// <summary>A colour with straight alpha. Every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Gray(float level) => new(level, level, level);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Hex parsing here refuses signs and spaces, so exactly six or eight digits pass;
        // otherwise the result stays transparent black.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the lowest byte is alpha: "#FF000080" shifts to 0xFF0000, with alpha
        // 128/255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        // Straight channels mix independently, so fading towards Clear also darkens.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) => Lerp(this, other, amount);

    /// <summary>
    /// White borrows this alpha, so opacity stays unchanged.
    /// </summary>
    public Color Lighten(float amount) => Mix(White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
