using static Quaverly.Game.Media.CharacterVoicePlayer;

namespace Quaverly.Game.Live.Play;

// When skills are launched, and what they do at once. What they do to a judgement is in SkillOutcome.
public partial class LiveStageGame
{
    /// <summary>The rainbow skill works this many milliseconds ahead, so that no note changes in view.</summary>
    private const float RainbowLead = 7000;

    /// <summary>By member; looked up before the song, for the cut-ins.</summary>
    private MasterCard?[] memberCards = [];

    private static bool ShowsSkillTags => LocalData.Instance.liveSkillNortice == 1;

    /// <summary>Starts the skill's effect for its full time, whether or not it is still running.</summary>
    /// <param name="num">Its place in <see cref="Common.skillState"/>.</param>
    public void LounchSkill(int num)
    {
        var state = Common.skillState[num];
        var skill = state.MasterSkill;
        state.activateConditionState.Value -= skill.activate_condition_value;
        state.effective_time.Value = skill.effective_time;
        if (skill.SkillEffectiveKind == SkillEffectiveKind.overLoad)
            Common.lifePoint = Math.Max(Common.lifePoint - skill.damage, 1);
        else if (skill.SkillEffectiveKind == SkillEffectiveKind.zirelPer)
            TurnNotesRainbow(skill);

        PlayVoice(Common.characterId[state.charNo], VoiceOf(skill));
        if (!IsRunSkillProduction())
            return;

        if (IsLaunchedBy(state, SkillActivateConditionKind.gauge) && ShowsCutins)
            PlayCutin(memberCards[state.charNo]!);
        if (num < Common.effectTag.Length && ShowsSkillTags)
            SkillTagManager.Play(num);
    }

    /// <summary>Whether a launch shows its cut-in and its tag.</summary>
    protected virtual bool IsRunSkillProduction() => true;

    protected virtual void PlayCutin(MasterCard masterCard) => CutinPlayer.Play(masterCard);

    protected void UpdateSkills()
    {
        // Once the skip button is up, there is nothing left for a skill to act on.
        if (!SkipButton.Node.IsActive)
            AdvanceSkillTimes(Clock.DeltaTime * 1000);
        SkillTagManager.UpdatePosition();
        EnableSkillsCheck();
    }

    private static bool IsLaunchedBy(skillState state, SkillActivateConditionKind condition) =>
        state.MasterSkill.SkillActivateConditionKindForLiveStage == condition;

    private static Voice VoiceOf(MasterSkill skill) => skill.SkillEffectiveKind switch
    {
        SkillEffectiveKind.scorePer => GetLiveSkillVoice_score(),
        SkillEffectiveKind.lifeVal => Voice.Live5,
        SkillEffectiveKind.noDamage or SkillEffectiveKind.isCombo
            or SkillEffectiveKind.isPerfect or SkillEffectiveKind.zirelPer => GetLiveSkillVoice_judge(),
        _ => Voice.Live1,
    };

    private static void ResetComboSkills()
    {
        foreach (var state in Common.skillState)
        {
            if (IsLaunchedBy(state, SkillActivateConditionKind.combo))
                state.activateConditionState.Value = 0;
        }
    }

    private void AdvanceComboSkills()
    {
        for (var i = 0; i < Common.skillState.Count; i++)
        {
            var state = Common.skillState[i];
            if (IsLaunchedBy(state, SkillActivateConditionKind.combo) && TryLaunch(i, progress: 1))
                state.activateConditionState.Value = 0;
        }
    }

    private void AdvanceSkillTimes(float milliseconds)
    {
        for (var i = 0; i < Common.skillState.Count; i++)
        {
            var state = Common.skillState[i];
            state.effective_time.Value = Math.Max(state.effective_time.Value - milliseconds, 0);
            if (IsLaunchedBy(state, SkillActivateConditionKind.timer))
                TryLaunch(i, milliseconds);
        }
    }

    private bool TryLaunch(int num, float progress)
    {
        var state = Common.skillState[num];
        state.activateConditionState.Value += progress;
        if (state.activateConditionState.Value < state.MasterSkill.activate_condition_value)
            return false;

        LounchSkill(num);
        return true;
    }

    /// <summary>Only the note objects change: the chart is cached for the next play.</summary>
    private void TurnNotesRainbow(MasterSkill skill)
    {
        var from = BgmPlayTime + RainbowLead;
        foreach (var note in Common.notesObj)
        {
            if (note is null || note.GetTargetTime() < from)
                continue;
            if (note.GetTargetTime() > from + skill.effective_time)
                return;
            if (Dice.Range(0f, 100f) < skill.effective_value)
                note.SetColor(LiveStageColor.rainbow);
        }
    }

    private void EnableSkillsCheck()
    {
        var effects = Common.enableSkills;
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            if (effects[i].endTime > 0 && effects[i].endTime < BgmPlayTime)
                effects.RemoveAt(i);
        }
    }
}
