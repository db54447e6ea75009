/*
 * Derives the indexes of the content from the files that the other steps wrote. Build first copies
 * the shipped files into one folder, then packs the audio version list as a bundle. That bundle
 * must exist before the listing is made, because it is listed too. One listing of name, hash and
 * length then feeds both the manifests and the size list, so the two agree on which bundles there
 * are.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Game.Media;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent;

/// <summary>Describes what the other steps wrote: the audio version list, the manifests and the size list.</summary>
internal sealed class CatalogueStep(BuiltContent content) : ContentStep
{
    /// <summary>The game wants its shipped files in one folder, whichever steps wrote them.</summary>
    public const string GatheredFolder = "StreamingAssets/";

    public override IEnumerable<string> Sources =>
    [
        "Building/CatalogueStep.cs",
        "src/Quaverly.Engine/Bundles/Format/",
        "src/Quaverly.Game/Assets/Names/AssetBundleManifestNames.cs",
        "src/Quaverly.Game/Assets/Sizes/AssetBundleVersion.cs",
    ];

    /// <summary>
    /// ContentCache ends each folder name with a hash of its fingerprint, so a step that is built
    /// anew under another fingerprint changes this input as well. Sorting makes the order of the
    /// steps irrelevant.
    /// </summary>
    public override object Inputs(ContentSettings settings) => content.Folders.Select(Path.GetFileName).Order();

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        foreach (var name in content.ShippedFileNames)
            output.File(GatheredFolder + name, content.Read(SoundOutput.ShippedFolder + name));

        var audioVersions = BundleFile.Write(BundleAsset.Data(CueAudioVersionList.AssetName, AudioVersions()));
        output.File(ContentOutput.BundleFolder + CueAudioVersionList.AssetName, audioVersions);

        List<Listing> bundles =
        [
            .. content.BundleNames.Select(name => Describe(name, content.Read(ContentOutput.BundleFolder + name))),
            Describe(CueAudioVersionList.AssetName, audioVersions),
        ];
        WriteManifests(bundles, output);

        var sizes = bundles.Select(bundle => new AssetBundleVersion(bundle.Name, bundle.Length));
        output.Page(
            ContentOutput.BundleFolder + AssetBundleVersion.FILE_NAME,
            AssetBundleVersion.ToText(sizes, settings.Keys.Assets));
    }

    private static void WriteManifests(List<Listing> bundles, ContentOutput output)
    {
        // A lookup gives an empty group for a name it lacks, so a manifest without bundles is
        // still written.
        var groups = bundles.ToLookup(bundle => AssetBundleManifestNames.GetManifestName(bundle.Name));
        foreach (var name in AssetBundleManifestNames.All.Append(Utility.GetPlatformManifestFileName()))
        {
            var manifest = new AssetBundleManifest();
            foreach (var bundle in groups[name])
                manifest.Bundles[bundle.Name] = new AssetBundleManifest.Entry(bundle.Hash, Dependencies: []);
            output.File(ContentOutput.BundleFolder + name, manifest.ToBundleFile());
        }
    }

    private static Listing Describe(string name, byte[] bytes) => new(name, BundleFile.Hash(bytes), bytes.Length);

    private CueAudioVersionList AudioVersions() => new()
    {
        versions =
        [
            .. content.AudioFileNames.AsParallel().AsOrdered().Select(name =>
            {
                var bytes = content.ReadAudioFile(name);
                return new CueAudioVersion(name, CRC32.Text(bytes), bytes.Length);
            }),
        ],
    };

    private sealed record Listing(string Name, string Hash, int Length);
}
