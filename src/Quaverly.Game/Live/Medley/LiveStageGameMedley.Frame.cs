namespace Quaverly.Game.Live.Medley;

// One frame. Unlike a single song, the medley does not wait for a count-down, and ends with its last section.
public partial class LiveStageGameMedley
{
    protected override void OnUpdate()
    {
        UpdateChildrens();
        if (!IsPlaying || Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PAUSE)
            return;

        if (_finishMusic || IsSkip)
        {
            SkipButton.SetActive(false);
            UpdateCompleted();
            IsPlaying = false;
            return;
        }

        // A game over does not stop the play as an end does: the medley's restart after a continue plays the section's
        // song again without starting the play anew, so a stopped play would never go on.
        switch (Common.stateMusicGame)
        {
            case DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY:
                _Update();
                break;
            case DEFINE.STATE_MUSIC_GAME_END:
                SkipButton.SetActive(false);
                IsPlaying = false;
                break;
        }
    }

    protected override void _Update()
    {
        SetPlayFlagInUpdate();
        if (_isStartFromBeginning)
        {
            CountDownTimer -= Clock.DeltaTime;
            if (CountDownTimer < 0)
                CheckMultiTouch();
        }
        else
        {
            CheckMultiTouch();
        }

        _crrentMusicPlayTime = CueAudioManager.GetTimeSyncedWithAudio();
        BgmPlayTime = IsStartFromBeginning(_currentMedleyNo)
            ? _crrentMusicPlayTime
            : _bgmElapsedTime + (_crrentMusicPlayTime - Section.start_time);
        if (BgmPlayTime > _endTimeOfCurrentMusic)
            EndSection();
        else if (!_isLastMusic && BgmPlayTime > _endTimeOfCurrentMusic - FADE_TIME * 1000 && !_isFadeOut)
            FadeSectionOut();

        UpdateNotes(BgmPlayTime);
        UpdateSkills();
        ShowSkipButton();
        HideMusicInfoInTime();
    }

    /// <summary>
    /// The last section's end is the medley's clear, taken at the next frame step. A miss that empties life in the
    /// same frame comes either before it, by a tap, or after it, as the notes move on: whichever comes first has the
    /// live, and the other does nothing. After a game over's continue the section plays on, and ends again.
    /// </summary>
    protected override bool IsClearDue => _finishMusic;

    private void EndSection()
    {
        if (_isLastMusic)
        {
            if (Common.isGameOver)
                return;
            CueAudioManager.StopBGM(FADE_TIME);
            _finishMusic = true;
            return;
        }

        _isFadeOut = false;
        _currentMedleyNo++;
        ReleaseAttackButtons();
        ChangeAttackButton();
        SkillTagManager.UpdateColor();
        ShowMusicInfoOnScreen();
        _bgmPlayTime_musiChanged = BgmPlayTime;
        PlayAudio();
    }

    private void FadeSectionOut()
    {
        _isFadeOut = true;
        CueAudioManager.StopBGM(FADE_TIME);
    }

    private void HideMusicInfoInTime()
    {
        if (!_isShowMusicInfo)
            return;

        _elapsedTime_stageScree += Clock.DeltaTime;
        if (_elapsedTime_stageScree < MusicInfoSeconds)
            return;

        _elapsedTime_stageScree = 0;
        StageScreen.HideMusic();
        _isShowMusicInfo = false;
    }
}
