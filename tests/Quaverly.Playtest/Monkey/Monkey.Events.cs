using Quaverly.Game.Events;

namespace Quaverly.Playtest.Monkey;

// What the monkey checks of the event tops.
public sealed partial class Monkey
{
    private const string EventStatusCall = "event/info";

    private static readonly ScreenName[] EventTops = [ScreenName.Event01Top, ScreenName.Event02Top, ScreenName.EventMedleyTop];

    public int EventStandingsChecked { get; private set; }

    /// <summary>
    /// On an event top, the rank and the points or best score that it shows, against the server as it stood when it
    /// answered the top's last status call. Not while a call that changes things has followed it, nor when the standing
    /// moved while the call was on the way, as the made-up players' do while an event is in play: nobody can tell which
    /// the server gave.
    /// </summary>
    private void CheckEventStanding()
    {
        if (!Player.IsLoginOk || game.Server.Game.LatestPlayerId is null
            || EventTops.Where(game.IsSettledOn).Select(game.Screens.GetScreen).FirstOrDefault() is not EventTopController top)
            return;

        var requests = game.Requests;
        var last = requests.LastOrDefault(request => request.Path == EventStatusCall);
        if (last is null || last.Fields.GetValueOrDefault("event_id") != $"{top.EventId}"
            || requests.SkipWhile(request => request != last).Skip(1).Any(request => !Faults.Holdings.IsReading(request.Path))
            || !game.Network.IsDelivered(last) || game.Network.AnsweredAt(last) is not { } answered)
            return;
        var standing = game.OnServerAt(answered, player => player.EventStanding(top.EventId));
        if (standing is null || standing != game.OnServerAt(last.SentAt, player => player.EventStanding(top.EventId)))
            return;

        EventStandingsChecked++;
        if ((top.Ranking, top.Point) != standing)
        {
            throw new PlaytestException(
                $"{top.Name} shows the rank {top.Ranking} and {top.Point} points [{standing.Value.Ranking}, {standing.Value.Points}]; "
                + $"last calls: {string.Join(", ", requests.TakeLast(8).Select(request => request.Path))}");
        }
    }
}
