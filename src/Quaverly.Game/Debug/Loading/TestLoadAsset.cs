/*
 * Tests loading a single card picture in normal or high quality. The id typed in is kept in
 * _cardId, and the load button fetches manifests and master data before it adds a row for that
 * card. Changing the quality empties the existing rows, drops loaded bundles and sets the variant
 * for later loads. The other button clears the cached version of whichever quality is not
 * selected.
 */
using System.Globalization;
using Quaverly.Game.Debug.TestScenes;
using Variants = Quaverly.Game.Assets.AssetBundleVariantNames.Variants;

namespace Quaverly.Game.Debug.Loading;

/// <summary>One card's picture loaded under a chosen picture quality, and the cache of the other quality cleared.</summary>
public sealed class TestLoadAsset : TestScene
{
    private readonly List<TestLoadAssetList> _list = [];

    public Func<TestLoadAssetList> RowTemplate { get; } = TestLoadAssetList.Create;
    public Node _container { get; } = Kit.Row().Named("Container").Spaced(12).Node;
    public InputField _inputCardId { get; } = Kit.Field("Input Card Id", "カードID", 6);
    public Toggle _toggleNormal { get; } = Kit.Radio("Toggle Variant Normal", "normal", TypeScale.Body.OnDark());
    public Toggle _toggleHigh { get; } = Kit.Radio("Toggle Variant High", "high", TypeScale.Body.OnDark());
    private readonly Button _buttonLoad = Kit.PrimaryButton("Button Load", "ロード");
    private readonly Button _buttonClearCache = Kit.Button("Button Clear Cache", "他の画質のキャッシュを削除");

    public Variants _currentVariant { get; private set; }
    public IReadOnlyList<TestLoadAssetList> Rows => _list;
    public int _cardId { get; private set; }

    /// <summary>
    /// Text that is not a whole number, or is too large for an int, becomes 0.
    /// </summary>
    public void OnEndEdit_CardId(string id) =>
        _cardId = int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public void OnValueChanged_VariantNormal(bool isOn)
    {
        if (isOn)
            ChangeVariant(Variants.Normal);
    }

    public void OnValueChanged_VariantHigh(bool isOn)
    {
        if (isOn)
            ChangeVariant(Variants.High);
    }

    public void OnCickLoad()
    {
        LoadingTests.Clear(_container);
        // The card is looked up inside the callback because the table is only loaded by then. The
        // id is read at that moment too, so an edit made while loading counts.
        LoadingTests.LoadManifestsAndMasterData(this, () =>
        {
            // An id that no card has adds no row and shows no message.
            if (QuorinMasterData.Tables.card.FirstOrDefault(card => card.id == _cardId) is not { } card)
                return;
            var row = RowTemplate();
            _container.With(row.Node);
            row.Render(card);
            _list.Add(row);
        });
    }

    /// <summary>
    /// With high selected the normal cache is cleared, and the other way round.
    /// </summary>
    public void OnClickClearCache() => LoadingTests.LoadManifestsAndMasterData(this, () =>
        ImageManager.ClearCachedVersionByVarian(_currentVariant == Variants.High ? Variants.Normal : Variants.High));

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(
            Kit.Row(_inputCardId, Kit.Row(_toggleNormal, _toggleHigh).Spaced(16).Exclusive(), _buttonLoad, _buttonClearCache).Spaced(16),
            _container).Spaced(24),
    ];

    protected override void OnStart()
    {
        // The silent set does not reach the handler, so ChangeVariant is called by hand at the
        // end, once everything is connected.
        _toggleNormal.SetSilently(true);
        _inputCardId.EditEnded.Subscribe(this, OnEndEdit_CardId);
        _toggleNormal.Changed.Subscribe(this, OnValueChanged_VariantNormal);
        _toggleHigh.Changed.Subscribe(this, OnValueChanged_VariantHigh);
        _buttonLoad.Clicked.Subscribe(this, _ => OnCickLoad());
        _buttonClearCache.Clicked.Subscribe(this, _ => OnClickClearCache());
        LoadingTests.Clear(_container);
        ChangeVariant(Variants.Normal);
    }

    private void ChangeVariant(Variants variant)
    {
        _currentVariant = variant;
        // Rows let go of their pictures first, since the unload below only drops pictures that
        // nothing shows. The bundle manager is then reset before it is told the new variant.
        foreach (var row in _list)
            row.Reset();
        _list.Clear();
        LoadingTests.UnloadUnusedAssets();
        AssetBundleManager.Reset();
        AssetBundleManager.ActiveVariants = [AssetBundleVariantNames.TextOf(variant)];
    }
}
