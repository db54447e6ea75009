using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// The one JSON form of saves, preferences and request fields: public fields and properties under their own names,
/// enumerations as numbers, no spaces.
/// </summary>
public static class JsonMapper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new WidenedFloatConverter(), new DecimalTextConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadCounts } },
    };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads the first value of the text and ignores whatever follows it.</summary>
    /// <exception cref="JsonException">The text does not start with a <typeparamref name="T"/>.</exception>
    public static T ToObject<T>(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        return JsonSerializer.Deserialize<T>(ref reader, Options) ?? throw Missing<T>();
    }

    public static T ToObject<T>(this JsonNode? node) => node.Deserialize<T>(Options) ?? throw Missing<T>();

    /// <summary>
    /// As <see cref="ToObject{T}(string)"/>, but a member that cannot be read, as one of another kind that another
    /// version wrote, is left out and its default stands; answers the names of those left out. Null when the text
    /// does not start with an object.
    /// </summary>
    public static T? ToObjectOfReadableMembers<T>(string json, out List<string> leftOut) where T : class
    {
        leftOut = [];
        JsonObject members;
        try
        {
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
            if (JsonNode.Parse(ref reader) is not JsonObject read)
                return null;
            members = read;
        }
        catch (JsonException)
        {
            return null;
        }

        JsonObject readable = [];
        foreach (var (name, value) in members)
        {
            try
            {
                new JsonObject { [name] = value?.DeepClone() }.ToObject<T>();
                readable[name] = value?.DeepClone();
            }
            catch (JsonException)
            {
                leftOut.Add(name);
            }
        }

        return readable.ToObject<T>();
    }

    /// <summary>
    /// The rows, with a row that names an id already listed left out: a row listed twice is one row, as first listed.
    /// Rows that name no id (0) are left as they come.
    /// </summary>
    public static List<T> FirstOfEachId<T>(this List<T> rows, Func<T, long> id)
    {
        HashSet<long> seen = [];
        return [.. rows.Where(row => id(row) is var own && (own == 0 || seen.Add(own)))];
    }

    /// <summary>
    /// The rows of an array that a reply may leave out. An element that is null, or of another kind than the rows (not
    /// an object where rows are objects, not a value where they are numbers), says nothing and is left out with the
    /// rest kept. A member that is null counts as absent, so that the row's own default stands for it. So is a row that
    /// cannot be read as one, such as a number that is a text of no digits or a member of the wrong kind: what it is
    /// cannot be known, and it would otherwise fail the whole reply, one that may already have been paid for.
    /// </summary>
    public static List<T> ToRows<T>(this JsonNode? node)
    {
        if (node is not JsonArray elements)
            return [];

        var kind = Options.GetTypeInfo(typeof(T)).Kind;
        List<T> rows = [];
        foreach (var element in elements)
        {
            var isRow = kind switch
            {
                JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => element is JsonObject,
                JsonTypeInfoKind.Enumerable => element is JsonArray,
                _ => element is JsonValue,
            };
            if (!isRow)
                continue;
            try
            {
                rows.Add((element is JsonObject row ? WithoutNulls(row) : element).ToObject<T>());
            }
            catch (JsonException)
            {
                Log.Warning($"A {typeof(T).Name} that cannot be read is left out.");
            }
        }

        return rows;
    }

    /// <summary>
    /// One object of a reply read whole, as the mapper reads a model: a member that cannot be read (a text of no digits,
    /// a figure past its type, a count below none, a member of the wrong kind) is logged and read as absent, as a null
    /// one is, so that the object's own default stands for it and the other members are read. The default when the
    /// node is no object.
    /// </summary>
    public static T? ReadObject<T>(this JsonNode? node)
    {
        if (node is not JsonObject element)
            return default;

        var row = WithoutNulls(element);
        while (true)
        {
            try
            {
                return row.ToObject<T>();
            }
            catch (JsonException error) when (MemberOf(error) is { } name && row.Remove(name))
            {
                Log.Warning($"The {name} of a {typeof(T).Name} cannot be read, and is read as absent.");
            }
        }
    }

    /// <summary>
    /// A whole number marked <see cref="CountAttribute"/> that is below none cannot be read, as the mapper of the
    /// replies has it: the row that holds one is left out.
    /// </summary>
    private static void ReadCounts(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            var isCount = property.AttributeProvider?.IsDefined(typeof(CountAttribute), inherit: true) == true;
            if (isCount && property.PropertyType == typeof(int))
                property.CustomConverter = new CountConverter();
        }
    }

    private static JsonObject WithoutNulls(JsonObject row) => new(
        from member in row
        where member.Value is not null
        select KeyValuePair.Create(member.Key, (JsonNode?)member.Value.DeepClone()));

    /// <summary>The member of the object at whose value reading failed; none when the object itself failed.</summary>
    private static string? MemberOf(JsonException error)
    {
        if (error.Path is not ['$', '.', .. var path])
            return null;
        var end = path.IndexOfAny(['.', '[']);
        return end < 0 ? path : path[..end];
    }

    private static JsonException Missing<T>() => new($"Expected a {typeof(T).Name}, found null.");

    /// <summary>Writes a float as the double of the same value, always with a point or an exponent.</summary>
    private sealed class WidenedFloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = ((double)value).ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    private sealed class CountConverter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var count = reader.TokenType == JsonTokenType.String
                ? int.TryParse(reader.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : throw new JsonException("Expected a count.")
                : reader.TryGetInt32(out var number) ? number : throw new JsonException("Expected a count.");
            return count >= 0 ? count : throw new JsonException("A count is below none.");
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class DecimalTextConverter : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            decimal.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException("Expected a decimal number.");

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
