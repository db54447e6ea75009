namespace Quaverly.Game.Story;

/// <summary>The stories in a list at the right, and the unlock button above it for events that allow one.</summary>
public sealed class StoriesScene : ScreenScene<StoriesController>
{
    protected override SceneObject Build(StoriesController screen)
    {
        screen.RowTemplate = new(StoryMenuRows.Story);
        screen.ScrollRect = StoryMenuScenes.List();
        screen.Container = screen.ScrollRect.Content;
        screen.UnlockRelease = new ReleaseTrigger();
        screen.ButtonUnlockWithItem = Kit.AccentButton("Button UnlockWithItem", "アイテムで解放", Icons.Unlock)
            .Sized(220, 48).Having(screen.UnlockRelease);
        var bar = Kit.Row(Kit.Spacer(), screen.ButtonUnlockWithItem).Sized(StoryMenuRows.Width + 24, 56);
        var column = Kit.Column(bar, screen.ScrollRect).Spaced(8);
        screen.DialogConfirmStory = DialogConfirmStory.Build();
        return Kit.Box("Stories", column.At(Anchor.Right, -Page.Margin - 10, -4), screen.DialogConfirmStory);
    }
}
