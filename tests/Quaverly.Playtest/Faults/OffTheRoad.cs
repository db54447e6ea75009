using System.Collections.Concurrent;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Breaks the call of one errand off the road, once. The player must be told as the fault says, or, for a hostile
/// reply, may be told anything, unless the game asked again for the same order and got its answer; then the player gets
/// home and runs the errand again without a fault, after which the game and the server agree on what the player holds,
/// at once or, after a hostile reply, at the next start. The server must have charged the broken call as one errand if
/// it acted on it, and not at all if it did not. Calls that carry one order are one ask.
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
        string? brokenAsk = null;
        var recovered = false;
        var calls = 0;
        ConcurrentDictionary<string, bool> answered = [];
        ConcurrentDictionary<string, bool> acted = [];
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            if (!request.IsCall || request.Path != errand.Path)
                return await forward();
            var ask = Errand.OrderOf(request) ?? $"call {Interlocked.Increment(ref calls)}";
            try
            {
                if (Interlocked.Exchange(ref broken, 1) == 0)
                {
                    Volatile.Write(ref brokenAsk, ask);
                    return await fault.Answer(request, Acted, cancellation);
                }
                var reply = await Acted();
                if (ask == Volatile.Read(ref brokenAsk))
                    Volatile.Write(ref recovered, true);
                return reply;
            }
            finally
            {
                answered.TryAdd(ask, true);
            }

            async Task<HttpResponseMessage> Acted()
            {
                var reply = await forward();
                acted.TryAdd(ask, true);
                return reply;
            }
        };

        int? Charge() => errand.Charge is { } charge ? game.OnServer(charge) : null;
        var before = Charge();
        errand.RunAndWait(game, road, () => answered.Count == 1);
        road.WalkHome();

        // A reply may be refused, and one that cannot be read starts the game anew, but nothing in one may send for
        // a file that is not there.
        if (road.WasTold(FaultsCommand.DownloadFailed))
            throw new PlaytestException("The player was told that the data could not be had");
        if (errand.Sent(game) != 1)
            throw new PlaytestException($"One tap sent {errand.Path} {errand.Sent(game)} times");
        if (!isHostile && !Volatile.Read(ref recovered) && (errand.IsToldByToast
                ? !road.Told.Exists(text => text.StartsWith(Road.ToastMark, StringComparison.Ordinal))
                : !road.WasTold(fault.Told)))
            throw new PlaytestException($"The player was not told \"{string.Join(" ", fault.Told)}\" but: "
                + string.Join(" | ", road.Told).ReplaceLineEndings(" "));
        if (fault.Name == "code_800" && !errand.IsToldByToast
            && !game.OpenedAddresses.Exists(address => address.Scheme == "market"))
            throw new PlaytestException("The store's page was not opened");
        HostileReply.CheckLeftNoTrace(game);

        var (actedOnBroken, afterBroken) = (acted.Count, Charge());
        if (errand.IsDone is not { } isDone || !game.OnServer(isDone))
        {
            errand.RunAndWait(game, road, () => answered.Count == 2);
            if (before is { } first && afterBroken is { } second && Charge() is { } third)
                CheckCharged(errand.Name, broken: first - second, once: second - third, actedOnBroken);
        }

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

    /// <summary>
    /// Fails unless the broken call changed the errand's charge on the server by as much as the errand run again without
    /// a fault did, if the server acted on it, and left it as it was if not.
    /// </summary>
    private static void CheckCharged(string errand, int broken, int once, int actedOnBroken)
    {
        if (once == 0)
            throw new PlaytestException($"A {errand} without a fault charged nothing on the server");
        if (broken != actedOnBroken * once)
            throw new PlaytestException($"The broken call, which the server acted on {actedOnBroken} times, was charged "
                + $"{broken}, and one {errand} is {once}");
    }
}
