using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Manager;

public static class ScreenFamilies
{
    extension(ScreenName screen)
    {
        /// <summary>One of the six screens that the tab bar leads to.</summary>
        public bool IsTabTop => screen is CharacterTop or GachaTop or ScreenName.Home or LiveTop or ShopTop or StoryTop;

        /// <summary>A screen on which a chart is played.</summary>
        public bool IsLiveStage => screen is LiveStage or Event02LiveStage or DebugLiveStage or LiveStageEditMode
            or LiveStagePlayers or LiveStageTutorial or LiveStageMedley or EventMedleyLiveStage or DebugLiveStageMedley;
    }
}
