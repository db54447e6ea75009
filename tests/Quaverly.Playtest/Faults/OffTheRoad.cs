namespace Quaverly.Playtest.Faults;

/// <summary>
/// Breaks the call of one errand off the road, once. The player must be told as the fault says, or, for a hostile
/// reply, may be told anything; then the player gets home and runs the errand again without a fault, after which the
/// game and the server agree on what the player holds, at once or, after a hostile reply, at the next start.
/// </summary>
public static class OffTheRoad
{
    public static void Check(Errand errand, NetworkFault fault)
    {
        var isHostile = fault.Told.Length == 0;
        using var game = new GameDriver(
            ScreenName.Home, now: SharedContent.Settings.Today.AddDays(errand.DaysLater).AddHours(12));
        game.Arrange(errand.Arrange);
        var road = new Road(game).WalkHome();
        road.Told.Clear();
        var broken = 0;
        var answered = 0;
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || request.Path != errand.Path)
                return await forward();
            try
            {
                return await (Interlocked.Exchange(ref broken, 1) == 0
                    ? fault.Answer(request, forward, cancellation)
                    : forward());
            }
            finally
            {
                Interlocked.Increment(ref answered);
            }
        };

        errand.RunAndWait(game, road, () => Volatile.Read(ref answered) == 1);
        road.WalkHome();
        if (errand.Sent(game) != 1)
            throw new PlaytestException($"One tap sent {errand.Path} {errand.Sent(game)} times");
        if (!isHostile && (errand.IsToldByToast
                ? !road.Told.Exists(text => text.StartsWith(Road.ToastMark, StringComparison.Ordinal))
                : !road.WasTold(fault.Told)))
            throw new PlaytestException($"The player was not told \"{string.Join(" ", fault.Told)}\" but: "
                + string.Join(" | ", road.Told).ReplaceLineEndings(" "));
        if (fault.Name == "code_800" && !errand.IsToldByToast
            && !game.OpenedAddresses.Exists(address => address.Scheme == "market"))
            throw new PlaytestException("The store's page was not opened");
        HostileReply.CheckLeftNoTrace(game);

        if (errand.IsDone is not { } isDone || !game.OnServer(isDone))
            errand.RunAndWait(game, road, () => Volatile.Read(ref answered) == 2);
        game.Network.Intercept = null;
        if (isHostile)
        {
            using var again = game.Restart(ScreenName.Home);
            Holdings.Check(again, new Road(again).WalkHome());
        }
        else
        {
            Holdings.Check(game, road);
        }
    }
}
