using System.Collections.Concurrent;
using System.Text;
using Quaverly.Engine.Bundles;
using static Quaverly.Game.Assets.AssetBundleVariantNames;

namespace Quaverly.SampleContent;

/// <summary>Where a step puts its files, laid out as on the resource server. Safe to use from many threads.</summary>
public sealed class ContentOutput(string folder, ContentKeys keys, Action<float> progress)
{
    public const string BundleFolder = "Android2/";
    public const string AudioFolder = "audio/";

    private const string Encrypted = AssetBundleLoader.SUFFIX_ENCRYPTED;

    /// <summary>Writes the bundle of one picture, or of all pictures of a merged kind, as its kind is stored.</summary>
    /// <param name="type">A kind that exists in one quality.</param>
    /// <param name="pictures">Each named by its key.</param>
    public void Pictures(ImageManager.Type type, params IEnumerable<BundleAsset> pictures)
    {
        foreach (var bundle in pictures.GroupBy(picture => ImageManager.GetAssetBundleName(picture.Name, type)))
        {
            if (ImageManager.IsEncrypted(type))
                EncipheredBundle(bundle.Key, bundle.Single());
            else
                Bundle(bundle.Key, [.. bundle]);
        }
    }

    public void Bundle(string name, params IReadOnlyCollection<BundleAsset> assets) =>
        File(BundleFolder + name, BundleFile.Write(assets));

    /// <summary>Writes an asset for the loader's load-and-decrypt. The name is the plain one.</summary>
    public void EncipheredBundle(string name, BundleAsset asset) => Encipher(name, asset.Name, "", [asset]);

    /// <summary>Writes an asset for the loader's load-and-decrypt under a variant name that is no quality.</summary>
    public void EncipheredBundle(string name, BundleAsset asset, string variant) =>
        Encipher(name, asset.Name, "." + variant, [asset], isQuality: false);

    /// <summary>Writes an enciphered picture in both qualities. The name is the plain one.</summary>
    public void VariantBundles(string name, Func<Variants, BundleAsset> picture)
    {
        foreach (var quality in (Variants[])[Variants.Normal, Variants.High])
        {
            var asset = picture(quality);
            Encipher(name, asset.Name, "." + TextOf(quality), [asset]);
        }
    }

    /// <summary>Writes many assets that are deciphered together. The name is the plain one.</summary>
    public void EncipheredPack(string name, IReadOnlyCollection<BundleAsset> assets) =>
        Encipher(name, name, "", assets);

    /// <summary>Writes a cue sheet, wave bank or movie. The name includes its extension.</summary>
    public void AudioFile(string fileName, byte[] bytes) => File(AudioFolder + fileName, bytes);

    public void Page(string path, string html) => File(path, Encoding.UTF8.GetBytes(html));

    public void File(string path, byte[] bytes)
    {
        var target = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var file = new FileStream(target, FileMode.CreateNew);
        file.Write(bytes);
    }

    /// <summary>Tells how much of the step is done, from 0 to 1.</summary>
    public void Report(float done) => progress(done);

    /// <summary>Builds the items on all cores, and reports them as the whole of the step's progress.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> build)
    {
        var queue = items.ToList();
        var done = 0;
        var oneByOne = Partitioner.Create(queue, loadBalance: true);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, item =>
        {
            build(item);
            Report((float)Interlocked.Increment(ref done) / queue.Count);
        });
    }

    private void Encipher(
        string name, string payloadName, string variant, IReadOnlyCollection<BundleAsset> assets, bool isQuality = true)
    {
        if (isQuality && HasVariants(name) != (variant != ""))
            throw new ArgumentException($"The game asks for {name} {(HasVariants(name) ? "by" : "without")} quality.");
        var payload = Encrypter.Encrypt(BundleFile.Write(assets), keys.Assets);
        Bundle(name + Encrypted + variant, BundleAsset.Bytes(payloadName + Encrypted + variant, payload));
    }
}
