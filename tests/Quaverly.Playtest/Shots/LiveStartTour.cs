/*
 * Photographs what lies between choosing a stage and playing it: guests, boosters, the unit and
 * the AP dialogs. OutOfSeason runs first in a session of its own with another date, which is
 * disposed before the main session starts. In the main session the screens' data is written before
 * the step that opens the screen.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Stamina;

namespace Quaverly.Playtest.Shots;

public sealed class LiveStartTour : Tour
{
    public override void Walk(Album album)
    {
        OutOfSeason(album);
        using var game = album.Start(GameDriver.NoScreen);
        game.OpenGuests(stageId: 12);
        album.Take(game, ScreenName.LiveFriendSelection);
        // Nothing is tapped since the last shot: the same list is taken again, three seconds
        // later.
        album.Take(game, ScreenName.LiveFriendSelection, "skills", settleSeconds: 3);

        game.Open(ScreenName.LiveItemSelect);
        foreach (var booster in new[] { "PLAYER_EXP", "COIN", "EVENT_POINT" })
            game.Tap($"Toggle {booster}");
        album.Take(game, ScreenName.LiveItemSelect);
        game.Tap("Button OK");

        ScreenManager.Data<LiveStageController.Data>().yutoriMode = true;
        var screen = game.ChooseGuest();
        album.Take(game, ScreenName.LiveUnitSelection);
        // The press is held through the next shot and ends only at Release.
        game.Press("Guest");
        album.Take(game, ScreenName.LiveUnitSelection, "skills");
        game.Release();
        game.Tap("Button Next");
        album.Take(game, ScreenName.LiveUnitSelection, "incomplete", settleSeconds: 4);

        var offer = ScreenManager.Data<LiveApSelectionController.Data>();
        (offer.baseAp, offer.masterList) = (10, [.. Enumerable.Range(1, 5).Select(n => new MasterStageApEffect { effect = n })]);
        // Opens on the offer filled in just above: a base of 10 AP and five rows whose effects run
        // from 1 to 5.
        game.Open(ScreenName.LiveApSelection);
        album.Take(game, ScreenName.LiveApSelection);
        game.Tap("Button Close");

        // Not awaited, because the walk itself has to go on to photograph the dialog and close it.
        screen.ConfirmDialog().Forget();
        album.Take(game, ScreenName.Dialog, "ap-shortage");
        Dialog.Close();
        // The closed dialog must be gone before the next is shown, or the shot could catch the
        // wrong one.
        game.WaitUntil(() => !Dialog.IsShow);
        Dialog.Show("AP回復", null, DialogApRecover.Build(), "OK", "キャンセル");
        album.Take(game, ScreenName.Dialog, "ap-refill");
    }

    /// <summary>In the medley's weeks no point event is in play, and its booster says so when it is chosen.</summary>
    private static void OutOfSeason(Album album)
    {
        using var game = album.Start(GameDriver.NoScreen, now: SharedContent.DuringMedley);
        game.OpenGuests(stageId: 12);
        game.Open(ScreenName.LiveItemSelect);
        game.WaitSeconds(1);
        game.Tap("Toggle EVENT_POINT");
        game.WaitForText("イベント期間外です");
        album.Take(game, ScreenName.LiveItemSelect, "out-of-season", settleSeconds: 0.3);
    }
}
