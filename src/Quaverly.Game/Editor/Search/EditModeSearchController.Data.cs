namespace Quaverly.Game.Editor.Search;

/// <summary>What the chart search lists.</summary>
public enum EDITMODE_SEARCH_MAIN_KIND
{
    CONDITION = 0,
    FAVORITE = 1,
    MUSIC = 2,
    DATAID = 3,
    USERID = 4,
}

public enum EDITMODE_SEARCH_SUB_KIND
{
    NONE = 0,
    NEWARRIVAL = 1,
    CATEGORY_SETTING = 2,
}

public sealed partial class EditModeSearchController
{
    /// <summary>
    /// The search to open on: with <see cref="EDITMODE_SEARCH_MAIN_KIND.USERID"/>, one player's charts. The screen
    /// writes back the player's choices.
    /// </summary>
    public sealed class Data : IScreenData
    {
        public EDITMODE_SEARCH_MAIN_KIND dataKindMain { get; set; }
        public EDITMODE_SEARCH_SUB_KIND dataKindSub { get; set; }

        /// <summary>The song, the chart id or the player id.</summary>
        public int dataId { get; set; }

        public void Default() =>
            (dataKindMain, dataKindSub, dataId) =
                (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 0);
    }
}
