namespace Quaverly.Game.Core.Save;

/// <summary>Holds a savable singleton's object for one run, and moves it between memory and the device.</summary>
internal sealed class SaveStore<T>(Func<string> saveName) where T : class, new()
{
    private T? instance;
    private T? instancePlayerPrefs;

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
    /// the player's to know of, and the run goes on with what it holds.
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
            SaveFailureNotice.Show(error.Message);
            return false;
        }
    }

    public void Reset()
    {
        if (usePlayerPrefs)
            Preferences.DeleteKey(saveName());
        else
            WriteFile(new T());
        instance = null;
    }

    private bool WriteFile(T value) =>
        PersistentDataManager.Save(value, saveName(), Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);

    private T LoadFile()
    {
        var text = PersistentDataManager.LoadText(saveName(), Encrypter.AES_INIT_VECTOR, Encrypter.AES_KEY);
        var saved = PersistentDataManager.TryParse<T>(text);
        if (saved is null && text != "")
            AtomicFile.SetAside(PersistentDataManager.BasePath + saveName());
        return saved ?? new T();
    }
}
