using Quaverly.Engine.Audio;
using Quaverly.Engine.Inspection;

namespace Quaverly.Engine.Bundles;

/// <summary>The read-only files that may lie beside the program.</summary>
public static class ShippedFiles
{
    public static string StreamingAssetsPath => Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>The text of Resources/<paramref name="path"/>.txt, or null if there is no such file.</summary>
    public static string? LoadText(string path) => Find(path + ".txt") is { } file ? Read(file, File.ReadAllText) : null;

    /// <summary>The data asset in Resources/<paramref name="path"/>.json, or null if there is no such file.</summary>
    public static T? LoadData<T>(string path) where T : class =>
        Find(path + ".json") is { } file ? (T)AssetJson.Read(Read(file, File.ReadAllBytes), typeof(T)) : null;

    /// <summary>The first cue in Resources/<paramref name="path"/>.acb, or null if there is no such file.</summary>
    public static Cue? LoadSound(string path) =>
        Find(path + ".acb") is { } file && CueSheet.Load(file).Cues is [var first, ..] ? first : null;

    private static string? Find(string resource) =>
        Path.Combine(AppContext.BaseDirectory, "Resources", resource) is var file && File.Exists(file) ? file : null;

    private static T Read<T>(string file, Func<string, T> read)
    {
        FrameThreadWork.FileRead();
        return read(file);
    }
}
