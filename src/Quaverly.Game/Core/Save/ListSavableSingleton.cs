namespace Quaverly.Game.Core.Save;

/// <summary>A <see cref="SavableSingleton{T}"/> with numbered slots, of which one is open at a time.</summary>
public abstract class ListSavableSingleton<T> where T : ListSavableSingleton<T>, new()
{
    private static readonly PerRun<SaveStore<T>> Store = new(() => new SaveStore<T>(GetSaveName));
    private static readonly PerRun<int> FileNo = new();

    public static T Instance => Store.Value.FromFile();

    public static T InstancePlayerPrefs => Store.Value.FromPreferences();

    public static string GetSaveName() => typeof(T).Name + FileNo.Value;

    /// <summary>
    /// False when the file was not written: the object keeps its changes, the failure is logged and reported to
    /// <see cref="SaveFailureNotice"/>, and the screen framework tells the player. Nothing is thrown.
    /// </summary>
    public bool Save() => Store.Value.Save(this);

    public void Reset() => Store.Value.Reset();

    /// <summary>Chooses where the next save goes and keeps the object: this is how a slot is copied.</summary>
    public void SetFileNo(int fileNo) => FileNo.Value = fileNo;

    /// <summary>Opens a slot. <see cref="Instance"/> is a new object afterwards.</summary>
    public void UpdateLoadData(int id)
    {
        FileNo.Value = id;
        Store.Value.ReloadFile();
    }
}
