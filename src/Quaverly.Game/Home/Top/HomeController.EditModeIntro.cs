/*
 * Plays the chart editor's tutorial when the player has reached EDIT_MODE_PLAYER_LV and the local
 * flag does not yet mark it as shown.
 */
using Quaverly.Game.Story;

namespace Quaverly.Game.Home;

// The chart editor's introduction, played over home once per installation.
public sealed partial class HomeController
{
    public const string EditModeIntroLabel = "tutorial_stagemaker0";

    private static void IntroduceEditMode()
    {
        var local = LocalData.Instance;
        if (local.editModeTutorialShowed || Player.Model.lv < EDIT_MODE_PLAYER_LV)
            return;

        // Saved before playing, so an interrupted introduction does not play again.
        local.editModeTutorialShowed = true;
        local.Save();
        TutorialAdvHandler.Required.Play(EditModeIntroLabel, true, ScreenName.Home);
    }
}
