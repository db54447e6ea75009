/*
 * Checks the two components that fetch many bundles in a row: AssetBundlesLoader, which only
 * brings them into the cache, and AssetBundlesAssetLoader, which hands over an asset from each.
 * Both report through callbacks or streams, which the tests gather into one comma-separated line,
 * so the order of events is checked along with their values.
 */
using Quaverly.Engine.Bundles;

namespace Quaverly.Tests.Assets;

public sealed class BulkLoadingTests : IDisposable
{
    private static readonly string[] Names = ["music_1", "music_2"];

    private readonly BundleRig _rig = new(output =>
        Array.ForEach(Names, name => output.Bundle(name, BundleAsset.Text(name, "text of " + name))));

    public BulkLoadingTests() => _rig.Await(AssetBundleManifestNames.InitializeAssetBundleManifest());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AWalkCountsDownloadedAndCachedBundles()
    {
        var loader = World.Add(new AssetBundlesLoader());
        // A downloaded bundle adds two progress reports (0, 1, then 1, 2) and a cached one a
        // single report (1, then 2); a closing 2 precedes done in both walks.
        Assert.Equal("start 2, 0, 1, 1, 2, 2, done", Walk(loader));
        // The walk leaves its bundles in the cache without keeping them loaded.
        Assert.Null(AssetBundleManager.GetLoadedAssetBundle("music_1", out _));
        Assert.Equal("start 2, 1, 2, 2, done", Walk(loader));
    }

    [Fact]
    public void AFailedLastBundleFailsTheWalkUntilItIsReset()
    {
        var loader = World.Add(new AssetBundlesLoader());
        _rig.Replaced["music_2"] = null;
        Assert.StartsWith("start 2, 0, 1, Failed downloading bundle music_2", Walk(loader));
        Assert.True(AssetBundleManager.isPause);

        // The server is well again, yet the loader repeats its remembered error until Reset is
        // called. Bundle music_1 is cached by now, hence the single 1.
        _rig.Replaced.Clear();
        Assert.StartsWith("start 2, 1, Failed downloading bundle music_2", Walk(loader));
        loader.Reset();
        Assert.EndsWith("done", Walk(loader));
    }

    [Theory]
    [InlineData(false, "text of music_1, 1, text of music_2, 2, done")]
    [InlineData(true, "text of music_1, 1, no asset, error")]
    public void TheAssetLoaderHandsOverEachAsset(bool lastFails, string expected)
    {
        if (lastFails)
            _rig.Replaced["music_2"] = null;
        List<string> events = [];
        var entries = Names.Select(name =>
            new AssetBundlesAssetLoader.AssetBundleInfo(name, name, typeof(TextAsset).FullName));
        var loader = World.Add(new AssetBundlesAssetLoader
        {
            AssetData = new AssetData { DownloadABList = [.. entries] },
            Timeout = 10,
            OnAssetProcess = (operation, _) => events.Add(operation.GetAsset<TextAsset>()?.Text ?? "no asset"),
            OnProgress = (done, _) => events.Add($"{done}"),
            OnError = _ => events.Add("error"),
            OnComplete = () => events.Add("done"),
        });
        _rig.Await(Frames.FromRoutine(loader.Load));
        Assert.Equal(expected, string.Join(", ", events));
    }

    private string Walk(AssetBundlesLoader loader)
    {
        List<string> events = [];
        // The capital letter is deliberate input: the name must still find music_1.
        loader.SetAssetBundleNames(["Music_1", "music_2"]);
        loader.OnStartObservable().Subscribe(count => events.Add($"start {count}"));
        loader.OnProgressObservable().Subscribe(done => events.Add($"{done}"));
        // The streams are subscribed before Load so that no early event is lost. Whichever of
        // error and completion comes first ends the walk and becomes the last entry.
        var end = loader.OnErrorObservable().Merge(loader.OnCompleteObservable().Select(_ => "done")).Take(1).ToWait();
        loader.Load();
        _rig.RunUntil(() => end.IsDone);
        return string.Join(", ", events.Append(end.Result));
    }
}
