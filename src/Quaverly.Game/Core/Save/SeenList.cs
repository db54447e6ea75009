namespace Quaverly.Game.Core.Save;

/// <summary>Records of what the player has already been shown, stored as a JSON array in the preferences.</summary>
internal sealed class SeenList<T>(string key)
{
    public List<T> Records { get; private set; } = [];

    /// <summary>Reads the stored records, unless some are already held.</summary>
    public void Load()
    {
        if (Records.Count == 0)
            Records = PersistentDataManager.TryParse<List<T>>(Preferences.GetString(key)) ?? [];
    }

    /// <summary>Answers whether the record is new.</summary>
    public bool Add(T record)
    {
        if (Records.Contains(record))
            return false;

        Records.Add(record);
        return true;
    }

    public void Save() => Preferences.SetString(key, JsonMapper.ToJson(Records));
}
