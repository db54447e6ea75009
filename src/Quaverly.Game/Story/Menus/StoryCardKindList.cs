namespace Quaverly.Game.Story;

/// <summary>One kind of card story, with a badge while one of its cards has an open story that is unread.</summary>
public sealed class StoryCardKindList : UIController
{
    private MasterStoryCardKind masterStoryCardKind = null!;

    /// <summary>The screen that a row's tap goes to.</summary>
    public interface IStoryCardKindList
    {
        IObservable<Unit> OnClick(MasterStoryCardKind kind);
    }

    public Label TextTitle { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Node ImageNew { get; set; } = null!;

    /// <summary>A kind none of whose cards has stories yet has no row.</summary>
    public void Render(MasterStoryCardKind kind)
    {
        masterStoryCardKind = kind;
        TextTitle.Text = kind.name;
        var cards = Player.Model.storyCard;
        var collections = QuorinMasterData.Tables.storyChapterCard
            .Where(row => row.story_card_kind_id == kind.id)
            .Select(row => cards.GetValueOrDefault(row.card_id))
            .OfType<StoryCollection>()
            .ToList();
        Node.SetActive(collections.Exists(stories => stories.Count > 0));
        if (!Node.IsActive)
            return;

        ImageNew.SetActive(false);
        foreach (var stories in collections)
        {
            stories.InitUnlockCard();
            if (stories.IsNew.Value)
            {
                ImageNew.SetActive(true);
                break;
            }
        }
    }

    protected override void OnStart()
    {
        if (Node.Root.Get<IStoryCardKindList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(masterStoryCardKind));
    }
}
