using Quaverly.LocalServer.Events;

namespace Quaverly.LocalServer.State;

public sealed partial class PlayerState
{
    /// <summary>
    /// The player's rank and points, or best score, in an event, as its status call gives them: 0 and 0 while the
    /// player has none. Null for an event that the master data lacks.
    /// </summary>
    public (int Ranking, int Points)? EventStanding(int eventId)
    {
        if (Db.Master.eventInfo.Find(row => row.id == eventId) is not { } info)
            return null;
        var standings = EventStandings.Of(Db, info);
        return (standings.RankOf(Id), standings.ValueOf(Id));
    }
}
