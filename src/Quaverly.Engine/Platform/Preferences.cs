using System.Globalization;
using System.Text.Json;

namespace Quaverly.Engine.Platform;

/// <summary>
/// Small values that outlive the run, in one file of the data folder. Every change is written at once, so there is
/// nothing to flush; a change that cannot be written is logged, told to <see cref="WriteFailed"/>, and holds for this
/// run.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Read);
    private static readonly PerRun<Subject<Exception>> Refused = new(() => new());

    private static string FilePath => Path.Combine(Device.Current.DataFolder, "preferences.json");

    /// <summary>Each write that the device refused, on the thread that asked for it. The run keeps the change.</summary>
    public static IObservable<Exception> WriteFailed => Refused.Value;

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

    /// <summary>
    /// The first use in a run, before any write, also clears what a run that ended inside one left. A file that does not
    /// open is set aside. One that holds values other than texts, as another version may write, is set aside too, and
    /// its texts are kept and written back at once, so that what this run can read outlives it.
    /// </summary>
    private static Dictionary<string, string> Read()
    {
        AtomicFile.ClearLeftovers(FilePath);
        if (!File.Exists(FilePath)) return [];

        Dictionary<string, string> texts = [];
        try
        {
            using var values = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            if (values.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The preferences are not an object.");
            var others = 0;
            foreach (var value in values.RootElement.EnumerateObject())
            {
                if (value.Value.ValueKind == JsonValueKind.String)
                    texts[value.Name] = value.Value.GetString()!;
                else
                    others++;
            }

            if (others == 0)
                return texts;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            texts.Clear();
        }

        if (AtomicFile.SetAside(FilePath) && texts.Count > 0)
            Write(texts);
        return texts;
    }

    private static void Write() => Write(Values.Value);

    private static void Write(Dictionary<string, string> values)
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences were not saved: {error.Message}");
            Refused.Value.OnNext(error);
        }
    }
}
