/*
 * Lays out the movie test and keeps its display current. OnStart gives the movie display to
 * MovieStreamManager, through which the button handlers then load and play. While the movie plays,
 * OnUpdate writes the time and frame figures and moves the slider along.
 */
using System.Globalization;

namespace Quaverly.Game.Debug.Movies;

public sealed partial class TestDownloadAndPlayMovie
{
    /// <summary>
    /// Built at the first use and then kept: Layout must place the same button objects that OnStart
    /// subscribes to.
    /// </summary>
    private (Button Button, Action Click)[] Buttons => field ??=
    [
        (Kit.SmallButton("Button Load", "ダウンロード"), OnClickButtonLoad),
        (Kit.SmallButton("Button Play", "再生"), OnClickButtonPlay),
        (Kit.SmallButton("Button Pause", "ポーズ"), OnClickButtonPause),
        (Kit.SmallButton("Button Stop", "停止"), OnClickButtonStop),
        (Kit.SmallButton("Button Remove", "削除"), OnClickButtonRemove),
        (Kit.SmallButton("Button Destroy", "終了"), OnClickButtonDestroy),
    ];

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(_movieCtr, _slider, _textMovieInfo, Kit.Row(Buttons.Select(button => button.Button)).Spaced(8))
            .Spaced(10).At(0, 10),
        _textFPS.At(Anchor.TopLeft, 24, -20),
        _textIsPause.At(0, 120),
    ];

    protected override void OnStart()
    {
        MovieStreamManager.SetMovieController(_movieCtr);
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        _textIsPause.SetActive(false);
        // A maximum of 0 means that the length is not known yet, and OnUpdate leaves the slider
        // alone until OnClickButtonPlay has set one.
        _slider.Max = 0;
        foreach (var (button, click) in Buttons)
            button.Clicked.Subscribe(this, _ => click());
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        FrameRate.Count();

        var t = MovieStreamManager.GetTime();
        if (MovieStreamManager.GetMovieInfo() is { } info)
        {
            // The cast keeps the fraction: 24000 / 1001 gives about 23.98, where whole-number
            // division would give 23.
            var rate = (float)info.FrameRateNumerator / info.FrameRateDenominator;
            _textMovieInfo.Text = string.Create(CultureInfo.InvariantCulture,
                $"再生時刻={t}ミリ秒, {t / 1000}秒\nframerateN={info.FrameRateNumerator} framerateD={info.FrameRateDenominator} totalFrame={info.TotalFrames} 算出した総時間(秒)={info.TotalFrames / rate}");
        }

        // Turns milliseconds into slider frames: 2000 ms is 2 seconds, so frame 48.
        if (_slider.Max > 0)
            _slider.Value = t / 1000 * SliderFramesPerSecond;
    }
}
