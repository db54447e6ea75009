/*
 * Opens the score-attack unit editor with one chart download spoilt and photographs the failure
 * dialog. The label to spoil is traced from the active event to its song, and from the song to its
 * Easy stage. It has to be spoilt before the editor opens and asks for the chart.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Shots;

/// <summary>The score-attack unit editor whose first chart arrives spoilt: the download's own notice over the editor.</summary>
public sealed class EventChartFailureTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        var musicId = QuorinMasterData.Tables.eventMusic.Find(row => row.event_id == eventId)!.music_id;
        var label = QuorinMasterData.Tables.stage
            .Find(row => row.music_id == musicId && row.difficulty_kind == (int)StageDifficulty.Easy)!.stage_label;
        game.Network.SpoilDownloads([label]);

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.Event02UnitModify);
        game.WaitForText("データ取得に失敗しました。");
        // The failed download is the tour's own doing, so the fault it raises is expected.
        album.Expect(game);
        album.Take(game, ScreenName.Dialog, "event-chart-failed");
    }
}
