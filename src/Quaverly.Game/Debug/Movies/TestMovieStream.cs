/*
 * Plays one downloaded file in two players at once. OnStart fetches the version list, loads the
 * movie and gives the resulting path to both players, starting each one that accepts it. From then
 * on OnUpdate moves the running text, counts the frame rate and writes each player's figures under
 * its picture. The pause and resume buttons act on both players through one method.
 */
using System.Globalization;
using Quaverly.Engine.Movies;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Movies;

/// <summary>
/// Two movie players side by side on the first song's video, their play time and frame figures, and one pause for
/// both. A text that runs across shows that frames keep coming.
/// </summary>
public sealed class TestMovieStream : TestScene
{
    private const string FileName = "mv1";

    public Label _textMove { get; } = Kit.Text("♪", TypeScale.Heading.OverArt());
    public Label _textFPS { get; } = Kit.Text("", TypeScale.Caption.OnDark());
    public Label _textIsPause { get; } = Kit.Text("PAUSE", TypeScale.Heading.OverArt());

    /// <summary>
    /// Each display belongs with the label at the same index in _textMovieInfo. Zip pairs them and
    /// stops at the shorter array, so a third player would also need a third label.
    /// </summary>
    public MovieDisplay[] _movieCtr { get; } =
    [
        new MovieDisplay { Fit = ImageFit.Contain }.Named("Movie 1").Sized(440, 248),
        new MovieDisplay { Fit = ImageFit.Contain }.Named("Movie 2").Sized(440, 248),
    ];

    public Label[] _textMovieInfo { get; } =
        [Kit.TextBox("", TypeScale.Caption.OnDark()).Sized(440, 60), Kit.TextBox("", TypeScale.Caption.OnDark()).Sized(440, 60)];

    private readonly Button _buttonPause = Kit.SmallButton("Button Pause", "ポーズ");
    private readonly Button _buttonResume = Kit.SmallButton("Button Resume", "再開");

    /// <summary>
    /// Created at first use, because an initializer can't refer to another instance member such as
    /// _textMove.
    /// </summary>
    private RunningText Running => field ??= new(_textMove);
    private FrameRateText FrameRate => field ??= new(_textFPS);

    /// <summary>
    /// Takes the wanted state instead of toggling, so pressing the same button twice changes
    /// nothing and the two players can't end up in opposite states.
    /// </summary>
    public void OnClickButtonPause(bool pause)
    {
        _textIsPause.SetActive(pause);
        foreach (var movie in _movieCtr)
            movie.Player.Pause(pause);
    }

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(
            Kit.Row(_movieCtr.Zip(_textMovieInfo, (movie, info) => Kit.Column(movie, info).Spaced(6))).Spaced(24),
            Kit.Row(_buttonPause, _buttonResume).Spaced(8)).Spaced(16),
        _textMove.At(Anchor.TopLeft, 40, -60),
        _textFPS.At(Anchor.TopLeft, 24, -20),
        _textIsPause.At(0, 200),
    ];

    protected override void OnStart()
    {
        Running.Start();
        _textIsPause.SetActive(false);
        _buttonPause.Clicked.Subscribe(this, _ => OnClickButtonPause(true));
        _buttonResume.Clicked.Subscribe(this, _ => OnClickButtonPause(false));
        // The address must be in place before the chain below begins, since that is what
        // downloads.
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        // The movie is loaded only after the version list is ready. An error in either step skips
        // the rest, reaches the handler at the end and is logged, leaving both players without a
        // file.
        QuorinCueAudioLoader.PrepareCueAUdioVersionList().Then(() => MovieStreamManager.Load(FileName))
            .Subscribe(this, path =>
            {
                // SetFile runs inside the filter, so its result decides whether that player is
                // started; one that refuses the path is passed over and the other still plays.
                foreach (var movie in _movieCtr.Where(movie => movie.Player.SetFile(path)))
                    movie.Player.Start();
            }, error => Log.Info(error.Message));
    }

    protected override void OnUpdate()
    {
        // The text and the frame rate are updated before the movies are looked at, so they keep
        // going even while nothing has loaded.
        Running.Run();
        FrameRate.Count();

        foreach (var (movie, text) in _movieCtr.Zip(_textMovieInfo))
        {
            // A player without movie information is skipped and its label keeps the text it had.
            if (movie.Player.Info is not { } info)
                continue;
            // This time comes straight from the player in microseconds: 2,500,000 is shown as 2.5
            // seconds.
            var t = movie.Player.Time;
            // The cast avoids whole-number division, which would turn 30000 / 1001 into 29 instead
            // of about 29.97. The total length is the frame count over this rate: 2400 frames at
            // 24 make 100 seconds.
            var rate = (float)info.FrameRateNumerator / info.FrameRateDenominator;
            text.Text = string.Create(CultureInfo.InvariantCulture,
                $"再生時刻={t}マイクロ秒, {t / 1_000_000f}秒\nframerateN={info.FrameRateNumerator} framerateD={info.FrameRateDenominator} totalFrame={info.TotalFrames} 算出した総時間(秒)={info.TotalFrames / rate}");
        }
    }
}
