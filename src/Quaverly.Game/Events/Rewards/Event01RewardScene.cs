/*
 * Builds the reward browser's pop-up and hands its labels, toggles, scroll views and buttons to
 * the controller. The controller wires the buttons and toggles in OnInitialize, and fills the
 * texts and lists after the pop-up has shown. The texts given here stand until then.
 */
namespace Quaverly.Game.Events.Rewards;

/// <summary>The player's place and figures above two tabs of reward lists, in a pop-up.</summary>
public sealed class Event01RewardScene : ScreenScene<Event01RewardController>
{
    /// <summary>
    /// With a viewport of this height, eight bands make content 8 × 152 = 1216 high, and an offset
    /// of 304 scrolls to 1 - 304 / (1216 - 330), about 0.66.
    /// </summary>
    private const float ListHeight = 330;

    protected override SceneObject Build(Event01RewardController screen)
    {
        screen.TextRanking = Kit.Text(" - 位", TypeScale.Number.Sized(24).Colored(Palette.Pink)).Named("Text Ranking");
        screen.TextPoint = Kit.Text(" - ", TypeScale.Number.Sized(24)).Named("Text Point");
        screen.TextPointKind = Kit.Caption("獲得ポイント :");
        screen.RectRanking = Kit.Row(Kit.Caption("現在の順位 :"), screen.TextRanking).Spaced(8).Node;
        screen.RectPoint = Kit.Row(screen.TextPointKind, screen.TextPoint).Spaced(8).Node;
        screen.ButtonPlayStatus = Kit.Button("Button Play Status", "自分の位置へ").Sized(170, 42);
        // The place and the points share this line, but Select shows only the one that belongs to
        // the chosen tab.
        var status = Kit.Row(screen.RectRanking, screen.RectPoint, Kit.Spacer(), screen.ButtonPlayStatus)
            .Spaced(16).Padded(16, 0);

        screen.ToggleRankingReward = Kit.Tab("Toggle Ranking Reward", "ランキング報酬");
        screen.TogglePointReward = Kit.Tab("Toggle Point Reward", "ポイント報酬");
        // Taken out of the tab because the controller rewrites it for ranking events, to "スコア報酬"
        // or "ポイント報酬". The tab must contain a label for this to work.
        screen.TextToggleKindR = screen.TogglePointReward.Node.GetInChildren<Label>()!;
        screen.ToggleGroup = Kit.Tabs(screen.ToggleRankingReward, screen.TogglePointReward).Node.Sized(360, 40);

        screen.ScrollRankingReward = List("Ranking Rewards");
        screen.ScrollPointReward = List("Point Rewards");
        // Both lists fill the same box, so only one may be active at a time; Select sees to that.
        var lists = Kit.Box("Lists", screen.ScrollRankingReward, screen.ScrollPointReward)
            .Sized(Event01RewardController.BodyWidth + 20, ListHeight);
        var body = Kit.Column(
                new Image(PanelArt.Well).Named("Status").Sized(Event01RewardController.BodyWidth + 20, 56)
                    .With(status.Fill()),
                screen.ToggleGroup, lists)
            .Spaced(10);
        return Kit.Popup("イベント報酬", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }

    /// <summary>Rows flush against each other, so that the offsets of the player's place add up.</summary>
    private static ScrollView List(string name) =>
        Kit.Scroll(name, Kit.Column().Aligned(Anchor.Top).Stretched()).Fill();
}
