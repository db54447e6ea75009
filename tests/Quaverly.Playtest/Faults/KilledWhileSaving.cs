using System.Buffers.Binary;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// A process that saves without end is killed a hundred times at random moments. Each time the file must hold one
/// whole save, never a part of one: the last that the saver had finished, or the one that it was making.
/// </summary>
public static class KilledWhileSaving
{
    private const int Kills = 100;
    private const string FileName = "LocalData";
    private const int HashLength = 32;

    public static void Check()
    {
        var folder = Directory.CreateTempSubdirectory("quaverly-").FullName;
        var random = new Random(1);
        try
        {
            for (var kill = 0; kill < Kills; kill++)
            {
                var finished = KillWhileSaving(folder, TimeSpan.FromMilliseconds(random.Next(1, 40)));
                var generation = GenerationIn(File.ReadAllBytes(Path.Combine(folder, FileName)));
                if (generation is null)
                    throw new PlaytestException($"After kill {kill + 1} the save is not whole");
                // The save under way may have been finished before the saver could say so, but none after it.
                if (generation < finished || generation > finished + 1)
                    throw new PlaytestException($"After kill {kill + 1} the file holds save {generation} of {finished}");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Saves numbered files of changing length until it is killed, and says each number once down.</summary>
    public static void SaveForever(string folder)
    {
        var path = Path.Combine(folder, FileName);
        for (var generation = 0; ; generation++)
        {
            AtomicFile.Write(path, Payload(generation));
            Console.WriteLine(generation);
        }
    }

    /// <summary>Starts a saver, kills it that while after its first save, and answers the number of its last.</summary>
    private static int KillWhileSaving(string folder, TimeSpan after)
    {
        using var saver = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(KilledWhileSaving).Assembly.Location, SaveLoopCommand.CommandName, folder },
                RedirectStandardOutput = true,
            },
        };
        var finished = -1;
        using var hasSaved = new ManualResetEventSlim();
        saver.OutputDataReceived += (_, line) =>
        {
            if (!int.TryParse(line.Data, out var generation))
                return;
            Volatile.Write(ref finished, generation);
            hasSaved.Set();
        };
        saver.Start();
        saver.BeginOutputReadLine();
        if (!hasSaved.Wait(TimeSpan.FromMinutes(1)))
            throw new PlaytestException("The saver saved nothing");
        Thread.Sleep(after);
        saver.Kill();
        saver.WaitForExit();
        return Volatile.Read(ref finished);
    }

    /// <summary>Some length of noise behind its number, and both behind their hash.</summary>
    private static byte[] Payload(int generation)
    {
        var body = RandomNumberGenerator.GetBytes(1000 + generation % 7 * 20_000);
        BinaryPrimitives.WriteInt32LittleEndian(body, generation);
        return [.. SHA256.HashData(body), .. body];
    }

    /// <summary>The number of the save that the file holds, or null if it is not whole.</summary>
    private static int? GenerationIn(byte[] file) =>
        file.Length > HashLength + sizeof(int)
        && SHA256.HashData(file.AsSpan(HashLength)).AsSpan().SequenceEqual(file.AsSpan(0, HashLength))
            ? BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(HashLength))
            : null;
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
