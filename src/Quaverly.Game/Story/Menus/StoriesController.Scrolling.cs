namespace Quaverly.Game.Story;

public sealed partial class StoriesController
{
    /// <summary>
    /// Brings the story to the top of the list once the rows are laid out; a story that is not in the list brings
    /// the end. Rows are measured once a screen, from the first.
    /// </summary>
    public IObservable<Unit> SetScrollPosition(StoryCollection stories, int storyId) => Frames.After().Do(_ =>
    {
        if (Container.Children.Count == 0)
            return;

        var index = stories.ToList().FindIndex(story => story.masterStory.id == storyId);
        if (index < 0)
            index = stories.Count;
        if (listHeight < 0)
        {
            listSpacing = Container.Get<StackLayout>()?.Spacing ?? 0;
            listHeight = Container.Children[0].Height;
            Log.Info($"list height: {listHeight} Spacing: {listSpacing}");
        }

        var slack = Container.Height - ScrollRect.Viewport.Height;
        var fraction = slack > 0 ? Math.Clamp(index * (listHeight + listSpacing) / slack, 0, 1) : 0;
        ScrollRect.Normalized = 1 - fraction;
    });
}
