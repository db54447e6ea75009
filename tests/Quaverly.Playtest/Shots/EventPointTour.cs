using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>A festival song's result: the event points it earned, then the point rewards it reached.</summary>
public sealed class EventPointTour : Tour
{
    public override void Walk(Album album)
    {
        // While the festival plays, whatever day ./playtest runs on.
        using var game = album.Start(GameDriver.NoScreen, now: SharedContent.NoonOf(DayOfWeek.Tuesday));
        game.ArrangeStrongestUnit();
        game.LogIn();
        var stage = QuorinMasterData.Tables.stage.First(row => row.kind == 0 && QuorinMasterData.Tables.eventMusic
            .Exists(song => song.event_id == EventRows.Festival && song.music_id == row.music_id));
        game.ShowResult(stage.id, 612_340, 200, [150, 50, 0, 0, 0, 0]);

        game.Tap("Button Next");
        game.WaitSeconds(0.6);
        game.Tap("Button Next");
        album.Take(game, ScreenName.Dialog, "event-point", settleSeconds: 1);
        game.Tap("Ok Button");
        album.Take(game, ScreenName.Event01RewardGet, settleSeconds: 1.5);
    }
}
