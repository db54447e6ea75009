using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Quaverly.LocalServer.Protocol;

/// <summary>JSON as the game expects it: names in snake case, enumerations as numbers, dates without a zone.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new LocalDateConverter() },
    };

    /// <summary>One object with the members of all the given ones.</summary>
    public static JsonObject Merge(params object[] objects) => new(
        from part in objects
        from member in JsonSerializer.SerializeToNode(part, Options)!.AsObject()
        select KeyValuePair.Create(member.Key, member.Value?.DeepClone()));

    /// <summary>A value as it travels, such as a list of rows.</summary>
    public static JsonNode? ToNode(object value) => JsonSerializer.SerializeToNode(value, Options);

    public static string Write(JsonObject json) => json.ToJsonString(Options);

    public static T? TryRead<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private sealed class LocalDateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTimeUtility.StrToDateTime(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTimeUtility.DateTimeToStr(value));
    }
}
