namespace Quaverly.Playtest.Monkey;

// What the monkey checks of the event tops.
public sealed partial class Monkey
{
    public int EventStandingsChecked { get; private set; }

    /// <inheritdoc cref="EventStandingJudge.Judge"/>
    private void CheckEventStanding()
    {
        var (judged, dispute) = EventStandingJudge.Judge(game);
        EventStandingsChecked += judged ? 1 : 0;
        if (dispute is not null)
            throw new PlaytestException(dispute);
    }
}
