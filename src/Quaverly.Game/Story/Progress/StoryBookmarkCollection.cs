using System.Text.Json;

namespace Quaverly.Game.Story;

/// <param name="storyKey">What opens the story's list: its chapter, card or event, by its kind.</param>
public sealed record StoryBookmarkModel(int storyKind, int storyKey, int storyChapterId, int storyId);

/// <summary>The player's bookmarks, kept on the device alone and stored whole at every change.</summary>
public sealed class StoryBookmarkCollection : CustomReactiveCollection<StoryBookmarkModel>
{
    public const string PLAYER_PREFS_KEY_STORY_BOOKMARK = "story_bookmark";

    /// <summary>
    /// A text that cannot be read, even in part, counts as no bookmarks: it must not keep the player from logging in,
    /// nor leave a row that a later look-up trips over.
    /// </summary>
    public static StoryBookmarkCollection Load()
    {
        var text = Preferences.GetString(PLAYER_PREFS_KEY_STORY_BOOKMARK);
        if (text == "")
            return [];

        Log.Info($"Load Bookmark Story: {text}");
        try
        {
            var bookmarks = JsonMapper.ToObject<List<StoryBookmarkModel?>>(text);
            if (bookmarks.Contains(null))
                throw new JsonException("A stored bookmark is null.");
            return [.. bookmarks.OfType<StoryBookmarkModel>()];
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            return [];
        }
    }

    public void Save(int storyKind, int storyKey, int storyId, int storyChapterId)
    {
        Add(new StoryBookmarkModel(storyKind, storyKey, storyChapterId, storyId));
        Store();
    }

    public bool isBookmarked(int storyId) => this.Any(bookmark => bookmark.storyId == storyId);

    public void RemoveById(int storyId)
    {
        if (this.FirstOrDefault(bookmark => bookmark.storyId == storyId) is { } found && Remove(found))
            Store();
    }

    /// <summary>Empties the stored list; the one in memory is the caller's to clear.</summary>
    public void RemoveAll() => Preferences.SetString(PLAYER_PREFS_KEY_STORY_BOOKMARK, "");

    private void Store() => Preferences.SetString(PLAYER_PREFS_KEY_STORY_BOOKMARK, JsonMapper.ToJson(this));
}
