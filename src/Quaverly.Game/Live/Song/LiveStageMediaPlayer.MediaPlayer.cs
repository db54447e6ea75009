namespace Quaverly.Game.Live.Song;

public sealed partial class LiveStageMediaPlayer
{
    /// <summary>Plays a song. A name is that of its cue sheet; fades and start times are in seconds.</summary>
    public abstract class MediaPlayer
    {
        /// <summary>Sets up what <see cref="Play()"/> starts.</summary>
        public abstract void Prepare(string name, float startTime);

        public abstract void SetMasterVolume(float volume);

        public abstract IObservable<Unit> LoadData(MasterStage stage, MasterStageMovie? movie);

        public abstract bool IsPlaying();

        public abstract void Play();

        /// <summary>Goes on after a pause.</summary>
        public abstract void Play(string name, float fadeTime, float startTime);

        /// <summary>Goes on from an earlier point, after a game over.</summary>
        public abstract void PlayContinue(string name, float fadeTime, float startTime);

        public abstract void Stop(float fadeTime);

        public abstract void Pause();

        /// <summary>The song time, in milliseconds.</summary>
        public abstract float GetTime();
    }

    public void Prepare(string name, float startTime) => Player.Prepare(name, startTime);

    public void SetMasterVolume(float volume) => Player.SetMasterVolume(volume);

    public IObservable<Unit> LoadData(MasterStage stage, MasterStageMovie? movie) => Player.LoadData(stage, movie);

    public bool IsPlaying() => Player.IsPlaying();

    public void Play() => Player.Play();

    public void Play(string name, float fadeTime, float startTime) => Player.Play(name, fadeTime, startTime);

    public void PlayContinue(string name, float fadeTime, float startTime) =>
        Player.PlayContinue(name, fadeTime, startTime);

    public void Stop(float fadeTime) => Player.Stop(fadeTime);

    public void Pause() => Player.Pause();

    public float GetTime() => Player.GetTime();
}
