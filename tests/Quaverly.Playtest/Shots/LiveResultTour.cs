/*
 * Shows the result of a live that was never played, with its score and counts handed in, then
 * follows the reward screen through a level-up to the dialog about the guest. The player is put
 * just below level 10 before the result is shown, which is what gives the later steps a level-up
 * to photograph.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Playtest.Shots;

public sealed class LiveResultTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(GameDriver.NoScreen);
        game.ArrangeStrongestUnit();
        game.Arrange(player => player.Stages.ClearAll());
        game.JustBelowLevel(10);
        ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem = [1, 0, 1, 1, 0];
        // First throws if the player already follows every guest in the list.
        var stranger = game.Await(new FriendCollection().ApiManager.FriendLivestagelist()).First(guest => !guest.is_follow.Value);
        // The counts agree with an unbroken combo: 322 + 70 + 21 = 413.
        game.ShowResult(12, totalScore: 812_460, maxCombo: 413, counts: [322, 70, 21, 0, 0, 0], guest: stranger);
        album.Take(game, ScreenName.LiveResult, "counting", settleSeconds: 0.6);
        album.Take(game, ScreenName.LiveResult, settleSeconds: 3);

        game.LeaveResult();
        album.Take(game, ScreenName.LiveReward, settleSeconds: 3);
        game.Tap("Button Next");
        game.WaitSeconds(1.2);
        album.TakeNow(game, "LiveReward-levelup");
        game.WaitSeconds(2);
        game.Tap("Button Levelup");
        game.WaitSeconds(1);
        game.Tap("Button Next");
        album.Take(game, ScreenName.Dialog, "guest");
    }
}
