/*
 * Passes the live's song calls on to MovieStreamManager, which is shared state: creating a player
 * points it at the given display. LoadData then loads the video by its label, and Play starts it.
 * The names and fades that the callers pass have no effect on the video.
 */
using Quaverly.Engine.Movies;

namespace Quaverly.Game.Live.Song;

/// <summary>Plays the song's music video, which carries its own sound.</summary>
public sealed class LiveStageMoviePlayer : LiveStageMediaPlayer.MediaPlayer
{
    public const float MOVIE_FRAME_RATE = 23.98f;

    /// <summary>Seconds for the stopped video to settle before it is rewound.</summary>
    private const double RewindDelay = 0.1;

    private readonly MovieDisplay _display;

    public LiveStageMoviePlayer(MovieDisplay display) => MovieStreamManager.SetMovieController(_display = display);

    /// <summary>Loading has prepared it already.</summary>
    public override void Prepare(string name, float startTime) { }

    public override void SetMasterVolume(float volume) => MovieStreamManager.SetMasterVolume(volume);

    public override IObservable<Unit> LoadData(MasterStage stage, MasterStageMovie? movie)
    {
        // The parameter is nullable for the audio player's sake; a video player cannot load
        // without one.
        ArgumentNullException.ThrowIfNull(movie);
        Log.Info(movie.mv_label);
        return MovieStreamManager.LoadAndSet(movie.mv_label, 1).AsUnit();
    }

    public override bool IsPlaying() => MovieStreamManager.IsPlaying();

    public override void Play() => MovieStreamManager.Play();

    /// <summary>A paused video goes on where it stopped.</summary>
    public override void Play(string name, float fadeTime, float startTime) => Play();

    public override void PlayContinue(string name, float fadeTime, float startTime)
    {
        MovieStreamManager.StopForContinue();
        _display.After(RewindDelay, () =>
        {
            // The cast cuts off the fraction: 10 seconds give 239.8, so frame 239, never later
            // than asked. Play stays inside the delayed step because it must follow the seek.
            var frame = (int)(startTime * MOVIE_FRAME_RATE);
            Log.Info($"PlayContinue: start {startTime}, fade {fadeTime}, frame {frame}");
            MovieStreamManager.SetSeekPosition(frame);
            Play();
        });
    }

    public override void Stop(float fadeTime) => MovieStreamManager.Stop();

    public override void Pause() => MovieStreamManager.Puase();

    public override float GetTime() => MovieStreamManager.GetTime();
}
