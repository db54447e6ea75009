/*
 * Builds the pop-up for earned point rewards, a message above a scrolling column, and hands the
 * scroll view and close button to the controller, which fills and wires them.
 */
namespace Quaverly.Game.Events.Rewards;

public sealed class Event01RewardGetScene : ScreenScene<Event01RewardGetController>
{
    protected override SceneObject Build(Event01RewardGetController screen)
    {
        screen.ScrollPointReward = Kit.Scroll("Point Rewards", Kit.Column().Aligned(Anchor.Top).Stretched())
            .Sized(Event01RewardController.BodyWidth + 20, 300);
        var body = Kit.Column(Kit.Text("イベントポイント報酬を獲得しました！", TypeScale.Strong), screen.ScrollPointReward)
            .Spaced(12);
        return Kit.Popup("報酬獲得", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
