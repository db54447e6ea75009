namespace Quaverly.Game.Live.Play;

// The opening of the song. Times are seconds.
public partial class LiveStageGame
{
    private const float LightsFadeTime = 1;
    private const float FiguresDelay = 1;
    private const float FiguresFadeTime = 0.5f;
    private const float MusicInfoTime = 4;
    private const float PauseButtonDelay = 2;

    /// <summary>The loading screen takes this long to fade, and needs the menus' cameras until then.</summary>
    private const float InterfaceOffDelay = 1;

    /// <summary>The song has been started. It stays set through a pause and a game over.</summary>
    protected bool IsPlaying { get; set; }

    /// <summary>
    /// Whether a live's song has begun and the live has not left it: through its pauses, game overs and continues,
    /// until its clear or its way out, or until its screen hides. The live keeps its time by that song, on the music
    /// channel that the screens share, and ends with it; other music put there in its place, looped, would never let
    /// it end.
    /// </summary>
    public static bool IsSongUnderWay => Common.liveStageGame is { IsPlaying: true }
        && Common.stateMusicGame is DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY
            or DEFINE.STATE_MUSIC_GAME_PAUSE or DEFINE.STATE_MUSIC_GAME_OVER;

    protected bool AreLightsOn { get; set; }

    public virtual void Play()
    {
        PrePlay();
        PlayMusic();
        PostPlay();
    }

    /// <summary>Every song that is played starts here, a medley's first section too, and has no way out taken yet.</summary>
    protected virtual void PrePlay()
    {
        IsLeaving = false;
        AudioVolumeReplacer.ToLive();
        if (!LiveStageCuePlayer.IsMovie)
            ShowMusicInfoOnScreen();
        else if (LiveStageCuePlayer.IsMovieOnStage)
            StageScreen.ShinyRayUsingUpdateForMovie(RayAlpha);

        AreLightsOn = EnabledEffect && HasStage;
        if (AreLightsOn)
            Common.liveStageSpotLightsManager.SetAllLightOn(LightsFadeTime);
        After(FiguresDelay, FadeFiguresIn);

        // The cut-ins' pictures may have arrived after the loading.
        RasterizeArt();

        // Better the garbage of the loading now than a long collection in the middle of the song.
        GC.Collect();
    }

    protected virtual void ShowMusicInfoOnScreen()
    {
        StageScreen.RenderMusic(Music!, useMarquee: true);
        After(MusicInfoTime, StageScreen.HideMusic);
    }

    protected virtual void PlayMusic()
    {
        Common.stateMusicGame = DEFINE.STATE_MUSIC_GAME_PLAY_INIT;
        LiveStageCuePlayer.Play();
        IsPlaying = true;
    }

    protected virtual void PostPlay()
    {
        After(PauseButtonDelay, () => ButtonPause.Interactable = true);
        After(InterfaceOffDelay, () =>
        {
            if (ShowsSkillTags && HasStage && HasButtons)
                BringStageForward();
            SetInterfaceVisible(false);
        });
    }

    /// <summary>The figures come with the buttons: a live cleared away before its second is up has none to fade.</summary>
    private void FadeFiguresIn()
    {
        if (!HasButtons)
            return;
        foreach (var figure in Figures)
            figure.SetAlphaOn(FiguresFadeTime);
    }

    /// <summary>Keeps the tags in front of the figures, and those in front of the lights.</summary>
    private void BringStageForward()
    {
        SkillTagManager.Node.Z -= 6;
        Common.liveStageSpotLightsManager.Node.Z -= 2.5f;
        foreach (var figure in Figures)
            figure.Node.Z -= 5;
    }
}
