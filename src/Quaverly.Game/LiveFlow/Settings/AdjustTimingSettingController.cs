using Quaverly.Engine.Audio;
using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Story;

namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>The tap test, which recommends a sound shift for lives.</summary>
public sealed partial class AdjustTimingSettingController : PopupScreenController
{
    /// <summary>The output latency that one step of the slider makes up for.</summary>
    private const float MillisecondsPerStep = 20;

    public enum STEP
    {
        INIT,
        DEFAULT_LOADING,
        START,
        USERINPUT,
        RESULT,
        ERROR,
        END,
    }

    public STEP CurrentStep { get; private set; }

    /// <summary>Lies over the slider until there is a result.</summary>
    public Node GreyCover { get; set; } = null!;

    public SettingSlider SliderSoundShift { get; set; } = null!;

    /// <summary>Bounces over the tap button until the first tap.</summary>
    public Node Arrow { get; set; } = null!;

    public Label TextResult { get; set; } = null!;

    public Node MainContainer { get; set; } = null!;

    public Button ButtonRetry { get; set; } = null!;

    public Button ButtonOK { get; set; } = null!;

    public Button ButtonTap { get; set; } = null!;

    public Image ImageFlash { get; set; } = null!;

    private static LocalData Saved => LocalData.Instance;

    private static LatencyEstimator Estimator => Mixer.Current.LatencyEstimator;

    public static bool Hide() => HideIfOpen<AdjustTimingSettingController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        GreyCover.SetActive(true);
        TextResult.Text = MeasuringText;
        ClickEvent(ButtonRetry, ClickRetryButton);
        ClickEvent(ButtonOK, ClickOkButton);

        // A live judges the moment that the finger lands, so the test must not wait for it to lift.
        ButtonTap.Having(new PressRelay(ClickTapButton));
        SliderSoundShift.OnChanged(SoundShift.StoreBoth);
        ShowStoredShift();
        AllowButtons(Saved.isSaveDefaultAdjustParam);
        return ReportWhenDone(GameData.InitializeData(), callback);
    }

    /// <summary>Stops the beat first, because the notice of the hide brings the earlier music back.</summary>
    public override void HideAnimation(TransitionInfo info)
    {
        End();
        base.HideAnimation(info);
    }

    public void ClickOkButton()
    {
        End();
        if (!Player.IsTutorial)
            BgmHandler.Required.PlayPreviousBgm();

        Saved.Save();
        Manager.GetScreen<LiveStageTutorialController>()?.CloseModalTutorialSetting();
        Close();
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        if (Saved.isSaveDefaultAdjustParam)
        {
            StartMeasurement();
            return;
        }

        CurrentStep = STEP.DEFAULT_LOADING;
        Estimator.Start();
    }

    protected override void OnUpdate()
    {
        if (CurrentStep != STEP.DEFAULT_LOADING || Estimator.Status is not (LatencyStatus.Done or LatencyStatus.Error))
            return;

        if (Estimator.Status == LatencyStatus.Done)
            ApplyDefault(Estimator.Milliseconds);

        Estimator.Stop();
        StartMeasurement();
    }

    private void ApplyDefault(int latency)
    {
        SoundShift.StoreBoth(latency / MillisecondsPerStep);
        (Saved.isSaveDefaultAdjustParam, Saved.defaultAdjustParam) = (true, latency);
        Saved.Save();
        ShowStoredShift();
    }

    private void ShowStoredShift() => SliderSoundShift.Show(SoundShift.Live.PositionOf(Saved.soundShiftAdjustment));

    private void AllowButtons(bool isAllowed) => ButtonOK.Interactable = ButtonRetry.Interactable = isAllowed;

    private void End()
    {
        if (CurrentStep == STEP.END)
            return;

        CurrentStep = STEP.END;
        StopBeat();
        Estimator.Stop();
        CueAudioLoader.UnregisterAcb(CueSheetName);
        Manager.GetScreen<GameSettingsController>()?.CloseModalTutorialSetting();
    }
}
