/*
 * Plays the debug launchers from their lists: picks a song or medley and a difficulty, starts the
 * live, ends it and expects the list again. The test class owns a driver opened on the song
 * launcher, and the medley test replaces it with one of its own. What the launcher handed over is
 * read from ScreenManager.Data once the stage screen is up, since that is where the stage takes
 * its data from.
 */
using Quaverly.Game.Debug.Live;
using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class DebugLiveLauncherTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.DebugLiveTop);

    public void Dispose() => game.Dispose();

    private List<DebugMusicList> SongRows()
    {
        var launcher = game.WaitFor<DebugLiveTopController>();
        // The rows fill in over time, so their number is compared with the music table before they
        // are used. The extra frame lets the finished rows settle.
        game.WaitUntil(() => launcher.Rows.Count() == QuorinMasterData.Tables.music.Count);
        game.Step();
        return [.. launcher.Rows];
    }

    private static int StageCount(MasterMusic song) => QuorinMasterData.Tables.stage.Count(stage => stage.music_id == song.id);

    [Fact]
    public void A_song_starts_at_hard_refuses_a_missing_difficulty_and_comes_back_first_in_the_list()
    {
        var rows = SongRows();
        // The first row is skipped so that finding this song at the top afterwards proves it was
        // moved there. Three stages mean it has Easy, Normal and Hard.
        var row = rows.Skip(1).First(row => StageCount(row.Music!) >= 3);
        Assert.Equal(StageDifficulty.Hard, (StageDifficulty)row.SelectedStage!.difficulty_kind);
        Assert.True(row._toggleDifficulties[(int)StageDifficulty.Hard].IsOn);

        // Only a song with exactly three stages lacks Expert, so the refusal is checked only for
        // such a song.
        if (StageCount(row.Music!) == 3)
        {
            game.Tap(row._toggleDifficulties[(int)StageDifficulty.Expert]);
            Assert.True(game.Sees($"[{row.Music!.name}]Expertはありません。"));
            Assert.False(row._buttonLive.Interactable);
        }

        game.Tap(row._toggleDifficulties[(int)StageDifficulty.Easy]);
        Assert.True(row._buttonLive.Interactable);
        game.Tap(row._buttonLive);
        var stage = game.WaitFor<DebugLiveStageController>(seconds: 60);
        var live = ScreenManager.Data<DebugLiveStageController.Data>();
        Assert.Equal((row.Music!.id, (int)StageDifficulty.Easy), (live.masterStage.music_id, live.masterStage.difficulty_kind));
        Assert.Equal((1, "フレンド名", false), (live.friendModel.id, live.friendModel.name, live.friendModel.is_follow.Value));
        Assert.Equal(Player.Model.units[0], live.unitModel);
        // The debug live runs without telling the server, so ending it cannot spend or record
        // anything on the player's account.
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("livestage/", StringComparison.Ordinal));

        game.WaitForSongTime(500);
        // Ending without a retry leads back to the launcher, where SongRows waits for a newly
        // built list.
        stage.LiveStageGame.GameEnd(isRetry: false);
        var again = SongRows();
        Assert.Equal(row.Music!.id, again[0].Music!.id);
        game.WaitSeconds(1);
        Assert.True(game.Sees("START"));
    }

    [Fact]
    public void A_voice_that_does_not_load_leaves_the_live_to_start_without_it()
    {
        var row = SongRows().First(row => StageCount(row.Music!) >= 3);
        // Answers 404 only for the stage voice sheets and passes the rest on, so the song itself
        // still loads.
        game.Network.Intercept = (request, forward, _) => request.Path.Contains("/stage_", StringComparison.Ordinal)
            && request.Path.EndsWith(CueAudioLoader.Acb, StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
            : forward();
        game.Tap(row._buttonLive);
        game.WaitFor(ScreenName.DebugLiveStage, seconds: 60);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("ライブ開始ボイスの読み込みに失敗しました", StringComparison.Ordinal));
    }

    [Fact]
    public void The_medley_launcher_checks_expert_and_starts_the_medley()
    {
        game.Tap("Button LiveSettings");
        game.WaitFor(ScreenName.GameSettings);
        // The first game is closed before the second starts, because screens and data are reached
        // through statics. The class's Dispose calls this again at the end, so the driver must
        // bear being disposed twice.
        game.Dispose();

        using var medleys = new GameDriver(ScreenName.DebugMedleyTop);
        var launcher = medleys.WaitFor<DebugMedleyTopController>();
        medleys.WaitUntil(() => launcher.Rows.Count() == QuorinMasterData.Tables.stageMedley.Count);
        medleys.Step();
        var row = launcher.Rows.First();
        Assert.Equal(StageDifficulty.Hard, row.SelectedDifficulty);

        medleys.Tap(row._toggleDifficulties[(int)StageDifficulty.Expert]);
        // Whether the first medley has Expert depends on the data, so the expected button state is
        // asked from the game's own rule.
        var hasExpert = Game.Live.Medley.LiveStageGameMedley.IsExistExpert(row.Medley!);
        Assert.Equal(hasExpert, row._buttonLive.Interactable);
        medleys.Tap(row._toggleDifficulties[(int)StageDifficulty.Normal]);
        Assert.True(row._buttonLive.Interactable);

        medleys.Tap(row._buttonLive);
        var stage = medleys.WaitFor<DebugLiveStageMedleyController>(seconds: 60);
        var live = ScreenManager.Data<DebugLiveStageMedleyController.Data>();
        Assert.Equal((StageDifficulty.Normal, true, true, false), (live.stageDifficulty, live.random, live.startFromBeginning, live.yutoriMode));

        medleys.WaitForSongTime(500);
        stage.LiveStageGame.GameEnd(isRetry: false);
        medleys.WaitFor(ScreenName.DebugMedleyTop, seconds: 60);
        Assert.Contains(medleys.LogLines, line => line.Text.StartsWith("TODO ", StringComparison.Ordinal));
    }
}
