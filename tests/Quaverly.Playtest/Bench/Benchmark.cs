using System.Diagnostics;
using System.Globalization;

namespace Quaverly.Playtest.Bench;

/// <summary>A measured value, and the most that it may be.</summary>
public readonly record struct Figure(string Name, double Value, double Limit);

/// <summary>Measures one area of the game. Benchmarks run one after another.</summary>
public abstract class Benchmark
{
    public abstract IEnumerable<Figure> Measure();

    /// <summary>Set for a benchmark that runs in a process of its own, started by the same benchmark.</summary>
    private const string OwnProcessVariable = "QUAVERLY_BENCH_OWN_PROCESS";

    /// <summary>Whether this process was started to run this one benchmark.</summary>
    protected static bool IsOwnProcess => Environment.GetEnvironmentVariable(OwnProcessVariable) == "1";

    /// <summary>
    /// Runs this benchmark again in a process of its own, behind the command that is given, if any, and reads its
    /// figures back, with these limits.
    /// </summary>
    protected IEnumerable<Figure> InOwnProcess(IReadOnlyDictionary<string, double> limits, params string[] wrapper)
    {
        var start = new ProcessStartInfo(wrapper.Length > 0 ? wrapper[0] : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [OwnProcessVariable] = "1" },
        };
        foreach (var argument in wrapper.Skip(1).Concat(wrapper.Length > 0 ? ["dotnet"] : []))
            start.ArgumentList.Add(argument);
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quaverly.Playtest.dll"));
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add(GetType().Name);
        using var child = Process.Start(start)
            ?? throw new PlaytestException($"{start.FileName} cannot be started.");

        // Its complaints about the limits are this run's to make; anything else it says is shown on failure.
        var errors = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        var figures = lines.Select(line => line.Split(' ')).Where(fields => fields.Length == 2
            && limits.ContainsKey(fields[0])).Select(fields =>
                new Figure(fields[0], double.Parse(fields[1], CultureInfo.InvariantCulture), limits[fields[0]]))
            .ToList();
        if (figures.Count != limits.Count)
        {
            throw new PlaytestException(
                $"The run in a process of its own ended with {child.ExitCode}: {errors.Result}{string.Join('\n', lines)}");
        }

        return figures;
    }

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
