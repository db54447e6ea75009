using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Quaverly.Game.Account;
using Quaverly.Game.Editor.Data;
using Quaverly.LocalServer;
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The whole game with its local server, whose state is kept in a file as the window keeps it, on a folder that
/// outlives the process: it plays to the home screen, then changes the settings and saves charts until it ends itself
/// with SIGKILL inside one of its saves. It tells each save of the judged files as it begins, so that
/// <see cref="KilledWhileSaving"/> knows what each file may hold.
/// </summary>
public sealed class SavingGameCommand : Command
{
    public const string CommandName = "saving-game";

    /// <summary>The game's data folder, beside the server's state.</summary>
    public const string DataFolderName = "data";

    /// <summary>Ends every line that it says, which a kill may cut short.</summary>
    public const string LineEnd = " .";

    /// <summary>The chart slots that each round saves.</summary>
    public const int Slots = 3;

    private const string ServerFile = "server.db";
    private const int SIGKILL = 9;
    private const int MostRounds = 40;

    public override string Name => CommandName;

    public override string Usage =>
        "DIR --start TICKS --kill-at N --after-us N (a game for the faults to kill inside its Nth save, 0 for none)";

    /// <summary>The files whose saves are told and judged: the settings, the preferences and the chart slots.</summary>
    public static bool IsJudged(string fileName) => fileName is "LocalData" or "preferences.json"
        || (fileName.StartsWith(SlotName, StringComparison.Ordinal) && fileName[SlotName.Length..] is [_, ..] number
            && number.All(char.IsAsciiDigit));

    public static string SlotName => nameof(EditModeLocalData);

    public override bool Run(Arguments arguments)
    {
        var folder = arguments.Words[0];
        var start = new DateTime(long.Parse(arguments.Text("start", ""), CultureInfo.InvariantCulture));
        var killAt = arguments.Number("kill-at", 0);
        var after = TimeSpan.FromMicroseconds(arguments.Number("after-us", 0));
        var saves = 0;
        AtomicFile.Writing = (path, content) =>
        {
            if (!IsJudged(Path.GetFileName(path)))
                return;
            lock (Console.Out)
                Console.WriteLine($"saving {Path.GetFileName(path)} {Convert.ToBase64String(content.Span)}{LineEnd}");
            if (Interlocked.Increment(ref saves) == killAt)
                new Thread(() => KillSelf(after)) { IsBackground = true, Priority = ThreadPriority.Highest }.Start();
        };

        var master = SampleMaster.Build(SharedContent.Settings.Today);
        using var server = new LocalHost(
            SharedContent.Built, game: new GameServer(master, Path.Combine(folder, ServerFile), clock: () => start));
        using var game = new GameDriver(
            dataFolder: Path.Combine(folder, DataFolderName), server: server, now: start);
        game.ReachHome();
        Tell("home", game);

        var random = new Random(killAt * 1000 + (int)after.TotalMicroseconds);
        for (var round = 0; round < (killAt == 0 ? 2 : MostRounds); round++)
        {
            game.Open(ScreenName.GameSettings);
            var settings = game.WaitFor<GameSettingsController>().CommonSetting;
            settings.SliderBGM.Value = (settings.SliderBGM.Value + random.Next(1, 10)) % 11;
            settings.SliderSE.Value = random.Next(0, 11);
            game.Back();
            game.WaitForGone(ScreenName.GameSettings);

            // Through the save layer, as the editor's canvas saves: each slot is opened, changed and written.
            for (var slot = 1; slot <= Slots; slot++)
                GameDriver.SaveChart(slot, adjust: random.Next(0, 5), notes: random.Next(1, 60));
            Tell("clock", game);
        }

        // Asked to end itself, and still alive.
        return killAt == 0;
    }

    private static void Tell(string what, GameDriver game)
    {
        lock (Console.Out)
            Console.WriteLine($"{what} {game.Time.Now.Ticks.ToString(CultureInfo.InvariantCulture)}{LineEnd}");
    }

    /// <summary>Waits that long without giving up the core, for a sleep would end a millisecond late at best.</summary>
    private static void KillSelf(TimeSpan after)
    {
        var until = Stopwatch.GetTimestamp() + (long)(after.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
            Thread.SpinWait(20);
        kill(Environment.ProcessId, SIGKILL);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
