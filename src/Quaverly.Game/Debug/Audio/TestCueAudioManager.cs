/*
 * Wires buttons, a toggle and a slider to static calls of CueAudioManager and shows the manager's
 * state as text. The constructor makes each grid button together with its action, Layout places
 * them, and OnStart subscribes them along with the reserve toggle, the slider and the two latency
 * buttons. OnUpdate then polls the manager for the play time and for the playing and paused marks.
 * The looping effect's channel is remembered between clicks, while the fade time and the voice
 * loop are read from their controls at the moment of a call.
 */
using System.Globalization;
using Quaverly.Engine.Audio;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Audio;

/// <summary>
/// Every call of the audio manager on a button: effects on automatic channels, a looping effect, a reserved channel,
/// voices on chosen channels, music with a fade, pausing, a cue's length, and the latency of a plain source beside
/// that of the manager's effect channels. A text that runs across shows that frames keep coming.
/// </summary>
public sealed class TestCueAudioManager : TestScene
{
    private const string CommonSheet = "Once";
    /// <summary>
    /// Both latency buttons play this same cue at volume 1, so that the path the sound takes is
    /// what differs between them.
    /// </summary>
    private const string LatencyCue = "SE_ok";
    private const int ReservedChannel = 3;
    /// <summary>
    /// Channels run from 0 to 3, and each has its own cue, Voice_test00 to Voice_test03.
    /// </summary>
    private const int VoiceChannels = 4;

    public Toggle _toggleReserveSEChannel { get; } = Kit.Switch("Toggle Reserve SE Channel", "SEチャンネル3を予約", TypeScale.Body.OnDark());
    public Toggle _toggleVoiceLoop { get; } = Kit.Switch("Toggle Voice Loop", "ボイスをループ", TypeScale.Body.OnDark());
    public Slider _sliderBGMFadeTime { get; } = Kit.Slider("Slider BGM Fade Time", 200, 0, 5);
    public Label _textBGMFadeTime { get; } = Kit.Text("", TypeScale.Body.OnDark());
    public Label _textBGMPlayTime { get; } = Kit.Text("", TypeScale.Body.OnDark());
    public Label _textMove { get; } = Kit.Text("♪", TypeScale.Heading.OverArt());
    public Label _textFPS { get; } = Kit.Text("", TypeScale.Caption.OnDark());
    public Label _textIsPlayBGM { get; } = Kit.Text("BGM再生中", TypeScale.Body.OnDark());
    public Label _textIsPause { get; } = Kit.Text("PAUSE", TypeScale.Body.OnDark());
    public Label _textGetAcbCueSoundTime { get; } = Kit.Text("", TypeScale.Body.OnDark());
    /// <summary>
    /// Null until OnStart makes it, so its users check for null first.
    /// </summary>
    public SoundSource? _cueSrcLatencyOff { get; private set; }
    /// <summary>
    /// The channel of the looping effect, or -1 while none plays; it is the one record of what to
    /// stop.
    /// </summary>
    public int _loopSEChannel { get; private set; } = -1;

    /// <summary>
    /// The constructor fills this and OnStart subscribes the actions, so a button added after
    /// OnStart would be shown without reacting.
    /// </summary>
    private readonly List<(Button Button, Action Click)> buttons = [];
    private readonly Button _buttonLatencyOff = Kit.SmallButton("Button Latency Test Off", "遅延テスト(通常)");
    private readonly Button _buttonLatencyOn = Kit.SmallButton("Button Latency Test On", "遅延テスト(SE)");

    /// <summary>
    /// Made on first use, since an initializer could not refer to the instance's label; OnStart is
    /// the first to ask for it.
    /// </summary>
    private RunningText Running => field ??= new(_textMove);
    private FrameRateText FrameRate => field ??= new(_textFPS);

    public TestCueAudioManager()
    {
        Add("Button Play SE Once", "SEランダム", () => OnClickButtonPlaySEOnce("SE_ok,SE_cancel,SE_popup,SE_coin"));
        Add("Button Play SE Once Play Lock", "SEロック", () => OnClickButtonPlaySEOncePlayLock("SE_kira_4"));
        Add("Button Play SE Once Loop", "SEループ", () => OnClickButtonPlaySEOnceLoop("SE_applause"));
        Add("Button Stop SE Once Loop", "ループ停止", OnClickButtonStopSEOnceLoop);
        for (var channel = 0; channel < VoiceChannels; channel++)
        {
            // The loop has one variable for all its rounds, so a lambda that captured it would see
            // 4 at the click. The copy keeps 0 to 3 apart.
            var chosen = channel;
            Add($"Button Play Voice {channel}", $"Voice{channel}", () => OnClickButtonPlayVoice(chosen));
            Add($"Button Stop Voice {channel}", $"停止{channel}", () => OnClickButtonStopVoice(chosen));
        }
        Add("Button Play BGM", "BGM再生", () => OnClickButtonPlayBGM("BGM_mypage"));
        Add("Button Stop BGM", "BGM停止", OnClickButtonStopBGM);
        Add("Button Prepare BGM", "BGM準備", () => OnClickButtonPrepareBGM("BGM_mypage,2.5"));
        Add("Button Start BGM", "BGM開始", OnClickButtonStartBGM);
        Add("Button Pause", "ポーズ", () => OnClickButtonPause(true));
        Add("Button Resume", "再開", () => OnClickButtonPause(false));
        Add("Button Play NP", "NP再生", () => OnClickButtonPlayNP("SE_ok,SE_coin"));
        Add("Button Get Cue Sound Time", "キューの長さ", () => OnClickButtonGetAcbCueSoundTime("Once,SE_applause"));
    }

