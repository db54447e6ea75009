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
        [.. plain.TrimEnd('\0').Split(SEPALATE_CAMMA).Select(ParseEntry)];

    private static AssetBundleVersion ParseEntry(string entry) =>
        entry.Split(SEPALATE_COLON) is [var name, var length, ..]
            ? new AssetBundleVersion(name, int.Parse(length))
            : throw new FormatException("An entry of the size list has no length.");
}
