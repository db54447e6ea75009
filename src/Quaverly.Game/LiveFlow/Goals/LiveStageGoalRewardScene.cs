/*
 * Places the controller's own RewardSheet in a titled pop-up, so that its Render writes to the
 * labels in view.
 */
namespace Quaverly.Game.LiveFlow.Goals;

public sealed class LiveStageGoalRewardScene : ScreenScene<LiveStageGoalRewardController>
{
    protected override SceneObject Build(LiveStageGoalRewardController screen) => screen.Sheet.InPopup("楽曲目標報酬");
}
