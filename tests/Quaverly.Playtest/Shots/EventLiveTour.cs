/*
 * Photographs event lives from the confirmation dialogs through play and pause to the results, for
 * a score attack and a medley. Walk uses four games one after another, each disposed before the
 * next starts, so nothing arranged in one carries over. ConfirmScoreAttack serves two of them:
 * once within ConfirmLives, and once over the otherwise empty confirmation screen. The result
 * screens are filled with made-up figures instead of being reached by playing.
 */
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

public sealed class EventLiveTour : Tour
{
    /// <summary>
    /// Used for both the score-attack live and its result, so the two photographs belong to the
    /// same stage.
    /// </summary>
    private const int Stage = 31;

    public override void Walk(Album album)
    {
        using (var game = album.Start(GameDriver.NoScreen))
        {
            // Both dialogs are closed again before this returns, so none covers the live started
            // next.
            ConfirmLives(album, game);
            var live = game.StartEventLive(EventLiveRows.RunningScoreAttack, Stage);
            game.WaitSeconds(6);
            album.TakeNow(game, $"{ScreenName.Event02LiveStage}");
            game.Tap(live.ButtonPause);
            game.WaitSeconds(0.6);
            album.TakeNow(game, $"{ScreenName.Event02LiveStage}-pause");
        }

        // The confirmation is a dialog of the unit editors and its screen holds nothing of its own, so the screen is
        // shown with the dialog it stands for over it.
        using (var game = album.Start(ScreenName.Event02LiveStartConfirm))
        {
            game.WaitFor(ScreenName.Event02LiveStartConfirm);
            // Login comes before the dialog, as it does in ConfirmLives.
            game.LogIn();
            ConfirmScoreAttack();
            game.WaitSeconds(1);
            album.TakeNow(game, $"{ScreenName.Event02LiveStartConfirm}");
        }

        using (var game = album.Start(GameDriver.NoScreen))
        {
            game.StartEventMedley(EventLiveRows.RunningMedley, StageDifficulty.Normal);
            game.WaitSeconds(8);
            album.TakeNow(game, $"{ScreenName.EventMedleyLiveStage}");
        }

        using (var game = album.Start(GameDriver.NoScreen))
        {
            game.ShowEventResult(Stage, 612_480, 388, [301, 62, 19, 4, 1, 2], average: 21, ratioLife: 0.86f, highScore: 650_000);
            // One result screen is taken twice: early, while its figures are still counting, and
            // again after a longer wait.
            album.Take(game, ScreenName.Event02LiveResult, "counting", settleSeconds: 1.4);
            album.Take(game, ScreenName.Event02LiveResult, settleSeconds: 5);
            ShowMedleyResult(game);
            album.Take(game, ScreenName.EventMedleyLiveResult, settleSeconds: 5);
        }
    }

    /// <summary>The two bodies of the dialog before an event live, as the unit editors show them.</summary>
    private static void ConfirmLives(Album album, GameDriver game)
    {
        game.LogIn();
        var master = QuorinMasterData.Tables;
        ConfirmScoreAttack();
        album.Take(game, ScreenName.Dialog, "event-live-start", settleSeconds: 1);
        // The first dialog is closed and given time to leave before the second is shown in its
        // place.
        Dialog.Close();
        game.WaitSeconds(0.6);

        var medley = DialogEventMedleyLiveStart.Build();
        medley.Init(master.stageMedley[0], StageDifficulty.Expert, EventLiveRows.RunningMedley, 0);
        Dialog.Show("イベントライブ確認", null, medley, "OK", "キャンセル").Forget();
        album.Take(game, ScreenName.Dialog, "event-medley-start", settleSeconds: 1);
        Dialog.Close();
        game.WaitSeconds(0.6);
    }

    /// <summary>
    /// Returns with the dialog still up, because the task from Show is not awaited. The caller
    /// waits, takes the photograph and closes the dialog if it goes on.
    /// </summary>
    private static void ConfirmScoreAttack()
    {
        var song = QuorinMasterData.Tables.music.First(row => row.id == EventLiveRows.ScoreAttackSong);
        var single = DialogEvent02LiveStart.Build();
        single.Init(song, null, StageDifficulty.Hard, EventLiveRows.RunningScoreAttack, 18_400_000);
        Dialog.Show("イベントライブ確認", null, single, "OK", "キャンセル").Forget();
    }

    /// <summary>
    /// Fills the result controller's shared Data and only then changes to its screen, so every
    /// field must be set before the ChangeScreen call.
    /// </summary>
    private static void ShowMedleyResult(GameDriver game)
    {
        var master = QuorinMasterData.Tables;
        var shown = ScreenManager.Data<EventMedleyLiveResultController.Data>();
        var unit = GameDriver.EventUnitOf(EventLiveRows.RunningMedley);
        shown.leaderCardId = Event02Model.GetCharacterCardId(unit[2]);
        // Goes from the event to its medley link, then from the link's medley_id to the medley
        // row. First throws if either row is missing.
        shown.masterStageMedley = master.stageMedley.First(row => row.id == master.eventMedley.First(link => link.event_id == EventLiveRows.RunningMedley).medley_id);
        shown.stageDifficulty = (int)StageDifficulty.Hard;
        shown.highScore = 480_000;
        // The figures agree with each other: 540 + 140 + 22 hits make 702, equal to both fullCombo
        // and maxCombo, and the total of 803,150 beats the high score of 480,000.
        shown.liveStageResultData = new LiveStageResultData
        {
            totalScore = 803_150,
            fullCombo = 702,
            maxCombo = 702,
            hitRanksCounts = [540, 140, 22, 0, 0, 0],
            isClear = true,
            coefficientCalculater = new() { average = 17, ratioLife = 0.97f },
        };
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.EventMedleyLiveResult));
    }
}
