using System.Globalization;
using Quaverly.Engine.Audio;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Audio;

/// <summary>
/// A browser of voice cue sheets: for each configured family, download, register, unregister and play voice cues by
/// character code and voice number, with a voice volume slider.
/// </summary>
public sealed partial class TestVoice : TestScene
{
    public Label _textMove { get; } = Kit.Text("♪", TypeScale.Heading.OverArt());
    public Label _textFPS { get; } = Kit.Text("", TypeScale.Caption.OnDark());
    public Label _textVoiceVolume { get; } = Kit.Text("", TypeScale.Body.OnDark());
    public Slider _sliderVoiceVolume { get; } = Kit.Slider("Slider Voice Volume", 260, 0, 10);

    public string[] _character_xxxs { get; } = ["mne", "rha", "nho", "wba", "sri", "bka", "kko", "mmo", "rmu", "cri", "koa"];
    public string[] _character_names { get; } = ["mne", "rha", "nho", "wba", "sri", "bka", "kko", "mmo", "rmu", "cri", "koa"];

    /// <summary>Family, cue head, lowest and highest voice number.</summary>
    public string[] _acbInfoData { get; set; } = ["character,sy,1,20", "stage,sy,14,24"];

    /// <summary>Cue sheet, cue head and voice number.</summary>
    public string[] _acbInfo2Data { get; set; } = ["gacha,sy,11", "levelup,sy,12", "grow,sy,13"];

    public AcbInfo?[] _acbInfo { get; private set; } = [];
    public AcbInfo2?[] _acbInfo2 { get; private set; } = [];

    private readonly Node rows = Kit.Column().Named("Rows").Spaced(10).Node;

    private RunningText Running => field ??= new(_textMove);
    private FrameRateText FrameRate => field ??= new(_textFPS, "0.000");

    public void OnValueChangedSliderVoice()
    {
        var level = _sliderVoiceVolume.Value;
        _textVoiceVolume.Text = string.Create(CultureInfo.InvariantCulture, $"現在のVoice音量設定={(int)level}");
        Mixer.Current.SetCategoryVolume("Voice", level / 10);
    }

    protected override IEnumerable<SceneObject> Layout()
    {
        foreach (var fields in _acbInfoData.Select(entry => entry.Split(',')).Where(fields => fields.Length == 4))
            rows.With(AcbInfo.Layout(fields[0]));
        foreach (var fields in _acbInfo2Data.Select(entry => entry.Split(',')).Where(fields => fields.Length == 3))
            rows.With(AcbInfo2.Layout(fields[0]));
        return
        [
            Page.Sky(),
            Kit.Column(Kit.Row(_sliderVoiceVolume, _textVoiceVolume).Spaced(16), rows).Spaced(20),
            _textMove.At(Anchor.TopLeft, 40, -60),
            _textFPS.At(Anchor.TopLeft, 24, -20),
        ];
    }

    protected override void OnStart()
    {
        Running.Start();
        _sliderVoiceVolume.Changed.Subscribe(this, _ => OnValueChangedSliderVoice());
        _sliderVoiceVolume.Value = LocalData.Instance.volumeVoice * 10;
        _acbInfo = [.. _acbInfoData.Select(entry => entry.Split(',')).Select(fields => fields.Length == 4 ? new AcbInfo(this, fields) : null)];
        _acbInfo2 = [.. _acbInfo2Data.Select(entry => entry.Split(',')).Select(fields => fields.Length == 3 ? new AcbInfo2(this, fields) : null)];
    }

    protected override void OnUpdate()
    {
        Running.Run();
        FrameRate.Count();
    }

    private Node RowNode(string name) => rows.Children.First(child => child.Name == name);

    /// <summary>Installs a sheet from the download address and registers it; the progress goes to the log each frame.</summary>
    private void Install(string sheet, Button load, Action onRegistered)
    {
        load.Interactable = false;
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        var installer = CueAudioLoader.CreateLoader();
        installer.LoadAcb(sheet).Subscribe(this, path =>
        {
            Log.Info("完了");
            CueAudioLoader.RegisterAcb(sheet, path);
            load.Interactable = true;
            onRegistered();
        }, error => Log.Info(error.Message));
        Frames.EveryFrame().Subscribe(this, _ =>
        {
            if (installer.Exists() && installer.InstallerIsRrunning() && installer.InstallRequest is { } request)
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"{sheet} : {request.Progress * 100}%"));
        });
    }

    private static Button Small(string name, string caption) => Kit.SmallButton(name, caption);

    private static Node PlayGroup() => Kit.Row(
        Kit.Text("", TypeScale.Body.OnDark()).Named("Text"), Small("Button dec", "◀"), Small("Button inc", "▶"), Small("Button play", "再生"))
        .Named("play").Spaced(8).Node;
}
