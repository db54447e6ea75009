namespace Quaverly.Game.Media;

// What the story voices take on the device, and what is still to be downloaded. Sizes are in bytes.
public sealed partial class QuorinCueAudioLoader
{
    private static readonly Predicate<FileInfo> MainStory = Prefixed("main_");
    private static readonly Predicate<FileInfo> CardStory = Prefixed("card_");
    private static readonly Predicate<FileInfo> OriginStory = Prefixed("origin_");

    public static void RemoveMainStory() => RemoveFile(MainStory);

    public static void RemoveCardStory() => RemoveFile(CardStory);

    public static void RemoveOriginStory() => RemoveFile(OriginStory);

    public static long GetSizeMainStory() => GetSize(MainStory);

    public static long GetSizeCardStory() => GetSize(CardStory);

    public static long GetSizeOriginStory() => GetSize(OriginStory);

    /// <summary>Counts every sound file, whether or not it belongs to a story.</summary>
    public static long GetSizeStoryAll() => GetSize();

    /// <summary>What it would take to download those of the sheets and movies that are needed.</summary>
    public static long GetAddtionalSize(IEnumerable<(string Name, Type Kind)> data)
    {
        if (VersionsOrWarning() is null)
            return 0;

        var fileNames = new List<string>();
        foreach (var (name, kind) in data)
            SetCueSheetName(fileNames, name, kind);
        return GetAddtionalSize(fileNames);
    }

    /// <summary>Held to the most that a size can be, where great lengths overflowed the sum and threw.</summary>
    public static long GetAddtionalSize(IEnumerable<string> fileNames) =>
        fileNames.Aggregate(0L, (sum, name) => GetAddtionalSize(name) is var length && sum > long.MaxValue - length
            ? long.MaxValue
            : sum + length);

    /// <summary>
    /// A file that the version list lacks counts 0. The list is a download: a length below none says nothing of its
    /// file, and counts 0 too, where it took from the size of the others.
    /// </summary>
    public static long GetAddtionalSize(string fileName) =>
        Math.Max(VersionsOrWarning()?.versions.Find(entry => entry.cueSheetName == fileName)?.length ?? 0, 0);

    /// <summary>Adds the files that are still to be downloaded. Only a lone sheet has its version compared.</summary>
    public static void SetCueSheetName(List<string> checkCueSheetNames, string cueSheetName, Type type) =>
        checkCueSheetNames.AddRange(type switch
        {
            Type.Usm when !IsInstalledUsm(cueSheetName) => [cueSheetName + Usm],
            Type.Awb when !IsInstalledAcbAwb(cueSheetName) => [cueSheetName + Acb, cueSheetName + Awb],
            Type.Acb when !IsAcbVersionOK(cueSheetName) => [cueSheetName + Acb],
            _ => Array.Empty<string>(),
        });

    private static Predicate<FileInfo> Prefixed(string prefix) =>
        file => file.Name.StartsWith(prefix, StringComparison.Ordinal);

    private static CueAudioVersionList? VersionsOrWarning()
    {
        if (Versions.Value is null)
            Log.Warning("開発中でオーディオバージョンファイルが存在しない等、、、");
        return Versions.Value;
    }
}
