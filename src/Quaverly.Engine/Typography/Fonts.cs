using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Quaverly.Engine.Typography;

/// <summary>The system's typeface for Japanese text, by weight.</summary>
public static class Fonts
{
    /// <summary>How far slanted text leans: the tangent of 9°.</summary>
    public const float Slant = 0.158f;

    private const string PreferredFamily = "M PLUS 2";
    private const char Probe = 'あ';

    /// <summary>
    /// Japanese faces for what the usual one lacks (M PLUS 2 has no full-width forms and few symbols), nearest in
    /// look first: the one that the setup installs beside it on Linux, then Windows' and macOS's own.
    /// </summary>
    private static readonly string[] FallbackFamilies = ["VL Gothic", "Yu Gothic UI", "Meiryo UI", "Hiragino Sans"];

    private static readonly Lazy<string?> Family = new(FindFamily);
    private static readonly ConcurrentDictionary<int, SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<int, SKTypeface[]> FallbackFaces = new();

    public static bool HasJapanese => Family.Value is not null;

    /// <summary>The face nearest to a weight from 100 to 900.</summary>
    public static SKTypeface Typeface(int weight) => Faces.GetOrAdd(weight, static weight =>
        SKTypeface.FromFamilyName(Family.Value, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));

    /// <summary>
    /// The first Japanese fallback face that has a character which the usual one lacks, else any face of the
    /// system that has it. The fallback faces open only when a character first needs them.
    /// </summary>
    public static SKTypeface? Fallback(Rune character, int weight) =>
        FallbackFaces.GetOrAdd(weight, FindFallbacks).FirstOrDefault(face => Has(face, character))
        ?? SKFontManager.Default.MatchCharacter(
            null, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, ["ja"], character.Value);

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface[] FindFallbacks(int weight)
    {
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return FallbackFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .OfType<SKTypeface>()
            .ToArray();
    }

    private static string? FindFamily() => SKFontManager.Default.FontFamilies.Contains(PreferredFamily)
        ? PreferredFamily
        : SKFontManager.Default.MatchCharacter(null, ["ja"], Probe)?.FamilyName;
}
