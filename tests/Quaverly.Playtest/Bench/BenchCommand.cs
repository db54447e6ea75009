/*
 * Runs the benchmarks picked by the command's words and reports whether all of them kept to their
 * limits. Each figure is printed as soon as its benchmark yields it, so those measured before a
 * failure are still shown. One miss makes the whole result false.
 */
namespace Quaverly.Playtest.Bench;

public sealed class BenchCommand : Command
{
    public override string Name => "bench";

    public override string Usage => "[BENCHMARK...]";

    /// <summary>A benchmark that fails on its way is a miss, and the others still run.</summary>
    public override bool Run(Arguments arguments)
    {
        var benchmarks = Subclasses.Of<Benchmark>(arguments.Words);
        if (benchmarks.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark is named like {string.Join(" or ", arguments.Words)}.");
            return false;
        }

        var isWithinLimits = true;
        foreach (var benchmark in benchmarks)
        {
            try
            {
                // Report must stay on the right of &=, which still calls it after a miss; && would
                // skip the printing.
                foreach (var figure in benchmark.Measure())
                    isWithinLimits &= Report(figure);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{benchmark.GetType().Name} failed: {error}");
                isWithinLimits = false;
            }
        }

        return isWithinLimits;
    }

    private static bool Report(Figure figure)
    {
        Print(figure.Name, figure.Value);
        // A value equal to the limit passes: 16 against 16 is no miss.
        if (figure.Value <= figure.Limit)
            return true;
        Console.Error.WriteLine($"{figure.Name} is above its limit of {figure.Limit}.");
        return false;
    }
}
