/*
 * Rewrites snake-case names as camel case and cuts text into pieces of a fixed length. The
 * lower-camel form is built on the upper-camel one, so both split words alike, and both hand null
 * or empty text back unchanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirulo.Extensions;

public static class StringExtensions
{
    /// <summary>"card_skill" becomes "CardSkill".</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? SnakeToUpperCamel(this string? s)
    {
        if (string.IsNullOrEmpty(s)) return s;

        // Empty pieces are dropped because word[0] would throw on one: "a__b" gives "AB".
        var words = s.Split('_', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
    }

    /// <summary>"card_skill" becomes "cardSkill".</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? SnakeToLowerCamel(this string? s)
    {
        var camel = s.SnakeToUpperCamel();
        return string.IsNullOrEmpty(camel) ? camel : char.ToLowerInvariant(s![0]) + camel[1..];
    }

    /// <summary>Cuts the text into pieces of <paramref name="count"/> characters; the last holds the rest.</summary>
    public static string[] SubstringAtCount(this string s, int count)
    {
        // Zero throws, while a negative count gives no pieces; "abcde" by 2 gives "ab", "cd" and
        // "e".
        ArgumentOutOfRangeException.ThrowIfZero(count);
        return count < 0 ? [] : [.. s.Chunk(count).Select(piece => new string(piece))];
    }
}
