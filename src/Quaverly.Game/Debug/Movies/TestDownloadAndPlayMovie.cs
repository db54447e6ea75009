/*
 * Handles the buttons of the movie test. Loading only prepares the file; playing is a separate
 * click, which starts from the slider's frame and shortly afterwards sets the slider's range.
 * Play, pause and stop share _isPause, and play does nothing but log while it is set. Loading and
 * playing go through MovieStreamManager, while seeking and the logged frame figures use the
 * display's own player.
 */
using System.Globalization;
using Quaverly.Engine.Audio;
using Quaverly.Engine.Movies;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Movies;

/// <summary>One music video downloaded, played, paused, sought, stopped and deleted through the movie manager.</summary>
public sealed partial class TestDownloadAndPlayMovie : TestScene
{
    /// <summary>
    /// The first song's video at a whole 24 frames a second, the rate that the slider counts in. The live's videos run
    /// at 23.98, on which the slider's frames would drift from the movie's.
    /// </summary>
    public const string fileName = "mv_test24";

    /// <summary>The slider counts frames at this rate.</summary>
    private const float SliderFramesPerSecond = 24;

    /// <summary>
    /// The wait between starting the movie and asking for its frame count, which may not be known
    /// at the moment of the call.
    /// </summary>
    private const double RangeDelay = 0.2;
    /// <summary>
    /// The wait between stopping the movie and loading the first scene.
    /// </summary>
    private const double LeavingDelay = 1;

    /// <summary>
    /// Set and cleared by turns with the pause button, and cleared by stop.
    /// </summary>
    private bool _isPause;

    public MovieDisplay _movieCtr { get; } = new MovieDisplay { Fit = ImageFit.Contain }.Named("Movie").Sized(640, 360);
    public Slider _slider { get; } = Kit.Slider("Slider Position", 640);
    public Label _textFPS { get; } = Kit.Text("", TypeScale.Caption.OnDark());
    public Label _textIsPause { get; } = Kit.Text("PAUSE", TypeScale.Heading.OverArt());
    public Label _textMovieInfo { get; } = Kit.TextBox("", TypeScale.Caption.OnDark()).Sized(640, 60);

    private FrameRateText FrameRate => field ??= new(_textFPS);

    private bool IsPlaying => _movieCtr.Player.Status == PlaybackStatus.Playing;

    /// <summary>
    /// Each value, the error and the completion are only logged, so a failed download leaves the
    /// screen usable for another try.
    /// </summary>
    public void OnClickButtonLoad() => MovieStreamManager.LoadAndSet(fileName, 1).Subscribe(this,
        value => Log.Info(value.ToString()), error => Log.Info(error.Message), () => Log.Info("動画準備OK"));

    public void OnClickButtonPlay()
    {
        if (_isPause)
        {
            Log.Info("ポーズ中");
            return;
        }

        // The position has to be set before Play. A slider at 48 starts two seconds in; at 0 no
        // seek is asked for.
        if (_slider.Value > 0)
            _movieCtr.Player.SeekFrame = (int)_slider.Value;
        MovieStreamManager.Play();
        After(RangeDelay, () =>
        {
            _slider.Min = 0;
            // Without movie information the maximum becomes 0, which keeps OnUpdate from moving
            // the slider.
            _slider.Max = MovieStreamManager.GetMovieInfo()?.TotalFrames ?? 0;
        });
    }

    public void OnClickButtonStop()
    {
        _textIsPause.SetActive(false);
        _isPause = false;
        // The pause is lifted before the stop, so that it does not carry over into the next play.
        MovieStreamManager.Puase(false);
        MovieStreamManager.Stop();
    }

    public void OnClickButtonPause()
    {
        _isPause = !_isPause;
        if (_isPause)
            MovieStreamManager.Puase(true);
        _textIsPause.SetActive(_isPause);

        var player = _movieCtr.Player;
        var info = player.Info;
        // The player's own time is in microseconds, matching the unit logged next; the manager's
        // time in the last line is in milliseconds and is divided by 1000 for seconds.
        Log.Info($"time : {player.Time}");
        Log.Info("tunit : 1000000");
        Log.Info($"framerateN : {info?.FrameRateNumerator}");
        Log.Info($"framerateD : {info?.FrameRateDenominator}");
        Log.Info($"frameNoPerFile : {player.Frame}");
        Log.Info($"frameNo : {player.Frame}");
        Log.Info($"Frame : {player.DisplayedFrame}");
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Play Time (s): {MovieStreamManager.GetTime() / 1000}"));
    }

    public void OnClickButtonRemove()
    {
        // Playback ends first, so that the file is not deleted while the player is showing it.
        _movieCtr.Player.Stop();
        CueAudioLoader.RemoveUsm(fileName);
    }

    public void OnClickButtonDestroy()
    {
        // Leaving works only during playback; otherwise the click is logged and the scene stays.
        if (!IsPlaying)
        {
            Log.Info("再生されていません");
            return;
        }

        MovieStreamManager.Stop();
        After(LeavingDelay, () => MainScene.LoadFirst());
    }
}
