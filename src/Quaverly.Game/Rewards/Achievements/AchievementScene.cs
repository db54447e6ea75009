/*
 * Builds the achievement popup and hands the controls that change later to the
 * AchievementController it is given. The period texts start blank and the badges and the
 * empty-list text start hidden, so the controller has to fill and show them. The rows come from
 * the controller's AchievementListChildrenManager, which gets AchievementList.Build as its row
 * factory.
 */
namespace Quaverly.Game.Rewards.Achievements;

public sealed class AchievementScene : ScreenScene<AchievementController>
{
    private const float BodyWidth = Popup.WidestBody;
    private const float ListHeight = 360;

    /// <summary>
    /// Build assigns the toggles by index, so this order is fixed: swapping two entries would put
    /// one kind's caption on another kind's toggle.
    /// </summary>
    private static readonly (string Name, string Caption)[] Tabs =
        [("Toggle Normal", "ノーマル"), ("Toggle Daily", "デイリー"), ("Toggle Weekly", "ウィークリー"), ("Toggle Limited", "期間限定")];

    protected override SceneObject Build(AchievementController screen)
    {
        var toggles = Tabs.Select(tab => Kit.Tab(tab.Name, tab.Caption)).ToArray();
        (screen.toggleNormal, screen.toggleDaily, screen.toggleWeekly, screen.toggleLimited) =
            (toggles[0], toggles[1], toggles[2], toggles[3]);
        foreach (var toggle in toggles)
        {
            var badge = Kit.Badge("0").At(Anchor.TopRight, 6, 8).OutsideLayout();
            // Added in tab order, so a badge's place in Badges matches its tab: normal, daily,
            // weekly, limited.
            screen.Badges.Add((badge.Node.Hidden(), badge.CaptionLabel));
            toggle.With(badge);
        }

        var tabs = Kit.Tabs(toggles);
        // No tab is on when the popup has been built; a kind is chosen only once something
        // switches one on.
        tabs.SwitchAllOff();
        screen.TextPeriodLabel = Kit.Text("", TypeScale.Caption);
        screen.TextPeriod = Kit.Text("", TypeScale.Strong.Colored(Palette.Violet));
        screen.GroupPeriod = Kit.Row(screen.TextPeriodLabel, screen.TextPeriod).Spaced(4).Named("Period").Node;
        screen.ButtonGetAll = Kit.PrimaryButton("Button GetAll", "一括受取", Icons.Gift).Sized(170, 46);
        var bar = Kit.Row(tabs.Node.Sized(480, 40), Kit.Spacer(), screen.GroupPeriod, screen.ButtonGetAll)
            .Spaced(12).Sized(BodyWidth, 48);

        screen.TextEmpty = Kit.Text("表示できる課題はありません", TypeScale.Body.Colored(Palette.Mute)).Hidden();
        var list = Kit.ScrollList("List")
            .Listing(screen.AchievementListChildrenManager, () => AchievementList.Build(BodyWidth - 16))
            .Sized(BodyWidth, ListHeight);
        var body = Kit.Column(bar, Kit.Box("Contents", list, screen.TextEmpty).Sized(BodyWidth, ListHeight)).Spaced(12);
        return Kit.Popup("ミッション", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
