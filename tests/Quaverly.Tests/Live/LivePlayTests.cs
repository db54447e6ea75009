using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Playtest;
using static Quaverly.Game.Live.HitKind;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Game.Live.SkillActivateConditionKind;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.Live;

public sealed class LivePlayTests : IDisposable
{
    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASmallChartPlayedByHandScoresAsWorkedOutOnPaper()
    {
        // The rig plays at difficulty 5 with a score base of 1000 and 100 life. Each note adds
        // trunc(base × judgement factor × combo bonus + 0.5), the judgement factors being 1.05, 1, 0.7, 0.4, 0.1
        // and 0; the combo bonus follows the combo after the note over the ten notes (1.2 from 0.1, 1.3 from
        // 0.25, 1 below 0.05), and a Nice, Bad or Miss first breaks the combo. At difficulty 5 the life base is 8:
        // a Miss of a plain note costs 2 × 8, a Bad of a damage note 2 × 8, and a life note caught in time heals 20.
        // Score 1260 + 1200 + 910 + 1365 + 400 + 100 + 0 + 1260 + 0 + 1260 = 7755; life 100 − 16 − 16 + 20 − 16 = 72;
        // the last combo is 1 and the best 4.
        rig.Start(
        [
            Colour(5000, 0, blue),                      // 1050 × 1.2 = 1260
            Tap(5500, 1, green),                        // 1000 × 1.2 = 1200
            Tap(6000, 2, rainbow),                      //  700 × 1.3 =  910
            Colour(7000, 3, blue),                      // 1050 × 1.3 = 1365
            Colour(7500, 4, yellow),                    //  400, and the combo of 4 is broken
            Tap(8500, 5, red, NoteEffect.Damage),       //  100, life 84
            Tap(9500, 0, green),                        //    0, life 68
            Colour(11000, 0, green, NoteEffect.Life),   // 1050 × 1.2 = 1260, life 88
            Tap(11500, 0, blue),                        //    0, life 72
            Colour(13000, 6, purple),                   // 1050 × 1.2 = 1260
        ]);

        rig.At(5440).Tap(Game.LanePoint(1));
        rig.At(6170).PressKey(Key.F);

        // A slide of three lanes within one frame, and then a lift and a swap.
        rig.At(6500).Press(Game.LanePoint(0));
        Game.MoveTo(Game.LanePoint(3));
        Game.Release();
        rig.At(7800).Press(Game.LanePoint(6));
        Game.MoveTo(Game.LanePoint(5, lift: 20));
        Game.MoveTo(Game.LanePoint(4));
        Game.Release();
        Assert.Equal([3, 0, 1, 2, 6, 5, 4], Common.attackButtonPos);

        rig.At(9200).Tap(Game.LanePoint(5));
        rig.At(11500).Tap(Game.LanePoint(0));
        rig.At(13100);
        Assert.Equal(
            [PikaPerfect, Perfect, Great, PikaPerfect, Nice, Bad, Miss, PikaPerfect, Miss, PikaPerfect],
            rig.Judgements);
        Assert.Equal((7755, 1, 72f), (Common.gameScore, Common.combos, Common.lifePoint));

        rig.SkipToTheEnd();
        Game.WaitFor(ScreenName.LiveResult);
        Assert.Equal(["livestage/playgame", "livestage/finishgame"], rig.Calls.Select(call => call.Path));
        string[] fields = ["total_score", "full_combo", "max_combo", "hit_ranks_counts", "play_log"];
        Assert.Equal(["7755", "10", "4", "[4,1,1,1,1,2]", "[]"], fields.Select(key => rig.Calls.Last().Fields[key]));
        Assert.NotNull(ScreenManager.Data<LiveRewardController.Data>().responseData);
        Assert.DoesNotContain(Game.Sounds, sound => sound.Cue.Name == "SE_reward_new");
        Assert.Empty(Game.MissingCues);
    }

