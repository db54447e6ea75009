using Quaverly.Game.Story;

namespace Quaverly.Game.Account;

public sealed partial class UserModel
{
    // In the chapters' order. Main and origin are keyed by chapter, the others by master card and by event.
    public OrderedDictionary<int, StoryCollection> storyMain { get; set; } = [];
    public OrderedDictionary<int, StoryCollection> storyOrigin { get; set; } = [];
    public OrderedDictionary<int, StoryCollection> storyCard { get; set; } = [];
    public OrderedDictionary<int, StoryCollection> storyEvent { get; set; } = [];

    public StoryBookmarkCollection storyBookmark => field ??= StoryBookmarkCollection.Load();

    /// <summary>Event stories do not count.</summary>
    public void CheckUnreadStory() => isExistUnreadStory.Value =
        storyMain.Values.Concat(storyCard.Values).Concat(storyOrigin.Values).Any(stories => stories.IsNew.Value);
}
