using Quaverly.Engine.Movies;

namespace Quaverly.Game.Live.Song;

/// <summary>The live's song, be it audio or a music video. It also dresses the stage for the one that plays.</summary>
public sealed partial class LiveStageMediaPlayer : Component
{
    private const int StrongestFilter = 150;

    private PlayerType _playerType;
    private MovieLayout _movieLayout;

    public enum PlayerType
    {
        Audio,
        Movie,
        AudioAndMovie,
    }

    public enum MovieLayout
    {
        /// <summary>On the big screen behind the stage.</summary>
        StageScreen,

        /// <summary>As wide as the display.</summary>
        FullScreenWholeMovie,

        /// <summary>As high as the display.</summary>
        FullScreenMovie,
    }

    public IReadOnlyList<SceneObject> HiddenForAudio { get; init; } = [];
    public IReadOnlyList<SceneObject> HiddenForStageMovie { get; init; } = [];
    public IReadOnlyList<SceneObject> HiddenForFullScreenMovie { get; init; } = [];

    public MovieDisplay StageMovie { get; init; } = null!;

    /// <summary>Lies on a canvas whose units are pixels. Its rectangle has the video's shape.</summary>
    public MovieDisplay FullScreenMovie { get; init; } = null!;

    public Image ScreenPicture { get; init; } = null!;
    public SceneObject CutinPlayer { get; init; } = null!;
    public Image? MovieFilter { get; init; }
    public Image? StageFilter { get; init; }

    /// <summary>The player that <see cref="Init"/> has chosen.</summary>
    public MediaPlayer Player { get; private set; } = new LiveStageAudioPlayer();

    public bool IsMovie => _playerType == PlayerType.Movie;

    public bool IsMovieOnStage => IsMovie && _movieLayout == MovieLayout.StageScreen;

    public bool IsMovieFullScreen =>
        IsMovie && _movieLayout is MovieLayout.FullScreenWholeMovie or MovieLayout.FullScreenMovie;

    /// <summary>The black of the filter at a strength from 0 to 1. It is never opaque.</summary>
    public static Color FilterColor(float value) =>
        Color.FromBytes(0, 0, 0, (byte)(StrongestFilter * Math.Clamp(value, 0, 1)));

    /// <summary>
    /// Chooses the player: the video if there is one, except in the tutorial. A video that names no file, as from a
    /// content update newer than the game, counts as none, and the song's sound plays.
    /// </summary>
    public void Init(MasterStageMovie? movie)
    {
        _playerType = MovieStreamManager.Playable(movie) is not null && !Account.Player.IsTutorial
            ? PlayerType.Movie
            : PlayerType.Audio;
        _movieLayout = (MovieLayout)LocalData.Instance.movieLayout;
        Log.Info(IsMovie ? $"{_playerType} {_movieLayout}" : $"{_playerType}");
        Player = IsMovie
            ? new LiveStageMoviePlayer(IsMovieFullScreen ? FullScreenMovie : StageMovie)
            : new LiveStageAudioPlayer();
        FitMovie();
        RenderFilter();
        DressStage();
    }

    protected override void OnCreated() => Display.Resized.Subscribe(this, _ => FitMovie());

    private void FitMovie()
    {
        if (!IsMovieFullScreen)
            return;
        var ratio = Display.Size / FullScreenMovie.Node.Size;
        FullScreenMovie.Node.Size *= _movieLayout == MovieLayout.FullScreenMovie ? ratio.Y : ratio.X;
    }

    private void RenderFilter()
    {
        var (filter, other) = IsMovieFullScreen ? (MovieFilter, StageFilter) : (StageFilter, MovieFilter);
        if (filter is null)
        {
            Log.Error(IsMovieFullScreen
                ? "_imageMovieScreenFilterが設定されていません。"
                : "_spriteRendererLiveFilterが設定されていません。");
            return;
        }

        var strength = LocalData.Instance.movieFilter;
        other?.SetActive(false);
        filter.SetActive(strength > 0);
        filter.Color = FilterColor(strength);
    }

    private void DressStage()
    {
        Log.Info(IsMovie ? "Init UI - Movie" : "Init UI - Audio");
        var hidden = !IsMovie ? HiddenForAudio : IsMovieFullScreen ? HiddenForFullScreenMovie : HiddenForStageMovie;
        foreach (var item in hidden)
            item.Node.SetActive(false);
        if (!IsMovie || IsMovieFullScreen)
            return;
        ScreenPicture.Color = Color.Black;
        CutinPlayer.Node.SetActive(false);
    }
}
