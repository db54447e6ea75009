namespace Quaverly.Engine.Platform;

public static class AtomicFile
{
    /// <summary>
    /// Replaces the file in one rename, so that a crash or a full disk leaves the old content whole. The folder must
    /// exist. Only its owner can read the new file.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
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

    /// <summary>Moves a file that cannot be read out of the way, keeping it for whoever wants to rescue it.</summary>
    public static void SetAside(string path)
    {
        Log.Error($"{path} cannot be read, and is set aside.");
        try
        {
            File.Move(path, path + ".corrupt", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }
}
