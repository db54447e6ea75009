/*
 * Turns a string into letters that each carry the glyph, size, slant and colour in force at that
 * point. Read walks the text once and hands each bracketed candidate to Apply, which either
 * updates the state of open tags or refuses, and then the bracket is read as a plain character.
 * That state lives in the instance and is reset at the start of Read, so one instance can serve
 * many texts, one after another.
 */
using System.Globalization;
using System.Text;

namespace Quaverly.Engine.Typography;

/// <summary>
/// Reads rich text: the tags color, size, b and i, nested freely. Anything else in angle brackets is plain text.
/// </summary>
public sealed class Markup
{
    internal const string WordJoiner = "\u2060";

    private const int BoldWeight = 900;
    private const float LargestSize = 500;

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> sizes = [];
    /// <summary>
    /// Depths rather than flags, so in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y" the y is still bold.
    /// </summary>
    private int bold;
    private int italic;

    /// <summary>Makes words safe to put inside rich text: they look the same, and hold no tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + WordJoiner);

    public static string Colored(string text, Color color) =>
        $"<color=#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}>{text}</color>";

    /// <summary>
    /// The invariant culture writes a decimal point, which Apply expects when it parses the size.
    /// </summary>
    public static string Sized(string text, float size) => FormattableString.Invariant($"<size={size}>{text}</size>");

    /// <summary>The characters of a rich text without its tags.</summary>
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        // Only the characters are kept, so the style's size of 1 has no effect on the result.
        new Markup().Read(text, new TextStyle(1), richText: true, letters);
        return string.Concat(letters.Select(letter => letter.Character)).Replace(WordJoiner, "");
    }

    /// <summary>Replaces the contents of <paramref name="letters"/> with the characters of a text.</summary>
    public void Read(ReadOnlySpan<char> text, TextStyle style, bool richText, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        bold = italic = 0;

        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text[index..];
            // Counts both brackets: "<b>" gives 3, and the slice passed on is "b". Without a
            // closing bracket IndexOf gives -1, so the length is 0 and no tag is tried.
            length = richText && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && Apply(rest[1..(length - 1)]))
                continue;

            // Sets length to the UTF-16 units consumed, 2 for a surrogate pair, so Index counts
            // chars of the source and not letters.
            Rune.DecodeFromUtf16(rest, out var character, out length);
            letters.Add(new Letter(
                character,
                index,
                Glyph.Of(character, bold > 0 ? BoldWeight : style.Weight),
                sizes.TryPeek(out var size) ? size : style.Size,
                style.Slanted || italic > 0,
                colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>
    /// Returns whether the tag was understood and should vanish from the text. A closing tag with
    /// nothing open still counts as understood and changes nothing.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag)
    {
        if (Is(tag, "b"))
            bold++;
        else if (Is(tag, "/b"))
            bold = Math.Max(0, bold - 1);
        else if (Is(tag, "i"))
            italic++;
        else if (Is(tag, "/i"))
            italic = Math.Max(0, italic - 1);
        else if (Is(tag, "/color"))
            colors.TryPop(out _);
        else if (Is(tag, "/size"))
            sizes.TryPop(out _);
        else if (ColorNames.Parse(ValueOf(tag, "color=")) is { } color)
            colors.Push(color);
        else if (float.TryParse(ValueOf(tag, "size="), CultureInfo.InvariantCulture, out var size) && size > 0)
            sizes.Push(Math.Min(size, LargestSize));
        else
            return false;
        return true;
    }

    private static bool Is(ReadOnlySpan<char> tag, string name) => tag.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string prefix) =>
        tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) ? tag[prefix.Length..].Trim("\"' ") : [];

    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
