/*
 * Shoots three debug screens in three sessions, one after the other. The song and medley launchers
 * are each shot once their lists are complete, then used to start a live that is shot part-way
 * through. The movie test is only shot as it opens.
 */
using Quaverly.Game.Debug.Live;

namespace Quaverly.Playtest.Shots;

public sealed class DebugLiveTour : Tour
{
    public override void Walk(Album album)
    {
        // The block ends this session before the medley one starts.
        using (var songs = album.Start(ScreenName.DebugLiveTop))
        {
            var launcher = songs.WaitFor<DebugLiveTopController>();
            songs.WaitForText("START");
            // The launcher is complete when it has one row for each song in the master table, so
            // the shot does not show a half-filled list.
            songs.WaitUntil(() => launcher.Rows.Count() == QuorinMasterData.Tables.music.Count);
            songs.WaitSeconds(1);
            album.Take(songs, ScreenName.DebugLiveTop);

            // Rows without a selected stage are passed over, since there would be nothing to play.
            songs.Tap(launcher.Rows.First(row => row.SelectedStage is not null)._buttonLive);
            songs.WaitFor<DebugLiveStageController>(seconds: 60);
            songs.WaitForSongTime(6000);
            album.TakeNow(songs, $"{ScreenName.DebugLiveStage}");
        }

        using (var medleys = album.Start(ScreenName.DebugMedleyTop))
        {
            var launcher = medleys.WaitFor<DebugMedleyTopController>();
            medleys.WaitForText("START");
            medleys.WaitUntil(() => launcher.Rows.Count() == QuorinMasterData.Tables.stageMedley.Count);
            medleys.WaitSeconds(1);
            album.Take(medleys, ScreenName.DebugMedleyTop);

            medleys.Tap(launcher.Rows.First()._buttonLive);
            medleys.WaitFor<DebugLiveStageMedleyController>(seconds: 60);
            medleys.WaitForSongTime(6000);
            album.TakeNow(medleys, $"{ScreenName.DebugLiveStageMedley}");
        }

        using var movies = album.Start(ScreenName.TestPlayMovieOnStage);
        movies.WaitForText("START");
        movies.WaitSeconds(1);
        album.Take(movies, ScreenName.TestPlayMovieOnStage);
    }
}
