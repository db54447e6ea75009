using Quaverly.Game.Editor.Search;
using Quaverly.Game.Live;

namespace Quaverly.Playtest.Shots;

/// <summary>Another player's chart found in the search and played on the user-chart live by a steady player.</summary>
public sealed class ChartLiveTour : Tour
{
    /// <summary>The song time, in milliseconds, at which the shot is taken: into the song, with a combo going.</summary>
    private const float PlayedTo = 20000;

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
        game.WaitUntil(() => Common.stateMusicGame is DEFINE.STATE_MUSIC_GAME_PLAY_INIT or DEFINE.STATE_MUSIC_GAME_PLAY, 60);
        new ChartPlayer(game).PlayUntil(PlayedTo);
        album.Take(game, ScreenName.LiveStagePlayers, settleSeconds: 0.1);
    }
}
