/*
 * Carries the tab to open into the achievement screen, whose OnInitialize lights the matching
 * toggle from it.
 */
namespace Quaverly.Game.Rewards.Achievements;

public sealed partial class AchievementController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The tab to open.</summary>
        public AchievementKind kindAchivement { get; set; } = AchievementKind.Daily;

        public void Default() => kindAchivement = AchievementKind.Daily;
    }
}
