using Quaverly.Engine.Bundles;
using Quaverly.Game.Assets;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The master data of a content update newer than the game: the sample's own rows, with some given a kind, rarity or
/// category that this build does not know. It is written as the content writes its bundle, with its keys, and comes
/// with the manifest that names it, so that the game takes it for the current one.
/// </summary>
public sealed class HostileMaster
{
    /// <summary>A kind, rarity or category that no version of the game knows.</summary>
    public const int UnknownKind = 77;

    private const string BundleName = "masterdata";

    /// <summary>The end of the path of the master data's download.</summary>
    public const string BundlePath = "/" + BundleName + AssetBundleLoader.SUFFIX_ENCRYPTED;

    private HostileMaster(byte[] bundle, byte[] manifest) => (Bundle, Manifest) = (bundle, manifest);

    /// <summary>The download of the enciphered master data.</summary>
    public byte[] Bundle { get; }

    /// <summary>The manifest of the master data, which names the bundle by its hash.</summary>
    public byte[] Manifest { get; }

    /// <summary>How many values were changed: a form that changes none is hollow.</summary>
    public int Changed { get; private init; }

    /// <param name="change">Changes the rows, and answers how many values it changed.</param>
    public static HostileMaster Of(Func<MasterDataSet, int> change)
    {
        var settings = SharedContent.Settings;
        var set = SampleMaster.Build(settings.Today);
        var changed = change(set);

        var folder = Directory.CreateTempSubdirectory("quaverly-master-").FullName;
        try
        {
            new ContentOutput(folder, settings.Keys, _ => { })
                .EncipheredBundle(BundleName, BundleAsset.Data(BundleName, set));
            var encrypted = BundleName + AssetBundleLoader.SUFFIX_ENCRYPTED;
            var bundle = File.ReadAllBytes(Path.Combine(folder, ContentOutput.BundleFolder, encrypted));

            var manifestFile =
                SharedContent.Built.Read(ContentOutput.BundleFolder + AssetBundleManifestNames.MasterData);
            var manifest = BundleFile.Read(manifestFile)!.Single().ReadData<AssetBundleManifest>();
            manifest.Bundles[encrypted] = manifest.Bundles[encrypted] with { Hash = BundleFile.Hash(bundle) };
            return new(bundle, manifest.ToBundleFile()) { Changed = changed };
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Answers the game's downloads of the master data and its manifest with these, from now on.</summary>
    public void Serve(GameDriver game)
    {
        var served = new Dictionary<string, byte[]>
        {
            [BundlePath] = Bundle,
            ["/" + AssetBundleManifestNames.MasterData] = Manifest,
        };
        game.Network.Intercept = (request, forward, _) =>
            !request.IsCall && served.FirstOrDefault(file => request.Path.EndsWith(file.Key, StringComparison.Ordinal))
                is { Value: { } bytes }
                ? Task.FromResult(
                    new HttpResponseMessage(System.Net.HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) })
                : forward();
    }
}
