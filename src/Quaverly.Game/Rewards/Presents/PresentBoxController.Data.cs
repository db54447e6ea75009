/*
 * Carries the tab to open into OnShowComplete; Default picks the presents waiting.
 */
namespace Quaverly.Game.Rewards.Presents;

public sealed partial class PresentBoxController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The tab to open.</summary>
        public Type type { get; set; }

        public void Default() => type = Type.PresentBox;
    }
}
