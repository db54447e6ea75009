/*
 * Measures how late the player taps against a looping beat. StartMeasurement loads the cue sheet
 * and opens the step in which taps count; ClickTapButton feeds them to the test until it yields a
 * result. ShowResult stores the matching shift, and a failed load ends in Conclude as well, which
 * stops the beat and frees the buttons.
 */
using System.Globalization;

namespace Quaverly.Game.LiveFlow.Settings;

public sealed partial class AdjustTimingSettingController
{
    public const string CueSheetName = "adjustTiming";

    private const string MeasuringText = "<color=#00AAEE>計測中...</color>";
    private const float FlashSeconds = 0.2f;
    private const float FlashGrowth = 0.25f;

    /// <summary>
    /// Setting a new subscription disposes the one before, so a retry replaces a load still under
    /// way.
    /// </summary>
    private readonly SerialDisposable preparation = new();
    private readonly SerialDisposable flash = new();
    private TapTest test = new();

    public void ClickTapButton()
    {
        if (CurrentStep != STEP.USERINPUT)
            return;

        Arrow.SetActive(false);
        // The tap is timed by the audio's clock, since it is compared with what is heard.
        test.Tap(CueAudioManager.GetTimeSyncedWithAudio());
        // Showing the result leaves the input step, so further taps are ignored until a retry.
        if (test.Result is { } lateness)
            ShowResult(lateness);

        // The disc fades as it grows: halfway, its alpha is 0.5 and its scale 1.125. A quick
        // second tap restarts it.
        flash.Disposable = AnimationUtility.FromToNum(0, 1, FlashSeconds).Subscribe(
            this,
            share => (ImageFlash.Alpha, ImageFlash.Node.Scale) = (1 - share, new Vector2(1 + FlashGrowth * share)),
            onCompleted: () => ImageFlash.Node.Scale = Vector2.One);
    }

    public void ClickRetryButton()
    {
        StartMeasurement();
        TextResult.Text = MeasuringText;
    }

    /// <summary>Taps count only once the beat plays: until then the music's clock is that of another piece.</summary>
    private void StartMeasurement()
    {
        (CurrentStep, test) = (STEP.START, new TapTest());
        Arrow.SetActive(true);
        MainContainer.SetActive(true);
        preparation.Disposable = QuorinCueAudioLoader.PrepareACB(CueSheetName).AsSingleUnit().Subscribe(
            this,
            _ =>
            {
                CueAudioManager.PlayBGM(CueSheetName, QuorinCueAudioLoader.MUSIC_CUE_NAME, loop: true);
                CurrentStep = STEP.USERINPUT;
            },
            _ => Conclude(STEP.ERROR, "音声データを読み込めませんでした。"));
    }

    private void ShowResult(int lateness)
    {
        // The advice is the lateness with its sign turned: 3 gives "-3", -2 gives "+2" and 0 gives
        // "0".
        var recommended = (-lateness).ToString("+0;-0;0", CultureInfo.InvariantCulture);
        Conclude(STEP.RESULT, $"<color=#ee2288>測定結果...おすすめの設定は「{recommended}」です</color>");
        CueAudioManager.PlaySEOnce("SE_popup");
        // StoreBoth takes a position on the slider, not a signed shift: a lateness of 0 stores
        // Reach, and 3 stores Reach - 3.
        SoundShift.StoreBoth(SoundShift.Live.Reach - lateness);
        ShowStoredShift();
    }

    private void Conclude(STEP step, string text)
    {
        CurrentStep = step;
        StopBeat();
        TextResult.Text = text;
        GreyCover.SetActive(false);
        AllowButtons(true);
    }

    private void StopBeat()
    {
        // Cancelling the load comes with stopping the music, or a load that finished later would
        // start the beat again and reopen the input step.
        preparation.Disposable = null;
        CueAudioManager.StopBGM();
    }
}
