/*
 * Tours the live top in one session, from records arranged beforehand to a chart that fails to
 * download. Each dialog or panel is photographed and then closed, so that the next tap reaches the
 * live top again. Some states are staged by writing a screen's data before opening it: the unlock
 * notice and the goal reward. The failed chart comes last, since its notice leads away to the
 * title.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest.Shots;

public sealed class LiveTopTour : Tour
{
    /// <summary>A song that the tour has not centred before, so that none of its charts has been read.</summary>
    private const int SpoiltSong = 3;

    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player =>
        {
            // A with expression makes a copy and leaves the found record as it was, so each copy
            // has to be saved. The two stages differ on purpose in the numbers: one has the higher
            // score, the other the higher combo.
            player.Stages.Save(player.Stages.Find(10)! with { Score = 900_000, Combo = 80, Clear = 12 });
            player.Stages.Save(player.Stages.Find(11)! with { Score = 120_000, Combo = 90, Clear = 1 });
        });
        game.WaitFor(ScreenName.Home);
        var selection = ScreenManager.Data<LiveUnitSelectionController.Data>();
        (selection.challengeMusicId, selection.challengeDifficulty) = (1, StageDifficulty.Hard);
        // The flag goes with the song and difficulty set above. All three are in place before the
        // live top opens, and the notice they bring up is the first thing to be dismissed there.
        selection.flagSuccessUnlock = true;
        game.Open(ScreenName.LiveTop);
        album.Take(game, ScreenName.Dialog, "stage-unlock");
        game.Tap("O K");
        album.Take(game, ScreenName.LiveTop);

        game.Tap("Button Jacket");
        album.Take(game, ScreenName.MusicDetail);
        game.Tap("閉じる");
        game.Tap("Button Goal");
        album.Take(game, ScreenName.LiveStageGoal);
        game.Tap("Goal Score S");
        album.Take(game, ScreenName.RewardDetail);
        game.Back();
        game.WaitSeconds(1);
        game.Tap("閉じる");

        game.CentreSong(2);
        game.Tap("Button Movie");
        album.Take(game, ScreenName.LiveTop, "locked-video");
        game.Tap("Button Buy Movie");
        album.Take(game, ScreenName.Dialog, "video-offer");
        game.Tap("キャンセル");
        game.WaitSeconds(1);

        game.Press("Scroll View");
        // The finger is still down after moving 110 to the right, so the shot shows the list in
        // mid-drag; it is released only afterwards.
        game.MoveTo(game.PointOf("Scroll View") + new Vector2(110, 0), 0.2);
        album.TakeNow(game, "LiveTop-dragged");
        game.Release();

        ScreenManager.Data<LiveStageGoalRewardController.Data>().Default();
        game.Open(ScreenName.LiveStageGoalReward);
        album.Take(game, ScreenName.LiveStageGoalReward);
        game.Back();

        // A chart that arrives spoilt: the download's notice, which leads back to the title, over a panel whose lanes
        // still show the song before.
        game.Network.SpoilDownloads(
            [.. QuorinMasterData.Tables.stage.Where(row => row.music_id == SpoiltSong).Select(row => row.stage_label)]);
        // Centring the song is what asks for its charts, so the downloads must already be spoilt
        // by now.
        game.CentreSong(SpoiltSong);
        game.WaitForText("データ取得に失敗しました。");
        album.Expect(game);
        album.Take(game, ScreenName.Dialog, "song-chart-failed");
    }
}
