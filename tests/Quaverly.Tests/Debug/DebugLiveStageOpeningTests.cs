/*
 * Opens the two debug stages directly, without a launcher's data, and checks that each falls back
 * to its built-in test live, and that a retry of the medley leaves the running stage in place.
 */
using Quaverly.Game.Debug.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class DebugLiveStageOpeningTests
{
    [Theory]
    [InlineData(ScreenName.DebugLiveStage)]
    [InlineData(ScreenName.DebugLiveStageMedley)]
    public void A_stage_opened_without_a_launcher_plays_its_test_live(ScreenName screen)
    {
        using var game = new GameDriver(screen);
        game.WaitFor(screen, seconds: 60);
        game.WaitForSongTime(500);
        Assert.Empty(game.LoggedErrors);

        if (screen == ScreenName.DebugLiveStage)
        {
            var live = ScreenManager.Data<DebugLiveStageController.Data>();
            Assert.Equal(("stage14_2", 14, (int)Game.Live.StageDifficulty.Hard), (live.masterStage.stage_label, live.masterStage.music_id, live.masterStage.difficulty_kind));
            Assert.Equal((1, Player.Model.units[0]), (live.friendModel.id, live.unitModel));
        }
        else
        {
            var live = ScreenManager.Data<DebugLiveStageMedleyController.Data>();
            Assert.Equal(QuorinMasterData.Tables.stageMedley[0].id, live.masterStageMedley.id);
            Assert.Equal((Game.Live.StageDifficulty.Hard, true), (live.stageDifficulty, live.startFromBeginning));
        }
    }

    [Fact]
    public void A_retry_of_the_debug_medley_only_says_so()
    {
        using var game = new GameDriver(ScreenName.DebugLiveStageMedley);
        var stage = game.WaitFor<DebugLiveStageMedleyController>(seconds: 60);
        game.WaitForSongTime(500);
        stage.LiveStageGame.GameEnd(isRetry: true);
        game.WaitUntil(() => game.LogLines.Any(line => line.Text == "TODO リトライを実行する"));
        // The extra seconds give a restart time to happen. Finding the same controller instance
        // afterwards shows that the stage was not opened anew.
        game.WaitSeconds(2);
        Assert.Same(stage, World.Find<DebugLiveStageMedleyController>());
    }
}
