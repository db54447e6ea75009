using System.Globalization;
using System.Text.Json;

namespace Quaverly.Engine.Platform;

/// <summary>
/// Small values that outlive the run, in one file of the data folder. Every change is written at once, so there is
/// nothing to flush; a change that cannot be written is logged and holds for this run.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Read);

    private static string FilePath => Path.Combine(Device.Current.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values.Value[key] = value;
        Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key)
    {
        if (Values.Value.Remove(key)) Write();
    }

    public static void DeleteAll()
    {
        Values.Value.Clear();
        Write();
    }

    /// <summary>The first use in a run, before any write, also clears what a run that ended inside one left.</summary>
    private static Dictionary<string, string> Read()
    {
        AtomicFile.ClearLeftovers(FilePath);
        if (!File.Exists(FilePath)) return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            AtomicFile.SetAside(FilePath);
            return [];
        }
    }

    private static void Write()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences were not saved: {error.Message}");
        }
    }
}
