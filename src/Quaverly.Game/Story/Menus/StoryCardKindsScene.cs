/*
 * Supplies the row template for card kinds and leaves the remaining layout to the shared
 * StoryMenuScenes.Layout.
 */
namespace Quaverly.Game.Story;

public sealed class StoryCardKindsScene : ScreenScene<StoryCardKindsController>
{
    protected override SceneObject Build(StoryCardKindsController screen)
    {
        screen.RowTemplate = new(StoryMenuRows.CardKind);
        return StoryMenuScenes.Layout(screen, "Story Card Kinds");
    }
}
