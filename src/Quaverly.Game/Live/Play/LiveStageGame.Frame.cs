namespace Quaverly.Game.Live.Play;

// One frame. The live steps all its components itself, and nothing on this path may allocate.
public partial class LiveStageGame
{
    public const float TIME_SECONDS_TO_VISIBLE_SKIP_BUTTON = 2;

    private float secondsSinceLastNote;

    /// <summary>The seconds from the song's start until the first play step.</summary>
    protected float CountDownTimer { get; set; } = 3;

    /// <summary>The player has asked to skip the rest of the song.</summary>
    protected bool IsSkip { get; set; }

    protected virtual bool EnabledSkip() => true;

    protected override void OnUpdate()
    {
        UpdateChildrens();
        if (!IsPlaying)
            return;

        CountDownTimer -= Clock.DeltaTime;
        if (CountDownTimer > 0)
            return;

        if (!IsSkip && LiveStageCuePlayer.IsPlaying())
        {
            _Update();
        }
        else if (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY)
        {
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_END;
            SkipButton.SetActive(false);
            UpdateCompleted();
        }
        else if (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY_INIT)
        {
            // The song never got going, and a live that has not begun cannot even be paused.
            GameEnd(isRetry: false);
        }
    }

    /// <summary>The play step, which runs only while the song does.</summary>
    protected virtual void _Update()
    {
        SetPlayFlagInUpdate();
        BgmPlayTime = LiveStageCuePlayer.GetTime();
        CheckMultiTouch();
        UpdateNotes(BgmPlayTime);
        UpdateSkills();
        ShowSkipButton();
    }

    protected virtual void SetPlayFlagInUpdate()
    {
        if (Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY_INIT)
            Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY;
    }

    protected virtual void UpdateCompleted() => GameClear();

    protected void UpdateChildrens()
    {
        if (LiveStageCuePlayer.IsMovie)
            MovieStreamManager.CheckMovieEnd();
        UpdateChildrendOnStageObject();
        UpdateChildrendOnStageObjectInPlaying();
    }

    protected virtual void UpdateChildrendOnStageObject()
    {
        if (HasButtons)
        {
            foreach (var button in Common.attackButtonObj)
                button.UpdateButton();
            foreach (var figure in Figures)
                figure.UpdateSD();
        }
        if (AreLightsOn)
            Common.liveStageSpotLightsManager.UpdateSpotlights();

        LifeGauge.UpdateLifeGauge();
        ScoreGauge.UpdateScoreGauge();
        DrawTotalScore.UpdateTotalScore();
        DrawCombos.UpdateCombos();
        if (!LiveStageCuePlayer.IsMovieFullScreen)
            StageScreen.UpdateScreen();
        SkipButton.UpdateAnimation();
    }

    /// <summary>
    /// The targets come and go with the buttons: a live whose song has ended, and which a retry is replacing, has none.
    /// </summary>
    protected virtual void UpdateChildrendOnStageObjectInPlaying()
    {
        if (!IsPlaying || !HasButtons || Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_END)
            return;

        foreach (var popup in scorePopups.Items)
            popup.UpdateScore();
        foreach (var popup in judgementPopups.Items)
            popup.UpdateEffect();
        foreach (var target in Common.notesTargetsObj)
            target.UpdateEffect();
        CutinPlayer.UpdateCutin();
    }

    protected void ShowSkipButton()
    {
        if (!IsAllNotesCompleted)
            return;

        if (secondsSinceLastNote >= TIME_SECONDS_TO_VISIBLE_SKIP_BUTTON)
            SkipButton.SetActive(true);
        secondsSinceLastNote += Clock.DeltaTime;
    }
}
