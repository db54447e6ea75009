using Quaverly.Game.Editor.Search;

namespace Quaverly.Playtest.Shots;

/// <summary>Another player's chart found in the search and played on the user-chart live.</summary>
public sealed class ChartLiveTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        LocalData.Instance.isSaveDefaultAdjustParam = true;

        ScreenManager.Data<EditModeSearchController.Data>().Default();
        game.Open(ScreenName.EditModeSearch);
        var search = game.WaitFor<EditModeSearchController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearch) && search.ListManager.Children.Count > 0);
        game.Tap(search.ListManager.Children[0].Button);
        var confirm = game.WaitFor<EditModeSearchPlayConfirmController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditModeSearchPlayConfirm));
        game.Tap(confirm.ButtonPlay);
        game.WaitFor(ScreenName.LiveStagePlayers, 60);
        game.WaitForSongTime(9000);
        album.Take(game, ScreenName.LiveStagePlayers);
    }
}
