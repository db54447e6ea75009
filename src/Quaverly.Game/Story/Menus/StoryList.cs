using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Game.Story;

/// <summary>
/// One story of the stories screen: open, new or locked, with a bookmark mark that removes the bookmark. A locked
/// story composes its conditions, which the idol in the background speaks if no row above has spoken first.
/// </summary>
public sealed partial class StoryList : UIController
{
    private StoryModel model = null!;
    private IDisposable? itemUnlock;

    /// <summary>The screen that a row's tap goes to.</summary>
    public interface IStoryList
    {
        IObservable<Unit> OnClick(StoryModel story);
    }

    public Label TextTitle { get; set; } = null!;
    public Image Image { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public Node ImageNew { get; set; } = null!;
    public Button ButtonRemove { get; set; } = null!;

    public StoryModel Model => model;

    /// <summary>What the row asked the idol to say when it was last filled; empty for an open story.</summary>
    public string LockText { get; private set; } = "";

    public void RenderMain(StoryModel story)
    {
        model = story;
        TextTitle.Text = story.masterStory.name;
        if (story.isUnlock)
        {
            Log.Info($"** {story.masterStory.name}");
            Open();
        }
        else
        {
            Locked(LineLockText(story));
        }

        RenderBookmarkMark();
    }

    public void RenderOrigin(StoryModel story)
    {
        model = story;
        TextTitle.Text = story.masterStory.name;
        if (story.isUnlock)
            Open();
        else
            Locked(LineLockText(story));
        RenderBookmarkMark();
    }

    public void RenderCard(StoryModel story)
    {
        model = story;
        TextTitle.Text = story.masterStory.name;
        if (!story.isFirst && !story.masterStory.IsAvailable)
            Locked("後半ストーリーは準備中です。\n公開までしばらくお待ちください。");
        else if (story.isUnlock)
            Open();
        else
            Locked(CardLockText(story));
        RenderBookmarkMark();
    }

    /// <summary>Renders the event story now and whenever it is opened with the item.</summary>
    public void InitEvent(StoryModel story)
    {
        model = story;
        itemUnlock?.Dispose();
        itemUnlock = story.unlockWithItem.Subscribe(this, _ => RenderEvent());
    }

    public void RenderEvent()
    {
        TextTitle.Text = model.masterStory.name;
        var first = FirstEventStory(model);
        var waitsForFirst = !model.isFirst && first is { isRead: false };
        if (model.isUnlock || model.unlockWithItem.Value)
        {
            if (waitsForFirst)
                Locked($"・{first!.masterStory.name} を読む\n");
            else
                Open();
        }
        else
        {
            Locked(EventLockText(model));
        }

        RenderBookmarkMark();
    }

    public IObservable<Unit> OnClick() =>
        Node.Root.Get<IStoryList>() is { } screen ? screen.OnClick(model) : Frames.Done;

    public void RemoveBookmark() => StoryBookmarkController.RemoveBookmark(model.masterStory.id);

    public void RenderBookmarkMark() =>
        ButtonRemove.Node.SetActive(model is not null && Player.Model.storyBookmark.isBookmarked(model.masterStory.id));

    protected override void OnStart()
    {
        ClickEventWithLockUnlockByStream(Button, OnClick);
        ClickEvent(ButtonRemove, RemoveBookmark);
        Player.Model.storyBookmark.ObserveCountChanged().Subscribe(this, _ => RenderBookmarkMark());
    }

    /// <summary>Says the row's conditions again, for a background that was set up after the row was filled.</summary>
    public void SpeakLockText() => Background.PlayCharacterSerif(LockText);

    private void Open()
    {
        LockText = "";
        Button.Interactable = true;
        ImageNew.SetActive(!model.isRead);
    }

    /// <summary>An empty text only hides the idol's bubble, and leaves the line to a later row.</summary>
    private void Locked(string speech)
    {
        LockText = speech;
        Button.Interactable = false;
        ImageNew.SetActive(false);
        Background.PlayCharacterSerif(speech);
    }
}
