/*
 * Runs the bundle loader against a real local file server and checks downloading, caching,
 * deciphering, variants, dependencies and failures. BundleRig writes the bundles listed in the
 * field below, records the requested file names and can replace a file or answer with an error.
 * Loads are observables that move on only while the rig steps frames, so each test awaits them
 * through it. Restart drops the running app but keeps its data folder, which separates what is
 * held in memory from what is on disk.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Painting;
using Quaverly.Game.Story;
using SkiaSharp;
using static Mirulo.AssetBundles.AssetBundleLoader;

namespace Quaverly.Tests.Assets;

public sealed class AssetBundleLoaderTests : IDisposable
{
    private const float Timeout = 30;

    /// <summary>
    /// The pictures differ in side length, so a test can tell from Size.X alone which one it was
    /// given. The bundle main_2_encrypted carries the name of an enciphered bundle but holds plain
    /// bytes, so it downloads well and then fails to decipher.
    /// </summary>
    private readonly BundleRig _rig = new(output =>
    {
        output.Pictures(ImageManager.Type.Music, Square("1", side: 3));
        output.VariantBundles(
            "card_chara_l_7", quality => Square("7", quality == AssetBundleVariantNames.Variants.High ? 8 : 4));
        output.EncipheredPack("characterss_pack_1", [Square("1", side: 1), Square("2", side: 2)]);
        output.EncipheredBundle("main_1", BundleAsset.Data("main_1", new AdvScenario { Title1 = "序章" }));
        output.Bundle("main_2_encrypted", BundleAsset.Bytes("main_2_encrypted", new byte[64]));
        output.Bundle("home", BundleAsset.Scene("Home"));
    });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASecondStartDownloadsOnlyManifests()
    {
        LoadOneOfEach();
        _rig.Restart();
        LoadOneOfEach();
        // Restart empties the request list, so only the second round is looked at. Manifests are
        // fetched anew on each start, while the bundles come from the data folder.
        Assert.All(_rig.Requests, name => Assert.StartsWith("Android_", name));

        void LoadOneOfEach()
        {
            Assert.Equal(3, _rig.Await(Jacket()).Size.X);
            Assert.Equal("序章", _rig.Await(Scenario("main_1"))!.Title1);
            Assert.Equal(2, _rig.Await(FromPack("2"))!.Size.X);
            // An id that the pack does not hold gives null and not an error.
            Assert.Null(_rig.Await(FromPack("3")));
        }
    }

    [Fact]
    public void TheActiveVariantIsLoadedAndReplacesTheOtherInTheCache()
    {
        Assert.Equal(4, _rig.Await(LoadAssetAndDecrypt<Sprite>("card_chara_l_7", "7", Timeout))!.Size.X);
        AssetBundleManager.ActiveVariants = ["high"];
        Assert.Equal(8, _rig.Await(LoadAssetAndDecrypt<Sprite>("card_chara_l_7", "7", Timeout))!.Size.X);

        // IsCacheExist answers for the active variant. Loading the high one displaced the normal
        // one, so after switching back the same name counts as not cached.
        Assert.True(AssetBundleManager.IsCacheExist("card_chara_l_7_encrypted"));
        AssetBundleManager.ActiveVariants = ["normal"];
        Assert.False(AssetBundleManager.IsCacheExist("card_chara_l_7_encrypted"));
    }

    [Fact]
    public void SimultaneousLoadsShareOneDownloadAndOneDecipheredAsset()
    {
        // Zip subscribes to both loads before either finishes, so the second has to join the first
        // one's download and deciphering.
        var (first, second) = _rig.Await(Scenario("main_1").Zip(Scenario("main_1")));
        Assert.Same(first, second);
        Assert.Single(_rig.Requests, "main_1_encrypted");

        // With the deciphered assets forgotten, the next load has to build a new object.
        ClearCacheDecryptedAsset();
        Assert.NotSame(first, _rig.Await(Scenario("main_1")));
    }

    /// <summary>
    /// The first case withholds the bundle itself, the second the manifest that has to be read
    /// before it. The error names the bundle and asset in one case and passes on the failed
    /// manifest download in the other.
    /// </summary>
    [Theory]
    [InlineData("music_1", "load asset error [music_1:1]")]
    [InlineData("Android_others2", "Failed downloading bundle Android_others2 from http://")]
    public void AFailedDownloadFailsTheLoadAndALaterTrySucceeds(string file, string message)
    {
        List<string> published = [];
        AssetBundleManager.OnErrorObservable().Subscribe(published.Add);
        _rig.Replaced[file] = null;
        Assert.StartsWith(message, Assert.Throws<AssetLoadException>(() => _rig.Await(Jacket())).Message);
        // One failure is published once, with the same text that DownloadingErrors keeps under the
        // file's name; the successful retry then removes that entry.
        Assert.Equal(AssetBundleManager.DownloadingErrors[file], Assert.Single(published));

        _rig.Replaced.Clear();
        _rig.Await(Jacket());
        Assert.Empty(AssetBundleManager.DownloadingErrors);
    }

    [Fact]
    public void EveryKindOfLoadReportsItsFailure()
    {
        // Null makes the server answer with an error status. Only these two files are withheld, so
        // the scenario load fails through its manifest, not through main_1 itself. The last load
        // gets its bundle, but music_1 holds a picture and no scene.
        _rig.Replaced["home"] = _rig.Replaced[AssetBundleManifestNames.SS] = null;
        IObservable<Unit>[] loads =
        [
            AssetBundleManifestNames.InitializeAssetBundleManifest(),
            Scenario("main_1").AsUnit(),
            LoadAssetBundle("home", Timeout),
            LoadLevel("home", "Home", Timeout),
            LoadLevel("music_1", "Home", Timeout),
        ];
        Assert.All(loads, load => Assert.Throws<AssetLoadException>(() => _rig.Await(load)));
    }

    [Fact]
    public void AFailedOrAbandonedDecipheringDoesNotBlockTheNext()
    {
        Assert.Throws<AssetLoadException>(() => _rig.Await(Scenario("main_2")));
        // The repeat must end with the same error; a first attempt still registered as running
        // would leave it waiting.
        Assert.Throws<AssetLoadException>(() => _rig.Await(Scenario("main_2")));

        // With a timeout of 0 the caller gives up at once, and the load after it must still get
        // its scenario.
        Assert.Throws<TimeoutException>(() => _rig.Await(Scenario("main_1", timeout: 0)));
        Assert.NotNull(_rig.Await(Scenario("main_1")));
    }

    [Fact]
    public void ABadFileNeverEntersTheCacheAndADamagedOneIsFetchedAgain()
    {
        // The first replacement is no bundle at all. The second is well formed but has other
        // content than the manifest promises, so being readable is not enough to be kept.
        foreach (var wrong in (byte[][])[[1, 2, 3], BundleFile.Write(Square("1", side: 9))])
        {
            _rig.Replaced["music_1"] = wrong;
            Assert.Throws<AssetLoadException>(() => _rig.Await(Jacket()));
            Assert.Equal(0, BundleCache.Current.BytesHeld);
        }

        _rig.Replaced.Clear();
        _rig.Await(Jacket());
        // Single also shows that the jacket's bundle is the only file in the data folder. One
        // extra byte makes it differ from what was stored, and the restarted app has to notice
        // that and download it again.
        File.AppendAllText(Directory.GetFiles(_rig.DataFolder, "*", SearchOption.AllDirectories).Single(), "!");
        _rig.Restart();
        _rig.Await(Jacket());
        Assert.Contains("music_1", _rig.Requests);
    }

    [Fact]
    public void AScreenBundleAddsTheSceneItNames()
    {
        // The bundle only names its scene; the nodes come from this definition, which has to exist
        // before the load.
        World.Define("Home", () => new Node("Home"));
        _rig.Await(LoadLevel("home", "Home", Timeout));
        Assert.True(World.IsLoaded("Home"));
    }

    [Fact]
    public void ABulkLoadOfASceneEndsAsSoonAsTheSceneIsAskedFor()
    {
        World.Define("Home", () => new Node("Home"));
        _rig.Await(AssetBundleManifestNames.InitializeAssetBundleManifest());
        List<string> events = [];
        var loader = World.Add(new AssetBundlesAssetLoader
        {
            AssetData = new AssetData { DownloadABList = [new("home", "Home", IsScene: true)] },
            OnProgress = (done, _) => events.Add($"{done}"),
            OnError = error => events.Add(error),
            OnComplete = () => events.Add("done"),
        });

        _rig.Await(Frames.FromRoutine(loader.Load));
        // The loader's routine has already ended by now. The scene may appear some frames later,
        // and waiting for it must add no further event.
        _rig.RunUntil(() => World.IsLoaded("Home"));
        Assert.Equal("1, done", string.Join(", ", events));
    }

    [Fact]
    public void DependenciesComeAndGoWithTheirBundle()
    {
        _rig.Await(LoadAssetBundleManifest("Android"));
        _rig.Await(AssetBundleManifestNames.InitializeAssetBundleManifest());
        // The dependency is written into the manifest held in memory, so that manifest has to be
        // loaded first and the change made before home is asked for.
        var listed = AssetBundleManager.GetManifest("Android")!.Bundles;
        listed["home"] = listed["home"] with { Dependencies = ["music_1"] };

        _rig.Await(LoadAssetBundle("home", Timeout).Merge(LoadAssetBundle("home", Timeout)));
        _rig.RunUntil(() => AssetBundleManager.GetLoadedAssetBundle("home", out _) is not null);
        Assert.NotNull(AssetBundleManager.GetLoadedAssetBundle("music_1", out _));

        // One unload suffices after two simultaneous loads, and music_1, which was loaded only as
        // a dependency, goes with its bundle.
        AssetBundleManager.UnloadAssetBundle("home");
        Assert.Null(AssetBundleManager.GetLoadedAssetBundle("home", out _));
        Assert.Null(AssetBundleManager.GetLoadedAssetBundle("music_1", out _));
    }

    [Fact]
    public void TheCallbackLoaderDeciphersToo()
    {
        AdvScenario? scenario = null;
        var host = World.Add(new AssetBundlesAssetLoader());
        AssetBundlePartial.GetAssetAndDecrypt<AdvScenario>(
            host, "main_1", "main_1", it => scenario = it, null, Timeout);
        // The wait is the check: RunUntil fails the test if the callback has not delivered the
        // scenario within its frame limit.
        _rig.RunUntil(() => scenario?.Title1 == "序章");
    }

    private static IObservable<Sprite> Jacket() => LoadAsset<Sprite>("music_1", "1", Timeout);

    private static IObservable<Sprite?> FromPack(string id) =>
        LoadAssetAndDecryptForPack<Sprite>("characterss_pack_1", "characterss_pack_1", id, Timeout);

    private static IObservable<AdvScenario?> Scenario(string label, float timeout = Timeout) =>
        LoadAssetAndDecrypt<AdvScenario>(label, label, timeout);

    /// <summary>
    /// Nothing is painted, since the tests look only at the picture's size.
    /// </summary>
    private static BundleAsset Square(string name, int side)
    {
        using var bitmap = Painter.Rasterize(side, side, scale: 1, _ => { });
        return BundleAsset.Picture(name, bitmap, SKEncodedImageFormat.Png);
    }
}
