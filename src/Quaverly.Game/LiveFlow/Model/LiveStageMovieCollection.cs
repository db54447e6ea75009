/*
 * Holds one row per unlocked video and finds a video by scanning the rows for its id.
 */
namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The music videos that the player has unlocked.</summary>
public sealed class LiveStageMovieCollection : CustomReactiveCollection<LiveStageMovieModel>
{
    public LiveStageMovieCollectionApiManager ApiManager => field ??= new(this);

    public void AddMovie(int movieId) => Add(new LiveStageMovieModel { movie_id = movieId });

    /// <summary>
    /// Compares movie ids, the value that AddMovie stores, not song ids; an empty collection gives
    /// false.
    /// </summary>
    public bool HasMusicByMovieId(int movieId) => this.Any(movie => movie.movie_id == movieId);
}

public sealed class LiveStageMovieModel
{
    public int movie_id { get; set; }
}

public sealed class LiveStageMovieCollectionApiManager(LiveStageMovieCollection collection)
    : BaseCollectionApiManager<LiveStageMovieCollection, LiveStageMovieModel>(collection);
