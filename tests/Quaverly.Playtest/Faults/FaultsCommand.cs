namespace Quaverly.Playtest.Faults;

/// <summary>
/// Breaks one thing at a time on the road — a call, a file, the sound device, a save cut short — and checks that the
/// player is told or recovers quietly, can play on, and has lost nothing that was saved.
/// </summary>
public sealed class FaultsCommand : Command
{
    private int tried;
    private int failed;

    public override string Name => "faults";

    public override string Usage => "[--calls N]";

    public override bool Run(Arguments arguments)
    {
        var calls = CleanRoad();
        var callCount = Math.Min(calls.Count, arguments.Number("calls", calls.Count));
        for (var index = 0; index < callCount; index++)
        {
            foreach (var fault in NetworkFault.All)
                Try($"{fault.Name} on call {index} ({calls[index]})", () => WithNetworkFault(index, fault));
        }

        foreach (var fault in FileFault.All)
            Try(fault.Name, fault.Check);

        Print("faults_tried", tried);
        Print("faults_failed", failed);
        return failed == 0;
    }

    /// <summary>The calls of the road when nothing goes wrong, in order.</summary>
    private static List<string> CleanRoad()
    {
        using var game = new GameDriver();
        Road.Walk(game);
        return [.. game.Requests.Select(request => request.Path)];
    }

    private static void WithNetworkFault(int index, NetworkFault fault)
    {
        using var game = new GameDriver();
        var count = -1;
        game.Network.Intercept = (request, forward, cancellation) =>
            request.IsCall && Interlocked.Increment(ref count) == index
                ? fault.Answer(request, forward, cancellation)
                : forward();
        Road.Walk(game);
        game.Network.Intercept = null;
        game.WaitSeconds(2);
        if (Holdings.Dispute(game) is { } dispute)
            throw new PlaytestException(dispute);
    }

    private void Try(string name, Action check)
    {
        tried++;
        try
        {
            check();
        }
        catch (Exception error)
        {
            failed++;
            Console.Error.WriteLine($"{name}: {error.Message.Split('\n')[0]}");
        }
    }
}
