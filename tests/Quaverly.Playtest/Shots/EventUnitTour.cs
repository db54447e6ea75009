/*
 * Works through the score-attack and medley unit editors and photographs their states. Walk first
 * runs WithoutTickets in a game of its own, so the emptied tickets do not affect the main game,
 * where OK must lead to the confirmation. Each editor reads its event id from its controller's
 * Data, which is set before the screen is opened.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>The score-attack and medley unit editors, a member carried across the row, and a member's detail.</summary>
public sealed class EventUnitTour : Tour
{
    public override void Walk(Album album)
    {
        WithoutTickets(album);
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        // The controller can be found before it is ready, so its icons and cards are left alone
        // until it is initialized.
        game.WaitUntil(() => screen.IsInitialized);
        album.Take(game, ScreenName.Event02UnitModify, settleSeconds: 2);

        // Press, move and release are separate steps so that the photograph can be taken in
        // mid-drag. Indexes start at zero: the second icon is carried to the place of the fifth
        // and dropped there.
        game.Press(screen.DragIcons[1]);
        game.MoveTo(game.PointOf(screen.DragIcons[4]), 0.3);
        album.TakeNow(game, "Event02UnitModify-dragging");
        game.Release();
        game.WaitSeconds(0.5);

        // The edit mode is switched before the card is tapped, and the tap then opens the member's
        // detail.
        game.Tap(screen.ToggleEditMode);
        game.Tap(screen.CardViews[0].ButtonCard);
        album.Take(game, ScreenName.Event02CharacterDetail, settleSeconds: 1);
        game.Tap("Button Close");
        game.WaitSeconds(1);

        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventUnitModifyController.SCREEN_TITLE);
        game.WaitSeconds(0.5);
        album.TakeNow(game, "Event02UnitModify-confirm");
        // Cancelling keeps the live from starting, so the tour can move on to the medley editor.
        game.Tap("Cancel Button");
        game.WaitSeconds(1);

        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
        game.Open(ScreenName.EventMedleyUnitModify);
        album.Take(game, ScreenName.EventMedleyUnitModify, settleSeconds: 2);
    }

    /// <summary>The score attack's challenge tickets all used: OK is grey and only says so.</summary>
    private static void WithoutTickets(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        // Set before the editor opens. With no ticket left, the OK tap below brings the NoTicket
        // text instead of the confirmation that Walk gets.
        game.Arrange(player => player.Items[ItemIds.ScoreChallengeTicket] = 0);
        game.WaitFor(ScreenName.Home, 60);
        var data = ScreenManager.Data<Event02UnitModifyController.Data>();
        data.eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => screen.IsInitialized);
        game.WaitSeconds(2);
        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventDifficultyPanel.NoTicket);
        album.Take(game, ScreenName.Event02UnitModify, "no-ticket", settleSeconds: 0.3);
    }
}
