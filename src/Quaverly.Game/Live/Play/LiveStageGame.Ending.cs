using static Quaverly.Game.Media.CharacterVoicePlayer;

namespace Quaverly.Game.Live.Play;

// The clear, the ways of leaving without one, and the result. Times are seconds.
public partial class LiveStageGame
{
    private const float ApplauseDelay = 0.01f;
    private const float FullComboBannerDelay = 1.2f;
    private const float FullComboSoundDelay = 1.5f;
    private const float ClosingVoiceDelay = 3.5f;
    private const float LeavingTime = 0.3f;
    private const float SulkTime = 10;

    /// <summary>
    /// Whether this song's way out has been taken: its clear, a retire, a give-up or a retry. A song is left once, and
    /// the way is taken as it is chosen, before the delays that lead to <see cref="GameEnd"/>: another way chosen in
    /// the meantime, such as a retire in the pause dialog while the retry's pop-up opens over it, is refused, for its
    /// delayed end would find the live already cleared away. Each song starts without one, also each of the editor's
    /// demos, which are played one after another on one live.
    /// </summary>
    public bool IsLeaving { get; protected set; }

    /// <summary>Takes the way out of the song. False when another has been taken, and the caller must not end it.</summary>
    public bool TryLeave()
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        return true;
    }

    /// <summary>
    /// Clears the live whose song has ended, unless it is being left another way already: a retry chosen just before
    /// the end ends the live only after the loading screen has covered it, and the song may end meanwhile. The retry
    /// then has it, and the song's end shows, plays and sends nothing.
    /// </summary>
    public void GameClear()
    {
        if (!TryLeave())
            return;
        IsClear = true;
        ButtonPause.Interactable = false;
        EndSong();
        ChangeFaces(0);
        ShowBanner(ClearEffect, "clearEffect");
        CueAudioManager.PlaySEOnce("SE_result_success");
        After(ApplauseDelay, () => CueAudioManager.PlaySEOnce("SE_applause"));

        var isFullCombo = GetResultData().IsFullCombo;
        if (isFullCombo)
            CelebrateFullCombo();
        After(ClosingVoiceDelay, () =>
        {
            var length = PlayVoice(Dice.Pick(Common.characterId), isFullCombo ? Voice.LiveFullCombo : Voice.Live6);
            After(length, () => Result(isRetry: false));
        });
    }

    /// <summary>
    /// Leaves the live with nothing to show for it: to retire, to give up after a game over, or to retry.
    /// </summary>
    public void GameEnd(bool isRetry)
    {
        IsLeaving = true;
        EndSong();
        ClearRecord();
        ChangeFaces(SulkTime);
        After(LeavingTime, () => Result(isRetry));
    }

    public LiveStageResultData GetResultData() => new()
    {
        masterStage = masterStage!,
        friendId = Guest?.id ?? 0,
        unitId = PlayingUnit?.id ?? 0,
        totalScore = Common.gameScore,
        fullCombo = Common.notesLength,
        maxCombo = Common.maxCombos,
        hitRanksCounts = Common.hitRanksCount,
        playLogs = Common.playlog,
        isClear = IsClear,
        hasExperienceLifeZero = HasExperienceLifeZero,
        coefficientCalculater = new Common.CoefficientCalculater
        {
            average = Common.CalcAverage(),
            averageTap = Common.CalcAverage(isTapNotes: true).Mean,
            averagePuzzle = Common.CalcAverage(isTapNotes: false).Mean,
            ratioLife = Common.lifePoint / Common.lifePointMax,
        },
    };

    /// <summary>Shows or hides the three banners and the pause, and clears the stage of its figures.</summary>
    public void SetActiveClearObj(bool active)
    {
        ClearEffect.SetActive(active);
        FullComboEffect.SetActive(active);
        FailedEffect.SetActive(active);
        foreach (var figure in Figures)
            figure.SetAlphaOff();
        ButtonPause.Interactable = active;
    }

    protected virtual void OnFullComboClear() { }

    protected virtual void Result(bool isRetry)
    {
        PreResult();
        SetInterfaceVisible(true);
        Common.characterCueNames.Clear();
        Common.characterCueSheetNames.Clear();
        if (isRetry)
        {
            retried?.Complete();
            return;
        }

        resulted?.OnNext(GetResultData());
        AudioVolumeReplacer.ToCommon();
        if (IsRunCompleteObserver())
            resulted?.OnCompleted();
    }

    protected virtual void PreResult()
    {
        HasButtons = false;
        DestroyAll(Common.attackButtonObj);
        DestroyAll(Common.notesTargetsObj);
        SkillTagManager.Reset();
    }

    /// <summary>False keeps the result stream open, for a live that is played again in place.</summary>
    protected virtual bool IsRunCompleteObserver() => true;

    protected virtual void UnregisterAcb() => CueAudioLoader.UnregisterAcb(CueSheetName);

    private static void ShowBanner(Animator banner, string clip)
    {
        banner.SetActive(true);
        banner.Play(clip);
    }

    private static void ChangeFaces(float seconds)
    {
        foreach (var figure in Figures)
            figure.ChangeFace(seconds);
    }

    private void EndSong()
    {
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_END;
        StopSong();
        DestroyAllNotes();
        UnregisterAcb();
    }

    private void CelebrateFullCombo()
    {
        After(FullComboBannerDelay, () =>
        {
            ShowBanner(FullComboEffect, "fullcomboEffect");
            OnFullComboClear();
        });
        After(FullComboSoundDelay, () => CueAudioManager.PlaySEOnce("SE_reward_new"));
    }
}
