/*
 * Tests throwing away bundles and loading manifests and master data again. Both buttons first go
 * through Forget, which empties the container, drops pictures and resets the bundle manager. The
 * load button then loads again under the current quality; the cache button clears the stored
 * bundles and switches quality, but loads nothing itself.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Loading;

/// <summary>Every bundle and manifest thrown away and loaded again, with the picture quality alternating each time.</summary>
public sealed class TestLoadAssetBundles : TestScene
{
    private readonly List<TestLoadAssetBundleList> _list = [];

    /// <summary>How many times the quality has changed in this run; the first change picks "high".</summary>
    private static readonly PerRun<int> VariantChanges = new();

    /// <summary>
    /// Kept for the run and not for the scene, so reopening the scene continues the alternation.
    /// </summary>
    public static int _variantChangeCount { get => VariantChanges.Value; private set => VariantChanges.Value = value; }

    public Func<TestLoadAssetBundleList> RowTemplate { get; } = TestLoadAssetBundleList.Create;
    public Node _container { get; } = Kit.Grid(6, new Vector2(132, 132)).Named("Container").Node;
    public IReadOnlyList<TestLoadAssetBundleList> Rows => _list;
    private readonly Button _buttonLoad = Kit.PrimaryButton("Button Load", "再ロード");
    private readonly Button _buttonClearCache = Kit.Button("Button Clear Cache", "キャッシュ全削除");

    public void OnClickLoad()
    {
        Forget();
        LoadingTests.LoadManifestsAndMasterData(this, () => { });
    }

    public void OnClickClearCache()
    {
        Forget();
        Log.Info($"Clear Cache : {(BundleCache.Current.ClearCache() ? "True" : "False")}");
        ChangeVariant();
    }

    protected override IEnumerable<SceneObject> Layout() =>
        [Page.Sky(), Kit.Column(Kit.Row(_buttonLoad, _buttonClearCache).Spaced(16), _container).Spaced(24)];

    protected override void OnStart()
    {
        _buttonLoad.Clicked.Subscribe(this, _ => OnClickLoad());
        _buttonClearCache.Clicked.Subscribe(this, _ => OnClickClearCache());
        LoadingTests.Clear(_container);
        ChangeVariant();
    }

    /// <summary>
    /// The nodes go first, because the unload only drops pictures that nothing shows any more.
    /// </summary>
    private void Forget()
    {
        LoadingTests.Clear(_container);
        _list.Clear();
        LoadingTests.UnloadUnusedAssets();
        AssetBundleManager.Reset();
    }

    private static void ChangeVariant()
    {
        // The count is read before it is raised: 0 picks high, 1 picks normal, 2 high again.
        AssetBundleManager.ActiveVariants = [_variantChangeCount % 2 == 0 ? "high" : "normal"];
        foreach (var variant in AssetBundleManager.ActiveVariants)
            Log.Info($"Variant : {variant}");
        _variantChangeCount++;
    }
}
