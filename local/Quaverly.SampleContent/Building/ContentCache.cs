using System.Security.Cryptography;
using System.Text;

namespace Quaverly.SampleContent;

/// <summary>
/// Keeps each step's output in a folder named for its fingerprint. A folder appears whole or not at all, and only
/// one thread of one process builds it.
/// </summary>
internal sealed class ContentCache(string root)
{
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(3);
    private static readonly TimeSpan LockRetry = TimeSpan.FromMilliseconds(50);

    private volatile bool hasBuilt;

    /// <summary>Whether any output was built, rather than found.</summary>
    public bool HasBuilt => hasBuilt;

    /// <summary>The folder of an output, which <paramref name="build"/> fills first if there is none yet.</summary>
    public string GetOrBuild(string name, IEnumerable<string> fingerprint, Action<string> build)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', fingerprint)));
        var folder = Path.Combine(root, $"{name}-{Convert.ToHexStringLower(hash, 0, 8)}");
        Directory.CreateDirectory(root);
        using var turn = Lock(folder);
        if (!Directory.Exists(folder))
        {
            var draft = folder + ".draft";
            Delete(draft);
            Directory.CreateDirectory(draft);
            build(draft);
            Directory.Move(draft, folder);
            hasBuilt = true;
        }
        Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
        return folder;
    }

    /// <summary>Deletes the outputs that nobody has asked for lately.</summary>
    public void Prune()
    {
        foreach (var lockFile in Directory.GetFiles(root, "*.lock"))
        {
            var folder = Path.ChangeExtension(lockFile, null);
            if (!IsUnused(lockFile) || !IsUnused(folder))
                continue;
            using var turn = TryLock(folder);
            if (turn is null || !IsUnused(folder))
                continue;
            var draft = folder + ".draft";
            Delete(draft);
            if (Directory.Exists(folder))
                Directory.Move(folder, draft); // An interrupted deletion must not leave half an output.
            Delete(draft);
        }
    }

    private static bool IsUnused(string path) => DateTime.UtcNow - File.GetLastWriteTimeUtc(path) > KeptUnused;

    private static FileStream Lock(string folder)
    {
        FileStream? turn;
        while ((turn = TryLock(folder)) is null)
            Thread.Sleep(LockRetry);
        return turn;
    }

    private static FileStream? TryLock(string folder)
    {
        var path = folder + ".lock";
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