    [Fact]
    public void SkillsLaunchByComboGaugeAndTimeAndActWhileTheyLast()
    {
        // Over five notes the combo bonus is 1.2 at combo 1, 1.3 at 2, 1.4 at 3, 1.7 at 4 and 2 at 5.
        // The combo skill (+50 %) lasts 1000 ms from the second note, so it raises the third only. Skill notes fill
        // the gauge by 35 each, so the third launches the gauge skill, which turns the missed tap note into a
        // Perfect and spares its life. The timer skill launches after 6000 ms of play, adds 100 % for 500 ms and
        // costs 30 life at once. Score 1260 + 1365 + 2205 + 1700 + 4200 = 10730; life 100 − 30 = 70.
        rig.AddSkill(SkillEffectiveKind.scorePer, combo, every: 2, time: 1000, value: 50);
        rig.AddSkill(SkillEffectiveKind.isPerfect, gauge, every: 0, time: 3000);
        rig.AddSkill(SkillEffectiveKind.overLoad, timer, every: 6000, time: 500, value: 100, damage: 30);
        rig.Start(
        [
            Colour(5000, 6, yellow, NoteEffect.Skill),  // 1050 × 1.2 = 1260
            Colour(5200, 6, yellow, NoteEffect.Skill),  // 1050 × 1.3 = 1365; the combo skill starts after it
            Colour(5400, 6, yellow, NoteEffect.Skill),  // 1050 × 1.4 × 1.5 = 2205; the gauge reaches 105
            Tap(6500, 0, blue),                         // Missed at 7500, and raised: 1000 × 1.7 = 1700
            Colour(9200, 0, blue),                      // The timer began at 3000: 1050 × 2 × 2 = 4200
        ]);
        var cutins = 0;
        rig.Live.CutinPlayer.OnAnimationStartObservable().Subscribe(_ => cutins++);

        rig.At(9300);

        Assert.Equal([PikaPerfect, PikaPerfect, PikaPerfect, Perfect, PikaPerfect], rig.Judgements);
        Assert.Equal((10730, 5, 70f), (Common.gameScore, Common.combos, Common.lifePoint));
        Assert.Equal(1, cutins);
        Assert.Empty(Game.MissingCues);
    }

    [Fact]
    public void TheRainbowSkillChangesThisLivesNotesAndLeavesTheChartAlone()
    {
        rig.AddSkill(SkillEffectiveKind.zirelPer, combo, every: 1, time: 1000, value: 100);
        rig.Start([Colour(5000, 0, blue), Colour(11900, 1, red), Colour(12500, 1, red), Colour(13100, 1, red)]);

        rig.At(5100);

        Assert.Equal([blue, red, rainbow, red], Common.notesObj.Select(note => note!.GetColor()));
        Assert.Equal([blue, red, red, red], rig.Chart.notesData.Select(note => note.color));
    }

    [Fact]
    public void ANoteShiftedIntoTheLeadInIsStillPlayedAndCompletesAFullCombo()
    {
        LocalData.Instance.soundShiftAdjustment = 0;
        rig.Start([Colour(5000, 0, blue)]);

        rig.At(4850);
        Assert.Equal([PikaPerfect], rig.Judgements);

        rig.SkipToTheEnd();
        Game.WaitFor(ScreenName.LiveResult);
        Assert.True(ScreenManager.Data<LiveResultController.Data>().liveStageResultData.IsFullCombo);
        Assert.Contains(Game.Sounds, sound => sound.Cue.Name == "SE_reward_new");
    }

    [Fact]
    public void ACancelledTouchLetsGoOfItsButton()
    {
        rig.Start([Tap(5000, 3, pink)]);
        rig.At(4000).Press(Game.LanePoint(3), finger: 4);
        Input.Devices.FingerCancel(4);

        rig.At(5000).Tap(Game.LanePoint(3));

        Assert.Equal([PikaPerfect], rig.Judgements);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeyTapsWhileTheMouseDragsAndADeviceWithoutTouchUsesThePointer(bool hasTouch)
    {
        Input.Devices.TouchSupported = hasTouch;
        rig.Start([Tap(5000, 6, yellow), Colour(5500, 2, blue)]);

        rig.At(4500).Press(Game.LanePoint(0));
        Game.MoveTo(Game.LanePoint(2), seconds: 0.2);
        if (hasTouch)
        {
            rig.At(5000).PressKey(Key.L);
        }
        else
        {
            Game.Release();
            rig.At(5050).Tap(Game.LanePoint(6));
        }

        rig.At(5600);
        Assert.Equal([hasTouch ? PikaPerfect : Perfect, PikaPerfect], rig.Judgements);
    }

    [Fact]
    public void NotesFallWithoutGarbage()
    {
        rig.AddSkill(SkillEffectiveKind.scorePer, timer, every: 60_000, time: 1000);
        rig.Start(Enumerable.Range(0, 40).Select(i => Colour(9000 + 100 * i, i % 7, rainbow)));
        rig.At(6000).Press(Game.LanePoint(0));

        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(120);

        // Lists may still grow as notes come into view, but the smallest object a frame would be 2880 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2500);
    }
}
