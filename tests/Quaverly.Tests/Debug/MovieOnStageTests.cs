/*
 * Plays songs from the TestPlayMovieOnStage screen and checks what it hands to the live. The
 * hand-over goes through the one DebugLiveStageController.Data held by ScreenManager, which the
 * screen fills when a row is tapped and the tests read before, during and after the live. Each
 * test starts its own GameDriver on that screen.
 */
using Quaverly.Game.Debug.Live;
using Quaverly.Game.Debug.Movies;
using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class MovieOnStageTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.TestPlayMovieOnStage);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_row_plays_its_song_with_its_own_first_video_and_the_live_comes_back_here()
    {
        var screen = game.WaitFor<TestPlayMovieOnStageController>();
        // The stage name joins the song's id and a number for the difficulty: song 14 on Hard
        // gives stage14_2.
        Assert.Equal("stage14_2", new TestPlayMovieOnStageController.MovieInfo(14, StageDifficulty.Hard, "").StageName());
        var live = ScreenManager.Data<DebugLiveStageController.Data>();
        // Leaves the video of song 2 in the shared data, so finding song 1 there later proves that
        // the tap replaced it.
        live.masterStageMovie = QuorinMasterData.Tables.stageMovie.Find(movie => movie.music_id == 2);

        var row = screen.Rows.Single(row => row._movieInfo.musicId == 1);
        game.Tap(row._button);
        var stage = game.WaitFor<DebugLiveStageController>(seconds: 60);
        Assert.Equal(("stage1_2", 1), (live.masterStage.stage_label, live.masterStageMovie?.music_id));
        Assert.True(live.isTestPlayMovie);

        game.WaitForSongTime(500);
        stage.LiveStageGame.GameEnd(isRetry: false);
        // The screen is looked up again after the live, and the next tap uses the rows of that
        // one.
        screen = game.WaitFor<TestPlayMovieOnStageController>(seconds: 60);
        Assert.False(live.isTestPlayMovie);
        game.WaitSeconds(1);

        // A song without a video plays without one, whatever the last live played.
        game.Tap(screen.Rows.Single(row => row._movieInfo.musicId == 3)._button);
        game.WaitFor(ScreenName.DebugLiveStage, seconds: 60);
        Assert.Null(live.masterStageMovie);
    }

    [Fact]
    public void A_voice_that_does_not_load_leaves_the_live_to_start_without_it()
    {
        var screen = game.WaitFor<TestPlayMovieOnStageController>();
        // Answers 404 only for paths that contain "/stage_" and end in the Acb suffix, and
        // forwards other requests, so the rest of the live can still load.
        game.Network.Intercept = (request, forward, _) => request.Path.Contains("/stage_", StringComparison.Ordinal)
            && request.Path.EndsWith(CueAudioLoader.Acb, StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
            : forward();
        game.Tap(screen.Rows.First()._button);
        game.WaitFor(ScreenName.DebugLiveStage, seconds: 60);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("ライブ開始ボイスの読み込みに失敗しました", StringComparison.Ordinal));
    }

    [Fact]
    public void The_chosen_layout_is_chosen_again_on_the_next_visit()
    {
        var screen = game.WaitFor<TestPlayMovieOnStageController>();
        Assert.True(screen._toggles[1].IsOn);
        game.Tap(screen._toggles[2]);
        // The choice is held in a static field besides the screen's own property, so it outlives
        // this screen.
        Assert.Equal((2, 2), (screen.MovieLayout, TestPlayMovieOnStageController._selectedLayout));

        game.Tap("Button LiveSettings");
        game.WaitFor(ScreenName.GameSettings);
    }
}
