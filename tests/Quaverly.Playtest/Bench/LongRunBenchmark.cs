using System.Runtime;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// The whole road from the launch, then twenty passes through every feature of the game in the same run. The heap
/// that stays after a pass must not grow from the second pass to the last, and the run must fit in memory.
/// </summary>
public sealed class LongRunBenchmark : Benchmark
{
    private const int Passes = 20;

    private const double MostGrowthPercent = 5;
    private const double MostMegabytes = 500;

    /// <summary>
    /// In a process of its own, so that the memory is the game's over this road from its launch, and not what the
    /// benchmarks before it have left the runtime holding.
    /// </summary>
    public override IEnumerable<Figure> Measure()
    {
        _ = SharedContent.Built;
        return IsOwnProcess ? Walk() : InOwnProcess(new Dictionary<string, double>
        {
            ["heap_growth_pct"] = MostGrowthPercent,
            ["peak_mb"] = MostMegabytes,
        });
    }

    private static IEnumerable<Figure> Walk()
    {
        ResidentMemory.ResetPeak();
        var heaps = new List<long>();
        using (var game = new GameDriver())
        {
            new Faults.Road(game).Walk();
            game.Await(game.Screens.ChangeScreen(game.Screens.CrntScreenName, ScreenName.Home));
            game.WaitFor(ScreenName.Home, 60);
            var road = new EveryFeature(game);
            for (var pass = 0; pass < Passes; pass++)
            {
                road.Pass();
                // The driver's records of every cue, line and request would hold what the game let go of.
                game.Sounds.Clear();
                game.LogLines.Clear();
                game.Network.Sent.Clear();
                heaps.Add(LiveHeap());
            }
        }

        yield return new("heap_growth_pct", (double)(heaps[^1] - heaps[1]) / heaps[1] * 100, MostGrowthPercent);
        yield return new("peak_mb", ResidentMemory.PeakMegabytes(), MostMegabytes);
    }

    /// <summary>What survives a full collection that compacts the large objects too, in bytes.</summary>
    private static long LiveHeap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
