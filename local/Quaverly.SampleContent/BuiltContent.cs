using Quaverly.Engine.Bundles;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent;

/// <summary>The outputs of all steps, seen as the one tree that the resource server shows.</summary>
public sealed class BuiltContent
{
    private readonly SortedDictionary<string, string> files = new(StringComparer.Ordinal);

    public BuiltContent(IReadOnlyList<string> folders)
    {
        Folders = folders;
        foreach (var folder in folders)
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(folder, file).Replace('\\', '/');
                if (!files.TryAdd(path, file))
                    throw new InvalidOperationException($"Two steps wrote {path}: {files[path]} and {file}.");
            }
        }
    }

    public IReadOnlyList<string> Folders { get; }

    /// <summary>Whether any folder was built just now, rather than found built.</summary>
    public bool WasBuilt { get; init; }

    /// <summary>The file on disk for each path on the server.</summary>
    public IReadOnlyDictionary<string, string> Files => files;

    /// <summary>The download names: with "_encrypted" and the quality, where a bundle has them.</summary>
    public IEnumerable<string> BundleNames => NamesIn(ContentOutput.BundleFolder);

    public IEnumerable<string> AudioFileNames => NamesIn(ContentOutput.AudioFolder);

    public IEnumerable<string> ShippedFileNames => NamesIn(SoundOutput.ShippedFolder);

    /// <summary>The game's streaming-assets folder: the sounds and pictures that are never downloaded.</summary>
    public string ShippedFolder =>
        Folders.Select(folder => Path.Combine(folder, CatalogueStep.GatheredFolder)).Single(Directory.Exists);

    public byte[] Read(string path) => File.ReadAllBytes(files[path]);

    public byte[] ReadAudioFile(string fileName) => Read(ContentOutput.AudioFolder + fileName);

    public IReadOnlyList<BundleAsset> ReadBundle(string downloadName) =>
        BundleFile.Read(Read(ContentOutput.BundleFolder + downloadName))
        ?? throw new InvalidDataException($"{downloadName} is no bundle.");

    /// <summary>The assets inside an enciphered bundle.</summary>
    public IReadOnlyList<BundleAsset> Decipher(string downloadName, ContentKeys keys)
    {
        var payload = ReadBundle(downloadName).Single().Content.ToArray();
        return BundleFile.Read(Encrypter.Decrypt(payload, keys.Assets))
            ?? throw new InvalidDataException($"{downloadName} does not open with these keys.");
    }

    private IEnumerable<string> NamesIn(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder)).Select(path => path[folder.Length..]);
}
