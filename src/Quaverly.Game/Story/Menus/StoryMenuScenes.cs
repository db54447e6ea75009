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
        var list = Kit.ScrollList("List").Sized(StoryMenuRows.Width + 24, ListHeight);
        screen.Container = list.Content;
        var bar = Kit.Row(above ?? Kit.Spacer(), Kit.Spacer(), sort).Spaced(12).Sized(StoryMenuRows.Width + 24, 56);
        var column = Kit.Column(bar, list).Spaced(8).Named(name);
        return Kit.Box(name, column.At(Anchor.Right, -Page.Margin - 10, -4));
    }
}

public sealed class StoryChaptersScene : ScreenScene<StoryChaptersController>
{
    protected override SceneObject Build(StoryChaptersController screen)
    {
        screen.RowTemplate = new(StoryMenuRows.Chapter);
        var line = Kit.TextBox("", TypeScale.Caption.Sized(15).Colored(Color.White), Anchor.Left)
            .Named("Text LastRead").Sized(440, 48);
        line.Wraps = true;
        screen.AdvTextPlayer = new AdvTextPlayer(line);
        var holder = Kit.Box("Last Read", line).Sized(440, 48).Having(screen.AdvTextPlayer);
        return StoryMenuScenes.Layout(screen, "Story Chapters", holder);
    }
}

public sealed class StoryCardKindsScene : ScreenScene<StoryCardKindsController>
{
    protected override SceneObject Build(StoryCardKindsController screen)
    {
        screen.RowTemplate = new(StoryMenuRows.CardKind);
        return StoryMenuScenes.Layout(screen, "Story Card Kinds");
    }
}
