namespace Quaverly.Game.Live.Song;

/// <summary>Plays the song's cue sheet on the music channel.</summary>
public sealed class LiveStageAudioPlayer : LiveStageMediaPlayer.MediaPlayer
{
    private const string Cue = QuorinCueAudioLoader.MUSIC_CUE_NAME;
    private const float StartFade = 0.5f;

    /// <summary>The song set up as the live loads, which its start sets up again.</summary>
    private (string Name, float StartTime)? _prepared;

    public override void Prepare(string name, float startTime)
    {
        _prepared = (name, startTime);
        CueAudioManager.PrepareBGM(name, Cue, volume: 1, loop: false, StartFade, startTime);
    }

    public override void SetMasterVolume(float volume) => CueAudioManager.SetMasterVolume(volume);

    public override IObservable<Unit> LoadData(MasterStage stage, MasterStageMovie? movie) =>
        QuorinCueAudioLoader.PrepareLiveMusic(stage);

    public override bool IsPlaying() => CueAudioManager.IsPlayBGM();

    /// <summary>
    /// Starts the prepared song. The music channel is shared with the screens, and screen music that a screen's notice
    /// plays between the loading and the start, looped, would take the song's place: the live, whose clock it is, would
    /// then never end. So the song is set up again first.
    /// </summary>
    public override void Play()
    {
        if (_prepared is var (name, startTime))
            CueAudioManager.PrepareBGM(name, Cue, volume: 1, loop: false, StartFade, startTime);
        CueAudioManager.StartBGM();
    }

    public override void Play(string name, float fadeTime, float startTime) =>
        CueAudioManager.PlayBGM(name, Cue, volume: 1, loop: false, fadeTime, startTime);

    public override void PlayContinue(string name, float fadeTime, float startTime) => Play(name, fadeTime, startTime);

    public override void Stop(float fadeTime) => CueAudioManager.StopBGM(fadeTime);

    public override void Pause() => CueAudioManager.Pause(true);

    public override float GetTime() => CueAudioManager.GetTimeSyncedWithAudio();
}
