/*
 * Removes installed files in two ways. Deletion by name checks the name before it builds a path;
 * bulk deletion lists the install folder and picks files by extension, so it needs no names.
 * Sizing shares that listing, which is read afresh on each call.
 */
namespace Quaverly.Game.Media;

// Deleting and sizing installed files. A missing file is no error.
public partial class CueAudioLoader
{
    /// <summary>
    /// An array taken up front, so files can be deleted while it is walked. Asking for the path
    /// creates a missing folder, which then lists as empty.
    /// </summary>
    private static FileInfo[] InstalledFiles => new DirectoryInfo(GetInstalledPath()).GetFiles();

    public static void Remove(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void Delete(string fileName)
    {
        // IsInstalled turns down a name that is not plain, where PathOf alone would throw.
        if (IsInstalled(fileName))
            Remove(PathOf(fileName));
    }

    public static void RemoveAcb(string name) => Delete(name + Acb);

    public static void RemoveAcbAwb(string name)
    {
        Delete(name + Acb);
        Delete(name + Awb);
    }

    public static void RemoveUsm(string name) => Delete(name + Usm);

    /// <summary>Deletes all sound files, and keeps the movies.</summary>
    public static void RemoveAll() => RemoveEach(SoundFiles(null), file => file.FullName);

    public static void RemoveAllMovie() =>
        RemoveEach(InstalledFiles.Where(file => file.Extension == Usm), file => file.FullName);

    /// <summary>Deletes the sound files that pass the filter.</summary>
    public static void RemoveFile(Predicate<FileInfo>? filter = null) =>
        RemoveEach(SoundFiles(filter), file => $"{file.Name} : {file.Length}");

    /// <summary>The bytes that <see cref="RemoveFile"/> would free.</summary>
    public static long GetSize(Predicate<FileInfo>? filter = null) => SoundFiles(filter).Sum(file => file.Length);

    /// <summary>
    /// A null filter yields null, which is not false, so every sound file passes.
    /// </summary>
    private static IEnumerable<FileInfo> SoundFiles(Predicate<FileInfo>? filter) =>
        InstalledFiles.Where(file => file.Extension is Acb or Awb or Acf && filter?.Invoke(file) != false);

    private static void RemoveEach(IEnumerable<FileInfo> files, Func<FileInfo, string> logLine)
    {
        foreach (var file in files)
        {
            // Logged before deletion, since the line may read the file's length.
            Log.Info(logLine(file));
            file.Delete();
        }
    }
}
