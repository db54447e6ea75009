/*
 * Fills one row from its MovieInfo and passes a press back through ITestPlayMovieList. Whoever
 * creates the row sets the controls, _controller and _movieInfo before calling Render, which reads
 * them at once.
 */
namespace Quaverly.Game.Debug.Movies;

/// <summary>One song of the movie-on-stage test: its jacket, a note and a start button.</summary>
public sealed class TestPlayMovieList : UIController
{
    public interface ITestPlayMovieList
    {
        IObservable<Unit> OnClick(TestPlayMovieOnStageController.MovieInfo movieInfo);
    }

    public Label _textNote { get; set; } = null!;
    public Button _button { get; set; } = null!;
    public Image _imageMusic { get; set; } = null!;
    public ITestPlayMovieList _controller { get; set; } = null!;
    public TestPlayMovieOnStageController.MovieInfo _movieInfo { get; set; } = null!;

    public void Render()
    {
        var song = QuorinMasterData.Tables.music.Find(music => music.id == _movieInfo.musicId);
        // Without master data for the song, the row falls back to its bare ID and the button goes
        // dead, so the controller is not asked to start it and the picture is left as it was.
        if (song is null)
        {
            Log.Error($"まだデータなし..  Music ID: {_movieInfo.musicId}");
            _textNote.Text = $"Music ID: {_movieInfo.musicId}  {_movieInfo.note}";
            _button.Interactable = false;
            return;
        }

        _textNote.Text = $"{song.name}  難易度: {_movieInfo.difficulty} {_movieInfo.note}";
        ImageManager.Set(song.id, ImageManager.Type.Music, _imageMusic);
    }

    protected override void OnStart() =>
        ClickEventWithLockUnlockByStream(_button, () => _controller.OnClick(_movieInfo));
}
