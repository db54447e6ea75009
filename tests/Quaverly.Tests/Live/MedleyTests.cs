/*
 * Plays medleys from the game's own tables and checks their changeovers, endings and ranks. Start
 * fills in the player's choices, opens the medley and returns it once play has begun; the tests
 * then follow BgmPlayTime, the clock that runs on across sections, and read the notes, judgements
 * and life that the live keeps in Common. Two tests set up the frame in which the last section
 * ends and life runs out, since the order of those two events decides between clear and game over.
 * The last tests call the table lookups without playing.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Medley;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Rules;
using Quaverly.Game.Live.Screens;
using Quaverly.Playtest;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Live;

public sealed class MedleyTests : IDisposable
{
    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;
    private static MasterStageMedley Sample => QuorinMasterData.Tables.stageMedley[0];

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The choices must be in the controller's data before the loading screen opens the medley.
    /// Waiting for the play state means that callers find the notes in Common ready to inspect or
    /// move. Tests that need life to run out pass relaxed: false.
    /// </summary>
    private LiveStageGameMedley Start(int sections, bool fromBeginning, bool relaxed = true)
    {
        var chosen = ScreenManager.Data<LiveStageMedleyController.Data>();
        (chosen.musicLength, chosen.random, chosen.startFromBeginning) = (sections, false, fromBeginning);
        (chosen.stageDifficulty, chosen.yutoriMode) = (StageDifficulty.Normal, relaxed);
        LoadingScreen.Show(ScreenName.LiveMedleyTop, ScreenName.LiveStageMedley);
        var medley = Game.WaitFor<LiveStageMedleyController>().Medley;
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        return medley;
    }

    private static MasterStageMedleyDetail Detail(int id) =>
        QuorinMasterData.Tables.stageMedleyDetail.Single(row => row.id == id);

    /// <summary>
    /// Looks the section up at Normal, the difficulty that Start chooses, so that its colours and
    /// note times can be held against the running medley.
    /// </summary>
    private LiveStageGameStageData ChartOf(int detailId)
    {
        var detail = QuorinMasterData.Tables.stageMedleyDetail.Single(row => row.id == detailId);
        var stage = LiveStageGameMedley.GetMasterStages([detail], StageDifficulty.Normal).Single();
        return Game.Await(LiveStageGame.LoadChart(stage));
    }

    [Fact]
    public void TheSectionsPlayInTurnWithTheirOwnColoursAndTheMedleyReturnsToItsTopUnreported()
    {
        var medley = Start(sections: 2, fromBeginning: false);
        var ids = Sample.StageMedleyDetailIds;
        var second = QuorinMasterData.Tables.stageMedleyDetail.Single(row => row.id == ids[1]);
        Assert.Equal(0, medley.CurrentMedleyNo);
        var first = QuorinMasterData.Tables.stageMedleyDetail.Single(row => row.id == ids[0]);
        // Pos names, for each button in turn, the chart slot whose colour it takes, so the
        // expected colours are the chart's own in the section's order.
        Assert.Equal(first.Pos.Select(slot => ChartOf(ids[0]).ButtonColors[slot]), Common.attackButtonColor);

        Game.WaitUntil(() => medley.CurrentMedleyNo == 1, seconds: 120);
        var colours = ChartOf(ids[1]).ButtonColors;
        Assert.Equal(second.Pos.Select(slot => colours[slot]), Common.attackButtonColor);
        Assert.Equal(Common.attackButtonColor, Common.notesTargetsObj.Select(target => target.ShownColor));

        var changedAt = medley.BgmPlayTime;
        // The index found here serves for the judgement log too, as both are kept by note number.
        var firstColour = Array.FindIndex(Common.notesObj, note =>
            note!.GetTargetTime() > changedAt && !NoteAttribute.IsTap(note.GetAttribute()));
        var due = Common.notesObj[firstColour]!.GetTargetTime();
        // This is the same note in the second song's own time, whereas due is its time on the
        // medley's clock.
        var written = ChartOf(ids[1]).notesData
            .First(note => note.milliSeconds >= second.notes_start_time && !note.IsTap).milliSeconds;
        Game.WaitForSongTime(due + 300);
        Assert.Equal(HitKind.PikaPerfect, rig.Judgements.ElementAt(firstColour));
        // At 300 past the note on the medley's clock, the audio must be 300 past it in its own
        // song, within 40 ms; this catches a section that is judged rightly but heard out of step.
        Assert.InRange(CueAudioManager.GetTimeSyncedWithAudio() - (written + 300), -40, 40);

        var paused = medley.BgmPlayTime;
        rig.Pause("再開");
        Game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
        // Resuming must go on in the second section at about the same time, not start the section
        // or the medley over.
        Assert.Equal(1, medley.CurrentMedleyNo);
        Assert.InRange(medley.BgmPlayTime, paused - 100, paused + 400);

        Game.WaitFor(ScreenName.LiveMedleyTop, seconds: 200);
        var details = LiveStageGameMedley.GetMasterStageMedleyDetails(ids.Take(2).ToList());
        Assert.Equal(
            LiveStageGameMedley.GetCueSheetNames(LiveStageGameMedley.GetMasterStages(details, StageDifficulty.Normal)),
            Game.Sounds.Where(sound => sound.Cue.Name == "music").Select(sound => sound.SheetName).Distinct());
        Assert.Empty(rig.Calls);
        Assert.False(World.IsLoaded(nameof(ScreenName.LiveStageMedley)));
    }

    [Fact]
    public void OneWhoKnowsTheSongsPlaysEverySectionOnItsOwnColours()
    {
        Start(sections: 3, fromBeginning: false);

        // Taps that are 12 ms off lie well within the PikaPerfect window, which ends before 25, so
        // a worse rank than Perfect points to wrong colours or times after a changeover.
        new ChartPlayer(Game, tapError: 12).PlayToTheEnd();

        var judged = Common.noteHitRankLog.Select(rank => (HitKind)rank).ToList();
        // The notes judged worse are listed by number and rank, so a failure shows in which part
        // of the medley it arose.
        Assert.Equal([], judged.Index().Where(pair => pair.Item is not (HitKind.PikaPerfect or HitKind.Perfect))
            .Select(pair => $"{pair.Index}: {pair.Item}"));
    }

    [Fact]
    public void AGameOverAndARetryBothLeadBackToTheMedleyTop()
    {
        Start(sections: 3, fromBeginning: true, relaxed: false).GameOver();
        Game.WaitFor(ScreenName.LiveMedleyTop);
        // The loading screen is hidden and given a second, because the next Start shows it again.
        LoadingScreen.Hide();
        Game.WaitSeconds(1);

        Start(sections: 3, fromBeginning: true);
        Game.WaitSeconds(3);
        rig.Pause("リトライ");
        Game.WaitFor(ScreenName.LiveMedleyTop);
        // A retry goes straight to the medley's top, with no dialog on the way.
        Assert.False(Game.Shows(ScreenName.Dialog));
        Assert.Empty(rig.Calls);
    }

    /// <summary>
    /// A medley clears on the frame after its last section's end: a pause that comes in between, as on a return to the
    /// app, holds the clear, and a retire from it leaves the medley uncleared, the clear still due playing nothing.
    /// </summary>
    [Fact]
    public void ARetireFromAPauseJustAfterTheLastSectionsEndLeavesTheMedleyUncleared()
    {
        var medley = Start(sections: 1, fromBeginning: false);
        var end = LastSectionEnd(Detail(Sample.StageMedleyDetailIds[0]));
        Game.WaitUntil(() => medley.BgmPlayTime > end, seconds: 120);

        // The pause is called directly, with no step in between, so that it comes before the frame
        // on which the clear is due.
        medley.OnClickButtonPause();
        Game.Tap("リタイア");
        Game.WaitFor(ScreenName.LiveMedleyTop);
        // Five seconds give the pending clear time to run, so the silence checked next is not just
        // a matter of looking too soon.
        Game.WaitSeconds(5);
        Assert.Equal((0, 0), (Game.Heard("SE_result_success"), Game.Heard("SE_applause")));
        Assert.False(World.IsLoaded(nameof(ScreenName.LiveStageMedley)));
    }

    /// <summary>
    /// The last section ends in the frame of the miss that empties life: the end comes first, so the medley clears,
    /// and the game over that follows it in the frame shows, plays and leaves nothing.
    /// </summary>
    [Fact]
    public void AMissThatEmptiesLifeAsTheLastSectionEndsLeavesTheMedleyItsClear()
    {
        var medley = Start(sections: 1, fromBeginning: false, relaxed: false);
        var end = LastSectionEnd(Detail(Sample.StageMedleyDetailIds[0]));

        // Only the last note is left to play, and it is missed on the first song time past the end.
        var last = Common.notesObj.Length - 1;
        // With the others disabled, no earlier note can be judged and change life before the end.
        foreach (var note in Common.notesObj[..last])
            note?.SetDisable();
        var missed = Common.notesObj[last]!;
        // This is the first whole time above end - LatestHit, which puts the miss less than a
        // frame past the end. With an end of 30000.5 and a LatestHit of 1000, the target is 29001
        // and the miss falls due at 30001.
        var target = (long)MathF.Floor(end - Judgement.LatestHit) + 1;
        // The start time kept under the same index must be replaced with what SetData returns, or
        // it would still belong to the old target.
        Common.noteBeginDispStartTimes[last] =
            missed.SetData(target, missed.GetPos(), missed.GetColor(), missed.GetAttribute(), last);
        // So little life is left that the one miss empties it.
        Common.lifePoint = 0.01f;

        // The wait stops at whichever comes first, and the next line demands both. Were the end
        // and the miss a frame apart, one of them would still be lacking there.
        Game.WaitUntil(() => medley.BgmPlayTime > end || Common.noteHitRankLog[last] != 0, seconds: 120);
        Assert.Equal((true, HitKind.Miss, 0f), (medley.BgmPlayTime > end, rig.Judgements.Last(), Common.lifePoint));

        Game.WaitUntil(() => medley.ClearEffect.Node.IsActive);
        Assert.Equal((false, false), (medley.FailedEffect.Node.IsActive, Common.isGameOver));
        Game.WaitFor(ScreenName.LiveMedleyTop);
        LoadingScreen.Hide();
        // The wait goes on after the medley has been left, so that a late second clear would be
        // heard and counted.
        Game.WaitSeconds(6);
        Assert.Equal((1, 1), (Game.Heard("SE_result_success"), Game.Heard("SE_applause")));
        Assert.False(World.IsLoaded(nameof(ScreenName.LiveStageMedley)));
    }

    /// <summary>
    /// The other order in one frame: a tap that empties life comes first, before the play step finds the last section
    /// ended. The medley is then lost: it shows, plays and leaves for no clear.
    /// </summary>
    [Fact]
    public void ATapThatEmptiesLifeAsTheLastSectionEndsLosesTheMedley()
    {
        var medley = Start(sections: 1, fromBeginning: false, relaxed: false);
        var end = LastSectionEnd(Detail(Sample.StageMedleyDetailIds[0]));
        var last = Common.notesObj.Length - 1;
        foreach (var note in Common.notesObj[..last])
            note?.SetDisable();
        // The last note is disabled too, and enabled again only when it has been moved, so that it
        // cannot be judged at its old time.
        Common.notesObj[last]!.SetDisable();
        Common.lifePoint = 0.01f;

        // The tap lands in the last frame whose play step starts before the end, on a tap note so early as to be bad.
        var frame = (float)(EngineDriver.FrameTime * 1000);
        // This stops one frame short: the clock has not passed the end, but the next step will
        // take it there.
        Game.WaitUntil(() => medley.BgmPlayTime + frame > end, seconds: 120);
        const int Lane = 3;
        var tapped = Common.notesObj[last]!;
        tapped.SetEnable();
        // A tap 190 early is Bad, as 150 early is still Nice and 200 early is a Miss. The margin
        // on both sides allows for the clock's moving on before the tap is judged.
        var target = (long)medley.BgmPlayTime + 190;
        Common.noteBeginDispStartTimes[last] = tapped.SetData(
            target, Lane, Common.GetPosColor(Lane), NoteAttribute.Pack(isTap: true, NoteEffect.Plain), last);
        // The finger goes down before the single step, so the tap is handled in the very step that
        // passes the end.
        Input.Devices.FingerDown(1, Game.LanePoint(Lane));
        Game.Step();
        Input.Devices.FingerUp(1);
        // All three must hold after that one step; a tap judged a frame earlier or later would not
        // test the order.
        Assert.Equal((true, HitKind.Bad, true), (medley.BgmPlayTime > end, rig.Judgements.Last(), Common.isGameOver));

        Game.WaitFor(ScreenName.LiveMedleyTop);
        Assert.Equal((true, false), (medley.FailedEffect.Node.IsActive, medley.ClearEffect.Node.IsActive));
        LoadingScreen.Hide();
        Game.WaitSeconds(6);
        Assert.Equal((0, 0), (Game.Heard("SE_result_success"), Game.Heard("SE_applause")));
        Assert.False(World.IsLoaded(nameof(ScreenName.LiveStageMedley)));
    }

    /// <summary>
    /// The last section plays on to the end of its song, not to its end_time. The result is in ms
    /// on the medley's clock and holds for a single section that is not played from the beginning:
    /// a song of 120 s entered at 45000 ends at 75000.
    /// </summary>
    private static float LastSectionEnd(MasterStageMedleyDetail section)
    {
        var stage = LiveStageGameMedley.GetMasterStages([section], StageDifficulty.Normal).Single();
        var song = CueAudioManager.GetAcbCueSoundTime(
            QuorinCueAudioLoader.GetCueSheetName(stage), QuorinCueAudioLoader.MUSIC_CUE_NAME);
        return song * 1000 - section.start_time;
    }

    [Fact]
    public void AMedleyFromTheBeginningPlaysTheWholeFirstSongUpToItsSectionsEnd()
    {
        var medley = Start(sections: 3, fromBeginning: true);
        var ids = Sample.StageMedleyDetailIds;
        var (first, second) = (Detail(ids[0]), Detail(ids[1]));
        // Played from the beginning, the first song keeps its chart's colours in their own order,
        // without the section's Pos.
        Assert.Equal(ChartOf(ids[0]).ButtonColors, Common.attackButtonColor);
        Assert.InRange(CueAudioManager.GetTimeSyncedWithAudio(), 0, 1000);

        Game.WaitUntil(() => medley.CurrentMedleyNo == 1, seconds: 120);

        // The medley's clock equals the first song's time here, so the changeover is due at
        // end_time itself and not at end_time less start_time.
        Assert.InRange(medley.BgmPlayTime, first.end_time, first.end_time + 50);
        Game.WaitSeconds(1);
        // The time since the second section's start must be the same in the audio as on the
        // medley's clock, give or take 40 ms.
        Assert.InRange(
            CueAudioManager.GetTimeSyncedWithAudio() - second.start_time,
            medley.BgmPlayTime - first.end_time - 40, medley.BgmPlayTime - first.end_time + 40);
    }

    [Fact]
    public void SequencesAndRanksFollowTheMedleysTables()
    {
        var medley = new MasterStageMedley { stage_medley_detail_ids = "5,9,2,10,7" };
        // A count takes that many ids from the front in the order written, 0 takes none and -1
        // takes the whole list.
        Assert.Equal([5, 9, 2], LiveStageGameMedley.GetMedleyDetailId(medley, 3, isRandom: false));
        Assert.Empty(LiveStageGameMedley.GetMedleyDetailId(medley, 0, isRandom: false));
        Assert.Equal([5, 9, 2, 10, 7], LiveStageGameMedley.GetMedleyDetailId(medley, -1, isRandom: false));
        // A random medley may come in any order, so the ids are sorted first; the check is that
        // each one turns up exactly once.
        Assert.Equal(
            [2, 5, 7, 9, 10],
            LiveStageGameMedley.GetMedleyDetailId(medley, 5, isRandom: true).Order());

        var difficulty = QuorinMasterData.Tables.stageMedleyScore[1].difficulty;
        var top = QuorinMasterData.Tables.stageMedleyScore[1].score;
        // The border at 80% is reached by equalling it, and Ceiling finds the lowest whole score
        // that does. With a top of 1001, 801 gives rank 4 and 800 gives rank 3.
        Assert.Equal(
            [5, 4, 3, 1],
            new[] { top, (int)MathF.Ceiling(top * 0.8f), (int)MathF.Ceiling(top * 0.8f) - 1, 0 }
                .Select(score => LiveStageGameMedley.GetScoreRank(difficulty, score)));
        Assert.Equal([5, 3], new[] { 100, 79 }.Select(combo => LiveStageGameMedley.GetComboRank(100, combo)));
        Assert.Equal(0, LiveStageGameMedley.GetAverageDifficulty([], StageDifficulty.Normal));
    }

    /// <summary>
    /// A content update may give a medley's stages levels past the score table, and a section a song that the game
    /// lacks, though a stage names it: the goals are those of the nearest level, and the section is left out.
    /// </summary>
    [Fact]
    public void AMedleyPastItsTablesTakesTheNearestGoalsAndLeavesOutASectionOfNoSong()
    {
        var scores = QuorinMasterData.Tables.stageMedleyScore;
        // The extreme levels also guard the search for the nearest row, where a plain int
        // subtraction from int.MinValue would overflow. One point short of the top goal gives 4,
        // and just under 80% gives 3.
        var (lowest, highest) = (scores.MinBy(row => row.difficulty)!, scores.MaxBy(row => row.difficulty)!);
        (int Difficulty, int Score)[] played =
        [
            (highest.difficulty + 10, highest.score), (int.MaxValue, highest.score - 1),
            (lowest.difficulty - 1, lowest.score), (int.MinValue, (int)(lowest.score * 0.8f) - 1),
        ];
        Assert.Equal([5, 4, 5, 3], played.Select(live => LiveStageGameMedley.GetScoreRank(live.Difficulty, live.Score)));

        const int Unknown = 990001;
        // The stage row exists, so the section is left out for want of its song and not for want
        // of a stage.
        QuorinMasterData.Tables.stage.Add(new() { id = Unknown, music_id = Unknown, stage_label = "stage1_1" });
        var section = new MasterStageMedleyDetail { id = Unknown, music_id = Unknown };
        Assert.Empty(LiveStageGameMedley.GetMasterStages([section], StageDifficulty.Easy));
    }
}
