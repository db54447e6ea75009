/*
 * Prepares the shared Common state and the scene for one play; the song itself starts later, in
 * Play. InitGameSetting runs the steps in a fixed order, since later ones read what earlier ones
 * wrote: the difficulty feeds the border, and the border feeds the life and score base in
 * ResetState. The virtual steps let other kinds of live supply their own difficulty, border,
 * cards, button colours and goal.
 */
using Quaverly.Game.Live.Rules;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Game.Live.Play;

// What is done once the chart is there: the team, the stage and a clean state.
public partial class LiveStageGame
{
    private const float DefaultScoreBase = 20000;
    private const float RayAlpha = 0.1f;
    private const float RayAlphaInCutin = 0.15f;

    protected DifficultyCoefficient Coefficient =>
        YutoriMode ? DifficultyCoefficient.Yutori : DifficultyCoefficient.Normal;

    private bool ShowsCutins => !LiveStageCuePlayer.IsMovie && LocalData.Instance.liveCutin > 0;

    protected virtual void InitGameSetting()
    {
        (IsClear, IsPlaying, HasButtons, AreLightsOn) = (false, false, false, false);
        // Must precede GetStageBorderInfo, which reads Common.difficulty.
        SetDifficulty();
        Log.Info("InitGameSetting() ");
        InitStage();
        InitControls();

        var border = GetStageBorderInfo();
        InitTeam();
        Common.noteDispTime = NoteTiming.DisplayTime(GetNotesSpeed());
        InitAttackButtonColor();
        CreateButtons();
        ResetState(border);
        InitAllNotes();
        InitCharacterVoiceCueSheets();

        // An idol with two forms draws one anew for every live.
        for (var member = 0; member < DEFINE.LaneCount; member++)
            CharacterOf(member)?.ClearCachedSpecialId();
    }

    /// <summary>
    /// Needs a masterStage, as InitScore does, so a live that is not one stage has to override
    /// both.
    /// </summary>
    protected virtual void SetDifficulty() => Common.difficulty = masterStage!.difficulty_value;

    protected virtual StageBorderInfo? GetStageBorderInfo() => GetStageBorderInfoDefault(
        PlayingUnit!, Guest, rand: true, Music!.Characers, Common.difficulty, Coefficient, StageData!.notesData.Count);

    /// <summary>Enters the members and their skills in <see cref="Common"/>, and returns their cards.</summary>
    protected virtual List<MasterCard> GetCardSkills() => InitDefault(PlayingUnit!, Guest);

    /// <summary>
    /// Copies into the shared array, so later changes to the buttons' colours leave the chart's own
    /// list alone.
    /// </summary>
    protected virtual void InitAttackButtonColor() => StageData!.ButtonColors.CopyTo(Common.attackButtonColor, 0);

    protected virtual void InitScore() =>
        SetGoal(QuorinMasterData.Tables.GoalOf(masterStage!.id));

    protected static void SetGoal(MasterStageGoal goal)
    {
        goal.Init();
        Common.scoreOfRank = goal.LimitArrayScore;
        Common.masterStageGoal = goal;
    }

    private static void ClearRecord()
    {
        Common.gameScore = Common.maxCombos = Common.playLogNum = 0;
        Array.Clear(Common.hitRanksCount);
        Array.Fill(Common.playlog, PlayLog.Unused);
    }

    private void InitStage()
    {
        LifeGauge.Initialize();
        ScoreGauge.Initialize();
        // Set before the stage is dressed below; PrePlay reads it again to decide on the
        // spotlights.
        EnabledEffect = LocalData.Instance.liveEffect == 1;
        ObjSairium1.SetActive(EnabledEffect && HasStage);
        ObjSairium2.SetActive(EnabledEffect && HasStage);
        if (HasStage)
        {
            StageScreen.EnabledShinyRay(EnabledEffect);
            StageScreen.On();
        }
        if (!ShowsCutins)
            return;

        CutinPlayer.Init(isOn: true, enabledEffect: true, isGacha: false);
        CutinPlayer.OnAnimationStartObservable()
            .Subscribe(this, _ => StageScreen.ShinyRayUsingUpdate(RayAlpha, RayAlphaInCutin, isShiny: true));
        CutinPlayer.OnAnimationEndObservable()
            .Subscribe(this, _ => StageScreen.ShinyRayUsingUpdate(RayAlphaInCutin, RayAlpha, isShiny: false));
    }

    private void InitControls()
    {
        Common.multiTouchable = Input.TouchSupported;
        Array.Fill(Common.attackButtonFingerId, NoFinger);
        // Stays locked until PostPlay unlocks it, two seconds after the song starts. Where pausing
        // is not allowed the button is hidden as well, so that unlocking has no visible effect.
        ButtonPause.Interactable = false;
        if (!EnabledPause())
            ButtonPause.SetActive(false);
    }

    private void InitTeam()
    {
        // Common outlives a live, so a place that the new team leaves empty would otherwise keep
        // the previous member.
        Array.Clear(Common.characterId);
        Array.Clear(Common.cardId);
        Array.Clear(Common.skillGaugeBonus);
        var cards = GetCardSkills();
        // Reads the card ids that GetCardSkills has just entered, so it cannot move above that
        // call.
        memberCards = Array.ConvertAll(Common.cardId, QuorinMasterData.FindCardById);

        var skills = Common.skillState;
        skills.ForEach(state => state.MasterSkill.Init());
        // Moves judgement skills to the front, so they are advanced first in each pass. FindAll
        // returns a separate list, which makes changing skills in the loop possible. Their own
        // order is reversed: A, P1, B, P2 becomes P2, P1, A, B. LounchSkill takes a place in this
        // list, so no place may be kept from before the sort.
        foreach (var state in skills.FindAll(ImprovesJudgements))
        {
            skills.Remove(state);
            skills.Insert(0, state);
        }

        if (!LiveStageCuePlayer.IsMovie)
            cards.ForEach(CutinPlayer.Add);

        static bool ImprovesJudgements(skillState state) =>
            state.MasterSkill.SkillEffectiveKindForLiveStage == SkillEffectiveKind.isPerfect;
    }

    private void ResetState(StageBorderInfo? border)
    {
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_INIT;
        Common.isPause = Common.isGameOver = false;
        Common.combos = Common.notCheckNoteNum = 0;
        // Without a border, StartingLife receives null and the score base falls back to 20000.
        Common.lifePoint = Common.lifePointMax = Common.StartingLife(border?.lifePointMax);
        Common.scoreBase = border?.scoreBase ?? DefaultScoreBase;
        Common.enableSkills.Clear();
        ClearRecord();
        InitScore();
        Common.notesLength = GetTotalNotesCount();
        CreateDataArray();
    }
}
