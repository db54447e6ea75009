using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quaverly.Game.Core.Settings;

/// <summary>
/// Reads appsettings.json. An environment variable named after a value's path replaces it: QUAVERLY_API_URL,
/// QUAVERLY_SAVE_KEYS_KEY. QUAVERLY_DATA is short for QUAVERLY_DATA_FOLDER.
/// </summary>
public static class SettingsFile
{
    private const string FileName = "appsettings.json";
    private const string Prefix = "QUAVERLY";

    /// <summary>The file that lies beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>The settings as shipped, whatever the environment says: for tests and tools.</summary>
    public static AppSettings LoadShipped() => Load(DefaultPath, _ => null);

    /// <exception cref="SettingsException">The file is unreadable, or a setting is missing or bad.</exception>
    public static AppSettings Load() => Load(DefaultPath, Environment.GetEnvironmentVariable);

    public static AppSettings Load(string path, Func<string, string?> environment)
    {
        var settings = Read(path, environment);
        var folder = environment($"{Prefix}_DATA") is { Length: > 0 } moved ? moved : settings.DataFolder;
        return (settings with { DataFolder = Path.GetFullPath(folder == "" ? UserDataFolder : folder) }).Validated();
    }

    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quaverly");

    private static AppSettings Read(string path, Func<string, string?> environment)
    {
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
                ?? throw new JsonException("It must hold one object.");
            Override(root, Prefix, environment);
            return root.Deserialize(SettingsJson.Default.AppSettings)!;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            throw new SettingsException($"Cannot read {path}: {error.Message.ReplaceLineEndings(" ")}", error);
        }
    }

    private static bool IsSwitch(JsonNode? value) => value?.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

    /// <exception cref="SettingsException">The text is neither "true" nor "false".</exception>
    private static bool SwitchOf(string variable, string text) => bool.TryParse(text, out var on)
        ? on
        : throw new SettingsException($"{variable} must be true or false.");

    private static void Override(JsonObject section, string prefix, Func<string, string?> environment)
    {
        foreach (var (name, value) in section.ToArray())
        {
            var variable = $"{prefix}_{JsonNamingPolicy.SnakeCaseUpper.ConvertName(name)}";
            if (value is JsonObject inner) Override(inner, variable, environment);
            else if (environment(variable) is { } text) section[name] = IsSwitch(value) ? SwitchOf(variable, text) : text;
        }
    }
}

/// <summary>
/// Reads the settings strictly: every value of its type, none unknown, none missing that is required. Generated ahead,
/// so that the start spends no time on reflection; a value that the file leaves out comes in as null, and the
/// settings' own default stands in for it.
/// </summary>
[JsonSourceGenerationOptions(
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(AppSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
