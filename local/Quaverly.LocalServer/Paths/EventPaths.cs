using Quaverly.LocalServer.Events;

namespace Quaverly.LocalServer.Paths;

/// <summary>A player's standing in an event, and the event's ranking.</summary>
internal sealed class EventPaths : PathFamily
{
    private const int TopCount = 100;

    /// <summary>Rows above and below the caller in the list around them.</summary>
    private const int AroundCount = 10;

    /// <summary>The rank, the points or best score, and the challenge tickets held.</summary>
    [ApiPath("event/info")]
    public object Info()
    {
        var info = Event();
        var (ranking, points) = Caller.EventStanding(info.id)!.Value;
        return new
        {
            ranking,
            event_point = points,
            event_id = info.id,
            challenge_ticket = Caller.Items.OfEvent(info.id, ItemKind.ChallengeTicket)?.ItemNum ?? 0,
        };
    }

    /// <summary>The top of the ranking, and the caller with their neighbours when the caller is in it.</summary>
    [ApiPath("ranking/event")]
    public object Ranking()
    {
        var info = Event();
        Refusal.Unless(
            Master.eventRanking.Exists(row => row.event_id == info.id), "このイベントにランキングはありません。");
        var rows = EventStandings.Of(Db, info).Rows;
        var place = rows.FindIndex(entry => entry.PlayerId == Caller.Id);
        var around = place < 0
            ? []
            : rows.Skip(Math.Max(place - AroundCount, 0)).Take(Math.Min(place, AroundCount) + AroundCount + 1).ToList();
        var top = rows.Take(TopCount).ToList();
        var entrants = Standing.Entrants(Db, top.Concat(around).Select(entry => entry.PlayerId).Distinct());
        return new { top = top.ConvertAll(Row), player = around.ConvertAll(Row) };

        object Row((int PlayerId, int Rank, int Value) entry)
        {
            var entrant = entrants[entry.PlayerId];
            return new
            {
                id = entrant.Id,
                ranking = entry.Rank,
                event_point = entry.Value,
                user_id = entrant.Id,
                entrant.Name,
                user_level = $"{Master.levelTable.LevelAt(entrant.Exp)}",
                user_title_id = $"{entrant.TitleId}",
                profile = entrant.Profile,
                card_id = entrant.CardId,
            };
        }
    }

    /// <summary>The event asked for. Ended events stay: their rankings are browsed after them.</summary>
    private MasterEventInfo Event()
    {
        var id = Request.Number("event_id");
        return Master.eventInfo.Find(row => row.id == id)
            ?? throw new Refusal("イベントが見つかりません。", ResultCode.NotFound);
    }
}
