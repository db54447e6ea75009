using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quaverly.Game.Core.Utilities;

/// <summary>Reads replies, in which a number may also come as a text: 12 or "12".</summary>
public static class JsonNodeExtensions
{
    /// <summary>Whether the node is an object with that member, even a null one.</summary>
    public static bool Has(this JsonNode? node, string name) => node is JsonObject members && members.ContainsKey(name);

    /// <summary>A string's content, a number's digits, "True" or "False"; the JSON of anything else.</summary>
    public static string ToText(this JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.String => node.GetValue<string>(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        _ => node.ToJsonString(),
    };

    /// <summary>The node as a number; 0 for null.</summary>
    public static int ToInt(this JsonNode? node) => node.ToValue<int>();

    /// <summary>The node as a whole number; null for null and for what is none, such as "x", 1.5 or {}.</summary>
    public static int? ToIntOrNull(this JsonNode? node) =>
        node is JsonValue && int.TryParse(node.ToText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;

    /// <summary>The node's text parsed as a number or a boolean; the type's default for null.</summary>
    public static T ToValue<T>(this JsonNode? node) where T : struct, IParsable<T> =>
        node is null ? default : T.Parse(node.ToText(), CultureInfo.InvariantCulture);
}
