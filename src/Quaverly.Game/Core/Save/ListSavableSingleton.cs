using System.Globalization;
using System.Text.RegularExpressions;

namespace Quaverly.Game.Core.Save;

/// <summary>A <see cref="SavableSingleton{T}"/> with numbered slots, of which one is open at a time.</summary>
public abstract class ListSavableSingleton<T> where T : ListSavableSingleton<T>, new()
{
    private static readonly PerRun<SaveStore<T>> Store =
        new(() => new SaveStore<T>(GetSaveName, keepsReadableMembers: false));
    private static readonly PerRun<int> FileNo = new();

    public static T Instance => Store.Value.FromFile();

    public static T InstancePlayerPrefs => Store.Value.FromPreferences();

    public static string GetSaveName() => typeof(T).Name + FileNo.Value;

    /// <summary>
    /// Clears what a run that ended inside a save left beside any slot's file, and opens no slot. The game's start
    /// calls it, before a slot can be written; a slot is cleared again as it is opened. Only names that a slot's save
    /// takes are touched: the type's name, a slot number as it writes it, and the writer's own ending.
    /// </summary>
    public static void ClearLeftovers()
    {
        var leftover = new Regex($"^{Regex.Escape(typeof(T).Name)}([0-9]+)\\.[0-9a-f]{{32}}\\.tmp$",
            RegexOptions.CultureInvariant);
        List<string> slots;
        try
        {
            slots = [.. Directory.EnumerateFiles(PersistentDataManager.BasePath, typeof(T).Name + "*.tmp")
                .Select(file => leftover.Match(Path.GetFileName(file)))
                .Where(name => name.Success && IsSlotNumber(name.Groups[1].Value))
                .Select(name => typeof(T).Name + name.Groups[1].Value)
                .Distinct()];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // As for one file: what is left costs only room, and the next start tries again.
            Log.Warning(error.Message);
            return;
        }

        foreach (var slot in slots)
            Store.Value.ClearLeftovers(slot);
    }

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

    /// <summary>Whether the digits are a slot number as a save names it, without leading zeros.</summary>
    private static bool IsSlotNumber(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number.ToString(CultureInfo.InvariantCulture) == digits;
}
