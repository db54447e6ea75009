/*
 * Visits the event screens within a single game and photographs each one. A screen opened through
 * ChangeScreen takes its event from its controller's Data, so the id is written there just before
 * the change. The rewards and the ranking are reached by buttons instead, from the score-attack
 * top, so those steps depend on that top being the current screen.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.Rewards;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>The event tops, the ranking and the reward lists.</summary>
public sealed class EventTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        // REPLACE inserts the row or overwrites one with the same key, so the player holds 130,000
        // points either way. It runs before any event screen opens, so the score is there when
        // they load.
        game.Arrange(player => player.Db.Execute(
            "REPLACE INTO EventScores VALUES (@Id, @eventId, 130000)", new { player.Id, eventId = EventRows.ScoreAttack }));

        ScreenManager.Data<Event01TopController.Data>().eventId = EventRows.Festival;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.Event01Top));
        game.WaitFor(ScreenName.Event01Top);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.Event01Top);

        ScreenManager.Data<Event02TopController.Data>().eventId = EventRows.ScoreAttack;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.Event02Top));
        game.WaitFor(ScreenName.Event02Top);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.Event02Top);

        game.Tap("Button Reward");
        var rewards = game.WaitFor<Event01RewardController>();
        // The screen can be present before its ranking list is drawn, so the photograph waits for
        // the flag.
        game.WaitUntil(() => rewards.RenderedRanking);
        game.WaitSeconds(1);
        album.Take(game, ScreenName.Event01Reward);
        game.Tap("Toggle Point Reward");
        game.WaitSeconds(1);
        album.Take(game, ScreenName.Event01Reward, "scores");
        // Leaving the rewards uncovers the score-attack top, whose ranking button is tapped next.
        // The wait keeps that tap from landing while the rewards are still closing.
        game.Back();
        game.WaitForGone(ScreenName.Event01Reward);

        game.Tap("Button Ranking");
        game.WaitFor(ScreenName.Event01Ranking);
        game.WaitSeconds(2);
        album.Take(game, ScreenName.Event01Ranking);

        // This screen takes a list of events instead of a single id.
        ScreenManager.Data<Game.Events.Ranking.RankingPastEventsController.Data>().eventIds =
            [EventRows.ScoreAttack, EventRows.Festival];
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.RankingPastEvents));
        game.WaitFor(ScreenName.RankingPastEvents);
        game.WaitSeconds(2);
        album.Take(game, ScreenName.RankingPastEvents);

        ScreenManager.Data<EventMedleyTopController.Data>().eventId = EventRows.Medley;
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.EventMedleyTop));
        game.WaitFor(ScreenName.EventMedleyTop);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.EventMedleyTop);

        // A score attack in play, as its home banner opens it.
        ScreenManager.Data<Event02TopController.Data>().eventId = EventLiveRows.RunningScoreAttack;
        // The same top was photographed earlier for another event, so this one is named "playing"
        // to keep the two apart.
        game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.Event02Top));
        game.WaitFor(ScreenName.Event02Top);
        game.WaitSeconds(1.5);
        album.Take(game, ScreenName.Event02Top, "playing");
    }
}
