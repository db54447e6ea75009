namespace Quaverly.Game.Core.Save;

/// <summary>
/// The one object of its type, loaded from the device on first use. The derived class gives only its fields and their
/// defaults. Nothing is written until its owner calls <see cref="Save"/>.
/// </summary>
public abstract class SavableSingleton<T> where T : SavableSingleton<T>, new()
{
    private static readonly PerRun<SaveStore<T>> Store =
        new(() => new SaveStore<T>(GetSaveName, keepsReadableMembers: true));

    /// <summary>The object kept in an enciphered file.</summary>
    public static T Instance => Store.Value.FromFile();

    /// <summary>The object kept in the preferences. Saves go there until <see cref="Instance"/> is next read.</summary>
    public static T InstancePlayerPrefs => Store.Value.FromPreferences();

    public static string GetSaveName() => typeof(T).Name;

    /// <summary>
    /// False when the file was not written: the object keeps its changes, and the failure goes to
    /// <see cref="SaveFailureNotice"/>, from which the screen framework tells the player. Nothing is thrown.
    /// </summary>
    public bool Save() => Store.Value.Save(this);

    /// <summary>Saves without holding up the frame: the disk is written in the background.</summary>
    public void SaveInBackground() => Store.Value.SaveInBackground(this);

    /// <summary>Puts the defaults in place of what is stored.</summary>
    public void Reset() => Store.Value.Reset();
}
