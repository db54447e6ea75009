/*
 * Loads one fixed scenario and plays it through the shared AdvPlayer. OnStart loads the asset
 * bundle manifest, then the scenario, and passes it to Run. Run sets the volumes, start page and
 * audio flag, checks the cue sheets, and then takes one of two ways. Without sound it initialises
 * the player and plays at once; with sound it first loads the textures and then the scenario with
 * its cues.
 */
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Story;

namespace Quaverly.Game.Debug.Story;

/// <summary>
/// The story player on one scenario, from a chosen page, with or without its sound. A scenario whose voice lines name
/// another cue sheet than its own stops the test before anything plays.
/// </summary>
public sealed class TestADV : TestScene
{
    private const string ScenarioLabel = "test_scenario";

    public AdvScenario? _advScenario { get; private set; }
    public int _startPage { get; set; } = 1;
    public string _userName { get; set; } = "テストユーザー";
    public bool _audio { get; set; }
    public float _volumeVoice { get; set; } = 0.6f;
    public float _volumeSE { get; set; } = 0.5f;
    public float _volumeBGM { get; set; } = 0.4f;

    private readonly Button _buttonPlayVoice = Kit.SmallButton("Button Play Voice", "ボイス再生");

    private static AdvPlayer _advPlayer => AdvPlayer.Required;

    public void PlayVoice()
    {
        // With no current page, the press does nothing.
        if (AdvPlayer.CrntAdvPageData is { } page)
            AdvPlayer.PlayVoice(page);
    }

    /// <summary>Every voice line must name the scenario's own cue sheet.</summary>
    /// <exception cref="InvalidDataException">A line names another one.</exception>
    public static void CheckVoiceCueSheets(AdvScenario scenario, string name)
    {
        // The loop throws at the first offending page. A page with an empty sheet name passes, as
        // does one that names the scenario's own sheet.
        foreach (var page in scenario.Pages.Where(page => page.voiceCueSheet != "" && page.voiceCueSheet != name))
            throw new InvalidDataException($"指定しているボイスのキューシート名がおかしい！ >>>> {page.voiceCueSheet} : {page.voiceCueName}");
    }

    protected override IEnumerable<SceneObject> Layout() => [_buttonPlayVoice.At(Anchor.TopRight, -120, -40)];

    protected override void OnStart()
    {
        _buttonPlayVoice.Clicked.Subscribe(this, _ => PlayVoice());
        // The manifest comes first because the scenario is loaded from an asset bundle; a failure
        // of either ends in the same error log.
        AssetBundleManifestNames.InitializeAssetBundleManifest()
            .SelectMany(_ => AssetBundleVersionLoader.LoadScenario(ScenarioLabel))
            .Subscribe(this, Run, error => Log.Error($"{ScenarioLabel} を読み込めません: {error.Message}"));
    }

    private void Run(AdvScenario scenario)
    {
        _advScenario = scenario;
        CueAudioManager.InitVolume(_volumeBGM, _volumeSE, _volumeVoice);
        // The start page and audio flag are set before Init or Load, which prepare the player for
        // playing.
        var player = _advPlayer;
        (player.startPage, player.Audio) = (_startPage, _audio);
        player.OnScenarioEndObservable().Subscribe(this, onCompleted: () => Log.Info("シナリオ終了"));
        // Stands before Visible, so a scenario that fails the check never brings the player up.
        CheckVoiceCueSheets(scenario, ScenarioLabel);
        player.Visible();
        if (!_audio)
        {
            // If Init returns false, nothing is played.
            if (player.Init(scenario, _userName))
                player.Play();
            return;
        }

        // Load reports through the observer it is given, and Play waits for that report. Disposing
        // of the stream does not cancel a load under way, as it returns an empty disposable.
        player.LoadTextures(scenario)
            .SelectMany(_ => Observable.Create<Unit>(observer =>
            {
                player.Load(observer, ScenarioLabel, scenario, _userName);
                return Disposable.Empty;
            }))
            .Subscribe(this, _ => player.Play());
        // Reached only with sound, since the silent way has returned by now.
        player.OnScenarioEndObservable().Subscribe(this, _ => player.UnregistCue());
    }
}
