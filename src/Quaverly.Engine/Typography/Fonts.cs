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

    private static readonly Lazy<string?> Family = new(FindFamily);
    private static readonly ConcurrentDictionary<int, SKTypeface> Faces = new();

    public static bool HasJapanese => Family.Value is not null;

    /// <summary>The face nearest to a weight from 100 to 900.</summary>
    public static SKTypeface Typeface(int weight) => Faces.GetOrAdd(weight, static weight =>
        SKTypeface.FromFamilyName(Family.Value, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));

    /// <summary>Any face of the system that has a character which the usual one lacks.</summary>
    public static SKTypeface? Fallback(Rune character, int weight) => SKFontManager.Default.MatchCharacter(
        null, weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, ["ja"], character.Value);

    private static string? FindFamily() => SKFontManager.Default.FontFamilies.Contains(PreferredFamily)
        ? PreferredFamily
        : SKFontManager.Default.MatchCharacter(null, ["ja"], Probe)?.FamilyName;
}
