using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quaverly.Engine.Platform;

public static class AtomicFile
{
    public const string CorruptEnding = ".corrupt";

    /// <summary>Beyond this many copies of one file set aside, the file is left in its place.</summary>
    private const int MostSetAside = 1000;

    // The whole process's, not a run's: writes run on worker threads, which have no app. Only a playtest child that
    // is killed inside its saves sets it.
    private static readonly StrongBox<Action<string, ReadOnlyMemory<byte>>?> WritingHook = new();

    private static readonly PerRun<ReplaySubject<string>> SetAsideInRun = new(() => new());
    private static readonly PerRun<ReplaySubject<string>> LeftInPlaceInRun = new(() => new());

    /// <summary>
    /// Told of each write as it begins, on the writing thread, with the path and the content. A playtest ends the
    /// process inside saves this way; in play there is none.
    /// </summary>
    public static Action<string, ReadOnlyMemory<byte>>? Writing
    {
        get => Volatile.Read(ref WritingHook.Value);
        set => Volatile.Write(ref WritingHook.Value, value);
    }

    /// <summary>
    /// Replaces the file in one rename, so that a crash or a full disk leaves the old content whole. The folder must
    /// exist. Only its owner can read the new file.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        if (Writing is { } writing) writing(path, content.ToArray());
        var temporary = TemporaryOf(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>
    /// Deletes the new contents that <see cref="Write"/> left beside the file when the process ended before it could
    /// put them in place, and answers how many. Only names of the form that it writes for this one file are touched,
    /// so call it where no write of the file can be under way, as before its first in a run.
    /// </summary>
    public static int ClearLeftovers(string path)
    {
        var (folder, name) = (Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        var leftover = new Regex($"^{Regex.Escape(name)}\\.[0-9a-f]{{32}}\\.tmp$", RegexOptions.CultureInvariant);
        var cleared = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, $"{name}.*.tmp"))
            {
                if (!leftover.IsMatch(Path.GetFileName(file)))
                    continue;
                File.Delete(file);
                cleared++;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be deleted now costs only room, and the next start tries again.
            Log.Warning(error.Message);
        }

        return cleared;
    }

    /// <summary>
    /// Moves a file that cannot be read out of the way, keeping it for whoever wants to rescue it, and answers whether
    /// it is gone from its place. It takes the name of its file and ".corrupt", or a number before that ending where an
    /// earlier one holds that name, so that no file set aside is ever replaced: each may be the only copy of its save.
    /// What was set aside is told to <see cref="SetAsideFiles"/>, what could not be moved to
    /// <see cref="LeftInPlaceFiles"/>.
    /// </summary>
    public static bool SetAside(string path)
    {
        Log.Error($"{path} cannot be read, and is set aside.");
        for (var number = 1; ; number++)
        {
            var aside = number == 1 ? path + CorruptEnding : $"{path}.{number}{CorruptEnding}";
            try
            {
                File.Move(path, aside, overwrite: false);
                SetAsideInRun.Value.OnNext(Path.GetFileName(path));
                return true;
            }
            catch (IOException) when (File.Exists(aside) && File.Exists(path) && number < MostSetAside)
            {
                // Taken by one set aside before.
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning(error.Message);
                if (File.Exists(path))
                    LeftInPlaceInRun.Value.OnNext(Path.GetFileName(path));
                return false;
            }
        }
    }

    /// <summary>
    /// The name of each file that this run set aside, as it is set aside; a late subscriber is told those before it.
    /// </summary>
    public static IObservable<string> SetAsideFiles => SetAsideInRun.Value;

    /// <summary>
    /// The name of each file that this run could not read nor move, as a folder that the device made read-only
    /// leaves it: it stays as it was, for no write can replace it either. A late subscriber is told those before it.
    /// </summary>
    public static IObservable<string> LeftInPlaceFiles => LeftInPlaceInRun.Value;

    /// <summary>The file that the new content goes to first: beside the old, with a name of its own.</summary>
    private static string TemporaryOf(string path) => $"{path}.{Guid.NewGuid():N}.tmp";
}
