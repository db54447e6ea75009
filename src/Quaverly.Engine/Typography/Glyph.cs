using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quaverly.Engine.Typography;

/// <summary>A character's shape in the first of the system's faces that has it.</summary>
public sealed class Glyph
{
    private const float MeasuringSize = 1000;

    private static readonly ConcurrentDictionary<(Rune Character, int Weight), Glyph> Known = new();

    private Glyph(Rune character, int weight)
    {
        Face = Fonts.Typeface(weight);
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            || character.Value is >= 0xFE00 and <= 0xFE0F) // Variation selectors
        {
            IsBlank = true;
            return;
        }

        if (IdOf(character) == 0)
            Face = Fonts.Fallback(character, weight) ?? Face;
        Id = IdOf(character);
        IsBlank = Rune.IsWhiteSpace(character);
        using var font = FontAt(MeasuringSize);
        Advance = MathF.Round(font.GetGlyphWidths([Id])[0]) / MeasuringSize;
    }

    public SKTypeface Face { get; }
    public ushort Id { get; }

    /// <summary>How far the pen moves, as a multiple of the text's size.</summary>
    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>No face has the character, so it shows as an empty box.</summary>
    public bool IsMissing => Id == 0 && !IsBlank;

    public static Glyph Of(Rune character, int weight) =>
        Known.GetOrAdd((character, weight), static key => new Glyph(key.Character, key.Weight));

    public SKFont FontAt(float size) =>
        new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private ushort IdOf(Rune character)
    {
        using var font = FontAt(MeasuringSize);
        return font.GetGlyph(character.Value);
    }
}
