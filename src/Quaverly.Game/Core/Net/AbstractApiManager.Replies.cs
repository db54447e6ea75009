using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quaverly.Game.Core.Net;

public abstract partial class AbstractApiManager
{
    /// <summary>The member that holds this manager's payloads, if not <see cref="DefaultDataKey"/>.</summary>
    public string? DataKey { get; set; }

    /// <summary>The envelope of the last reply. A member that came as null is absent.</summary>
    public Dictionary<string, object?> CustomProperties { get; private set; } = [];

    /// <summary>The result code of the last reply; 0 when it had none.</summary>
    public int Code => GetInt(Envelope.Code);

    public bool IsOk => Code == ResultCode.Ok;

    public string Message => GetText(Envelope.Message);

    /// <summary>
    /// Whether the last reply's payload was there but neither an object nor a list, such as a bare number: it was read
    /// as an object with no members (<see cref="ProcessResponseData{T}"/>). An action that the server has carried out
    /// then reads again what it gave.
    /// </summary>
    public bool IsDataUnread { get; private set; }

    /// <summary>A number from the last envelope, such as "page"; 0 when it is absent.</summary>
    public int GetInt(string name) => CustomProperties.GetValueOrDefault(name) as int? ?? 0;

    public string GetText(string name) => CustomProperties.GetValueOrDefault(name) as string ?? "";

    /// <summary>Reads the envelope, then maps the payload; answers the given object or a new one.</summary>
    public T ProcessResponseData<T>(string responseJson, T? instancedClass) where T : class, new()
    {
        var data = PreProcessResponseData(responseJson);
        var instance = instancedClass ?? new T();
        IsDataUnread = data is JsonValue;
        if (data is null)
            return instance;

        // A payload that is a bare value holds no member of any reply. Read as an object with none, each member is
        // absent, as a null one is, and every reader below takes it as such, where indexing the value threw and failed
        // a call that the server may have carried out.
        if (IsDataUnread)
        {
            Log.Warning($"The payload of {Path} is no object nor list, and is read as one with no members.");
            data = new JsonObject();
        }

        try
        {
            if (IsUseCustomResponseClass(typeof(T)))
            {
                (instance as AbstractResponse)?.ProcessData(data, this);
                ProcessData(data, instance);
            }
            else
            {
                ProcessData(data);
            }
        }
        catch (Exception)
        {
            Log.Error("レスポンスデータに対する処理で失敗");
            if (Shared.Failed is not null)
                throw;
        }

        return instance;
    }

    /// <summary>Reads the envelope, and answers the payload if there is one.</summary>
    /// <exception cref="UnreadableReplyException">The text is no envelope.</exception>
    /// <exception cref="UnreadableCodeException">The envelope's code cannot be read.</exception>
    public JsonNode? PreProcessResponseData(string responseJson)
    {
        // First, so that an unreadable reply does not leave the previous one's code standing.
        foreach (var (name, fallback) in DefaultCustomProperties)
            CustomProperties[name] = fallback;

        var key = string.IsNullOrEmpty(DataKey) ? DefaultDataKey : DataKey;
        var reply = Parse(responseJson);
        if (reply is null || (reply is not JsonObject && !string.IsNullOrEmpty(key)))
            throw new UnreadableReplyException(responseJson);

        CustomProperties = ProcessCustomProperties(reply);
        // The code says whether the call was carried out. One that cannot be read leaves that unknown: read as absent,
        // as a null one is, the caller would take a pull or a receipt that the server has made for one refused, and
        // say nothing. So such a reply is of no more use than one that is no envelope.
        if (reply[Envelope.Code] is not null && DefaultCustomProperties.ContainsKey(Envelope.Code)
            && !CustomProperties.ContainsKey(Envelope.Code))
            throw new UnreadableCodeException();
        if (string.IsNullOrEmpty(key))
            return reply;
        if (!reply.Has(key))
            Log.Warning($"[AbstractApiManager] ProcessResponseData() {DataKey}がkeyとなるデータが存在しない");
        return reply[key];
    }

