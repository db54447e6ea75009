/*
 * Drives the dialog body for one story. Init must set the story before Render, which blocks the
 * play and delete buttons, loads the scenario, and lets RenderSizes fill in the download captions
 * and unblock them. A press on a play button is only published through OnPlayTypeObservable;
 * starting the story is left to the subscriber. Bookmark changes redraw just the bookmark buttons,
 * while deleting the voices runs the whole Render again.
 */
namespace Quaverly.Game.Story;

/// <summary>
/// The body of the dialog that asks how to play a story: with voices and sound or without, each with what it still has
/// to download; deleting the story's voices; and its bookmark.
/// </summary>
public sealed partial class DialogConfirmStory : DialogContent
{
    private readonly Subject<AdvPlayer.PlayType> playTypes = new();
    /// <summary>
    /// Null until Init; Render and the bookmark methods read it without a check.
    /// </summary>
    private StoryModel model = null!;

    public Label TextMessageWithoutAudio { get; set; } = null!;
    public Label TextMessageWithAudio { get; set; } = null!;
    public Label TextMessageUpdateAudio { get; set; } = null!;
    public Button ButtonWithoutAudio { get; set; } = null!;
    public Button ButtonWithAudio { get; set; } = null!;
    public Button ButtonDeleteAudio { get; set; } = null!;
    public Button ButtonBookmark { get; set; } = null!;
    public Button ButtonBookmarkRemove { get; set; } = null!;
    public Button ButtonToBookmarker { get; set; } = null!;

    private static StoryBookmarkCollection Bookmarks => Player.Model.storyBookmark;

    private string Label => model.masterStory.label;

    public void Init(StoryModel story) => model = story;

    /// <summary>The chosen way to play; it lasts as long as the body and never completes by itself.</summary>
    public IObservable<AdvPlayer.PlayType> OnPlayTypeObservable() => playTypes;

    public override void Render()
    {
        RenderBookmarkButton();
        // Captions and buttons are reset first, because the sizes are unknown until the scenario
        // arrives. If the load fails, only a warning is logged and this state remains.
        TextMessageWithAudio.SetActive(false);
        TextMessageWithoutAudio.SetActive(false);
        (ButtonDeleteAudio.Interactable, ButtonWithAudio.Interactable, ButtonWithoutAudio.Interactable) =
            (false, false, false);
        // Remembers which story the load was started for, since Init may put another one in the
        // body before it finishes; a late scenario is then ignored.
        var story = model;
        AssetBundleVersionLoader.LoadScenario(Label).Subscribe(
            this,
            scenario =>
            {
                if (story == model)
                    RenderSizes(scenario);
            },
            error => Log.Warning(error.Message));
    }

    public void RenderBookmarkButton()
    {
        var isBookmarked = Bookmarks.isBookmarked(model.masterStory.id);
        var isFull = Bookmarks.Count >= QuorinMasterData.StoryBookmarkLimit();
        // At most one of the three buttons shows. With a limit of 3 and 3 bookmarks stored, a
        // bookmarked story offers removal and any other offers the way to the list.
        ButtonBookmark.SetActive(!isBookmarked && !isFull);
        ButtonBookmarkRemove.SetActive(isBookmarked);
        ButtonToBookmarker.SetActive(!isBookmarked && isFull);
    }

    public void Bookmark()
    {
        // Checks the limit again on the press itself, since the count may have changed after the
        // buttons were drawn.
        if (Bookmarks.Count >= QuorinMasterData.StoryBookmarkLimit())
            return;

        var story = model.masterStory;
        var kind = ScreenManager.Data<StoriesController.Data>().storyKind;
        // The key saved with the bookmark depends on the kind held in the stories screen's data,
        // not on the story: the card for a card story, the event that owns the chapter for an
        // event story (0 when no row matches), and the chapter itself for the rest.
        var key = kind switch
        {
            StoryKind.Card => model.cardId,
            StoryKind.Event => QuorinMasterData.Tables.storyChapterEvent
                .Find(row => row.story_chapter_id == story.story_chapter_id)?.event_id ?? 0,
            _ => story.story_chapter_id,
        };
        Bookmarks.Save((int)kind, key, story.id, story.story_chapter_id);
        RenderBookmarkButton();
    }

    public void RemoveBookmark()
    {
        Bookmarks.RemoveById(model.masterStory.id);
        RenderBookmarkButton();
    }

    public void DeleteVoideAudio()
    {
        // Rendering again afterwards measures the sizes anew, so the captions and the delete
        // button follow the removal.
        CueAudioLoader.RemoveAcb(Label);
        Render();
    }

    public IObservable<Unit> ToBookmarker()
    {
        // Closes the dialog first, then leaves from whichever screen is current, as the body can
        // be lent to different screens.
        Dialog.Close();
        return ScreenManager.Required.ChangeScreen(ScreenManager.Required.CrntScreenName, ScreenName.StoryBookmark);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ClickEvent(ButtonWithoutAudio, () => playTypes.OnNext(AdvPlayer.PlayType.WithoutAudio));
        ClickEvent(ButtonWithAudio, () => playTypes.OnNext(AdvPlayer.PlayType.WithAudio));
        ClickEvent(ButtonDeleteAudio, DeleteVoideAudio);
        ClickEvent(ButtonBookmark, Bookmark);
        ClickEvent(ButtonBookmarkRemove, RemoveBookmark);
        ClickEventWithLockUnlockByStream(ButtonToBookmarker, ToBookmarker);
    }

    protected override void OnDestroyed()
    {
        playTypes.Dispose();
        base.OnDestroyed();
    }

    private void RenderSizes(AdvScenario scenario)
    {
        TextMessageWithAudio.SetActive(true);
        TextMessageWithoutAudio.SetActive(true);
        (ButtonDeleteAudio.Interactable, ButtonWithAudio.Interactable, ButtonWithoutAudio.Interactable) =
            (true, true, true);

        // With 3,000,000 bytes of audio and 1,000,000 of pictures missing, the caption with voices
        // counts 4,000,000, the one without counts 1,000,000, and deletion is off. The last
        // argument is true only for voices that are installed but fail the version check, which
        // makes the first caption ask for a download even at 0 bytes.
        var (withAudio, withoutAudio, canDelete) = Labels(
            AssetBundleVersionLoader.GetStoryAudioLength(Label, scenario),
            AssetBundleVersionLoader.GetStoryLengthWithoutAudio(scenario),
            CueAudioLoader.IsInstalledAcb(Label) && !QuorinCueAudioLoader.IsAcbVersionOK(Label));
        (TextMessageWithAudio.Text, TextMessageWithoutAudio.Text) = (withAudio, withoutAudio);
        // Replaces the true set above: deletion stays enabled only when no audio bytes are
        // missing.
        ButtonDeleteAudio.Interactable = canDelete;
    }
}
