/*
 * Loads models with their idle motion, and stage data, from asset bundles for a multiplayer scene.
 * A Load call pushes a loading stream into the Requests of one of three pipelines. That pipeline
 * follows the stream and passes its value to Results, which the OnLoaded methods expose. Subscribe
 * to a result before calling its Load, because a Subject does not replay values to late
 * subscribers. The loaders that return a stream can also be used directly, without the pipelines.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Space;
using Quaverly.Game.Live.Charts.Multiplayer;

namespace Quaverly.Game.Assets;

/// <summary>A character's model, as a template to copy, and the controller of its idle motion.</summary>
public sealed record MultiplayerModel(ModelMotion Controller, Mesh Model);

public sealed record MultiplayerStage(MultiplayerStageGameStageData StageData, TextAsset Text);

/// <summary>
/// Loads the material of a multiplayer stage, for a test scene. Requests and results are separate streams. Of each
/// kind only the newest request is followed, and a failure ends that kind for good.
/// </summary>
public sealed class MultiPlayerABManager : LastingSingleton<MultiPlayerABManager>
{
    public const int DRESS_ID = 1;
    public const string ASSETBUNDLE_NAME_PREFIX_CHARACTER = "model_";
    public const string ASSETBUNDLE_NAME_PREFIX_STAGEDATA = "multi_stage";
    public const string SUFFIX_ASSETBUNDLE_NAME = "multi_";
    public const string ANIMATION_ASSETBUNDLE_NAME = "model_animations";
    public const string ASSETNAME_STAGE = "stage";
    public const string ASSETNAME_BMS = "bms";

    private const float Timeout = GameSettings.TIMEOUT_RESOURCES;

    /// <summary>
    /// One pipeline for each kind, so that a new request or a failure of one kind leaves the other
    /// two running. A single model and a list of models count as different kinds.
    /// </summary>
    private readonly Pipeline<MultiplayerModel> model = new();
    private readonly Pipeline<MultiplayerModel[]> models = new();
    private readonly Pipeline<MultiplayerStage> stage = new();

    /// <summary>The bundle of the animations that all models share.</summary>
    public static string AnimationAssetBundleNames => ANIMATION_ASSETBUNDLE_NAME.ToLowerInvariant();

    public static void Load(MasterCharacter masterCharacter) =>
        Required.model.Requests.OnNext(LoadAnimationAndModel(masterCharacter));

    /// <summary>
    /// Zip yields the array in the order of the characters, once all of them are loaded. Over no
    /// streams it would yield no array, so an empty list is answered here with an empty array.
    /// </summary>
    public static void Load(IReadOnlyList<MasterCharacter> masterCharacters) => Required.models.Requests.OnNext(
        masterCharacters.Count == 0
            ? Observable.Return<MultiplayerModel[]>([])
            : masterCharacters.Select(LoadAnimationAndModel).Zip().Select(pairs => pairs.ToArray()));

    /// <summary>
    /// Despite its name, the constant goes in front: the label "stage1" gives the bundle
    /// "multi_stage1".
    /// </summary>
    public static void Load(MasterStage masterStage) =>
        Required.stage.Requests.OnNext(LoadStageData(SUFFIX_ASSETBUNDLE_NAME + masterStage.stage_label));

    public static IObservable<MultiplayerModel> OnLoadedModelObservable() => Required.model.Results;

    public static IObservable<MultiplayerModel[]> OnLoadedModelsObservable() => Required.models.Results;

    public static IObservable<MultiplayerStage> OnLoadedStageDataObservable() => Required.stage.Results;

    public static string GetCharacterAssetBundleName(MasterCharacter masterCharacter) =>
        ASSETBUNDLE_NAME_PREFIX_CHARACTER + GetCharacterAssetName(masterCharacter);

    /// <summary>
    /// A res_id of 12 gives the asset "12_1" in the bundle "model_12_1". Its motion is
    /// "Animator_12" in "model_12_animations", with no dress number, so it does not depend on the
    /// dress.
    /// </summary>
    public static string GetCharacterAssetName(MasterCharacter masterCharacter) => $"{masterCharacter.res_id}_{DRESS_ID}";

    public static string GetCharacterAnimationAssetBundleName(MasterCharacter masterCharacter) =>
        $"{ASSETBUNDLE_NAME_PREFIX_CHARACTER}{masterCharacter.res_id}_animations";

    public static string GetCharacterAnimationAssetName(MasterCharacter masterCharacter) =>
        $"Animator_{masterCharacter.res_id}";

    public static IObservable<Mesh?> LoadModel(MasterCharacter masterCharacter) =>
        AssetBundleLoader.LoadAssetAndDecrypt<Mesh>(
            GetCharacterAssetBundleName(masterCharacter), GetCharacterAssetName(masterCharacter), Timeout);

    public static IObservable<ModelMotion> LoadAnimationController(MasterCharacter masterCharacter) =>
        AssetBundleLoader.LoadAsset<ModelMotion>(
            GetCharacterAnimationAssetBundleName(masterCharacter), GetCharacterAnimationAssetName(masterCharacter), Timeout);

    /// <summary>
    /// Yields only when both parts have arrived. A null model throws inside the selector, which
    /// reaches the subscriber as an error of the stream instead of a record without a mesh.
    /// </summary>
    public static IObservable<MultiplayerModel> LoadAnimationAndModel(MasterCharacter masterCharacter) =>
        LoadAnimationController(masterCharacter)
            .Zip(LoadModel(masterCharacter), (controller, model) => new MultiplayerModel(
                controller, model ?? throw Missing(GetCharacterAssetBundleName(masterCharacter))));

    public static IObservable<MultiplayerStage> LoadStageData(string assetBundleName)
    {
        // Both parts lie in the one bundle and carry its name: "multi_stage1" holds
        // "multi_stage1_stage" and "multi_stage1_bms". If either is null, the whole stage fails
        // with that asset's name in the message.
        return Part<MultiplayerStageGameStageData>(ASSETNAME_STAGE)
            .Zip(Part<TextAsset>(ASSETNAME_BMS), (data, text) => new MultiplayerStage(
                data ?? throw Missing($"{assetBundleName}_{ASSETNAME_STAGE}"),
                text ?? throw Missing($"{assetBundleName}_{ASSETNAME_BMS}")));

        IObservable<T?> Part<T>(string suffix) where T : class => AssetBundleLoader
            .LoadAssetAndDecrypt<T>(assetBundleName, assetBundleName, $"{assetBundleName}_{suffix}", Timeout);
    }

    /// <summary>Does nothing: a copy of a model needs nothing set for the engine's flat shading.</summary>
    public static void RepplayShaders(Node sceneObject) { }

    /// <summary>
    /// Requests are heard only from here on. One pushed earlier would be lost, as a Subject drops a
    /// value that has no subscriber.
    /// </summary>
    protected override void OnKept()
    {
        model.Connect(this);
        models.Connect(this);
        stage.Connect(this);
    }

    private static AssetLoadException Missing(string name) => new($"{name} is not in its bundle.");

    private sealed class Pipeline<T>
    {
        public Subject<IObservable<T>> Requests { get; } = new();

        public Subject<T> Results { get; } = new();

        /// <summary>
        /// Switch leaves the older stream when a newer request arrives, so a slow earlier load
        /// cannot deliver its result after the newer one.
        /// </summary>
        public void Connect(Component owner) => Requests.Switch().Subscribe(owner, Results.OnNext, Results.OnError);
    }
}