    /// <summary>The custom properties with the reply's values, each read as the type of the value held.</summary>
    public Dictionary<string, object?> ProcessCustomProperties(JsonNode data)
    {
        var values = new Dictionary<string, object?>();
        foreach (var (name, held) in CustomProperties)
        {
            if (!data.Has(name))
                values[name] = held;
            else if (data[name] is { } member && ReadLike(held, member) is { } value)
                values[name] = value;
            else if (data[name] is not null)
                Log.Warning($"The reply's {name} cannot be read, and is read as absent.");
        }

        return values;
    }

    /// <summary>Adds envelope members with their defaults: <c>CustomProperties["page"] = 0</c>.</summary>
    protected virtual void InitCustomProperties() { }

    /// <summary>Whether a call that yields this type has a reply class, and does not fill the bound object.</summary>
    protected abstract bool IsUseCustomResponseClass(Type type);

    /// <summary>Fills a reply object.</summary>
    protected abstract void ProcessData<T>(JsonNode data, T response) where T : class;

    /// <summary>Fills the bound model or collection.</summary>
    protected abstract void ProcessData(JsonNode data);

    /// <summary>A payload of the wrong kind, such as [] for an empty object, is logged and passed over.</summary>
    protected static void Tolerating(Action map)
    {
        try
        {
            map();
        }
        catch (InvalidOperationException error)
        {
            Log.Warning(error.Message);
        }
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(WithLoneHalvesReplaced(text));
        }
        catch (JsonException error)
        {
            // The parser's own message quotes the text, which may hold a token.
            Log.Error($"Invalid JSON at line {error.LineNumber}, byte {error.BytePositionInLine}.");
            throw new UnreadableReplyException(text);
        }
    }

    /// <summary>
    /// The reply with every escape of a half of a surrogate pair that stands alone replaced by one of U+FFFD (a text
    /// decoded from the wire holds no such half but as an escape). No text holds such a half: the parser refuses to
    /// read the member that holds one, which failed the reply, and it could be neither drawn nor sent back. Replaced
    /// here, it costs only its own character, and the text around it is read and shown.
    /// </summary>
    internal static string WithLoneHalvesReplaced(string json)
    {
        const string Replacement = "\\uFFFD";
        StringBuilder? mended = null;
        var copied = 0;
        var at = 0;
        while (at < json.Length)
        {
            // A pair is passed over whole, so that a low half met on its own is always a lone one.
            var (width, isLone) = json[at] switch
            {
                '\\' when EscapedHalf(json, at) is { } half =>
                    char.IsHighSurrogate(half) && EscapedHalf(json, at + 6) is { } low && char.IsLowSurrogate(low)
                        ? (12, false)
                        : (6, true),
                '\\' => (2, false),
                _ => (1, false),
            };
            if (isLone)
            {
                mended ??= new(json.Length);
                mended.Append(json, copied, at - copied).Append(Replacement);
                copied = at + width;
            }

            at += width;
        }

        return mended is null ? json : mended.Append(json, copied, json.Length - copied).ToString();
    }

    /// <summary>The half of a surrogate pair that the escape at that place stands for, if it is one.</summary>
    private static char? EscapedHalf(string json, int at) =>
        at + 6 <= json.Length && json[at] == '\\' && json[at + 1] == 'u'
        && ushort.TryParse(json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture,
            out var code) && char.IsSurrogate((char)code)
            ? (char)code
            : null;

    /// <summary>None, so that the entry is dropped as for a null member, when the member cannot be read as that type.</summary>
    private static object? ReadLike(object? held, JsonNode member) => held switch
    {
        int => member.ReadInt(),
        long => member.ReadLong(),
        float => member.ReadFloat(),
        double => member.ReadDouble(),
        string => member.ToText(),
        JsonNode => (object)member, // Uncast, it would turn the other arms into nodes too.
        _ => null,
    };
}
