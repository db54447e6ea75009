using Quaverly.Game.Events;
using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Game.Story;

/// <summary>
/// The stories of one main chapter, origin chapter, card or event. The first locked story tells through the idol in
/// the background what it still needs; an open one asks how to play it. Event stories wait for the player's points
/// from the server, and can be opened with the unlock item.
/// </summary>
public sealed partial class StoriesController : SlidingScreenController, IScreenInfo, StoryList.IStoryList
{
    private float listHeight = -1;
    private float listSpacing = -1;

    public ScreenGroup Group => ScreenGroup.Story;

    public string Title { get; private set; } = "ストーリー";

    public Template<StoryList> RowTemplate { get; set; } = null!;
    public Node Container { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public Button ButtonUnlockWithItem { get; set; } = null!;

    /// <summary>The body of the play confirmation, lent to the dialog for each story.</summary>
    public DialogConfirmStory DialogConfirmStory { get; set; } = null!;

    /// <summary>Hears a press on the unlock button that is let go while the button is disabled.</summary>
    public ReleaseTrigger UnlockRelease { get; set; } = null!;

    /// <summary>The rows of the last render, in the list's order.</summary>
    public IReadOnlyList<StoryList> Rows => [.. Container.Children.Select(child => child.Get<StoryList>()).OfType<StoryList>()];

    private static Data Record => ScreenManager.Data<Data>();

    public static string TitleOf(StoryKind kind) => kind switch
    {
        StoryKind.Main => "メインストーリー",
        StoryKind.Card => "キャラストーリー",
        StoryKind.Event => "イベントストーリー",
        StoryKind.Origin => "Corvexa",
        _ => "ストーリー",
    };

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Title = TitleOf(Record.storyKind);
        Container.DestroyChildren();
        ClickEventWithLockUnlockByStream(ButtonUnlockWithItem, OnClickUnlockWithItem);
        UnlockRelease.OnRelease = OnPointerUp;
        ButtonUnlockWithItem.Node.SetActive(false);
        DialogConfirmStory.OnPlayTypeObservable().Subscribe(this, Play);
        return ReportWhenLoggedIn(callback, () => Log.Info($"User : {Player.Model.name}"));
    }

    /// <summary>
    /// The confirmation's choice: remembers a main or origin story as the line's last read, and goes to the story
    /// behind the loading screen.
    /// </summary>
    public void Play(AdvPlayer.PlayType playType)
    {
        var story = ScreenManager.Data<StoryController.Data>();
        story.playType = playType;
        var key = Record.storyKind switch
        {
            StoryKind.Origin => StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_ORIGIN,
            StoryKind.Main => StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_MAIN,
            _ => null,
        };
        if (key is not null)
            Preferences.SetInt(key, story.storyModel.masterStory.id);
        Dialog.Close();
        LoadingScreen.Show(ScreenName.Stories, ScreenName.Story);
    }

    /// <summary>Asks whether to play the story; the click's lock holds until the dialog has closed.</summary>
    public IObservable<Unit> OnClick(StoryModel story)
    {
        DialogConfirmStory.Init(story);
        ScreenManager.Data<StoryController.Data>().storyModel = story;
        return Dialog.Show("ストーリー再生", "ストーリーを再生しますか？", DialogConfirmStory, "", "閉じる").AsUnit();
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        LoadingScreen.Hide();
        Container.DestroyChildren();
        ButtonUnlockWithItem.Node.SetActive(false);
        var data = Record;
        Title = TitleOf(data.storyKind);
        var (useBookmaker, storyId) = (data.useBookmaker, data.storyId);
        data.useBookmaker = false;

        if (Collection(data) is { } stories)
            RenderList(data, stories, useBookmaker, storyId);

        Player.Model.CheckUnreadStory();
        if (ScreenManager.Data<StoryResultController.Data>().rewards is { Count: > 0 })
            ShowByScreenName(ScreenName.StoryResult);
        observer.OnCompleted();
    }

    public override void HideAnimation(TransitionInfo info)
    {
        if (info.screenName == ScreenName.Story)
            Slide(QuorinScreenAnimation.Type.HideNone, info);
        else
            base.HideAnimation(info);
    }

    /// <summary>The background clears the idol's line as the screen comes in, so the rows speak again.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        foreach (var row in Rows)
            row.SpeakLockText();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        Background.ResetCharacterSerif();
        base.OnHideComplete(info);
    }

    private static StoryCollection? Collection(Data data) => (data.storyKind switch
    {
        StoryKind.Main => Player.Model.storyMain,
        StoryKind.Origin => Player.Model.storyOrigin,
        StoryKind.Card => Player.Model.storyCard,
        _ => Player.Model.storyEvent,
    }).GetValueOrDefault(data.storyChapterKey);

    private void RenderList(Data data, StoryCollection stories, bool useBookmaker, int storyId)
    {
        switch (data.storyKind)
        {
            case StoryKind.Main:
                stories.InitUnlockMain();
                foreach (var story in stories)
                    Make().RenderMain(story);
                break;
            case StoryKind.Origin:
                stories.InitUnlockOrigin();
                foreach (var story in stories)
                    Make().RenderOrigin(story);
                break;
            case StoryKind.Card:
                stories.InitUnlockCard();
                foreach (var story in stories)
                    Make().RenderCard(story);
                return;
            case StoryKind.Event:
                RenderEvent(data.storyChapterKey, stories);
                return;
        }

        if (useBookmaker && stories.Count > 0)
            SetScrollPosition(stories, storyId).Forget();
    }

    /// <summary>An event without stories asks the server nothing.</summary>
    private void RenderEvent(int eventId, StoryCollection stories)
    {
        if (stories.Count == 0)
            return;

        var status = new EventStatusModel().ApiManager;
        status.GetEventStatus(stories[0].eventId).Subscribe(this, reply =>
        {
            if (!status.IsOk || Record.storyKind != StoryKind.Event || Record.storyChapterKey != eventId)
                return;
            stories.InitUnlockEvent(reply.event_point);
            foreach (var story in stories)
            {
                var row = Make();
                row.InitEvent(story);
            }

            var canUnlock = StoryCollection.IsExistsLockedEventStoryAndCanUnlockStory(eventId);
            ButtonUnlockWithItem.Node.SetActive(canUnlock);
            ButtonUnlockWithItem.Interactable = canUnlock && Player.Model.unlock_event_story_item_num > 0;
        }, onError: error => Log.Warning($"イベント情報の取得に失敗しました: {error.Message}"));
    }

    private StoryList Make() => RowTemplate.Instantiate(Container);
}
