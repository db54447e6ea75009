using System.Diagnostics;
using System.Security.Cryptography;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A process that saves without end is killed a hundred times at random moments. Each time the file must hold one
/// whole save, never a part of one.
/// </summary>
public static class KilledWhileSaving
{
    private const int Kills = 100;
    private const string FileName = "LocalData";

    public static void Check()
    {
        var folder = Directory.CreateTempSubdirectory("quaverly-").FullName;
        var random = new Random(1);
        try
        {
            for (var kill = 0; kill < Kills; kill++)
            {
                using var saver = Process.Start(new ProcessStartInfo("dotnet")
                {
                    ArgumentList = { typeof(KilledWhileSaving).Assembly.Location, SaveLoopCommand.CommandName, folder },
                    RedirectStandardOutput = true,
                })!;
                saver.StandardOutput.ReadLine();
                Thread.Sleep(random.Next(1, 40));
                saver.Kill();
                saver.WaitForExit();
                if (!IsWhole(File.ReadAllBytes(Path.Combine(folder, FileName))))
                    throw new PlaytestException($"After kill {kill + 1} the save is not whole");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Saves a file of changing length until it is killed; says "saving" once the first is down.</summary>
    public static void SaveForever(string folder)
    {
        var path = Path.Combine(folder, FileName);
        for (var generation = 0; ; generation++)
        {
            AtomicFile.Write(path, Payload(generation));
            if (generation == 0)
                Console.WriteLine("saving");
        }
    }

    /// <summary>Some length of noise behind its own hash.</summary>
    private static byte[] Payload(int generation)
    {
        var body = RandomNumberGenerator.GetBytes(1000 + generation % 7 * 20_000);
        return [.. SHA256.HashData(body), .. body];
    }

    private static bool IsWhole(byte[] file) =>
        file.Length > 32 && SHA256.HashData(file.AsSpan(32)).AsSpan().SequenceEqual(file.AsSpan(0, 32));
}

/// <summary>The saver that <see cref="KilledWhileSaving"/> kills.</summary>
public sealed class SaveLoopCommand : Command
{
    public const string CommandName = "save-loop";

    public override string Name => CommandName;

    public override string Usage => "DIR (a saver for the faults to kill)";

    public override bool Run(Arguments arguments)
    {
        KilledWhileSaving.SaveForever(arguments.Words[0]);
        return true;
    }
}