    /// <summary>
    /// Takes one or more cue names separated by "," and plays one drawn at random. The manager
    /// chooses the channel, and its answer goes to the log.
    /// </summary>
    public void OnClickButtonPlaySEOnce(string cueNameCSV)
    {
        var channel = CueAudioManager.PlaySEOnce(Draw(cueNameCSV), CueAudioManager.AnyChannel, 1, loop: false, playLock: false);
        Log.Info($"再生したチャンネル={channel}");
    }

    /// <summary>
    /// Differs from the plain effect only in passing playLock; a single name without a comma is
    /// drawn as itself.
    /// </summary>
    public void OnClickButtonPlaySEOncePlayLock(string cueName)
    {
        var channel = CueAudioManager.PlaySEOnce(Draw(cueName), CueAudioManager.AnyChannel, 1, loop: false, playLock: true);
        Log.Info($"再生したチャンネル={channel}");
    }

    /// <summary>
    /// The name goes to the manager as it stands, with no draw, so it must be a single cue.
    /// </summary>
    public void OnClickButtonPlaySEOnceLoop(string cueName)
    {
        // A second loop would overwrite the channel of the first, which could then no longer be
        // stopped from here.
        if (_loopSEChannel >= 0)
        {
            Log.Info("ループSE再生中・・・");
            return;
        }

        // A negative answer leaves the scene in its "no loop" state, so the next click tries
        // again.
        _loopSEChannel = CueAudioManager.PlaySEOnce(cueName, CueAudioManager.AnyChannel, 1, loop: true, playLock: false);
        Log.Info($"ループ再生したチャンネル={_loopSEChannel}");
    }

    public void OnClickButtonStopSEOnceLoop()
    {
        if (_loopSEChannel < 0)
        {
            Log.Info("ループSEが再生されていません");
            return;
        }

        // The channel is forgotten only after it has been used to stop the effect and to write the
        // log.
        CueAudioManager.StopSE(_loopSEChannel);
        Log.Info($"チャンネル{_loopSEChannel}を停止");
        _loopSEChannel = -1;
    }

    /// <summary>
    /// Passes the toggle's new state for channel 3, so the same call both reserves and releases it.
    /// </summary>
    public void OnValueChangedToggleReserveChannelSE() =>
        CueAudioManager.ReserveChannelSE(ReservedChannel, _toggleReserveSEChannel.IsOn);

    /// <summary>
    /// The channel number also picks the cue: channel 2 plays Voice_test02.
    /// </summary>
    public void OnClickButtonPlayVoice(int channel) =>
        CueAudioManager.PlayVoice(CommonSheet, $"Voice_test0{channel}", channel, 1, _toggleVoiceLoop.IsOn);

    public void OnClickButtonStopVoice(int channel) => CueAudioManager.StopVoice(channel);

    /// <summary>
    /// Starts at second 0 and loops, with the slider's present value as the fade; moving the slider
    /// later only changes what the next call passes.
    /// </summary>
    public void OnClickButtonPlayBGM(string cueName) =>
        CueAudioManager.PlayBGM(CommonSheet, cueName, 1, loop: true, _sliderBGMFadeTime.Value, 0);

    public void OnClickButtonStopBGM() => CueAudioManager.StopBGM(_sliderBGMFadeTime.Value);

    /// <summary>
    /// Called once from OnStart as well, because the label is made empty and would stay so until
    /// the slider first moves.
    /// </summary>
    public void OnValueChangedSliderBGMFadeTime() =>
        _textBGMFadeTime.Text = _sliderBGMFadeTime.Value.ToString("0.0", CultureInfo.InvariantCulture) + "秒";

    public void OnClickButtonPause(bool pause) => CueAudioManager.Pause(pause);

    public void OnClickButtonPlayNP(string cueNameCSV) => CueAudioManager.PlayNP(CommonSheet, Draw(cueNameCSV), 1);

