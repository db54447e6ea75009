using System.Diagnostics;
using System.Globalization;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// Runs the faults in processes side by side, each trying every so many of them in turn, since one game runs to a
/// process. What they print of their faults is added up, and what else they print, such as a summary of many runs
/// that one fault made, is passed on as it stands.
/// </summary>
public static class FaultWorkers
{
    /// <summary>"I/N": the run tries the faults whose place in the order, counted from 0, leaves I over N.</summary>
    public const string ShareOption = "share";

    public const int DefaultCount = 4;

    private static readonly string[] PassedOn =
        ["from", "calls", "errands", "lists", "login", "kinds", "others", "only"];

    public static bool Run(string command, Arguments arguments, int count)
    {
        var workers = Enumerable.Range(0, count).Select(index => Start(command, arguments, $"{index}/{count}")).ToList();
        var printed = workers.Select(worker => worker.StandardOutput.ReadToEndAsync()).ToList();
        Dictionary<string, double> figures = [];
        var isWhole = true;
        for (var index = 0; index < count; index++)
        {
            workers[index].WaitForExit();
            var lines = printed[index].Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (var line in lines)
            {
                if (!IsFigure(line, out var name, out var value))
                {
                    Console.WriteLine(line);
                    continue;
                }

                // Each worker walks the same road, so its calls are not added up.
                figures[name] = name == "road_calls" ? value : figures.GetValueOrDefault(name) + value;
            }

            if (!lines.Any(line => line.StartsWith("faults_failed ", StringComparison.Ordinal)))
            {
                Console.Error.WriteLine($"Worker {index} ended with {workers[index].ExitCode} and no count of its faults");
                isWhole = false;
            }

            workers[index].Dispose();
        }

        string[] printedFigures =
            ["road_calls", "faults_tried", "faults_failed", "list_faults_unchanged", "faults_unmet", "value_forms_of_nothing"];
        foreach (var name in printedFigures)
            Console.WriteLine($"{name} {figures.GetValueOrDefault(name):0}");
        return isWhole && figures.GetValueOrDefault("faults_failed") == 0;
    }

    /// <summary>Whether the line is a figure, a name and a number.</summary>
    private static bool IsFigure(string line, out string name, out double value)
    {
        var words = line.Split(' ');
        name = words[0];
        value = 0;
        return words.Length == 2 && double.TryParse(words[1], CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A run of this program on a share of the faults, which writes its failures straight to standard error.</summary>
    private static Process Start(string command, Arguments arguments, string share)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        start.ArgumentList.Add(typeof(FaultWorkers).Assembly.Location);
        start.ArgumentList.Add(command);
        start.ArgumentList.Add($"--{ShareOption}");
        start.ArgumentList.Add(share);
        foreach (var option in PassedOn)
        {
            if (arguments.Text(option, "") is [_, ..] value)
            {
                start.ArgumentList.Add($"--{option}");
                start.ArgumentList.Add(value);
            }
        }

        return Process.Start(start) ?? throw new PlaytestException("A worker of the faults did not start");
    }
}
