using Quaverly.Engine.Inspection;
using Quaverly.Engine.Platform;

namespace Quaverly.Engine.Bundles;

/// <summary>
/// Downloaded bundles on disk, one file a version, in a folder that the variants of a bundle share. Files are
/// checked against their hash on the way in and on the way out. Safe to use from any thread.
/// </summary>
public sealed class BundleCache(string folder)
{
    private const string DraftExtension = ".part";

    private static readonly PerRun<BundleCache> OfRun =
        new(() => new BundleCache(Path.Combine(Device.Current.DataFolder, "bundles")));

    private readonly Lock gate = new();
    private long? bytesHeld;

    /// <summary>The cache in the current run's data folder. It is ready from the start.</summary>
    public static BundleCache Current => OfRun.Value;

    /// <summary>Beyond this, storing a bundle evicts those that were used longest ago.</summary>
    public long MaximumBytes { get; set; } = long.MaxValue;

    public long BytesHeld
    {
        get
        {
            lock (gate)
                return bytesHeld ??= Files().Sum(file => file.Length);
        }
    }

    public bool IsVersionCached(string name, string? hash) => PathOf(name, hash) is { } path && File.Exists(path);

    /// <summary>The cached version, or null. A damaged file is deleted.</summary>
    public byte[]? Read(string name, string? hash)
    {
        if (PathOf(name, hash) is not { } path || !File.Exists(path))
            return null;
        try
        {
            FrameThreadWork.FileRead();
            var bytes = File.ReadAllBytes(path);
            if (BundleFile.Hash(bytes) == hash)
            {
                MarkUsed(path);
                return bytes;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Evicted meanwhile, or unreadable: either way it has to be fetched again.
        }
        ClearCachedVersion(name, hash);
        return null;
    }

    /// <exception cref="InvalidDataException">The name is unsafe, or the bytes are not that version.</exception>
    /// <exception cref="BundleNotKeptException">The device took no file, as when its disk is full.</exception>
    public void Store(string name, string hash, byte[] bytes)
    {
        var path = PathOf(name, hash) ?? throw new InvalidDataException("The name is not fit for the cache.");
        if (BundleFile.Hash(bytes) != hash)
            throw new InvalidDataException("The file does not match its manifest.");

        lock (gate)
        {
            if (bytes.Length > MaximumBytes || File.Exists(path))
                return;
            MakeRoom(bytes.Length);
            var draft = path + DraftExtension;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(draft, bytes);
                File.Move(draft, path, overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A draft cut short by a full disk would only hold the room that the next try needs.
                TryDelete(draft);
                throw new BundleNotKeptException($"{name} could not be kept: {error.Message}", error);
            }

            bytesHeld += bytes.Length;
        }
    }

    public bool ClearCachedVersion(string name, string? hash) => Delete(FolderOf(name), file => file.Name == hash);

    /// <summary>Deletes the bundle's other versions, those of its other variants included.</summary>
    public bool ClearOtherCachedVersions(string name, string? hash) =>
        Delete(FolderOf(name), file => file.Name != hash);

    public bool ClearAllCachedVersions(string name) => Delete(FolderOf(name), _ => true);

    public bool ClearCache() => Delete(folder, _ => true);

    private static FileInfo[] FilesIn(string path) =>
        Directory.Exists(path) ? new DirectoryInfo(path).GetFiles("*", SearchOption.AllDirectories) : [];

    private FileInfo[] Files() => FilesIn(folder);

    private string? FolderOf(string name) =>
        name.Split('.')[0] is var stem && FileNames.IsPlain(name) && FileNames.IsPlain(stem)
            ? Path.Combine(folder, stem)
            : null;

    private string? PathOf(string name, string? hash) =>
        FolderOf(name) is { } versions && hash is not null && FileNames.IsPlain(hash)
            ? Path.Combine(versions, hash)
            : null;

    private void MakeRoom(long bytes)
    {
        if (BytesHeld + bytes <= MaximumBytes)
            return;
        var oldestFirst = Files().OrderBy(file => file.LastWriteTimeUtc);
        foreach (var file in oldestFirst.TakeWhile(_ => BytesHeld + bytes > MaximumBytes))
            Delete(file);
    }

    private bool Delete(string? within, Func<FileInfo, bool> chosen)
    {
        if (within is null)
            return false;
        lock (gate)
        {
            try
            {
                foreach (var file in FilesIn(within).Where(chosen))
                    Delete(file);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Dates the file now, which is what eviction goes by. A file that takes no date, as an immutable one, is still
    /// whole: it is only evicted sooner.
    /// </summary>
    private static void MarkUsed(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }

    private void Delete(FileInfo file)
    {
        var length = file.Length;
        file.Delete();
        bytesHeld -= length;
    }
}
