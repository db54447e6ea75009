/*
 * Matches a button press to a note by time, lane, attribute and colour, and applies the judgement
 * to the running totals. CheckTapNotes finds the note and hands it to AddHitsScore, where skills
 * may replace the kind that is scored. The combo is settled first, because the score bonus reads
 * it, and life comes last, because it can end the live. The state is shared through Common: a
 * note's entry in noteHitRankLog is 0 until it is judged, and notCheckNoteNum is where the next
 * search starts.
 */
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Play;

// Judging taps, and turning every judgement into score, combo, skill points and life.
public partial class LiveStageGame
{
    private const float FlinchSeconds = 0.3f;

    /// <summary>A hit's burst has one star more than the combo, up to this many.</summary>
    private const int MostStars = 21;

    protected int JudgedNoteCount { get; set; }

    /// <summary>
    /// Compares for equality, so each note must be logged just once through AddNoteHitRankLog;
    /// ShowSkipButton waits for this.
    /// </summary>
    protected virtual bool IsAllNotesCompleted => JudgedNoteCount == Common.notesLength;

    /// <summary>Judges the first tap note within reach on the button's lane, if it is of the button's colour.</summary>
    public void CheckTapNotes(int buttonNo)
    {
        var lane = Common.attackButtonPos[buttonNo];
        if (Common.notesTargetsObj[lane].OrNull() is not { } target)
        {
            Log.Error($"ありえないエラー pos: {lane}   buttonNo: {buttonNo}");
            return;
        }

        target.PlayTapAnimation();
        for (var i = Common.notCheckNoteNum; i < Common.notesLength; i++)
        {
            if (Common.notesObj[i] is not { } note)
                continue;

            // Milliseconds, negative while the note is still to come. The early return below
            // relies on the notes standing in time order: once one is too far ahead, so are those
            // after it.
            var error = BgmPlayTime - note.GetTargetTime();
            if (error < -Judgement.EarliestTap)
                return;

            if (error > Judgement.LatestHit)
            {
                // Later taps start here instead of at the first note; RewindNotes sets the index
                // back to 0.
                Common.notCheckNoteNum = i;
            }
            else if (Common.noteHitRankLog[i] == 0
                && note.GetPos() == lane
                && NoteAttribute.IsTap(note.GetAttribute())
                && Judgement.Matches(note.GetColor(), Common.GetPosColor(lane)))
            {
                var kind = Judgement.Of(error);
                Common.AddDecisionTime(kind, error, isTapNotes: true);
                AddHitsScore(i, kind, note.SetDisable());
                return;
            }
        }
    }

    /// <summary>Applies one judgement, after the active skills have had their say.</summary>
    /// <param name="noteCount">The note's number in the chart.</param>
    /// <param name="y">The note's height when it was judged.</param>
    public virtual void AddHitsScore(int noteCount, HitKind hitKind, float y)
    {
        // A judgement dropped after a game over leaves the note's rank at 0, so a continue can
        // bring the note back.
        if (Common.isGameOver || Common.notesObj[noteCount] is not { } note)
            return;

        var (lane, effect) = (note.GetPos(), NoteAttribute.Effect(note.GetAttribute()));
        var member = Common.GetPosCharNum(lane);
        var skills = SkillOutcome.Of(Common.skillState, hitKind, member, note.GetColor());
        var kind = skills.Kind;

        GenerateHitResultRateEffect(kind, hitKind, DEFINE.LaneX(lane));
        Common.hitRanksCount[Judgement.Row(kind)]++;
        AddNoteHitRankLog(noteCount, (int)kind);
        if (Judgement.ExtendsCombo(kind))
            ExtendCombo(member, lane);
        else
            Stumble(member, skills);
        PlayHitSound(kind);

        var comboBonus = Judgement.ComboBonus(Common.combos, Common.notesLength);
        AddScore(Judgement.Score(kind, Common.scoreBase, skills.ScoreFactor, comboBonus));
        Common.attackButtonObj[member].AddSkillPoint(
            Common.skillGaugeBonus[member] + Judgement.SkillPoints(kind, effect, Common.difficulty));

        var lifeChange = Judgement.LifeChange(kind, effect, Common.difficulty);
        // Ignoring damage cancels only a loss, never the bonus: a change of -30 with a bonus of 10
        // gives +10, not -20.
        AddLife(skills.LifeBonus + (skills.IgnoresDamage ? Math.Max(lifeChange, 0) : lifeChange));
    }

    protected virtual bool EnabledGameOver() => !ZombiMode;

    protected void AddNoteHitRankLog(int noteNo, int rank)
    {
        // A non-zero rank makes CheckTapNotes, UpdateNotes and RewindNotes pass over the note.
        JudgedNoteCount++;
        Common.noteHitRankLog[noteNo] = rank;
    }

    protected void GenerateHitResultRateEffect(HitKind hitKind, HitKind beforeHitKind, float x) =>
        judgementPopups.Take().SetData(hitKind, beforeHitKind, x, DEFINE.HIT_RESULT_RATE_POS_Y);

    protected static void GenerateHitEffect(int num, int pos)
    {
        Common.notesTargetsObj[pos].PlayParticle(num);
        Common.notesTargetsObj[pos].PlayEffectAnimation();
    }

    protected static void PlayHitSound(HitKind kind)
    {
        if (kind != HitKind.Miss)
            CueAudioManager.PlaySEOnce(kind <= HitKind.Perfect ? "SE_judge_high" : "SE_judge_low");
    }

    private static void Stumble(int member, SkillOutcome skills)
    {
        // Tested before KeepsCombo, so the figure flinches even when a skill saves the combo.
        if (skills.Kind >= HitKind.Bad && HasStage)
            Figures[member].ChangeFace(FlinchSeconds);
        if (skills.KeepsCombo)
            return;

        Common.combos = 0;
        ResetComboSkills();
    }

    private void ExtendCombo(int member, int lane)
    {
        Common.combos++;
        Common.maxCombos = Math.Max(Common.maxCombos, Common.combos);
        AdvanceComboSkills();
        if (HasStage)
            Figures[member].SetJump();
        // The combo already includes this hit: the first gives 2 stars, the 20th 21, and later
        // ones stay at 21.
        if (EnabledEffect)
            GenerateHitEffect(Math.Min(Common.combos + 1, MostStars), lane);
    }

    /// <summary>
    /// A team whose content figures stand at the top of their range earns a score past an int's: it is held at the top,
    /// never wrapped below none.
    /// </summary>
    private void AddScore(int points)
    {
        Common.gameScore = WideSums.Saturated((long)Common.gameScore + points);
        if (points > 0)
            scorePopups.Take().SetData(points);
    }

    private void AddLife(float change)
    {
        Common.lifePoint = Math.Clamp(change + Common.lifePoint, 0, Common.lifePointMax);
        if (Common.lifePoint > 0)
            return;

        // Relaxed mode is tested first, so the live goes on at zero life whatever EnabledGameOver
        // says.
        if (YutoriMode)
        {
            // Once set, the flag stays set even if life recovers; in ZombiMode this line never
            // sets it, though the heart still changes.
            HasExperienceLifeZero |= !ZombiMode;
            RenderHasExperienceLifeZero(true);
        }
        else if (EnabledGameOver())
        {
            GameOver();
        }
    }
}
