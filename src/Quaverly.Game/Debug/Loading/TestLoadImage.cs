/*
 * Tries the different picture loads side by side, each with its own button and image. The
 * constructor pairs buttons with actions, Layout places them and OnStart connects them. Single
 * loads go straight into an image, the multiple load fills three images together, and the card
 * buttons load the master data first. The variant button resets the bundle manager and changes the
 * active variant for the loads that follow it.
 */
using Quaverly.Game.Debug.TestScenes;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Debug.Loading;

/// <summary>One button for each way of loading a picture, each showing what it loaded.</summary>
public sealed class TestLoadImage : TestScene
{
    private static readonly int[] MultipleIds = [1, 2, 3];
    /// <summary>
    /// Matched with MultipleIds by position: picture 1 as CardCharacterL, 2 as CardCharacterM and 3
    /// as Music. LoadMultiple fills three images, so both arrays need three entries.
    /// </summary>
    private static readonly Kind[] MultipleKinds = [Kind.CardCharacterL, Kind.CardCharacterM, Kind.Music];
    private static readonly int[] OtherManifestCardIds = [1, 7, 18];

    public Image _image1 { get; } = Kit.Picture(null, 120, 160).Named("Image 1");
    public Image _image2 { get; } = Kit.Picture(null, 120, 160).Named("Image 2");
    public Image _image_m_1 { get; } = Kit.Picture(null, 120, 160).Named("Image M 1");
    public Image _image_m_2 { get; } = Kit.Picture(null, 120, 160).Named("Image M 2");
    public Image _image_m_3 { get; } = Kit.Picture(null, 120, 160).Named("Image M 3");
    public Image _imageOtherManifest1 { get; } = Kit.Picture(null, 120, 160).Named("Image Other Manifest 1");
    public Image _imageOtherManifest2 { get; } = Kit.Picture(null, 120, 160).Named("Image Other Manifest 2");
    public Image _imageOtherManifest3 { get; } = Kit.Picture(null, 120, 160).Named("Image Other Manifest 3");
    public Image _imageTestVariant { get; } = Kit.Picture(null, 120, 160).Named("Image Test Variant");

    /// <summary>
    /// Counts presses of the variant button; its parity picks the next variant name.
    /// </summary>
    public int _testCount { get; private set; }

    private readonly (Button Button, Action Click)[] buttons;

    /// <summary>
    /// Filled in the constructor because the actions refer to instance methods, which a field
    /// initializer may not do.
    /// </summary>
    public TestLoadImage() => buttons =
    [
        (Kit.SmallButton("Button Load", "Set"), Load),
        (Kit.SmallButton("Button Load2", "SDボディ"), Load2),
        (Kit.SmallButton("Button Load Multiple", "まとめて"), LoadMultiple),
        (Kit.SmallButton("Button Other Manifest 1", $"カード{OtherManifestCardIds[0]}"), () => LoadOtherManifest1(OtherManifestCardIds[0])),
        (Kit.SmallButton("Button Other Manifest 2", $"カード{OtherManifestCardIds[1]}"), () => LoadOtherManifest2(OtherManifestCardIds[1])),
        (Kit.SmallButton("Button Other Manifest 3", $"カード{OtherManifestCardIds[2]}"), () => LoadOtherManifest3(OtherManifestCardIds[2])),
        (Kit.SmallButton("Button Test Variant", "バリアント"), LoadTestVariant),
    ];

    /// <summary>Card pictures of sizes L and M are only shipped enciphered, so they are loaded with the decrypting load.</summary>
    public void Load()
    {
        Log.Info($"{Kind.CardCharacterL} 1 : 暗号化バンドルから復号して読み込み");
        _image1.Load(ImageManager.Load2(1, Kind.CardCharacterL));
    }

    public void Load2() => _image2.Load(ImageManager.LoadSDCharacterBody(2));

    /// <summary>
    /// The three sprites arrive in one callback, in the order of the id array, so the images change
    /// together. An error is logged and leaves them as they were.
    /// </summary>
    public void LoadMultiple() => ImageManager.All(MultipleIds.Zip(MultipleKinds, LoadOfKind)).Subscribe(
        this,
        sprites =>
        {
            _image_m_1.Sprite = sprites[0];
            _image_m_2.Sprite = sprites[1];
            _image_m_3.Sprite = sprites[2];
        },
        error => Log.Info($"エラー {error.Message}"));

    public void LoadOtherManifest1(int cardId) => _imageOtherManifest1.Load(AfterMasterData(cardId));

    public void LoadOtherManifest2(int cardId) => _imageOtherManifest2.Load(AfterMasterData(cardId));

    public void LoadOtherManifest3(int cardId) => _imageOtherManifest3.Load(AfterMasterData(cardId));

    /// <summary>A bundle under a made-up quality name, "aaa" and "bbb" in turn.</summary>
    public void LoadTestVariant()
    {
        // A pending load is cancelled and the sprite cleared before the unload, so that the old
        // picture is no longer in use and cannot come back late.
        _imageTestVariant.CancelLoad();
        _imageTestVariant.Sprite = null;
        LoadingTests.UnloadUnusedAssets();
        AssetBundleManager.Reset();
        // The count is read before it is raised, so the first press uses "aaa" and the second
        // "bbb". The variant has to be set before the load at the end asks for its bundle.
        AssetBundleManager.ActiveVariants = [_testCount % 2 == 0 ? "aaa" : "bbb"];
        _testCount++;
        _imageTestVariant.Load(ImageManager.Load2(1, Kind.Test));
    }

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(
            Kit.Row(buttons.Select(button => button.Button)).Spaced(8),
            Kit.Row(_image1, _image2, _image_m_1, _image_m_2, _image_m_3).Spaced(12),
            Kit.Row(_imageOtherManifest1, _imageOtherManifest2, _imageOtherManifest3, _imageTestVariant).Spaced(12)).Spaced(20),
    ];

    protected override void OnStart()
    {
        // Each pass of the loop has its own click variable, so every handler keeps the action
        // paired with its button.
        foreach (var (button, click) in buttons)
            button.Clicked.Subscribe(this, _ => click());
        // Hands the manager the function that finds a manifest name. Only subscriptions are made
        // before this, so it is in place by the time a button can be pressed.
        AssetBundleManager.SetDelegateAssetBundleManifestName(AssetBundleManifestNames.GetManifestName);
    }

    private static IObservable<Sprite?> LoadOfKind(int id, Kind kind)
    {
        // The kind decides the loader: enciphered kinds go through Load2 and are logged, the
        // others through the plain Load.
        if (!ImageManager.IsEncrypted(kind))
            return ImageManager.Load(id, kind);
        Log.Info($"{kind} {id} : 暗号化バンドルから復号して読み込み");
        return ImageManager.Load2(id, kind);
    }

    /// <summary>
    /// LastOrDefaultAsync reduces the progress of the master data load to one value at its end,
    /// even if it gave none. The card picture is thus requested once, after the data is there, and
    /// Take(1) ends the sequence with the first sprite. A failed data load skips the picture and
    /// passes its error on.
    /// </summary>
    private static IObservable<Sprite?> AfterMasterData(int cardId) =>
        QuorinMasterData.Required.OnLoadObservable().LastOrDefaultAsync()
            .SelectMany(_ => CardImageManager.LoadCharacterImage(cardId, CardImageManager.Type.S)).Take(1);
}
