/*
 * Builds the point event's top: it makes the value labels and the two status blocks, stores them
 * on the controller, and passes the finished figures and the story button to EventTopLayout.Build.
 * That call adds the picture, the period and the buttons that the event tops share.
 */
namespace Quaverly.Game.Events;

public sealed class Event01TopScene : ScreenScene<Event01TopController>
{
    protected override SceneObject Build(Event01TopController screen)
    {
        screen.TextTotalPoint = EventTopLayout.Value("Text Total Point", " - pt");
        screen.TextTotalPointRanking = EventTopLayout.Value("Text Total Point Ranking", " - pt");
        screen.TextRanking = EventTopLayout.Value("Text Ranking", " - 位");
        screen.TextNextRewardPoint = Kit.Text("あと-pt", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Next Reward");
        screen.TextRewardName = Kit.Line("", 200, TypeScale.Strong, Anchor.Right).Named("Text Reward Name").Verbatim();
        screen.ImagePlayStatus = Kit.Column(EventTopLayout.Figure("獲得ポイント", screen.TextTotalPoint))
            .Named("Play Status").Node;
        // Shares the Status box with the block above and starts hidden, so only the plain one
        // shows at first. Both blocks show the points, hence the two point labels.
        screen.ImagePlayStatusRanking = Kit.Column(
                EventTopLayout.Figure("獲得ポイント", screen.TextTotalPointRanking),
                EventTopLayout.Figure("順位", screen.TextRanking))
            .Named("Play Status Ranking").Hidden().Node;
        var next = Kit.Row(Kit.Caption("次の報酬"), screen.TextNextRewardPoint, Kit.Spacer(), screen.TextRewardName)
            .Spaced(8);
        var figures = Kit.Column(Kit.Box("Status", screen.ImagePlayStatus, screen.ImagePlayStatusRanking)
            .Sized(370, 64), next).Spaced(12);
        // Comes out 96 wide, from 116 - 20.
        screen.ButtonStory = Kit.Button("Button Story", "ストーリー").Sized(EventTopLayout.ButtonWidth - 20, 48).Hidden();
        return EventTopLayout.Build(screen, "Event01 Top", figures, screen.ButtonStory);
    }
}
