using Quaverly.Game.Events;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events;

public static class SampleEvents
{
    /// <summary>
    /// Enters the player in an event that is announced for two days, played for four, counted for one and rewarded
    /// for two.
    /// </summary>
    /// <param name="opens">The days from now to the start of play.</param>
    public static void Join(this ModelRun run, int id, double opens, EVENT_KIND kind = EVENT_KIND.LIVE_POINT)
    {
        run.Master.eventInfo.Add(new()
        {
            id = id,
            kind = (int)kind,
            start_date = ModelRun.Day(opens - 2),
            end_date = ModelRun.Day(opens),
            start_date_play = ModelRun.Day(opens),
            end_date_play = ModelRun.Day(opens + 4),
            start_date_reward = ModelRun.Day(opens + 5),
            end_date_reward = ModelRun.Day(opens + 7),
        });
        EventModel.AddEventDataList(EventData.Of(id, bonusTickets: 5, challengeTickets: 3));
    }
}
