namespace Quaverly.Game.Story;

public sealed partial class StoryBookmarkController
{
    /// <summary>Asks the player, and removes the bookmark on a yes. The bookmark screen need not be loaded.</summary>
    public static void RemoveBookmark(int storyId) =>
        Dialog.Show("ブックマーク削除", "ブックマークから削除しますか？", "はい", "いいえ")
            .Where(isYes => isYes)
            .Subscribe(_ => Player.Model.storyBookmark.RemoveById(storyId));
}
