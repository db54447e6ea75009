namespace Quaverly.Game.Live.Song;

/// <summary>Plays the song's cue sheet on the music channel.</summary>
public sealed class LiveStageAudioPlayer : LiveStageMediaPlayer.MediaPlayer
{
    private const string Cue = QuorinCueAudioLoader.MUSIC_CUE_NAME;
    private const float StartFade = 0.5f;

    public override void Prepare(string name, float startTime) =>
        CueAudioManager.PrepareBGM(name, Cue, volume: 1, loop: false, StartFade, startTime);

    public override void SetMasterVolume(float volume) => CueAudioManager.SetMasterVolume(volume);

    public override IObservable<Unit> LoadData(MasterStage stage, MasterStageMovie? movie) =>
        QuorinCueAudioLoader.PrepareLiveMusic(stage);

    public override bool IsPlaying() => CueAudioManager.IsPlayBGM();

    public override void Play() => CueAudioManager.StartBGM();

    public override void Play(string name, float fadeTime, float startTime) =>
        CueAudioManager.PlayBGM(name, Cue, volume: 1, loop: false, fadeTime, startTime);

    public override void PlayContinue(string name, float fadeTime, float startTime) => Play(name, fadeTime, startTime);

    public override void Stop(float fadeTime) => CueAudioManager.StopBGM(fadeTime);

    public override void Pause() => CueAudioManager.Pause(true);

    public override float GetTime() => CueAudioManager.GetTimeSyncedWithAudio();
}
