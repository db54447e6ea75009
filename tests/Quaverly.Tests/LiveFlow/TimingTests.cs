/*
 * Checks the timing test that turns a player's taps into a sound shift, from the arithmetic up to
 * the screen. TapTest is fed tap times directly, SoundShift is given a latency in steps, and the
 * last two tests play the screen through a driven game. OpenTest must come before TapAlong, since
 * TapAlong taps only while the screen is waiting for input. A step is 20 units of tap time at
 * every level.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.LiveFlow.Settings;
using Quaverly.Playtest;
using Quaverly.Tests.Account;
using static Quaverly.Game.LiveFlow.Settings.AdjustTimingSettingController;

namespace Quaverly.Tests.LiveFlow;

public sealed class TimingTests
{
    /// <summary>
    /// Taps within 200 of the beat count, and the result is in steps of 20, so 200 gives 10. It is
    /// no average: -20, -20, 20, 20, 0 gives -1. Four taps in a row beyond 200 end the test at the
    /// limit of 10 or -10, but four 300s broken up by a 40 do not. One 0 before a run of 160s makes
    /// a sixth tap necessary.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, -10, 10, 30)]
    [InlineData(-1, -20, -20, 20, 20, 0)]
    [InlineData(10, 200, 200, 200, 200, 200)]
    [InlineData(10, 201, 201, 201, 201)]
    [InlineData(-10, -201, -900, -201, -201)]
    [InlineData(2, 40, 300, 300, 300, 40, 300, 40, 40, 40)]
    [InlineData(8, 0, 160, 160, 160, 160, 160)]
    public void TheTestEndsWithTheLastOfTheseTaps(int lateness, params int[] offsets)
    {
        var test = new TapTest();
        foreach (var (beat, offset) in offsets.Index())
        {
            // Checked before every tap, the last included, so the result must appear with exactly
            // the last offset of the row and not sooner.
            Assert.Null(test.Result);
            test.Tap(3500 + beat * 2000 + offset);
        }

        Assert.Equal(lateness, test.Result);
    }

    /// <summary>
    /// A latency of 300 is 15 steps, which gives 1 - 15 / 20 = 0.25 live and, ten steps further
    /// along a scale twice as long, 1 - 25 / 40 = 0.375 in edit mode. Each shift is limited on its
    /// own: 500 is 25 steps, which stops at 0 live but still gives 1 - 35 / 40 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(300, 0.25f, 0.375f, 15)]
    [InlineData(200, 0.5f, 0.5f, 10)]
    [InlineData(400, 0, 0.25f, 20)]
    [InlineData(500, 0, 0.125f, 20)]
    [InlineData(-40, 1, 0.8f, 0)]
    public void AMeasuredLatencyBecomesBothShifts(int latency, float live, float editMode, int position)
    {
        using var run = new EngineDriver();
        run.App.Provide(SettingsFile.LoadShipped() with { DataFolder = run.DataFolder });
        SoundShift.StoreBoth(latency / 20f);

        Assert.Equal(live, LocalData.Instance.soundShiftAdjustment, 5);
        Assert.Equal(editMode, LocalData.Instance.soundShiftAdjustmentEditMode, 5);
        Assert.Equal(position, SoundShift.Live.PositionOf(LocalData.Instance.soundShiftAdjustment));
    }

    [Fact]
    public void TheResultReachesTheSettingsAndSurvivesALaterOpening()
    {
        using var game = SettingsTests.AtSettings(out var settings);
        game.Tap("Tab Live");
        var screen = OpenTest(game);
        Assert.False(screen.ButtonOK.Interactable);

        TapAlong(game, screen, lateBy: 100);
        var shown = screen.SliderSoundShift.Text.Text;
        // Taps 100 late are five steps, shown with the sign turned round as -5. One step either
        // way is allowed because the driven taps do not land exactly.
        Assert.InRange(int.Parse(shown), -6, -4);
        game.WaitForText($"おすすめの設定は「{shown}」です");
        game.Tap("Button OK");
        Assert.Equal(shown, settings.LiveSetting.SliderSoundShift.Text.Text);
        Assert.Equal(shown, settings.LiveSetting.SliderSoundShiftEditMode.Text.Text);

        var stored = LocalData.Instance.soundShiftAdjustment;
        game.WaitSeconds(1);
        // After one finished test OK can be pressed at once, without new taps. Leaving with Back
        // instead must not change the stored shift.
        Assert.True(OpenTest(game).ButtonOK.Interactable);
        game.Back();
        game.WaitSeconds(1);

        Assert.Equal(stored, LocalData.Instance.soundShiftAdjustment);
        // Closing the screen must also drop its cue sheet and bring the background music back.
        Assert.False(Mixer.Current.IsRegistered(CueSheetName));
        Assert.True(CueAudioManager.IsPlayBGM());
    }

    [Fact]
    public void WithoutAnEstimateTheSettingStaysAndTheTestStillRuns()
    {
        using var game = SettingsTests.AtSettings(out _);
        // Has to be set before the screen opens, because the asserts straight after opening check
        // that no estimate replaced the stored 0.25.
        Mixer.Current.LatencyEstimator.CanEstimate = false;
        LocalData.Instance.soundShiftAdjustment = 0.25f;
        game.Tap("Tab Live");

        var screen = OpenTest(game);
        Assert.Equal(0.25f, LocalData.Instance.soundShiftAdjustment);
        Assert.False(LocalData.Instance.isSaveDefaultAdjustParam);

        // Taps 400 early lie beyond the 200 that counts, so the advice stops at the limit, +10.
        TapAlong(game, screen, lateBy: -400);
        game.WaitForText("「+10」");
        Assert.True(screen.ButtonOK.Interactable);
    }

    internal static AdjustTimingSettingController OpenTest(GameDriver game)
    {
        game.Tap("Button TimingSetting");
        var screen = game.WaitFor<AdjustTimingSettingController>();
        game.WaitUntil(() => screen.CurrentStep == STEP.USERINPUT);
        return screen;
    }

    /// <summary>Holds each tap for a while, which must not count.</summary>
    internal static void TapAlong(GameDriver game, AdjustTimingSettingController screen, int lateBy)
    {
        // Beats run from 1500 to 19,500, ten at most, so a screen that never finishes ends the
        // loop and fails in the caller's asserts instead of hanging here.
        for (var beat = 1500; screen.CurrentStep == STEP.USERINPUT && beat < 20_000; beat += 2000)
        {
            game.WaitUntil(() => CueAudioManager.GetTimeSyncedWithAudio() >= beat + lateBy - 25);
            game.LongPress("Button Tap", 0.15);
        }
    }
}
