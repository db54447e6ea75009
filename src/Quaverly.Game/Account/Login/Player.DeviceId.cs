namespace Quaverly.Game.Account;

// The device id is the account's only credential, so it is never logged. It is kept twice, in the local save and in
// a mirror, so that the loss of either does not lose the account.
public sealed partial class Player
{
    private string _uuid = "";

    /// <summary>Empty on a new installation. Where the two stores differ, the local save holds.</summary>
    public static string UUID => Instance._uuid != "" ? Instance._uuid : Instance._uuid = ReadStoredUUID();

    /// <summary>A new id of 32 hexadecimal digits, not stored yet.</summary>
    public static string CreateUUID()
    {
        Log.Info("[UUDI生成] ");
        return Guid.NewGuid().ToString("N");
    }

    /// <summary>Writes both stores. An id that this run has already read stays in use.</summary>
    public static void SaveUUID(string uuid)
    {
        if (uuid != "" && LocalData.Instance.uuid == uuid)
            return;

        DeviceIdMirror.Write(uuid);
        WriteToLocalSave(uuid);
        Log.Info("<color=green>UUID保存しました</color>");
    }

    /// <summary>After a hand-over: takes the id of the account taken over, and forgets the old account.</summary>
    public static void SwitchAccount(string uuid)
    {
        Instance._uuid = uuid;
        Init();
        playerCards.Clear();
        SaveUUID(uuid);
    }

    /// <summary>Makes the next read of <see cref="UUID"/> go to the stores.</summary>
    public static void DebugReset() => Instance._uuid = "";

    /// <summary>A store that has lost the id gets it back from the other.</summary>
    private static string ReadStoredUUID()
    {
        var saved = LocalData.Instance.uuid ?? "";
        var mirrored = DeviceIdMirror.Read();
        if (saved == "" && mirrored != "")
            WriteToLocalSave(mirrored);
        else if (saved != "" && mirrored == "")
            DeviceIdMirror.Write(saved);
        return saved == "" ? mirrored : saved;
    }

    private static void WriteToLocalSave(string uuid)
    {
        LocalData.Instance.uuid = uuid;
        LocalData.Instance.Save();
    }
}
