namespace Quaverly.Game.Live.Medley;

// The sections in turn: their audio, the clock, the change of song and of colours. Times are milliseconds.
public partial class LiveStageGameMedley
{
    /// <summary>Seconds: how long each song fades out before its section ends.</summary>
    public const float FADE_TIME = 2;

    private const float SectionFadeInTime = 2;
    private const float RestartFadeInTime = 0.2f;
    private const float MusicInfoSeconds = 4;
    private const string Cue = QuorinCueAudioLoader.MUSIC_CUE_NAME;

    private int _currentMedleyNo;
    private bool _isLastMusic;
    private float _endTimeOfCurrentMusic;
    private MasterStageMedleyDetail? _currentMasterStageMedleyDetail;
    private bool _isFadeOut;
    private float _bgmPlayTime_musiChanged;
    private bool _finishMusic;
    private float _crrentMusicPlayTime;
    private float _elapsedTime_stageScree;
    private bool _isShowMusicInfo;
    private bool _isEndFirst;
    private float _bgmElapsedTime;

    /// <summary>The index of the section playing.</summary>
    public int CurrentMedleyNo => _currentMedleyNo;

    private MasterStageMedleyDetail Section => _masterStagesMedleyDetails[_currentMedleyNo];

    /// <summary>Where the section playing starts in its song: 0 for an opening song played from its beginning.</summary>
    private float SectionStart => IsStartFromBeginning(_currentMedleyNo) ? 0 : Section.start_time;

    public override void Play()
    {
        Log.Info("<color=yellow>LiveStageGameMedley.Play</color>");
        PrePlay();
        PlayMusic();
        BgmPlayTime = SectionStart;
        PostPlay();
    }

    /// <summary>Starts the audio of the section playing, and works out when the section ends.</summary>
    public void PlayAudio()
    {
        var no = _currentMedleyNo;
        _bgmElapsedTime = IsStartFromBeginning(no) ? 0 : _endTimeOfCurrentMusic;
        _currentMasterStageMedleyDetail = Section;
        _isLastMusic = IsLastMusic(no);
        _endTimeOfCurrentMusic = _isLastMusic
            ? _bgmElapsedTime + (CueAudioManager.GetAcbCueSoundTime(_cueSheetNames[no], Cue) * 1000 - Section.start_time)
            : IsStartFromBeginning(no) ? Section.end_time
            : _bgmElapsedTime + (Section.end_time - Section.start_time);
        CueAudioManager.PlayBGM(_cueSheetNames[no], Cue, volume: 1, loop: false, SectionFadeInTime, SectionStart / 1000);
    }

    /// <summary>Every button lets go of its finger and its hold.</summary>
    public void ReleaseAttackButtons()
    {
        foreach (var button in Common.attackButtonObj)
            button.SetTouchRelease();
        ButtonAllRelease();
    }

    /// <summary>Gives the buttons the colours of the section playing, each back on its own lane.</summary>
    public void ChangeAttackButton()
    {
        InitAttackButtonColor();
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
        {
            var color = Common.attackButtonColor[lane];
            Common.attackButtonObj[lane].SetColor(color);
            Common.notesTargetsObj[lane].ChangeColor(color);
            Common.attackButtonPos[lane] = lane;
            Common.attackButtonObj[lane].SetPos(lane);
            if (HasStage)
                Figures[lane].ChangePos(lane);
        }
        ChangeNotesTargetColors();
    }

    protected override void InitAttackButtonColor()
    {
        _liveStageGameStageDataList[_currentMedleyNo].ButtonColors.CopyTo(Common.attackButtonColor, 0);
        if (!IsStartFromBeginning(_currentMedleyNo))
            Section.ReplaceAttackButtonColor(Common.attackButtonColor);
    }

    protected override void ShowMusicInfoOnScreen()
    {
        _isShowMusicInfo = true;
        StageScreen.RenderMusic(_masterMusics[_currentMedleyNo], useMarquee: !_isEndFirst);
        _isEndFirst = true;
    }

    protected override void PlayMusic()
    {
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY_INIT;
        PlayAudio();
        IsPlaying = true;
    }

    /// <summary>Goes on after a pause or a continue, never from before the section playing.</summary>
    protected override void PlayMusic(float backSecondTime)
    {
        var (played, back) = (_crrentMusicPlayTime, backSecondTime * 1000);
        var isBeforeSection = _currentMedleyNo > 0 && played - Section.start_time - back < 0;
        BgmPlayTime = isBeforeSection ? _bgmPlayTime_musiChanged : BgmPlayTime - back;
        var from = Math.Max(played - back, SectionStart);
        CueAudioManager.PlayBGM(_cueSheetNames[_currentMedleyNo], Cue, volume: 1, loop: false, RestartFadeInTime, from / 1000);
    }

    protected override void RestartMusic(float backTime, bool isCareLife) => PlayMusic(backTime);

    protected override void PlayCutin(MasterCard masterCard)
    {
        if (!_isShowMusicInfo)
            base.PlayCutin(masterCard);
    }

    private void ResetSections()
    {
        (_currentMedleyNo, _endTimeOfCurrentMusic, _bgmElapsedTime, _bgmPlayTime_musiChanged) = (0, 0, 0, 0);
        (_isLastMusic, _isFadeOut, _finishMusic, _isShowMusicInfo, _isEndFirst) = (false, false, false, false, false);
        (_crrentMusicPlayTime, _elapsedTime_stageScree) = (0, 0);
    }
}
