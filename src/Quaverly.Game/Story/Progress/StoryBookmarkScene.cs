/*
 * Builds the bookmark screen's panel: a header with the count and the remove-all button, the
 * scrolling list, and the message for an empty list. Build assigns the widgets to the controller,
 * whose OnInitialize and RenderCount rely on them. Row is the factory given to the list, and
 * StoryBookmarkList.Render later fills the texts and card of what it makes.
 */
namespace Quaverly.Game.Story;

public sealed class StoryBookmarkScene : ScreenScene<StoryBookmarkController>
{
    private const float RowWidth = 820;
    private const float RowHeight = 96;

    protected override SceneObject Build(StoryBookmarkController screen)
    {
        // A placeholder; RenderCount writes the real count and limit over it.
        screen.TextCount = Kit.Text("0/10", TypeScale.Number).Named("Text Count");
        screen.TextEmptyMessage = Kit.Text("ブックマークしたストーリーはありません", TypeScale.Body.Colored(Palette.Mute))
            .Named("Text Empty Message");
        screen.ButtonRemoveAll = Kit.SmallButton("Button Remove All", "すべて削除", Icons.Trash);
        var list = Kit.ScrollList("Bookmarks").Listing(screen.ChildrenManager = new StoryBookmarkListChildrenManager(), Row);
        var header = Kit.Row(
                Kit.Icon(Icons.Flag, 26, Palette.Pink), Kit.Heading("ブックマーク"), screen.TextCount, Kit.Spacer(),
                screen.ButtonRemoveAll)
            .Spaced(12);
        return Page.Centred(
            Kit.Panel(
                    header.DockTop(48, 16, 24, 24),
                    list.Fill(16, 76, 16, 14),
                    screen.TextEmptyMessage)
                .Named("Bookmark Panel").Fill());
    }

    private static StoryBookmarkList Row()
    {
        var row = new StoryBookmarkList
        {
            TextChapterTitle = Kit.Caption("").Named("Text Chapter Title"),
            TextStoryTitle = Kit.Text("", TypeScale.Heading).Named("Text Story Title"),
            CardView = CardView.Small(72),
            ButtonRemove = Kit.SmallButton("Button Remove", "削除", Icons.Trash),
        };
        row.Button = Kit.TouchArea("Button Open");
        // Having ties the StoryBookmarkList to the built node and Get reads it back from there, so
        // the caller receives the row object and not its layout.
        return Kit.ListRow(
                row.Button,
                row.CardView,
                Kit.Column(row.TextChapterTitle, row.TextStoryTitle).Spaced(4).Aligned(Anchor.Left).Flexible(),
                row.ButtonRemove)
            .Named("Story Bookmark Row").Sized(RowWidth, RowHeight).Having(row)
            .Node.Get<StoryBookmarkList>()!;
    }
}
