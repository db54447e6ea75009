namespace Quaverly.Game.Story;

public sealed partial class StoriesController
{
    public sealed class Data : IScreenData
    {
        public StoryKind storyKind { get; set; }

        /// <summary>The chapter for main and origin stories, the card or the event for the others.</summary>
        public int storyChapterKey { get; set; }

        /// <summary>The story to scroll to, when <see cref="useBookmaker"/> is set.</summary>
        public int storyId { get; set; }

        /// <summary>Set by the bookmarks; the next list takes it down, and a main or origin list scrolls to the story.</summary>
        public bool useBookmaker { get; set; }

        public void Default() => (storyKind, storyChapterKey, storyId, useBookmaker) = (StoryKind.Main, 1, 0, false);
    }
}
