/*
 * Walks two separate game sessions, the first disposed before the second starts. The first starts
 * a live directly, photographs it in play and under its pause dialog, resumes it, then forces a
 * game over and follows Retry to the retry screen. The second logs in, writes the medley's choices
 * into the screen's data before showing it, and photographs its first and second songs.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest.Shots;

/// <summary>A live under way, paused, then lost, with its continue and retry; and a medley at its change of song.</summary>
public sealed class LiveEndTour : Tour
{
    public override void Walk(Album album)
    {
        using (var game = album.Start(GameDriver.NoScreen))
        {
            ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem = [1, 0, 1, 0, 0];
            var live = game.StartLive(stageId: 12);
            game.WaitForSongTime(9000);
            album.Take(game, ScreenName.LiveStage);
            game.Tap(live.ButtonPause);
            album.Take(game, ScreenName.Dialog, "pause");
            game.Tap(live.DialogPause.ButtonResume);
            // Play has to be running again before the game over is forced, so that the loss falls
            // on a live in progress and not on a paused one.
            game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
            live.GameOver();
            game.WaitFor(ScreenName.LiveGameOver);
            album.Take(game, ScreenName.LiveGameOver);
            game.Tap("Button Retry");
            game.WaitFor(ScreenName.LiveRetry);
            album.Take(game, ScreenName.LiveRetry);
        }

        using (var game = album.Start(GameDriver.NoScreen))
        {
            game.LogIn();
            var chosen = ScreenManager.Data<LiveStageMedleyController.Data>();
            (chosen.musicLength, chosen.stageDifficulty, chosen.yutoriMode) = (3, StageDifficulty.Normal, true);
            LoadingScreen.Show(ScreenName.LiveMedleyTop, ScreenName.LiveStageMedley);
            var medley = game.WaitFor<LiveStageMedleyController>().Medley;
            game.WaitUntil(() => Common.stateMusicGame == DEFINE.STATE_MUSIC_GAME_PLAY);
            album.Take(game, ScreenName.LiveStageMedley, settleSeconds: 2);
            // The number counts from zero, so 1 is the second song. Nothing here skips the first,
            // hence the long limit.
            game.WaitUntil(() => medley.CurrentMedleyNo == 1, seconds: 120);
            album.Take(game, ScreenName.LiveStageMedley, "second-song", settleSeconds: 1.5);
        }
    }
}
