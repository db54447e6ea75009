namespace Quaverly.Game.Story;

/// <summary>The chapters, with the last story read typed in beside the order toggle.</summary>
public sealed class StoryChaptersScene : ScreenScene<StoryChaptersController>
{
    protected override SceneObject Build(StoryChaptersController screen)
    {
        screen.RowTemplate = new(StoryMenuRows.Chapter);

        // The line leaves the order toggle its room on the bar above the list.
        const float lineWidth = StoryMenuRows.Width - 160;
        var line = Kit.TextBox("", TypeScale.Caption.Sized(15).Colored(Color.White), Anchor.Left)
            .Named("Text LastRead").Sized(lineWidth, 48);
        line.Wraps = true;
        screen.AdvTextPlayer = new AdvTextPlayer(line);
        var holder = Kit.Box("Last Read", line).Sized(lineWidth, 48).Having(screen.AdvTextPlayer);
        return StoryMenuScenes.Layout(screen, "Story Chapters", holder);
    }
}
