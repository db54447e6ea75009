using System.Globalization;

namespace Quaverly.Game.Assets;

/// <summary>An entry of the size list: a bundle's download name and its length in bytes.</summary>
public sealed record AssetBundleVersion(string assetBundleName, long length)
{
    public const char SEPALATE_CAMMA = ',';
    public const char SEPALATE_COLON = ':';
    public const string FILE_NAME = "assetbundle_versions.txt";

    /// <summary>Reads the server's file. The stream fails if it cannot be deciphered or parsed.</summary>
    public static IObservable<List<AssetBundleVersion>> ToList(string text) => Observable.Defer(() =>
        Observable.Return(text == "" ? [] : Parse(Encrypter.DecryptBase64ToText(text, AppSettings.Current.AssetKeys))));

    /// <summary>Writes the server's file.</summary>
    public static string ToText(IEnumerable<AssetBundleVersion> entries, KeyPair keys) => Encrypter.EncryptTextToBase64(
        string.Join(SEPALATE_CAMMA, entries.Select(entry => $"{entry.assetBundleName}{SEPALATE_COLON}{entry.length}")),
        keys);

    private static List<AssetBundleVersion> Parse(string plain) =>
        [.. plain.TrimEnd('\0').Split(SEPALATE_CAMMA).Select(ParseEntry).OfType<AssetBundleVersion>()];

    /// <summary>
    /// An entry whose length is no number, is past 32 bits or is below none is left out, and counts 0 as a bundle
    /// that the list lacks does: it costs only itself, where it failed the whole list and with it the start.
    /// </summary>
    private static AssetBundleVersion? ParseEntry(string entry)
    {
        if (entry.Split(SEPALATE_COLON) is not [var name, var length, ..])
            throw new FormatException("An entry of the size list has no length.");
        if (int.TryParse(length, NumberStyles.Integer, CultureInfo.InvariantCulture, out var bytes) && bytes >= 0)
            return new AssetBundleVersion(name, bytes);

        Log.Warning($"The size list gives {name} a length that cannot be read: {length}");
        return null;
    }
}
