/*
 * Builds the popup that lists story pages and hands its controller the parts to fill: a row
 * template, the column that holds the rows, and the close button. The column starts empty, and the
 * rows' texts and pictures are blank until the controller sets them.
 */
namespace Quaverly.Game.Story;

public sealed class StoryBackLogScene : ScreenScene<StoryBackLogController>
{
    private const float RowWidth = 780;

    protected override SceneObject Build(StoryBackLogController screen)
    {
        screen.RowTemplate = new Template<AdvBackLog>(Row);
        var list = Kit.Column().Named("Container Backlog").Spaced(10);
        screen.ContainerBacklog = list.Node;
        return Kit.Popup(
            "バックログ",
            Kit.Scroll("Backlog", list).Sized(RowWidth + 40, 420),
            close: screen.ButtonClose = Kit.CloseButton());
    }

    private static AdvBackLog Row()
    {
        var row = new AdvBackLog
        {
            ImageThumbnail = Kit.Picture(null, 56).Named("Image Thumbnail"),
            TextName = Kit.Text("", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Name"),
            TextText = Kit.Paragraph("", RowWidth - 160).Named("Text Text"),
            ButtonPlayVoice = Kit.RoundButton("Button Play Voice", Icons.Sound, 40, Palette.Aqua),
        };
        // Having puts the component on the row's node and Get takes it from there, so the template
        // yields a component whose parts are already set and whose node carries the whole layout.
        return Kit.ListRow(
                row.ImageThumbnail,
                Kit.Column(row.TextName, row.TextText).Spaced(4).Aligned(Anchor.TopLeft).Flexible(),
                row.ButtonPlayVoice)
            .Named("Back Log Row").Sized(RowWidth, 100).Having(row).Node.Get<AdvBackLog>()!;
    }
}
