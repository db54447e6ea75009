/*
 * Drives MultiPlayerABManager from three buttons and shows or logs what it loads. A press only
 * looks up master rows and requests a load; the result comes back later through the manager's
 * observables to ShowOne, ShowAll or LogStageData. OnStart subscribes to those before it starts
 * loading the master data, and until that data is there the lookups yield nothing. Both model
 * handlers empty _container first, so a new result replaces the models shown before.
 */
using Quaverly.Engine.Space;
using Quaverly.Game.Debug.Loading;
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Live;

namespace Quaverly.Game.Debug.Multiplayer;

/// <summary>
/// Loads the multiplayer material: one character's model at a time, the first six at once, or one stage's chart
/// data, which it logs. The models stand under a camera that keeps sweeping about them and two pulsing lights.
/// </summary>
public sealed partial class TestLoadMultiplayerAB : TestScene
{
    private const int StageDataMusicId = 47;
    /// <summary>
    /// An exclusive bound: characters 1 to 6 are covered.
    /// </summary>
    private const int CharactersBelow = 7;
    private const float Spacing = 1.2f;
    /// <summary>
    /// With the spacing of 1.2, six models stand at -3, -1.8, -0.6, 0.6, 1.8 and 3, centred on the
    /// pivot.
    /// </summary>
    private const float FirstX = -3;

    /// <summary>
    /// The character that the next press loads, not the one on show.
    /// </summary>
    public int _characterId { get; private set; } = 1;

    public Node _container { get; } = new Node("Container").Having(new Transform3D());
    public Transform3D _containerCamera { get; } = new();
    public Light _light { get; } = new();
    public Light _light2 { get; } = new();

    private readonly Button _buttonLoad = Kit.Button("Button Load", "1人ずつ読み込む");
    private readonly Button _buttonLoadMultiple = Kit.Button("Button Load Multiple", "6人まとめて読み込む");
    private readonly Button _buttonLoadStageData = Kit.PrimaryButton("Button Load StageData", "ステージデータ");

    public void OnClickLoad()
    {
        // Without master data, or without a row for this ID, the press does nothing and the ID
        // stays, so the next press tries the same character again.
        var character = Master?.character.FirstOrDefault(row => row.id == _characterId);
        if (character is null)
            return;

        // Moves on as soon as the load is requested, whatever comes of it. From 5 it goes to 6,
        // and from 6 it wraps to 1, as 7 reaches the bound.
        _characterId = _characterId + 1 >= CharactersBelow ? 1 : _characterId + 1;
        MultiPlayerABManager.Load(character);
    }

    /// <summary>
    /// Before the master data has loaded, this passes an empty array.
    /// </summary>
    public void OnClickLoad_multiple() =>
        MultiPlayerABManager.Load([.. Master?.character.Where(row => row.id < CharactersBelow) ?? []]);

    /// <summary>Without an Easy stage of the song, the press only logs that there is none.</summary>
    public void OnClickLoad_StageData()
    {
        var stage = Master?.stage.FirstOrDefault(row =>
            row.music_id == StageDataMusicId && row.difficulty_kind == (int)StageDifficulty.Easy);
        if (stage is null)
        {
            Log.Warning($"楽曲{StageDataMusicId}の{StageDifficulty.Easy}ステージがありません。");
            return;
        }

        MultiPlayerABManager.Load(stage);
    }

    /// <summary>Until it has loaded, the buttons find no rows.</summary>
    private static MasterDataSet? Master => QuorinMasterData.Required.data;

    protected override void OnStart()
    {
        _buttonLoad.Clicked.Subscribe(this, _ => OnClickLoad());
        _buttonLoadMultiple.Clicked.Subscribe(this, _ => OnClickLoad_multiple());
        _buttonLoadStageData.Clicked.Subscribe(this, _ => OnClickLoad_StageData());

        // Subscribed before any load can be requested, so that no result is missed. The model
        // streams log 完了 when they complete, while LogStageData logs it itself after each stage.
        MultiPlayerABManager.OnLoadedModelObservable().Subscribe(this, ShowOne, LogError, () => Log.Info("完了"));
        MultiPlayerABManager.OnLoadedModelsObservable().Subscribe(this, ShowAll, LogError, () => Log.Info("完了"));
        MultiPlayerABManager.OnLoadedStageDataObservable().Subscribe(this, LogStageData, LogError);
        CameraLoop().Subscribe(this);
        LightLoop().Subscribe(this);

        // The buttons look the characters and the stage up in the master data.
        LoadingTests.LoadManifestsAndMasterData(this, () => { });
    }

    private void ShowOne(MultiplayerModel model)
    {
        // Clearing first keeps a single model on the stage, at the centre.
        LoadingTests.Clear(_container);
        _container.With(InstantinateModel(model, Vector3.Zero));
    }

    private void ShowAll(MultiplayerModel[] models)
    {
        LoadingTests.Clear(_container);
        // Models are placed by their position in the array, not by character ID, so a shorter
        // array fills the row from the left.
        for (var i = 0; i < models.Length; i++)
            _container.With(InstantinateModel(models[i], new Vector3(i * Spacing + FirstX, 0, 0)));
    }

    private static void LogStageData(MultiplayerStage stage)
    {
        Log.Info($"MultiplayerStageGameStageData: {stage.StageData}");
        Log.Info($"TextAsset: {stage.Text.Text}");
        foreach (var color in stage.StageData.ButtonColors)
            Log.Info(color.ToString());
        Log.Info("<color=yellow>完了</color>");
    }

    /// <summary>
    /// Written at info level; only the colour tag sets it apart from the other messages.
    /// </summary>
    private static void LogError(Exception error) => Log.Info($"<color=red>エラー:</color> {error.Message}");

    private static Node InstantinateModel(MultiplayerModel characterSet, Vector3 position)
    {
        // Each call makes a new node with its own transform, so models can stand side by side.
        var copy = new Node("Model").Having(new Transform3D { Position = position }, new MeshModel(characterSet.Model));
        // Runs once the mesh is on the node, because it works on the node it is given.
        MultiPlayerABManager.RepplayShaders(copy);
        copy.Add(new ModelAnimator()).Controller = characterSet.Controller;
        return copy;
    }
}
