namespace Quaverly.Game.Core.Save;

/// <summary>Holds a savable singleton's object for one run, and moves it between memory and the device.</summary>
/// <param name="keepsReadableMembers">
/// Whether a file of which some members cannot be read still gives the others. Settings are each their own; the
/// members of a chart hang together, and it is read whole or not at all.
/// </param>
internal sealed class SaveStore<T>(Func<string> saveName, bool keepsReadableMembers) where T : class, new()
{
    /// <summary>Held while a file is written, so that the files' writes never cross.</summary>
    private readonly Lock writing = new();

    private T? instance;
    private T? instancePlayerPrefs;

    // Each write is numbered when it is asked for; one that a later write overtook is dropped.
    private long writesAsked;
    private long writesDone;

    /// <summary>Follows the accessor used last.</summary>
    private bool usePlayerPrefs;

    public T FromFile()
    {
        usePlayerPrefs = false;
        return instance ??= LoadFile();
    }

    public T FromPreferences()
    {
        usePlayerPrefs = true;
        return instancePlayerPrefs ??= PersistentDataManager.TryParse<T>(Preferences.GetString(saveName())) ?? new T();
    }

    public void ReloadFile()
    {
        instance = null;
        FromFile();
    }

    /// <summary>
    /// A file always gets the held object; the preferences get the one that asked. A file that cannot be written is
    /// reported, not thrown: some hundred callers save in passing, and none of them could do better than to go on
    /// with what the run holds.
    /// </summary>
    public bool Save(object caller)
    {
        if (usePlayerPrefs)
        {
            Preferences.SetString(saveName(), JsonMapper.ToJson(caller));
            return true;
        }

        try
        {
            return WriteFile(FromFile());
        }
        catch (IOException error)
        {
            SaveFailureNotice.Report(error.Message);
            return false;
        }
    }

    /// <summary>
    /// As <see cref="Save"/>, but the file is enciphered and written off the frame thread, which only takes the
    /// object's JSON. A write that fails is told as that of <see cref="Save"/> is, and the object keeps its changes for
    /// the next save.
    /// </summary>
    public void SaveInBackground(object caller)
    {
        if (usePlayerPrefs)
        {
            Save(caller);
            return;
        }

        var write = Ordered(JsonMapper.ToJson(FromFile()));
        Jobs.Run(write).Subscribe(_ => { }, error =>
        {
            if (error is IOException)
                SaveFailureNotice.Report(error.Message);
            else
                Failures.Note(error);
        });
    }

    public void Reset()
    {
        if (usePlayerPrefs)
            Preferences.DeleteKey(saveName());
        else
            WriteFile(new T());
        instance = null;
    }

    /// <summary>
    /// Clears what an earlier run left beside the file of that name when it ended inside a save. Call it only where
    /// no write of that file can be under way, as before its first read in a run.
    /// </summary>
    public void ClearLeftovers(string fileName)
    {
        lock (writing)
            AtomicFile.ClearLeftovers(PersistentDataManager.BasePath + fileName);
    }

    private bool WriteFile(T value) => Ordered(JsonMapper.ToJson(value))();

    /// <summary>The write of this JSON, in its turn. Settings and paths are read now, on the frame thread.</summary>
    private Func<bool> Ordered(string json)
    {
        var (path, initVector, key) =
            (PersistentDataManager.PathOf(saveName()), Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var number = ++writesAsked;
        return () =>
        {
            lock (writing)
            {
                if (number < writesDone)
                    return true;
                writesDone = number;
                return PersistentDataManager.SaveText(json, path, initVector, key);
            }
        };
    }

    /// <summary>
    /// Reads the file, after clearing what an earlier run left beside it when it ended inside a save. No write of this
    /// file is under way here: writes come from the loaded object, and a reset has finished its own.
    /// </summary>
    /// <remarks>
    /// A file that is there and gives no object, whether it is empty, cut short, not enciphered with these keys or
    /// not of this type, is set aside before the defaults are used, though an unreadable file would plainly give the
    /// defaults: the next save would replace the only copy of what it held. A writer replaces files whole, so such a
    /// file was damaged after it was written. So is one that gives only some of its members, as one that another
    /// version wrote, whose others would be lost by the next save.
    /// </remarks>
    private T LoadFile()
    {
        ClearLeftovers(saveName());
        var text = PersistentDataManager.LoadText(saveName(), Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var saved = PersistentDataManager.TryParse<T>(text);
        var isWhole = saved is not null;
        if (saved is null && keepsReadableMembers && text != "")
        {
            saved = JsonMapper.ToObjectOfReadableMembers<T>(text, out var leftOut);
            if (saved is not null)
                Log.Warning($"{saveName()} is read without {string.Join(", ", leftOut)}, which cannot be read.");
        }

        var path = PersistentDataManager.BasePath + saveName();
        if (!isWhole && File.Exists(path) && AtomicFile.SetAside(path) && saved is not null)
            KeepReadable(saved);
        return saved ?? new T();
    }

    /// <summary>Writes back at once what a file set aside still gave, so that it outlives a run that saves nothing.</summary>
    private void KeepReadable(T saved)
    {
        try
        {
            WriteFile(saved);
        }
        catch (IOException error)
        {
            SaveFailureNotice.Report(error.Message);
        }
    }
}
