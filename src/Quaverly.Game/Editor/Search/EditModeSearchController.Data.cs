namespace Quaverly.Game.Editor.Search;

public sealed partial class EditModeSearchController
{
    /// <summary>The tab to open and what it searched for. The screen writes back the player's choices.</summary>
    public sealed class Data : IScreenData
    {
        public EDITMODE_SEARCH_MAIN_KIND dataKindMain { get; set; }
        public EDITMODE_SEARCH_SUB_KIND dataKindSub { get; set; }

        /// <summary>The song, the chart id or the player id.</summary>
        public int dataId { get; set; }

        public void Default() =>
            (dataKindMain, dataKindSub, dataId) = (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL, 0);
    }
}
