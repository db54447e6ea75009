using System.Diagnostics;
using System.Globalization;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The game, with its local server, is killed a hundred times inside its saves of the settings, the preferences and
/// the chart slots, and started again on the same folder each time. After each kill every such file must be whole:
/// the last save that was finished, or the one under way, which may have been put in place just before the end. What
/// a kill left beside a file is gone once the next game has opened the file, and the last start plays on to the end.
/// </summary>
public static class KilledWhileSaving
{
    private const int Kills = 100;

    /// <summary>Folders played side by side, each by one game after another.</summary>
    private const int Lines = 4;

    /// <summary>How far into its chosen save a game ends itself: past a write and its flush to the disk.</summary>
    private const int LongestWaitMicroseconds = 8000;

    /// <summary>
    /// The latest save to end in. A start writes the preferences some ten times and the settings three or four, and
    /// each round after home saves the settings once and each slot once, so that a third of the kills come before
    /// home.
    /// </summary>
    private const int MostSaves = 36;

    /// <summary>
    /// How long a game may go without a word before it is taken for hung and killed. It says something at every save,
    /// of which its start makes a dozen and each round several, so that only a game that has stopped going on is
    /// silent this long, however slow the machine.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void Check()
    {
        var stopwatch = Stopwatch.StartNew();
        var lines = Enumerable.Range(0, Lines).Select(line => Task.Run(() => KillOneLine(line, Kills / Lines))).ToArray();
        var figures = Task.WhenAll(lines).GetAwaiter().GetResult();
        Console.WriteLine($"killed_while_saving: {figures.Sum(figure => figure.Kills)} kills, "
            + $"{figures.Sum(figure => figure.Judged)} files judged, {figures.Sum(figure => figure.Halfway)} left a new "
            + $"content beside its file, {figures.Sum(figure => figure.BeforeHome)} came before home, in "
            + $"{stopwatch.Elapsed.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s; the saves chosen to end in were of "
            + string.Join(", ", figures.SelectMany(figure => figure.KilledIn).GroupBy(pair => pair.Key)
                .OrderBy(group => group.Key, StringComparer.Ordinal)
                .Select(group => $"{group.Key} {group.Sum(pair => pair.Value)}")));
    }

    /// <summary>Kills the games of one folder, and lets a last one play on.</summary>
    private static Figures KillOneLine(int line, int kills)
    {
        var folder = Directory.CreateTempSubdirectory("quaverly-killed-").FullName;
        var random = new Random(line + 1);
        var files = new SavedFiles(Path.Combine(folder, SavingGameCommand.DataFolderName));
        var figures = new Figures();
        var start = SharedContent.Start;
        try
        {
            for (var kill = 0; kill <= kills; kill++)
            {
                var where = kill == kills ? "the last start" : $"kill {kill + 1} of line {line}";
                var killAt = kill == kills ? 0 : random.Next(1, MostSaves + 1);
                var run = Play(folder, start, killAt, random.Next(LongestWaitMicroseconds), files, where);
                start = run.Clock.AddMinutes(1);
                if (killAt == 0)
                {
                    files.CheckFinished(where);
                    break;
                }

                figures.Kills++;
                figures.BeforeHome += run.ReachedHome ? 0 : 1;
                var kind = run.KilledIn is { } name && name.StartsWith(SavingGameCommand.SlotName) ? "slots" : run.KilledIn;
                figures.KilledIn[kind ?? "?"] = figures.KilledIn.GetValueOrDefault(kind ?? "?") + 1;
                figures.Halfway += files.Leftovers().Count > 0 ? 1 : 0;
                figures.Judged += files.CheckWhole(where);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return figures;
    }

    /// <summary>One game, until it has ended itself or, asked to kill nothing, its last save.</summary>
    /// <returns>Whether it reached home, its clock when it last said, and the file of the save that it ended in.</returns>
    private static (bool ReachedHome, DateTime Clock, string? KilledIn) Play(
        string folder, DateTime start, int killAt, int afterMicroseconds, SavedFiles files, string where)
    {
        var leftBefore = files.Leftovers();
        using var game = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    typeof(KilledWhileSaving).Assembly.Location, SavingGameCommand.CommandName, folder,
                    "--start", start.Ticks.ToString(CultureInfo.InvariantCulture),
                    "--kill-at", $"{killAt}", "--after-us", $"{afterMicroseconds}",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
        };
        List<string> errors = [];
        game.ErrorDataReceived += (_, error) =>
        {
            lock (errors)
                errors.Add(error.Data ?? "");
        };
        game.Start();
        game.BeginErrorReadLine();
        var hung = 0;
        using var watchdog = new Timer(_ =>
        {
            Volatile.Write(ref hung, 1);
            KillIfRunning(game);
        }, null, Patience, Timeout.InfiniteTimeSpan);

        var (reachedHome, clock, saves) = (false, start, 0);
        string? killedIn = null;
        string? cut = null;
        while (game.StandardOutput.ReadLine() is { } said)
        {
            // Each word that the game says is progress, and gives it its patience anew.
            watchdog.Change(Patience, Timeout.InfiniteTimeSpan);
            if (cut is not null)
                throw new PlaytestException($"At {where} the game said more after \"{cut[..Math.Min(cut.Length, 40)]}\"");

            // Only the lines that end as the game ends its own are whole: it may die as it tells of a save, which then
            // never began.
            var words = said.Split(' ');
            if (words[0] is not ("saving" or "home" or "clock"))
                continue;
            if (!said.EndsWith(SavingGameCommand.LineEnd, StringComparison.Ordinal))
            {
                cut = said;
                continue;
            }

            var (what, rest) = (words[0], words[1]);
            if (what == "saving")
            {
                files.Announce(rest, Convert.FromBase64String(words[2]));
                killedIn = ++saves == killAt ? rest : killedIn;
            }

            if (what is "home" or "clock")
                clock = new DateTime(long.Parse(rest, CultureInfo.InvariantCulture));
            reachedHome |= what == "home";

            // The start clears the leftovers of the settings, the preferences and every slot.
            if (what == "clock" && leftBefore.Find(File.Exists) is { } stays)
                throw new PlaytestException($"At {where} the game left {Path.GetFileName(stays)} in place");
        }

        watchdog.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        game.WaitForExit();
        if (Volatile.Read(ref hung) != 0)
        {
            throw new PlaytestException($"At {where} the game said nothing for "
                + $"{Patience.TotalSeconds.ToString("0", CultureInfo.InvariantCulture)} s, and was killed");
        }

        var ending = killAt == 0 ? 0 : 128 + 9;
        if (game.ExitCode != ending)
        {
            lock (errors)
                throw new PlaytestException($"At {where} the game ended with {game.ExitCode}, not {ending}: "
                    + string.Join(" | ", errors.TakeLast(6)));
        }

        if (killAt == 0 && !reachedHome)
            throw new PlaytestException($"At {where} the game did not reach home");
        return (reachedHome, clock, killedIn);
    }

    private static void KillIfRunning(Process game)
    {
        try
        {
            game.Kill();
        }
        catch (InvalidOperationException)
        {
            // It has ended meanwhile.
        }
    }

    private sealed class Figures
    {
        public int Kills;
        public int Judged;
        public int Halfway;
        public int BeforeHome;
        public Dictionary<string, int> KilledIn = [];
    }
}
