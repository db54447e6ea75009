using Quaverly.Game.Events;

namespace Quaverly.Playtest.Monkey;

/// <summary>The rank and the points or best score that an event top shows, against the server.</summary>
public static class EventStandingJudge
{
    public const string EventStatusCall = "event/info";

    private static readonly ScreenName[] EventTops = [ScreenName.Event01Top, ScreenName.Event02Top, ScreenName.EventMedleyTop];

    /// <summary>
    /// On an event top, the standing that it shows against the server as it stood when it answered the top's last
    /// status call. Not judged while nobody is logged in or no top is settled, while a call that changes things has
    /// followed that call, while its reply is on the way, nor when the standing moved while the call was on the way, as
    /// the made-up players' do while an event is in play: nobody can tell which the server gave. Ask between frames, once
    /// the game's calls have ended.
    /// </summary>
    /// <returns>Whether it was judged, and the disagreement if there is one.</returns>
    public static (bool Judged, string? Dispute) Judge(GameDriver game)
    {
        if (!Player.IsLoginOk || game.Server.Game.LatestPlayerId is null
            || EventTops.Where(game.IsSettledOn).Select(game.Screens.GetScreen).FirstOrDefault() is not EventTopController top)
            return (false, null);

        var requests = game.Requests;
        var last = requests.LastOrDefault(request => request.Path == EventStatusCall);
        if (last is null || last.Fields.GetValueOrDefault("event_id") != $"{top.EventId}"
            || requests.SkipWhile(request => request != last).Skip(1).Any(request => !Faults.Holdings.IsReading(request.Path))
            || !game.Network.IsDelivered(last) || game.Network.AnsweredAt(last) is not { } answered)
            return (false, null);
        var standing = game.OnServerAt(answered, player => player.EventStanding(top.EventId));
        if (standing is null || standing != game.OnServerAt(last.SentAt, player => player.EventStanding(top.EventId)))
            return (false, null);

        return (top.Ranking, top.Point) == standing
            ? (true, null)
            : (true, $"{top.Name} shows the rank {top.Ranking} and {top.Point} points "
                + $"[{standing.Value.Ranking}, {standing.Value.Points}]; "
                + $"last calls: {string.Join(", ", requests.TakeLast(8).Select(request => request.Path))}");
    }
}
