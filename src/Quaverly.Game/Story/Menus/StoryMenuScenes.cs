namespace Quaverly.Game.Story;

/// <summary>What the chapter and card-kind screens share: the order toggle above a list on a paper panel.</summary>
internal static class StoryMenuScenes
{
    public const float ListHeight = 440;

    public static SceneObject Layout(StoryMenuListController screen, string name, SceneObject? above = null)
    {
        screen.TextAscOrDesc = Kit.Text("昇順", TypeScale.Button.Sized(16)).Named("Text AscOrDesc");
        screen.ToggleAscOrDesc = Kit.Switch("Toggle AscOrDesc");
        var sort = Kit.GlassPill(Kit.Icon(Icons.Sort, 20, Color.White), screen.TextAscOrDesc, screen.ToggleAscOrDesc)
            .Spaced(8).Padded(14, 4);
        var list = List();
        screen.Container = list.Content;
        var bar = Kit.Row(above ?? Kit.Spacer(), Kit.Spacer(), sort).Spaced(12).Sized(StoryMenuRows.Width + 24, 56);
        var column = Kit.Column(bar, list).Spaced(8).Named(name);
        return Kit.Box(name, column.At(Anchor.Right, -Page.Margin - 10, -4));
    }

    /// <summary>The scrolling list of rows, with room above the first for its badge, which the list would clip.</summary>
    public static ScrollView List()
    {
        var list = Kit.ScrollList("List").Sized(StoryMenuRows.Width + 24, ListHeight);
        list.Content.Get<StackLayout>()!.Padded(new Insets(2, StoryMenuRows.BadgeRise + 2, 2, 2));
        return list;
    }
}
