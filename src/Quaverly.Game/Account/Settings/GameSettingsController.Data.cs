namespace Quaverly.Game.Account;

public sealed partial class GameSettingsController
{
    public sealed class Data : IScreenData
    {
        public const int CommonTab = 0;
        public const int LiveTab = 1;
        public const int DownloadTab = 2;

        /// <summary>The tab to open; the first if negative.</summary>
        public int startContentIndex { get; set; }

        /// <summary>The tab that was shown last.</summary>
        public int endContentIndex { get; set; }

        public void Default() => startContentIndex = endContentIndex = CommonTab;
    }
}