    /// <summary>A cue and its start second, separated by ",".</summary>
    public void OnClickButtonPrepareBGM(string cueNameStartSecCSV)
    {
        // "BGM_mypage,2.5" gives the cue BGM_mypage and the start 2.5. A missing or unreadable
        // second leaves the music as it is, and the invariant culture keeps the point a decimal
        // point on every device.
        var parts = cueNameStartSecCSV.Split(',');
        Log.Info(string.Join(",", parts));
        if (parts.Length < 2 || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var start))
            return;
        // Only prepares the music; the start button calls StartBGM separately, so the two steps
        // can be tried apart.
        CueAudioManager.PrepareBGM(CommonSheet, parts[0], 1, loop: false, _sliderBGMFadeTime.Value, start);
    }

    public void OnClickButtonStartBGM() => CueAudioManager.StartBGM();

    /// <summary>The plain source, which does not go through the manager's effect channels.</summary>
    public void OnPointerDownLatencyTestOff()
    {
        if (_cueSrcLatencyOff is not { } source)
            return;
        // Stopped before its cue is set again, so that a quick second press starts the sound from
        // a fresh state.
        source.Stop();
        (source.SheetName, source.CueName, source.Volume, source.Loop) = (CommonSheet, LatencyCue, 1, false);
        source.Play();
    }

    public void OnPointerDownLatencyTestOn() =>
        CueAudioManager.PlaySEOnce(LatencyCue, CueAudioManager.AnyChannel, 1, loop: false, playLock: false);

    /// <summary>A cue sheet and a cue, separated by ","; anything else is ignored.</summary>
    public void OnClickButtonGetAcbCueSoundTime(string cueSheetAndNameCSV)
    {
        // "Once,SE_applause" asks for the length of SE_applause in the sheet Once. One part or
        // three leave the label untouched.
        var parts = cueSheetAndNameCSV.Split(',');
        if (parts.Length != 2)
            return;
        var seconds = CueAudioManager.GetAcbCueSoundTime(parts[0], parts[1]);
        _textGetAcbCueSoundTime.Text = string.Create(CultureInfo.InvariantCulture, $"シート={parts[0]} キュー名={parts[1]} の長さは{seconds} 秒です");
    }

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(
            Kit.Grid(6, new Vector2(150, 48), buttons.Select(button => button.Button)),
            Kit.Row(_toggleReserveSEChannel, _toggleVoiceLoop, _sliderBGMFadeTime, _textBGMFadeTime).Spaced(16),
            Kit.Row(_buttonLatencyOff, _buttonLatencyOn).Spaced(16),
            Kit.Row(_textBGMPlayTime, _textIsPlayBGM, _textIsPause).Spaced(24),
            _textGetAcbCueSoundTime).Spaced(14),
        _textMove.At(Anchor.TopLeft, 40, -60),
        _textFPS.At(Anchor.TopLeft, 24, -20),
    ];

    /// <summary>
    /// The source is made before the latency button is subscribed, so a press finds it ready.
    /// </summary>
    protected override void OnStart()
    {
        Running.Start();
        _cueSrcLatencyOff = new SoundSource(Mixer.Current);
        foreach (var (button, click) in buttons)
            button.Clicked.Subscribe(this, _ => click());
        _toggleReserveSEChannel.Changed.Subscribe(this, _ => OnValueChangedToggleReserveChannelSE());
        _sliderBGMFadeTime.Changed.Subscribe(this, _ => OnValueChangedSliderBGMFadeTime());
        OnPointerDown(_buttonLatencyOff, OnPointerDownLatencyTestOff);
        OnPointerDown(_buttonLatencyOn, OnPointerDownLatencyTestOn);
        OnValueChangedSliderBGMFadeTime();
    }

    /// <summary>
    /// Play time and marks are polled each update instead of subscribed, so they also follow
    /// changes that no button here caused.
    /// </summary>
    protected override void OnUpdate()
    {
        _textBGMPlayTime.Text = string.Create(CultureInfo.InvariantCulture, $"BGM再生時間 {CueAudioManager.GetBGMPlayTime()}(秒)");

        Running.Run();
        FrameRate.Count();

        _textIsPlayBGM.SetActive(CueAudioManager.IsPlayBGM());
        _textIsPause.SetActive(CueAudioManager.IsPause());
    }

    /// <summary>
    /// The plain source belongs to this scene, so it is stopped here; it is null if OnStart never
    /// ran.
    /// </summary>
    protected override void OnDestroyed() => _cueSrcLatencyOff?.Stop();

    /// <summary>One of the names separated by ",", each as likely.</summary>
    private static string Draw(string cueNameCSV) => Dice.Pick(cueNameCSV.Split(','));

    /// <summary>The latency tests play when the finger comes down, not when it lifts.</summary>
    private void OnPointerDown(Button button, Action play) =>
        button.State.Where(state => state == ControlState.Pressed).Subscribe(this, _ => play());

    /// <summary>
    /// Keeps the button and its action as a pair; the order of the calls is the order in the grid.
    /// </summary>
    private void Add(string name, string caption, Action click) => buttons.Add((Kit.SmallButton(name, caption), click));
}
