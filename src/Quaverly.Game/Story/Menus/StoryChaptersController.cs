namespace Quaverly.Game.Story;

/// <summary>
/// The chapters of one story line: main or origin chapters, the cards of one card-story kind, or the events. For main
/// and origin stories a line above the list tells the last story the player chose to read.
/// </summary>
public sealed partial class StoryChaptersController : StoryMenuListController, StoryChapterList.IStoryChapterList
{
    public const string PLAYER_PREFS_KEY_STORY_CHAPTER_SORT = "player_prefs_key_story_chapter_sort";

    private string titleKind = "ストーリー";

    public override string Title => titleKind;

    public Template<StoryChapterList> RowTemplate { get; set; } = null!;

    /// <summary>Says the last story that was chosen, typed in.</summary>
    public AdvTextPlayer AdvTextPlayer { get; set; } = null!;

    protected override string SortKey => PLAYER_PREFS_KEY_STORY_CHAPTER_SORT;

    private static MasterDataSet Tables => QuorinMasterData.Tables;

    public IObservable<Unit> OnClick(StoryKind kind, int storyChapterKey)
    {
        var stories = ScreenManager.Data<StoriesController.Data>();
        (stories.storyKind, stories.storyChapterKey) = (kind, storyChapterKey);
        return ChangeScreen(ScreenName.Stories);
    }

    protected override void Render()
    {
        var data = ScreenManager.Data<Data>();
        var user = Player.Model;
        titleKind = StoriesController.TitleOf(data.storyKind);
        switch (data.storyKind)
        {
            case StoryKind.Main:
                foreach (var (chapterId, stories) in user.storyMain)
                    Make().RenderMain(chapterId, stories);
                break;
            case StoryKind.Origin:
                foreach (var (chapterId, stories) in user.storyOrigin)
                    Make().RenderOrigin(chapterId, stories);
                break;
            case StoryKind.Card:
                foreach (var (cardId, stories) in user.storyCard)
                {
                    if (Tables.storyChapterCard.Find(row => row.card_id == cardId)?.story_card_kind_id
                        == data.masterStoryCardKind?.id)
                        Make().RenderCard(cardId, stories);
                }
                break;
            case StoryKind.Event:
                foreach (var (eventId, stories) in user.storyEvent)
                    Make().RenderEvent(eventId, stories);
                break;
        }

        AdvTextPlayer.Node.SetActive(false);
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        var kind = ScreenManager.Data<Data>().storyKind;
        var text = LastReadLine(kind);
        AdvTextPlayer.Reset();
        AdvTextPlayer.Init();
        AdvTextPlayer.Node.SetActive(text != "");
        if (text != "")
            AdvTextPlayer.Play(text.Replace("\\n", "\n", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last main or origin story that the player chose, with its chapter; empty for other lines, when none was
    /// chosen yet, or when the story or its chapter is no longer in the master data.
    /// </summary>
    public static string LastReadLine(StoryKind kind)
    {
        var (key, prefix, separator) = kind switch
        {
            StoryKind.Main => (StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_MAIN, "最後に読んだメインストーリー\\n", " : "),
            StoryKind.Origin => (StoryModel.PLAYER_PREFS_KEY_STORY_LAST_READ_ORIGIN, "最後に読んだ原作小説\\n", " "),
            _ => ("", "", ""),
        };
        var id = key == "" ? 0 : Preferences.GetInt(key);
        if (id <= 0)
            return "";
        if (Tables.story.Find(row => row.id == id) is not { } story
            || Tables.storyChapter.Find(row => row.id == story.story_chapter_id) is not { } chapter)
            return "";
        return $"{prefix}{chapter.name}{separator}{story.name}";
    }

    private StoryChapterList Make()
    {
        var row = RowTemplate.Instantiate(Container);
        Add(row);
        return row;
    }
}
