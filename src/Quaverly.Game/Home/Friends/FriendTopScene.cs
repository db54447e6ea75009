/*
 * Builds the friend pop-up: three tabs, and behind each a container with a bar above a list. The
 * controls reach the controller through its properties, which its OnInitialize reads, so each one
 * has to be assigned here. Search and Paged equip the containers, and List ties each container's
 * row manager to a scroll view of FriendList rows.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Friends;

public sealed class FriendTopScene : ScreenScene<FriendTopController>
{
    private const float BodyWidth = Popup.WidestBody;
    private const float BodyHeight = 380;
    private const float BarHeight = 50;

    protected override SceneObject Build(FriendTopController screen)
    {
        screen.ToggleSearch = Kit.Tab("Toggle Search", "ID検索");
        screen.ToggleFollow = Kit.Tab("Toggle Follow", "フォロー");
        screen.ToggleFollower = Kit.Tab("Toggle Follower", "フォロワー");
        // The badge sits on the tab's corner outside the layout, so it takes no room there. It
        // starts hidden, and RenderBadge shows it while the count of new followers is above 0.
        var badge = Kit.Badge("0").At(Anchor.TopRight, 6, 8).OutsideLayout();
        (screen.ImageBadgeFollowers, screen.TextBadgeFollowers) = (badge.Node.Hidden(), badge.CaptionLabel);
        screen.ToggleFollower.With(badge);

        screen.SearchContainer = Search(new FriendSearchContainer());
        screen.FollowContainer = Paged(new FriendFollowContainer(), "フォロー数");
        screen.FollowerContainer = Paged(new FriendFollowerContainer(), "フォロワー数");
        // The three containers share one box, and VisibleContent decides which of them is seen.
        var body = Kit.Column(
                Kit.Tabs(screen.ToggleSearch, screen.ToggleFollow, screen.ToggleFollower).Node.Sized(BodyWidth * 0.6f, 40),
                Kit.Box("Contents", screen.SearchContainer, screen.FollowContainer, screen.FollowerContainer)
                    .Sized(BodyWidth, BodyHeight))
            .Spaced(12);
        return Kit.Popup("フレンド", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }

    private static FriendSearchContainer Search(FriendSearchContainer container)
    {
        container.TextPlayerId = Kit.Text("0", TypeScale.Number).Named("Text Player Id");
        container.InputField = Kit.Field("Input Player Id", "プレイヤーIDを入力", 10);
        container.ButtonSearch = Kit.PrimaryButton("Button Search", "検索", Icons.Search).Sized(150, 46);
        var bar = Kit.Row(
                Kit.Caption("あなたのプレイヤーID"),
                container.TextPlayerId,
                Kit.Spacer(),
                container.InputField,
                container.ButtonSearch)
            .Spaced(10).DockTop(BarHeight + 6);
        // The bar is 56 high and the list starts at 64, which leaves a gap of 8.
        return container.Named("Search").Fill().With(bar, List(container).Fill(0, BarHeight + 14, 0, 0));
    }

    private static T Paged<T>(T container, string caption) where T : FriendPagedContainer
    {
        // Stands until the first Search writes the real total and limit.
        container.TextCounter = Kit.Text("0/0", TypeScale.Number.Sized(19)).Named("Text Counter");
        // The same observer goes to the container and to its scroll view; one per tab keeps the
        // two lists' scrolling apart.
        var observer = new ScrollContentObserver();
        container.ScrollContentObserver = observer;
        var bar = Kit.Row(Kit.Caption(caption), container.TextCounter, Kit.Spacer()).Spaced(10).DockTop(BarHeight);
        return container.Named(container.ContentType.ToString()).Fill()
            .With(bar, List(container).Having(observer).Fill(0, BarHeight + 4, 0, 0));
    }

    private static ScrollView List(AbstractFriendContainer container) =>
        Kit.ScrollList("List").Listing(container.FriendListChildrenManager, FriendList.Build);
}
