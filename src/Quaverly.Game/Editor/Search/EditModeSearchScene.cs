/*
 * Builds the chart search screen: a bar of five tabs, a header for each tab, and one list below
 * that serves them all. The headers lie on top of each other in the same strip. Each factory
 * method fills only those header parts that its kind of search needs, and EditModeSearchHeader
 * skips the optional ones left null.
 */
namespace Quaverly.Game.Editor.Search;

public sealed class EditModeSearchScene : ScreenScene<EditModeSearchController>
{
    private const float TabsHeight = 44;
    private const float HeaderHeight = 58;
    /// <summary>
    /// The list starts at 44 + 58 + 20 = 122. The headers begin 10 below the tabs, at 54, and end
    /// at 112, which leaves another 10 above the list.
    /// </summary>
    private const float ListTop = TabsHeight + HeaderHeight + 20;

    protected override SceneObject Build(EditModeSearchController screen)
    {
        Toggle[] tabs =
        [
            Kit.Tab("Toggle Condition", "条件"), Kit.Tab("Toggle Favorite", "お気に入り"), Kit.Tab("Toggle Music", "楽曲"),
            Kit.Tab("Toggle Data Id", "譜面ID"), Kit.Tab("Toggle User Id", "プレイヤーID"),
        ];
        screen.Tabs = tabs;
        // Same order as the tabs above, so that a tab and its header share an index; add or move
        // both together.
        screen.Headers = [Condition(), Favorite(), Music(), Id("Data Id", "譜面IDを入力"), Id("User Id", "プレイヤーIDを入力")];
        screen.ButtonLiveSetting = Kit.SmallButton("Button Live Setting", "ライブ設定", Icons.Gear);

        return Page.Content(
            Kit.Row(Kit.Tabs(tabs).Node.Sized(640, TabsHeight), Kit.Spacer(), screen.ButtonLiveSetting)
                .Named("Tab Bar").DockTop(TabsHeight),
            Kit.Box("Headers", [.. screen.Headers.Select(header => (SceneObject)header)])
                .DockTop(HeaderHeight, TabsHeight + 10),
            Kit.GlassPanel(
                    Kit.ScrollList("List").Listing(screen.ListManager, EditModeSearchList.Build).Fill(12, 10, 4, 10))
                .Fill(0, ListTop, 0, 0));
    }

    /// <summary>
    /// The ground comes first so that it lies behind the content row.
    /// </summary>
    private static EditModeSearchHeader Header(string name, params IEnumerable<SceneObject?> content)
    {
        var header = new EditModeSearchHeader();
        return header.Named($"Header {name}")
            .With(new Image(PanelArt.Glass).Named("Ground").Fill(), Kit.Row(content).Spaced(12).Fill(18, 6, 18, 6))
            .DockTop(HeaderHeight);
    }

    /// <summary>
    /// Has no search button: switching a toggle on is what searches. The header numbers its toggles
    /// from 1 by their place in the array, so New Arrival sends 1 and Category 2, and their order
    /// matters.
    /// </summary>
    private static EditModeSearchHeader Condition()
    {
        Toggle[] subKinds = [Kit.Tab("Toggle New Arrival", "新着"), Kit.Tab("Toggle Category", "カテゴリー")];
        var label = Kit.Line("", 360, TypeScale.Strong.OnDark());
        var header = Header("Condition",
            Kit.Tabs(subKinds).Node.Sized(260, 40), label, Kit.Spacer());
        (header.Label, header.SubKindToggles) = (label, subKinds);
        // Matches the header's initial sub-kind, new arrivals, without raising a change.
        subKinds[0].SetSilently(true);
        return header;
    }

    private static EditModeSearchHeader Favorite()
    {
        // Hidden, yet needed: the header writes to its label without a null check.
        var label = Kit.Line("", 10, TypeScale.Caption).Hidden();
        // Placeholder figures until SetCountText writes the real count and limit.
        var count = Kit.Text("お気に入り登録数 0 / 0", TypeScale.Strong.OnDark());
        var search = Kit.SmallButton("Button Search", "更新", Icons.Retry);
        var header = Header("Favorite", Kit.Icon(Icons.Heart, 22, Palette.Pink), count, label, Kit.Spacer(), search);
        (header.Label, header.TextCount, header.ButtonSearch) = (label, count, search);
        return header;
    }

    private static EditModeSearchHeader Music()
    {
        var label = Kit.Line("", 420, TypeScale.Strong.OnDark());
        var search = Kit.SmallButton("Button Search", "楽曲を選ぶ", Icons.Search);
        // The label between caption and button takes the chosen song's name through
        // UpdateSelectMusic.
        var header = Header("Music", Kit.Caption("楽曲"), label, Kit.Spacer(), search);
        (header.Label, header.ButtonSearch) = (label, search);
        return header;
    }

    /// <summary>
    /// Serves both the chart and the player tab; the name tells their nodes apart.
    /// </summary>
    private static EditModeSearchHeader Id(string name, string placeholder)
    {
        var label = Kit.Line("", 10, TypeScale.Caption).Hidden();
        var input = Kit.Field($"Input {name}", placeholder, 10);
        // Full-width digits are refused too, as only 0 to 9 pass.
        input.Accepts = char.IsAsciiDigit;
        var search = Kit.SmallButton("Button Search", "検索", Icons.Search);
        var header = Header(name, input, label, Kit.Spacer(), search);
        (header.Label, header.Input, header.ButtonSearch) = (label, input, search);
        return header;
    }
}
