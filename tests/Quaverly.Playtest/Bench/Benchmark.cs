using System.Diagnostics;

namespace Quaverly.Playtest.Bench;

/// <summary>A measured value, and the most that it may be.</summary>
public readonly record struct Figure(string Name, double Value, double Limit);

/// <summary>Measures one area of the game. Benchmarks run one after another.</summary>
public abstract class Benchmark
{
    public abstract IEnumerable<Figure> Measure();

    protected static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    protected static double Percentile99(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)Math.Ceiling(0.99 * sorted.Count) - 1];
    }
}
