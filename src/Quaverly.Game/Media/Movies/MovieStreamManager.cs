using Quaverly.Engine.Audio;
using Quaverly.Engine.Movies;

namespace Quaverly.Game.Media;

/// <summary>Plays music videos on the display that it is given, and tells their time and their end.</summary>
public sealed partial class MovieStreamManager : LastingSingleton<MovieStreamManager>
{
    private MovieDisplay? _movieController;
    private bool _isPlaying;
    private bool _isMovieEnd;
    private bool _isPause;

    /// <summary>Whether the movie was stopped to be rewound, and so has not ended.</summary>
    private bool _isStopForContinue;

    public static bool IsMovieSupported => MoviePlayer.IsSupported;

    private static MoviePlayer Movie =>
        Required._movieController?.Player ?? throw new InvalidOperationException("No movie display is set.");

    public static void SetMovieController(MovieDisplay controller)
    {
        Required._movieController = controller;
        Required.ForgetPlayback();
    }

    public static void SetMasterVolume(float volume) => Movie.Volume = volume;

    /// <summary>Does nothing while there is no display.</summary>
    public static void SetVolume(float volume) => Instance?._movieController.OrNull()?.Player.Volume = volume;

    /// <summary>In milliseconds, like the music's time.</summary>
    public static float GetTime() => Movie.Time / 1000f;

    /// <summary>Sets the frame at which the next playback starts.</summary>
    public static void SetSeekPosition(int frameNumber) => Movie.SeekFrame = frameNumber;

    public static MovieInfo? GetMovieInfo() => Movie.Info;

    /// <summary>It learns of the end only through <see cref="CheckMovieEnd"/>.</summary>
    public static bool IsPlaying() => Instance is { _isPlaying: true, _isPause: false, _isMovieEnd: false };

    /// <summary>Call it in every frame.</summary>
    public static void CheckMovieEnd()
    {
        if (Instance is { _isPlaying: true, _isStopForContinue: false } self)
            self._isMovieEnd = Movie.Status != PlaybackStatus.Playing;
    }

    /// <summary>Resumes a paused movie, and starts any other from the seek position.</summary>
    public static void Play()
    {
        var self = Required;
        if (self._isPause)
        {
            Log.Info("動画再開");
            Movie.Pause(false);
        }
        else
        {
            Movie.Start();
        }

        (self._isPause, self._isPlaying) = (false, true);
        if (self._isStopForContinue)
            self.StartRoutine(self.AwaitRestart(Movie));
    }

    public static void Stop()
    {
        Required._isPause = false;
        Movie.Stop();
    }

    public static void StopForContinue()
    {
        Required._isStopForContinue = true;
        Stop();
    }

    /// <summary>
    /// Pauses until the next <see cref="Play"/>. A frame later the display is let go and held again at once, so that
    /// it shows the frame at which it stopped. <paramref name="isStop"/> is not used.
    /// </summary>
    public static void Puase(bool isStop = false)
    {
        var self = Required;
        self._isPause = true;
        Movie.Pause(true);
        self.StartRoutine(self.Repause(Movie));
    }

    /// <summary>Only while still paused: a movie resumed or stopped within that frame must not be held again.</summary>
    private IEnumerator Repause(MoviePlayer player)
    {
        yield return null;
        if (!_isPause || player != _movieController.OrNull()?.Player)
            yield break;
        player.Pause(false);
        player.Pause(true);
    }

    private IEnumerator AwaitRestart(MoviePlayer player)
    {
        yield return Wait.Until(() => player.Status == PlaybackStatus.Playing);
        _isStopForContinue = false;
    }

    /// <summary>
    /// A live leaves its movie paused, and the next one must not take that for its own pause: <see cref="Play"/>
    /// would then resume a movie that was never started, and the video of the next live would stay still.
    /// </summary>
    private void ForgetPlayback() => _isPlaying = _isPause = false;
}
