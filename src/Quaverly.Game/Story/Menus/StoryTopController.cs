/*
 * Runs the story tab: OnInitialize wires five buttons to navigation, and OnShowStart refreshes the
 * badges each time a show starts. Four buttons go through ToStoryChapter, which hands the chosen
 * kind to the next screen by way of the shared screen data. The event line takes part in
 * navigation but has no badge here.
 */
namespace Quaverly.Game.Story;

/// <summary>The story tab: the four story lines and the bookmarks, with a badge on a line that has an unread story.</summary>
public sealed class StoryTopController : SlidingScreenController, IScreenInfo
{
    public ScreenGroup Group => ScreenGroup.Story;

    public string Title => "ストーリーTOP";

    public Button ButtonMain { get; set; } = null!;
    public Button ButtonSub { get; set; } = null!;
    public Button ButtonEvent { get; set; } = null!;
    public Button ButtonOrigin { get; set; } = null!;
    public Button ButtonBookmark { get; set; } = null!;
    public Node ImageNewMain { get; set; } = null!;
    public Node ImageNewCard { get; set; } = null!;
    public Node ImageNewOrigin { get; set; } = null!;

    protected override bool IsBesideHome => true;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream(ButtonMain, () => ToStoryChapter(StoryKind.Main));
        ClickEventWithLockUnlockByStream(ButtonSub, () => ToStoryChapter(StoryKind.Card));
        ClickEventWithLockUnlockByStream(ButtonEvent, () => ToStoryChapter(StoryKind.Event));
        ClickEventWithLockUnlockByStream(ButtonOrigin, () => ToStoryChapter(StoryKind.Origin));
        ClickEventWithLockUnlockByStream(ButtonBookmark, ToStoryBookmark);
        return ReportWhenLoggedIn(callback, () =>
        {
            Log.Info($"User : {Player.Model.name}");
            // An empty collection hides its line, so a player with no event stories gets no event
            // button.
            ButtonEvent.Node.SetActive(Player.Model.storyEvent.Count > 0);
            ButtonOrigin.Node.SetActive(Player.Model.storyOrigin.Count > 0);
        });
    }

    public IObservable<Unit> ToStoryChapter(StoryKind kind)
    {
        // The kind is stored before the screen changes, so that the next screen can read it. Card
        // stories go by way of the card kinds screen, yet their kind is written to the same
        // chapters data.
        ScreenManager.Data<StoryChaptersController.Data>().storyKind = kind;
        return ChangeScreen(kind == StoryKind.Card ? ScreenName.StoryCardKinds : ScreenName.StoryChapters);
    }

    public IObservable<Unit> ToStoryBookmark() => ChangeScreen(ScreenName.StoryBookmark);

    protected override void OnShowStart(TransitionInfo info)
    {
        var user = Player.Model;
        // Unlock states are set up for every group before any badge is read below; keep the two
        // passes in this order.
        foreach (var stories in user.storyMain.Values)
            stories.InitUnlockMain();
        foreach (var stories in user.storyCard.Values)
            stories.InitUnlockCard();
        foreach (var stories in user.storyOrigin.Values)
            stories.InitUnlockOrigin();

        // One group with something new is enough to light the badge of its line.
        ImageNewMain.SetActive(user.storyMain.Values.Any(stories => stories.IsNew.Value));
        ImageNewCard.SetActive(user.storyCard.Values.Any(stories => stories.IsNew.Value));
        ImageNewOrigin.SetActive(user.storyOrigin.Values.Any(stories => stories.IsNew.Value));
    }
}
