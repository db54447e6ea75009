using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Quaverly.Game.Core.Net;

/// <summary>
/// How a reply's value is read, by the mapper for every member and by reply classes that read a member by hand. A
/// number comes as a number or as the text of one (12 or "12"). A value that is no number of the type asked for (a
/// text of no digits, a fraction where a whole number is, a list, an object) cannot be read, and neither can a figure
/// past its type (9e12 for an int, 1e39 for a float): each is none, never wrapped, clamped or rounded to a limit. A
/// count is a number that is also none when it is negative. The callers read none as they read an absent member.
/// </summary>
public static class ReplyValues
{
    /// <summary>A whole number of 32 bits; none for null and for what cannot be read as one.</summary>
    public static int? ReadInt(this JsonNode? node) => ReadWhole<int>(node);

    public static long? ReadLong(this JsonNode? node) => ReadWhole<long>(node);

    /// <summary>A finite number: a figure past the type parses as an infinity, which is none here.</summary>
    public static float? ReadFloat(this JsonNode? node) => ReadReal<float>(node);

    public static double? ReadDouble(this JsonNode? node) => ReadReal<double>(node);

    /// <summary>true or false, or their text in any case; none for anything else, 1 and 0 among them.</summary>
    public static bool? ReadBool(this JsonNode? node) =>
        node is JsonValue && bool.TryParse(node.ToText(), out var value) ? value : null;

    /// <summary>A count, a total or a point: a whole number that is not negative.</summary>
    public static int? ReadCount(this JsonNode? node) => ReadInt(node) is >= 0 and var count ? count : null;

    public static long? ReadLongCount(this JsonNode? node) => ReadLong(node) is >= 0 and var count ? count : null;

    /// <summary>None when <paramref name="isCount"/> and the number is negative.</summary>
    public static T? AsCount<T>(this T? number, bool isCount) where T : struct, INumberBase<T> =>
        isCount && number is { } n && T.IsNegative(n) ? null : number;

    private static T? ReadWhole<T>(JsonNode? node) where T : struct, IBinaryInteger<T> =>
        IsNumberOrText(node) && T.TryParse(node!.ToText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;

    private static T? ReadReal<T>(JsonNode? node) where T : struct, IFloatingPointIeee754<T> =>
        IsNumberOrText(node)
        && T.TryParse(node!.ToText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
        && T.IsFinite(n)
            ? n
            : null;

    private static bool IsNumberOrText(JsonNode? node) =>
        node is JsonValue && node.GetValueKind() is JsonValueKind.Number or JsonValueKind.String;
}

/// <summary>
/// Marks a model's number that is a count, a total or a point, which cannot be negative: the mapper reads a negative
/// value of the reply for it as it reads a value that it cannot read, as absent (a row that holds one is left out).
/// The rule is kept here, at the door, and not on the screens that show the number.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CountAttribute : Attribute;

/// <summary>A member of a reply's row that cannot be read: the row says nothing sure of what it stands for.</summary>
public sealed class UnreadableMemberException(Type row, string member)
    : FormatException($"The {member} of a {row.Name} cannot be read.");
