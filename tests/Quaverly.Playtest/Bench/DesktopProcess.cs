using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// The real program in a process of its own, on a clean data folder, asked what it shows through its screen report.
/// Disposing it ends it.
/// </summary>
public sealed class DesktopProcess : IDisposable
{
    /// <summary>How long the program may take to close: it lets the local server finish what it is writing.</summary>
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("quaverly-desktop-").FullName;
    private readonly Process process;

    /// <param name="contentCache">The folder of the sample content, built there if it is not yet.</param>
    /// <param name="environment">Variables besides those of this process, as for SDL's drivers.</param>
    /// <param name="dataFolder">The player's folder, which outlives the process; without one it starts empty.</param>
    public DesktopProcess(
        string contentCache, IReadOnlyDictionary<string, string> environment, string? dataFolder = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Assembly, "--report", ReportFile, "--content-cache", contentCache },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["QUAVERLY_DATA"] = dataFolder ?? Path.Combine(folder, "data");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        StartedAt = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => Errors.Add(line.Data);
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>When the process was started, as a stopwatch timestamp.</summary>
    public long StartedAt { get; }

    public List<string?> Errors { get; } = [];

    private static string Assembly =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../Quaverly.Desktop/release/Quaverly.Desktop.dll"));

    private string ReportFile => Path.Combine(folder, "report");

    /// <summary>
    /// Asks what the window shows until the answer satisfies the condition, and returns that answer's lines. Each
    /// answer is written at the end of a frame.
    /// </summary>
    public string[] WaitFor(Func<string[], bool> condition, double seconds, string what)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (true)
        {
            if (File.Exists(ReportFile) && File.ReadAllLines(ReportFile) is var lines)
            {
                if (condition(lines))
                    return lines;
                File.Delete(ReportFile);
            }

            if (process.HasExited)
                throw new PlaytestException($"The game ended before {what}: {string.Join('\n', Errors.TakeLast(10))}");
            if (Stopwatch.GetTimestamp() > deadline)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.");
            Thread.Sleep(5);
        }
    }

    /// <summary>Waits for the first frame of the game itself, after any that shows the content being prepared.</summary>
    public double SecondsToFirstFrame(double patience)
    {
        // The main scene alone is an empty frame: the first picture of the game comes with the scene above it.
        WaitFor(lines => lines.Any(line => line.StartsWith("scene\t") && line != "scene\tMain"), patience,
            "the game's first frame");
        return Stopwatch.GetElapsedTime(StartedAt).TotalSeconds;
    }

    /// <summary>Closes the program as a player does, and ends it outright if it has not ended in a while.</summary>
    public void Dispose()
    {
        if (!process.HasExited && (Posix.kill(process.Id, Posix.SIGTERM) != 0 || !process.WaitForExit(ClosingPatience)))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static class Posix
    {
        public const int SIGTERM = 15;

        [DllImport("libc", SetLastError = true)]
        public static extern int kill(int pid, int signal);
    }
}
