using Quaverly.Game.Events;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>A medley event in play, as its home banner opens it.</summary>
public sealed class EventPlayTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);

        ScreenManager.Data<EventMedleyTopController.Data>().eventId = EventLiveRows.RunningMedley;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.EventMedleyTop));
        game.WaitFor(ScreenName.EventMedleyTop);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.EventMedleyTop, "playing");
    }
}
