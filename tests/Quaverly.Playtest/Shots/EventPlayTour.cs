using Quaverly.Game.Live.Charts;
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// A medley event in play, as its home banner opens it, and a live of it from its unit editor to its result, which
/// then has the way back above it.
/// </summary>
public sealed class EventPlayTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        ScreenManager.Data<EventMedleyTopController.Data>().eventId = EventLiveRows.RunningMedley;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.EventMedleyTop));
        var top = game.WaitFor<EventMedleyTopController>();
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.EventMedleyTop, "playing");

        EmptyCharts(game, EventLiveRows.RunningMedley);
        game.Tap(top.ButtonLive);
        var editor = game.WaitFor<EventMedleyUnitModifyController>();
        game.WaitSeconds(1);
        game.Tap(editor.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        game.Tap("Ok Button");
        var live = game.WaitFor<EventMedleyLiveStageController>(60).LiveStageGame;
        game.WaitUntil(() => live.SkipButton.Node.IsActive, 60, "the skip button");
        game.Tap(live.SkipButton);
        game.WaitFor(ScreenName.EventMedleyLiveResult);

        // A medley whose sections hold no notes is a fault that the game reports; here it is the tour's own doing.
        album.Expect(game);
        album.Take(game, ScreenName.EventMedleyLiveResult, "after-live", settleSeconds: 5);
    }

    /// <summary>Leaves the medley's songs without notes, so that its live can be skipped to its end at once.</summary>
    private static void EmptyCharts(GameDriver game, int eventId)
    {
        var master = QuorinMasterData.Tables;
        var medley = master.stageMedley.First(row =>
            row.id == master.eventMedley.First(link => link.event_id == eventId).medley_id);
        foreach (var detail in LiveStageGameMedley.GetMasterStageMedleyDetails(medley.StageMedleyDetailIds))
        {
            foreach (var stage in master.stage.Where(row => row.music_id == detail.music_id && row.kind == 0))
            {
                var label = stage.stage_label;
                var chart = game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30));
                chart!.notesData = [];
            }
        }
    }
}
