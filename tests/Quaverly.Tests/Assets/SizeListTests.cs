/*
 * Checks how the download size of asset bundles is added up from a fetched version list, when that
 * list is fetched again, and how the size is worded for the player. The rig serves one plain
 * bundle and one with a variant for each quality, and a test can put other bytes in place of the
 * list through Replaced. AssetsLength counts from the list that PrepareVersionList holds, so it
 * gives 0 before that call.
 */
using Quaverly.Engine.Bundles;

namespace Quaverly.Tests.Assets;

public sealed class SizeListTests : IDisposable
{
    private const int Megabyte = 1024 * 1024;

    private static readonly BundleAsset Jacket = BundleAsset.Bytes("1", new byte[1000]);

    private readonly BundleRig _rig = new(output =>
    {
        output.Bundle("music_1", Jacket);
        // The lengths lie 6000 bytes apart, so a total shows which quality was counted.
        output.VariantBundles("adv_cg_1", quality => BundleAsset.Bytes("1", new byte[2000 + 6000 * (int)quality]));
    });

    public SizeListTests() => World.Add(new AssetBundleVersionLoader());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyWhatIsNotCachedCounts()
    {
        _rig.Await(AssetBundleManifestNames.InitializeAssetBundleManifest());
        Assert.Equal(0, AssetBundleVersionLoader.AssetsLength(["music_1"]));

        _rig.Await(AssetBundleVersionLoader.PrepareVersionList());
        // music_2 is not in the list and adds nothing.
        Assert.Equal(BundleFile.Write(Jacket).Length, AssetBundleVersionLoader.AssetsLength(["music_1", "music_2"]));

        _rig.Await(AssetBundleLoader.LoadAssetBundle("music_1", timeout: 30));
        // The cached music_1 drops out. What is left is the variant of 2000 bytes and a little for
        // its wrapping.
        Assert.InRange(AssetBundleVersionLoader.AssetsLength(["music_1", "adv_cg_1_encrypted"]), 2000, 2200);
    }

    [Fact]
    public void TheListIsFetchedUntilOneWithEntriesIsHeld()
    {
        _rig.Replaced[AssetBundleVersion.FILE_NAME] = null;
        Assert.Throws<HttpRequestException>(Prepare);
        _rig.Replaced[AssetBundleVersion.FILE_NAME] = [.. "<html>"u8];
        Assert.Throws<FormatException>(Prepare);
        // Empty content is read without an error but holds no entries, so the next call fetches
        // again. Four fetches are a missing, an unreadable, an empty and a full list; the fifth
        // call sends nothing.
        _rig.Replaced[AssetBundleVersion.FILE_NAME] = [];
        Prepare();
        _rig.Replaced.Clear();
        Prepare();
        Prepare();
        Assert.Equal(4, _rig.Requests.Count);

        void Prepare() => _rig.Await(AssetBundleVersionLoader.PrepareVersionList());
    }

    /// <summary>A length that cannot be read costs only its own entry, which counts as one that the list lacks.</summary>
    [Fact]
    public void AnEntryOfALengthThatCannotBeReadIsLeftOut()
    {
        // music_1 has three unreadable lengths (negative, too large, not a number) before the good
        // one, which must still count.
        var text = "music_1:-5,music_2:x,music_1:99999999999,music_3:,music_1:x,music_1:1000";
        _rig.Replaced[AssetBundleVersion.FILE_NAME] =
            [.. System.Text.Encoding.UTF8.GetBytes(Encrypter.EncryptTextToBase64(text, AppSettings.Current.AssetKeys))];
        _rig.Await(AssetBundleManifestNames.InitializeAssetBundleManifest());
        _rig.Await(AssetBundleVersionLoader.PrepareVersionList());

        Assert.Equal(1000, AssetBundleVersionLoader.AssetsLength(["music_1", "music_2", "music_3"]));
    }

    [Theory]
    [InlineData(Megabyte * 5 / 2, "（約<color=#EE2288FF>2MB</color>）")]
    [InlineData(Megabyte * 7 / 2, "（約<color=#EE2288FF>4MB</color>）")]
    public void HalvesRoundToEven(long bytes, string note) =>
        Assert.Equal(note, AssetBundleVersionLoader.GetMessaeg(bytes));
}
