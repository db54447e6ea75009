/*
 * Fills one row of the chapter list through the render method for its story line. Each method
 * first hides the row and stops if the collection is empty, then stores the kind and key, which
 * the tap handler later passes to the screen. Main and origin rows share RenderLine and differ
 * only in their open check; card rows add the card's picture, and event rows skip the badge.
 */
namespace Quaverly.Game.Story;

/// <summary>One chapter, card or event of a story line. A card's row shows the card; main and origin rows are dimmed until open.</summary>
public sealed class StoryChapterList : UIController
{
    public const float Height = 92;

    /// <summary>
    /// Held so that FollowNewBadge can end the previous subscription before it makes a new one.
    /// </summary>
    private IDisposable? newBadge;
    private StoryKind kind;
    private int storyChapterKey;

    /// <summary>The screen that a row's tap goes to.</summary>
    public interface IStoryChapterList
    {
        IObservable<Unit> OnClick(StoryKind kind, int storyChapterKey);
    }

    public Label TextTitle { get; set; } = null!;
    public CardView CardView { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Node ImageNew { get; set; } = null!;

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    /// <summary>
    /// The open check is an argument, so it runs before RenderLine tests for an empty collection.
    /// </summary>
    public void RenderMain(int chapterId, StoryCollection stories) =>
        RenderLine(StoryKind.Main, chapterId, stories, stories.IsMainChapterOpen(chapterId));

    public void RenderOrigin(int chapterId, StoryCollection stories) =>
        RenderLine(StoryKind.Origin, chapterId, stories, stories.IsOriginChapterOpen(chapterId));

    public void RenderCard(int cardId, StoryCollection stories)
    {
        if (!Shows(stories))
            return;
        // The unlock states are set up before the open check and the badge use the same
        // collection.
        stories.InitUnlockCard();
        (kind, storyChapterKey) = (StoryKind.Card, cardId);
        // A card without a chapter row gives a null id, which ChapterName turns into an empty
        // title.
        var chapterId = Tables.storyChapterCard.Find(row => row.card_id == cardId)?.story_chapter_id;
        TextTitle.Text = ChapterName(chapterId);
        Button.Interactable = stories.IsCardChapterOpen();
        CardView.Node.SetActive(true);
        CardView.Render(QuorinMasterData.FindCardById(cardId));
        FollowNewBadge(stories);
    }

    /// <summary>An event's chapter is always open, and has no badge.</summary>
    public void RenderEvent(int eventId, StoryCollection stories)
    {
        if (!Shows(stories))
            return;
        (kind, storyChapterKey) = (StoryKind.Event, eventId);
        TextTitle.Text = ChapterName(Tables.storyChapterEvent.Find(row => row.event_id == eventId)?.story_chapter_id);
        Button.Interactable = true;
        CardView.Node.SetActive(false);
        ImageNew.SetActive(false);
    }

    protected override void OnStart()
    {
        // The fields are read at the moment of the tap, so the row reports what it last rendered.
        // Without a root that implements the interface, the button gets no handler.
        if (Node.Root.Get<IStoryChapterList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(kind, storyChapterKey));
    }

    private static string ChapterName(int? chapterId) => Tables.storyChapter.Find(row => row.id == chapterId)?.name ?? "";

    /// <summary>A chapter without stories has no row.</summary>
    private bool Shows(StoryCollection stories)
    {
        Node.SetActive(stories.Count > 0);
        return stories.Count > 0;
    }

    private void RenderLine(StoryKind line, int chapterId, StoryCollection stories, bool isOpen)
    {
        if (!Shows(stories))
            return;
        (kind, storyChapterKey) = (line, chapterId);
        TextTitle.Text = ChapterName(chapterId);
        Button.Interactable = isOpen;
        CardView.Node.SetActive(false);
        FollowNewBadge(stories);
    }

    private void FollowNewBadge(StoryCollection stories)
    {
        // Otherwise a collection rendered earlier would go on switching this row's badge.
        newBadge?.Dispose();
        newBadge = stories.IsNew.Subscribe(this, ImageNew.SetActive);
    }
}
