/*
 * Drives single parts of the live's display without a whole live. The tests write the static state
 * in Common, then Run steps the engine and calls a part's update once a frame, so animated values
 * are judged after a known number of frames. Read turns a row of digit sprites back into text,
 * highest place first, with a question mark for a visible place that holds no digit.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Hud;
using Quaverly.Playtest;

namespace Quaverly.Tests.Live;

public sealed class HudTests : IDisposable
{
    private readonly EngineDriver run = new();

    /// <summary>
    /// Points the shipped settings at the driver's own data folder before any test builds a part.
    /// </summary>
    public HudTests() => run.App.Provide(SettingsFile.LoadShipped() with { DataFolder = run.DataFolder });

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheLifeGaugeWarnsWhenItsBarHasSunkAndNotWhenLifeHas()
    {
        var gauge = HudParts.LifeGauge(280);
        gauge.Initialize();

        // Life drops at once but the bar sinks over frames: after 20 it is still above 0.3 without
        // a warning, and after 80 it rests at 0.25 and warns.
        Common.lifePoint = 25;
        Run(gauge.UpdateLifeGauge, frames: 20);
        Assert.True(gauge is { IsWarning: false, Slider.Value: > 0.3f and < 1 });
        Run(gauge.UpdateLifeGauge, frames: 60);
        Assert.True(gauge is { IsWarning: true, Slider.Value: 0.25f });

        // Life above the full amount fills the bar to 1 and no further.
        Common.lifePoint = 150;
        Run(gauge.UpdateLifeGauge, frames: 80);
        Assert.True(gauge is { IsWarning: false, Slider.Value: 1 });
    }

    /// <summary>
    /// A score exactly on a border already earns its rank, as 2000 does with B, and one beyond the
    /// top border fills the gauge to 1.
    /// </summary>
    [Theory]
    [InlineData(500, LiveStageScoreRank.D, 0.2915f)]
    [InlineData(2000, LiveStageScoreRank.B, 0.752f)]
    [InlineData(9000, LiveStageScoreRank.S, 1)]
    public void TheScoreGaugeSettlesBetweenItsMarksAndNeverFallsBack(int score, LiveStageScoreRank rank, float value)
    {
        var gauge = HudParts.ScoreGauge(340);
        gauge.Initialize();
        Common.masterStageGoal = new MasterStageGoal { score_c = 1000, score_b = 2000, score_a = 3000, score_s = 4000 };
        Common.masterStageGoal.Init();
        (Common.scoreOfRank, Common.stateMusicGame) = ([0, 1000, 2000, 3000, 4000], DEFINE.STATE_MUSIC_GAME_PLAY);

        // The second pass sets the score to 0 and expects the same bar and medal as before.
        foreach (var shown in (int[])[score, 0])
        {
            Common.gameScore = shown;
            Run(gauge.UpdateScoreGauge, frames: 40);
            Assert.Equal(value, gauge.Slider.Value, 0.0001f);
            Assert.Same(AwardArt.Medal($"{rank}"), gauge.Medal.Sprite);
        }
    }

    [Fact]
    public void TheScoreKeepsItsFirstStepAndTheNumbersShowTheirDigits()
    {
        var (total, combo, added) = (HudParts.TotalScore(), HudParts.Combos(), HudParts.AddScore.Instantiate());

        Common.gameScore = 1_000_000;
        Run(total.UpdateTotalScore, frames: 6);
        // After six frames the count has reached only 90000 of the million, and the four places
        // before it are visible but blank.
        Assert.Equal("????90000", Read(total.Digits, HudArt.ScoreDigits));

        // Combos below 2 show nothing. Of 10,042 only 42 remains, as the leading digit does not
        // fit and the zeros before 42 are hidden.
        foreach (var (count, shown) in ((int, string)[])[(1, ""), (2, "2"), (105, "105"), (10_042, "42"), (0, "")])
        {
            Common.combos = count;
            Run(combo.UpdateCombos, frames: 10);
            Assert.Equal(shown, Read(combo.Digits, HudArt.ComboDigits));
        }

        added.SetData(1_234_567_890);
        Assert.Equal("1234567890", Read(added.Digits, HudArt.AddedDigits));
        // Reusing the row after ten digits shows that it shrinks again, here to five places with
        // one blank.
        added.SetData(1204);
        Assert.Equal("?1204", Read(added.Digits, HudArt.AddedDigits));
    }

    [Fact]
    public void SkillTagsComeThreeAtATimeAndOneLaunchedTwiceShowsTwice()
    {
        var manager = new LiveStageGameSkillTagManager { TagTemplate = HudParts.SkillTag };
        Common.skillState.AddRange(Enumerable.Range(0, 4).Select(member => new skillState(new MasterSkill(), member)));
        manager.CreateChild(new Sprite?[DEFINE.LaneCount]);
        manager.On();
        string Showing() => string.Concat(Common.effectTag[..4].Select(tag => tag!.Node.IsActive ? 'x' : '.'));

        // Five launches of four skills: the tags beyond the third must wait, and skill 3 is
        // launched twice.
        foreach (var skill in (int[])[0, 1, 2, 3, 3])
            manager.Play(skill);
        Run(manager.UpdatePosition, frames: 1);
        Assert.Equal("x...", Showing());
        Run(manager.UpdatePosition, frames: 50);
        Assert.Equal("xxx.", Showing());
        // The tags stand 11.5 apart, in launch order.
        Assert.Equal([-1, 10.5f, 22], Common.effectTag[..3].Select(tag => tag!.Node.Y));

        Run(manager.UpdatePosition, frames: 200);
        // The count matches the five launches, so the repeat was not merged with the tag before
        // it.
        Assert.Equal(("....", 5), (Showing(), manager.SkillTagCount));
    }

    [Fact]
    public void TheSkillPanelFollowsItsSkill()
    {
        var skill = new MasterSkill { effective_kind = 13, hit_rank = 4, activate_condition_kind = 2 };
        var (state, panel) = (new skillState(skill, 3), new LiveStageSkillInfo());
        run.Show(panel);

        panel.Init(state);
        (state.activateConditionState.Value, state.effective_time.Value) = (1500, 250);
        run.Step();

        Assert.Equal(["Character No: 3", "ID: 0", "1.50", "0.25", "Great", "Nice"], run.VisibleText);
    }

    /// <summary>The places on show; a picture that is no digit, or none, reads as a question mark.</summary>
    private static string Read(DigitRow row, IReadOnlyList<Sprite> digits) => string.Concat(row.Places.Reverse()
        .Where(place => place.Node.IsActive)
        .Select(place => "?0123456789"[place.Sprite is { } sprite ? digits.ToList().IndexOf(sprite) + 1 : 0]));

    /// <summary>
    /// Steps before updating, so that the update works with the time of the new frame.
    /// </summary>
    private void Run(Action update, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            update();
        }
    }
}
