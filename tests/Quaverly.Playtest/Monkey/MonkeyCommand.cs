using System.Diagnostics;

namespace Quaverly.Playtest.Monkey;

/// <summary>
/// Random input from the launch on. It fails on a fault, a dead end, or holdings that the server disputes. With
/// "--seeds 1-10" each seed runs in a process of its own, side by side, and the runs are judged together. With
/// "--start past-tutorial" the player has played the first-run tutorial and the screens' tutorials already, so that a
/// short run spends its input on the screens behind them.
/// </summary>
public sealed class MonkeyCommand : Command
{
    private const string ReachedLine = "Reached: ";
    private const string MissedLine = "Not reached: ";

    public override string Name => "monkey";

    private const string FreshStart = "fresh";
    private const string PastTutorialStart = "past-tutorial";

    public override string Usage =>
        $"--seed N --frames N | --seeds FIRST-LAST [--at-once N] [--logs FOLDER]; [--start {FreshStart}|{PastTutorialStart}]";

    public override bool Run(Arguments arguments)
    {
        var frames = arguments.Number("frames", 20_000);
        var start = arguments.Text("start", FreshStart);
        if (start is not (FreshStart or PastTutorialStart))
            throw new ArgumentException($"--start is {FreshStart} or {PastTutorialStart}, not {start}");
        return arguments.Text("seeds", "") is [_, ..] seeds
            ? RunSideBySide(SeedsOf(seeds), frames, arguments.Number("at-once", Environment.ProcessorCount),
                arguments.Text("logs", Path.GetTempPath()), start)
            : RunOne(arguments.Number("seed", 1), frames, start);
    }

    private static bool RunOne(int seed, int frames, string start)
    {
        using var monkey = new Monkey(seed, freshInstall: start == FreshStart);
        var failure = monkey.Play(frames);
        Print("seed", seed);
        Print("frames", monkey.Frames);
        Print("screens_reached", monkey.ScreensReached.Count);
        Print("holdings_checked", monkey.HoldingsChecked);
        Print("event_standings_checked", monkey.EventStandingsChecked);
        Print("lives_knowing", monkey.Lives.Knowing);
        Print("lives_random", monkey.Lives.Random);
        Console.Error.WriteLine($"{ReachedLine}{string.Join(", ", monkey.ScreensReached)}");
        Console.Error.WriteLine($"{MissedLine}{string.Join(", ", monkey.ScreensMissed)}");
        if (failure is null)
            return true;

        var again = start == FreshStart ? "" : $" --start {start}";
        Console.Error.WriteLine($"./playtest monkey --seed {seed} --frames {monkey.Frames}{again} fails at frame {monkey.Frames}:");
        Console.Error.WriteLine(failure);
        return false;
    }

    /// <summary>"3" or "1-10".</summary>
    private static List<int> SeedsOf(string text) => text.Split('-') switch
    {
        [var one] => [int.Parse(one)],
        [var first, var last] => [.. Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)],
        _ => throw new ArgumentException($"Seeds are N or FIRST-LAST, not {text}"),
    };

    /// <summary>
    /// Each run writes its log to "monkey-seed-N.log" in the folder. The screens that no run reached are those that
    /// every run names as not reached.
    /// </summary>
    private static bool RunSideBySide(List<int> seeds, int frames, int atOnce, string logs, string start)
    {
        Directory.CreateDirectory(logs);
        var outcomes = new (bool Passed, string Log)[seeds.Count];
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, atOnce) }, i =>
        {
            var log = Path.Combine(logs, $"monkey-seed-{seeds[i]}.log");
            outcomes[i] = (RunChild(seeds[i], frames, start, log), log);
            Console.Error.WriteLine($"seed {seeds[i]}: {(outcomes[i].Passed ? "passed" : "failed")}, see {log}");
        });

        var lines = outcomes.Select(outcome => File.ReadAllLines(outcome.Log)).ToList();
        var reached = lines.SelectMany(log => Names(log, ReachedLine)).ToHashSet();
        var missed = lines.SelectMany(log => Names(log, MissedLine)).Distinct().Where(name => !reached.Contains(name))
            .Order(StringComparer.Ordinal).ToList();
        Print("seeds", seeds.Count);
        Print("seeds_failed", outcomes.Count(outcome => !outcome.Passed));
        Print("screens_reached", reached.Count);
        Print("screens_missed", missed.Count);
        Console.Error.WriteLine($"Reached by no run: {string.Join(", ", missed)}");
        foreach (var (seed, outcome) in seeds.Zip(outcomes).Where(pair => !pair.Second.Passed))
            Console.Error.WriteLine($"seed {seed} failed: {outcome.Log}");
        return outcomes.All(outcome => outcome.Passed) && missed.Count == 0;
    }

    private static IEnumerable<string> Names(string[] log, string heading) => log
        .Where(line => line.StartsWith(heading, StringComparison.Ordinal))
        .SelectMany(line => line[heading.Length..].Split(", ", StringSplitOptions.RemoveEmptyEntries));

    /// <summary>This program again, for one seed, with its output in the log.</summary>
    private static bool RunChild(int seed, int frames, string startAs, string log)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Run through "dotnet", the program is the assembly that it was handed.
        var self = Environment.GetCommandLineArgs()[0];
        string[] arguments = self.EndsWith(".dll", StringComparison.Ordinal) ? [self] : [];
        foreach (var argument in (string[])[.. arguments, "monkey", "--seed", $"{seed}", "--frames", $"{frames}", "--start", startAs])
            start.ArgumentList.Add(argument);

        using var child = Process.Start(start)!;
        using var writer = new StreamWriter(log);
        var output = child.StandardOutput.ReadToEndAsync();
        var errors = child.StandardError.ReadToEndAsync();
        child.WaitForExit();
        writer.Write(output.Result);
        writer.Write(errors.Result);
        return child.ExitCode == 0;
    }
}
