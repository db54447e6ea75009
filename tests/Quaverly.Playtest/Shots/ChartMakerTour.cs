/*
 * Visits the screens around the chart editor in one session: the top, the slots with their menu
 * and song choice, the uploaded charts, the search with its play confirmation and filter, and the
 * live result. Each pop-up is closed and waited out before the next tap. Lists are waited on until
 * they hold a row, since the tour then taps the first by index. The result screen is fed made-up
 * figures, so no live is played.
 */
using Quaverly.Game.Editor.Live;
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Top;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Shots;

/// <summary>The chart editor's screens around the editor itself: the top, the slots, the search and the result.</summary>
public sealed class ChartMakerTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        LocalData.Instance.isSaveDefaultAdjustParam = true;

        // Two of the sample charts become the player's own, for the uploaded tab and its menu.
        game.OnServer(player => player.Db.Execute(
            "UPDATE MakerCharts SET PlayerId = @Id WHERE Id IN (SELECT Id FROM MakerCharts ORDER BY Id LIMIT 2)",
            new { player.Id }));

        game.Open(ScreenName.EditModeTop);
        // The controllers are kept so that their buttons and rows can be tapped directly instead
        // of being found by name.
        var top = game.WaitFor<EditModeTopController>();
        album.Take(game, ScreenName.EditModeTop);

        game.Tap(top.ButtonMyData);
        var slots = game.WaitFor<EditDataSelectController>();
        // The rows come in after the screen does, and Rows[0] below needs at least one.
        game.WaitUntil(() => slots.Rows.Count > 0);
        album.Take(game, ScreenName.EditDataSelect);
        game.Tap(slots.Rows[0].ButtonMenu);
        album.Take(game, ScreenName.EditDataSelectMenu);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditDataSelectMenu);
        game.Tap(slots.Rows[0].Button);
        album.Take(game, ScreenName.EditMusicSelect);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditMusicSelect);

        // Switches to the uploaded charts, where the two charts given to the player above make up
        // the list.
        game.Tap(slots.ToggleServer);
        game.WaitUntil(() => slots.ServerList.Children.Count > 0);
        album.Take(game, ScreenName.EditDataSelect, "uploaded");
        game.Tap(slots.ServerList.Children[0].Button);
        album.Take(game, ScreenName.EditDataSelectMenu, "server");
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.EditDataSelectMenu);

        // Puts the search conditions back to their defaults before the screen opens and reads
        // them.
        ScreenManager.Data<EditModeSearchController.Data>().Default();
        game.Open(ScreenName.EditModeSearch);
        var search = game.WaitFor<EditModeSearchController>();
        game.WaitUntil(() => search.ListManager.Children.Count > 0);
        album.Take(game, ScreenName.EditModeSearch, "new");
        game.Tap(search.ListManager.Children[0].Button);
        album.Take(game, ScreenName.EditModeSearchPlayConfirm);
        game.Tap("Button Cancel");
        game.WaitForGone(ScreenName.EditModeSearchPlayConfirm);
        // Tapping this toggle brings up the filter dialog, which the next shot is taken of.
        game.Tap(search.Headers[0].SubKindToggles[1]);
        album.Take(game, ScreenName.ConditionEditDataSearchFilter);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.ConditionEditDataSearchFilter);

        var shown = ScreenManager.Data<EditModeLiveResultController.Data>();
        // The figures agree with each other: the hit counts 180, 52 and 8 add up to 240, the same
        // as the maximum combo given here and again below.
        shown.liveStageResultData = new LiveStageResultData
        {
            masterStage = QuorinMasterData.Tables.stage[0],
            totalScore = 512_300,
            maxCombo = 240,
            hitRanksCounts = [180, 52, 8, 0, 0, 0],
            isClear = true,
        };
        (shown.maxCombo, shown.continueCnt) = (240, 1);
        // The chart shown with the result is the first search row's, so this relies on the search
        // list having been filled above.
        shown.downloadData = search.ListManager.Children[0].GetModel();
        game.Open(ScreenName.EditModeLiveResult);
        album.Take(game, ScreenName.EditModeLiveResult, settleSeconds: 3);
    }
}
