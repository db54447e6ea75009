namespace Quaverly.Game.Story;

/// <summary>The chapters, with the last story read typed in beside the order toggle.</summary>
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
