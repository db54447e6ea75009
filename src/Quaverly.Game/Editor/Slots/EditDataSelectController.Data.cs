using Quaverly.Game.Editor.Maker;

namespace Quaverly.Game.Editor.Slots;

public sealed partial class EditDataSelectController
{
    /// <summary>What the editor top learnt from the server. The screen writes back unlocks and uploads.</summary>
    public sealed class Data : IScreenData
    {
        public int saveSlot { get; set; }
        public EditModeItem uploadItem { get; set; }

        public void Default() => (saveSlot, uploadItem) = (2, default);
    }
}

public enum DATA_TYPE
{
    LOCAL = 0,
    SERVER = 1,
}

/// <summary>One save slot as its row shows it.</summary>
public record struct EditDataListData(bool isSaved, int musicId, string dataName, string lastUpdate, bool isLocked)
{
    public static EditDataListData Locked => new(false, 0, "ロック", "", true);
    public static EditDataListData Empty => new(false, 0, "空", "", false);
}
