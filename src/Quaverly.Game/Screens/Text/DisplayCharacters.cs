/*
 * Parses a rich text's tags once and keeps a running style, so that a typewriter can show any run
 * of the resulting strings with its markup intact. Of finds the tags, then for each pair of
 * neighbours applies the first and wraps the characters between them. The style lives in an
 * instance made for that one call, so calls share nothing. For example, "a<b>xy</b>" becomes "a",
 * "<b>x</b>", "<b>y</b>".
 */
using System.Text.RegularExpressions;

namespace Quaverly.Game.Screens.Text;

/// <summary>Cuts a rich text into characters that each carry their own colour, size, italic and bold tags.</summary>
public sealed partial class DisplayCharacters
{
    /// <summary>
    /// Stacks, so that closing an inner tag brings back the outer value; italic and bold are plain
    /// flags that their first closing tag clears.
    /// </summary>
    private readonly Stack<string> colors = [];
    private readonly Stack<string> sizes = [];
    private bool isItalic;
    private bool isBold;

    private DisplayCharacters() { }

    /// <summary>
    /// The name group admits a slash, so "&lt;/color&gt;" yields "/color", while "&lt;size=20&gt;"
    /// yields "size" and "20".
    /// </summary>
    [GeneratedRegex(@"(?:<|<\/)([\/a-z]*)(?:=(.*?)|(.*?))>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    [GeneratedRegex("<.*?>")]
    private static partial Regex Bracketed { get; }

    public static string WithoutTags(string text) => Bracketed.Replace(text, "");

    public static List<string> Of(string text, bool richText)
    {
        List<TagInfo> tags = richText ? [.. Tag.Matches(text).Select(TagInfo.Of)] : [];
        if (tags.Count == 0)
            return [.. Split(text)];

        var style = new DisplayCharacters();
        var characters = Split(text[..tags[0].StartIndex]).ToList();
        foreach (var (tag, next) in tags.Zip(tags.Skip(1)))
        {
            style.Apply(tag);
            // AddRange runs the lazy Select at once, so each run is wrapped before the next tag
            // changes the style.
            characters.AddRange(Split(text[tag.EndIndex..next.StartIndex]).Select(style.Wrap));
        }

        return [.. characters, .. Split(text[tags[^1].EndIndex..])];
    }

    /// <summary>Surrogate pairs stay whole: with tags between its halves, a character would never show.</summary>
    private static IEnumerable<string> Split(string text) => text.EnumerateRunes().Select(rune => rune.ToString());

    private void Apply(TagInfo tag)
    {
        switch (tag.TagType)
        {
            case "color":
                colors.Push(tag.TagValue);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size":
                sizes.Push(tag.TagValue);
                break;
            case "/size":
                sizes.TryPop(out _);
                break;
            case "i" or "/i":
                isItalic = tag.TagType == "i";
                break;
            case "b" or "/b":
                isBold = tag.TagType == "b";
                break;
        }
    }

    private string Wrap(string character)
    {
        // Stays bare because TextControllerInfo.DrawCharacter looks for exactly "\n" to pass over
        // line breaks.
        if (character == "\n")
            return character;
        if (colors.TryPeek(out var color))
            character = $"<color={color}>{character}</color>";
        if (sizes.TryPeek(out var size))
            character = $"<size={size}>{character}</size>";
        if (isItalic)
            character = $"<i>{character}</i>";
        return isBold ? $"<b>{character}</b>" : character;
    }

    private readonly record struct TagInfo(string TagType, string TagValue, int StartIndex, int EndIndex)
    {
        public static TagInfo Of(Match tag) =>
            new(tag.Groups[1].Value, tag.Groups[2].Value, tag.Index, tag.Index + tag.Length);
    }
}
