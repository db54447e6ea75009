/*
 * Lists the card-story kinds from the master data, one row each, and turns a tap into the chapter
 * list of that kind.
 */
namespace Quaverly.Game.Story;

/// <summary>The kinds of card story, which come before the cards of one kind.</summary>
public sealed partial class StoryCardKindsController : StoryMenuListController, StoryCardKindList.IStoryCardKindList
{
    public const string PLAYER_PREFS_KEY_STORY_CARD_KINDS_SORT = "player_prefs_key_story_card_kinds_sort";

    public Template<StoryCardKindList> RowTemplate { get; set; } = null!;

    protected override string SortKey => PLAYER_PREFS_KEY_STORY_CARD_KINDS_SORT;

    public IObservable<Unit> OnClick(MasterStoryCardKind kind)
    {
        // The choice has to be stored before the screen changes, because the chapter list reads it
        // when it renders.
        var chapters = ScreenManager.Data<StoryChaptersController.Data>();
        (chapters.storyKind, chapters.masterStoryCardKind) = (StoryKind.Card, kind);
        Log.Info($"{kind.id} : {kind.name}");
        return ChangeScreen(ScreenName.StoryChapters);
    }

    protected override void Render()
    {
        foreach (var kind in QuorinMasterData.Tables.storyCardKind)
        {
            var row = RowTemplate.Instantiate(Container);
            row.Render(kind);
            // A kind without stories is added too; its row has already hidden itself in Render.
            Add(row);
        }
    }

    public sealed class Data : IScreenData
    {
        public void Default() { }
    }
}
