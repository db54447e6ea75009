using Quaverly.Game.Events;
using Quaverly.LocalServer.Paths;
using Quaverly.LocalServer.Population;

namespace Quaverly.LocalServer.Events;

/// <summary>
/// Where the players stand in an event: by points in a point event, by best score in the others. The made-up
/// players take part too, each from a moment of the play window of its own and at a pace of its own, so that a rank
/// moves while the event is in play and stays once play has closed.
/// </summary>
internal static class EventStandings
{
    /// <summary>The part of the made-up players that take part in an event.</summary>
    private const double Turnout = 0.75;

    /// <summary>The points that the keenest made-up player has gathered when play closes.</summary>
    private const int MostPoints = 24_000;

    /// <summary>The best score that the most skilled made-up player reaches.</summary>
    private const int MostScore = 300_000;

    public static Standings Of(Transaction db, MasterEventInfo info)
    {
        var values = Players(db, info).ToDictionary(entry => entry.PlayerId, entry => entry.Value);
        foreach (var id in OtherPlayers.Ids(db))
        {
            if (Rival(id, info, db.Now) is > 0 and var value)
                values.TryAdd(id, value);
        }

        return Standings.Of(values.Select(entry => (entry.Key, entry.Value)));
    }

    /// <summary>
    /// A made-up player's points or best score at that moment; 0 before they join. Points grow evenly from the
    /// moment they join; a best score climbs from seven tenths of their skill to all of it.
    /// </summary>
    public static int Rival(int playerId, MasterEventInfo info, DateTime now)
    {
        var random = new Random(playerId * 7919 + info.id);
        if (random.NextDouble() > Turnout)
            return 0;

        var (joins, pace) = (random.NextDouble() * 0.6, 0.15 + random.NextDouble() * 0.85);
        var progress = Progress(info, now);
        if (progress <= joins)
            return 0;

        var share = (progress - joins) / (1 - joins);
        return info.kind == (int)EVENT_KIND.LIVE_POINT
            ? (int)(MostPoints * pace * (progress - joins))
            : (int)(MostScore * (0.3 + 0.7 * pace) * (0.7 + 0.3 * share));
    }

    /// <summary>How much of the play window has passed, from 0 to 1.</summary>
    private static double Progress(MasterEventInfo info, DateTime now)
    {
        var (start, end) = (DateTimeUtility.StrToDateTime(info.start_date_play),
            DateTimeUtility.StrToDateTime(info.end_date_play));
        return end <= start ? 1 : Math.Clamp((now - start) / (end - start), 0, 1);
    }

    /// <summary>The players who log in: the points of their lives, or the best scores that their lives kept.</summary>
    private static List<(int PlayerId, int Value)> Players(Transaction db, MasterEventInfo info)
    {
        if (info.kind == (int)EVENT_KIND.LIVE_POINT)
        {
            return db.Query<(int, int)>(
                "SELECT PlayerId, Points FROM EventPoints WHERE EventId = @id AND Points > 0", new { info.id });
        }

        // The best scores come with the lives of the score events, which keep them in their own table.
        var kept = db.Find<bool>("SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'EventScores'");
        return kept
            ? db.Query<(int, int)>(
                "SELECT PlayerId, Best FROM EventScores WHERE EventId = @id AND Best > 0", new { info.id })
            : [];
    }
}
