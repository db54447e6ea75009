namespace Quaverly.Playtest.Shots;

public sealed class DebugLiveTour : Tour
{
    public override void Walk(Album album)
    {
        using (var songs = album.Start(ScreenName.DebugLiveTop))
        {
            songs.WaitForText("START");
            songs.WaitSeconds(1);
            album.Take(songs, ScreenName.DebugLiveTop);
        }

        using var medleys = album.Start(ScreenName.DebugMedleyTop);
        medleys.WaitForText("START");
        medleys.WaitSeconds(1);
        album.Take(medleys, ScreenName.DebugMedleyTop);

        using var movies = album.Start(ScreenName.TestPlayMovieOnStage);
        movies.WaitForText("START");
        movies.WaitSeconds(1);
        album.Take(movies, ScreenName.TestPlayMovieOnStage);
    }
}
