/*
 * Ties the player's bookmarks to the list on screen. OnInitialize wires the buttons and, once the
 * player is logged in, hands the collection to ChildrenManager and follows its count. Each showing
 * then sorts the collection before drawing the rows. A click on a row comes back through OnClick,
 * which fills the data for the Stories screen before changing to it.
 */
namespace Quaverly.Game.Story;

/// <summary>
/// The player's bookmarked stories in a fixed order, with their count against the limit. A row opens the story's list
/// at the story; each row, or all at once, can be removed after a question.
/// </summary>
public sealed partial class StoryBookmarkController
    : SlidingScreenController, IScreenInfo, StoryBookmarkList.IStoryBookmarkList
{
    public const string SCREEN_TITLE = "ストーリーブックマーク";

    /// <summary>
    /// Null until the login callback in OnInitialize has run, so Render and SortBookmarkList must
    /// not come earlier. It is taken from Player.Model, where RemoveBookmark also removes.
    /// </summary>
    private StoryBookmarkCollection bookmarkCollection = null!;

    public ScreenGroup Group => ScreenGroup.Story;

    public string Title => SCREEN_TITLE;

    public StoryBookmarkListChildrenManager ChildrenManager { get; set; } = null!;
    public Button ButtonRemoveAll { get; set; } = null!;
    public Label TextCount { get; set; } = null!;
    public Label TextEmptyMessage { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ChildrenManager.Init(this);
        ClickEvent(ButtonRemoveAll, RemoveAll);
        return ReportWhenLoggedIn(callback, () =>
        {
            bookmarkCollection = Player.Model.storyBookmark;
            ChildrenManager.SetCollection(bookmarkCollection);
            bookmarkCollection.ObserveCountChanged().Subscribe(this, RenderCount);
            // Draws the starting count, which no change has announced yet.
            RenderCount(bookmarkCollection.Count);
        });
    }

    public void Render()
    {
        SortBookmarkList();
        ChildrenManager.Render();
    }

    public void RenderCount(int count)
    {
        TextCount.Text = $"{count}/{QuorinMasterData.StoryBookmarkLimit()}";
        TextEmptyMessage.SetActive(count == 0);
    }

    public void SortBookmarkList() => bookmarkCollection.Sort(Compare);

    /// <summary>Main, card, event, origin; cards by their kind and then story id, the rest by reading order.</summary>
    public static int Compare(StoryBookmarkModel a, StoryBookmarkModel b)
    {
        if (a.storyKind != b.storyKind)
            return a.storyKind.CompareTo(b.storyKind);

        var master = QuorinMasterData.Tables;
        if (a.storyKind != (int)StoryKind.Card)
            return OrderOf(a).CompareTo(OrderOf(b));

        var (kindA, kindB) = (CardKindOf(a), CardKindOf(b));
        return kindA != kindB ? kindA.CompareTo(kindB) : a.storyId.CompareTo(b.storyId);

        // A story missing from the master data counts as order 0, so it sorts ahead of one of the
        // same kind with order 5.
        int OrderOf(StoryBookmarkModel bookmark) => master.story.Find(row => row.id == bookmark.storyId)?.order ?? 0;

        // Goes from the bookmark's chapter to its card link and on to the card kind; a gap at
        // either step gives 0, which sorts ahead of kind 1.
        int CardKindOf(StoryBookmarkModel bookmark) =>
            master.storyChapterCard.Find(row => row.story_chapter_id == bookmark.storyChapterId) is { } chapter
                ? master.storyCardKind.Find(row => row.id == chapter.story_card_kind_id)?.id ?? 0
                : 0;
    }

    public void RemoveAll() =>
        Dialog.Show("ブックマーク削除", "全てのブックマークを削除しますか？", "はい", "いいえ")
            .Where(isYes => isYes)
            .Subscribe(this, _ =>
            {
                ChildrenManager.RemoveAll(true);
                // Only overwrites the stored text with an empty one; it does not touch the list in
                // memory or its count.
                bookmarkCollection.RemoveAll();
            });

    public IObservable<Unit> OnClick(StoryBookmarkModel bookmark)
    {
        // The bookmark's storyKey, not its storyChapterId, becomes the chapter key: for a card
        // story that is the card's id.
        var record = ScreenManager.Data<StoriesController.Data>();
        (record.storyKind, record.storyChapterKey) = ((StoryKind)bookmark.storyKind, bookmark.storyKey);
        (record.useBookmaker, record.storyId) = (true, bookmark.storyId);
        return ChangeScreen(ScreenName.Stories);
    }

    protected override void OnShowStart(TransitionInfo info) => Render();

    protected override void OnShowComplete(TransitionInfo info)
    {
        ScreenHistory.Reset(ScreenName.Home);
        ScreenHistory.PushHistory(ScreenName.Home, ScreenName.StoryTop);
    }
}
