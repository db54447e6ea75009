/*
 * Turns a colour written in markup into a Color, trying the notation that Color.TryParse reads
 * first and the table of names second.
 */
using System.Collections.Frozen;

namespace Quaverly.Engine.Typography;

/// <summary>The colours that markup may ask for by name.</summary>
public static class ColorNames
{
    /// <summary>
    /// Values are 0xRRGGBB. The comparer ignores case, so "Navy" and "navy" both find 0x000080.
    /// </summary>
    private static readonly FrozenDictionary<string, uint> Named = new Dictionary<string, uint>
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x00008B,
        ["fuchsia"] = 0xFF00FF,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xFFA500,
        ["pink"] = 0xFFC0CB,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a name, "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (Color.TryParse(text, out var color))
            return color;
        // Looks the span up without allocating a string; this needs a comparer that also handles
        // spans, as OrdinalIgnoreCase does, or GetAlternateLookup throws. An unknown name gives
        // null.
        return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var rgb) ? Color.Hex(rgb) : null;
    }
}
