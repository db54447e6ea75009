/*
 * Binds each bookmark row to the screen that handles its clicks: Init must run before rows are
 * drawn, since PreRender hands them the stored handler.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Story;

public sealed class StoryBookmarkListChildrenManager : ChildrenManager<StoryBookmarkList, StoryBookmarkModel>
{
    private StoryBookmarkList.IStoryBookmarkList controller = null!;

    public void Init(StoryBookmarkList.IStoryBookmarkList handler)
    {
        controller = handler;
        Container.DestroyChildren();
    }

    protected override void PreRender(StoryBookmarkList childView, StoryBookmarkModel model) => childView.Init(controller);
}
