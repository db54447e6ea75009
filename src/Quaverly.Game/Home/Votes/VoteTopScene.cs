/*
 * Lays out the vote screen and hands its controls to VoteTopController, which fills the empty
 * texts in OnRender and the ticket count whenever it changes. The candidate rows are not built
 * here: the list only receives the factory for them, and they follow the collection that the
 * controller binds later.
 */
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Home.Votes;

/// <summary>The vote's picture behind everything; its period and the tickets above the candidates.</summary>
public sealed class VoteTopScene : ScreenScene<VoteTopController>
{
    protected override SceneObject Build(VoteTopController screen)
    {
        // Hidden until the controller's load callback shows it.
        screen.ImageBg = new Image { Fit = ImageFit.Cover }.Named("Vote Bg").Fill().Hidden();
        screen.TextStartDate = Kit.Text("", TypeScale.Strong.OnDark()).Named("Text Start Date");
        screen.TextEndDate = Kit.Text("", TypeScale.Strong.OnDark()).Named("Text End Date");
        screen.TextMessage = Kit.Text("", TypeScale.Heading.OnDark()).Named("Text Message");
        screen.TextVoteTicket = Kit.Text("x0", TypeScale.Number.OnDark()).Named("Text Vote Ticket");
        screen.ButtonVote = Kit.PrimaryButton("Button Vote", "投票する").Sized(220, 56);
        screen.ButtonHelp = Kit.RoundButton("Button Help", Icons.Help);
        // The same object is attached to the list below, and the controller subscribes to its long
        // presses before calling Init.
        screen.LongPressScroll = new LongPressScroll();

        var period = Kit.Row(
                Kit.Text("投票期間", TypeScale.Caption.Colored(Palette.Lilac)), screen.TextStartDate, Kit.Text("〜", TypeScale.Strong.OnDark()),
                screen.TextEndDate)
            .Spaced(8);
        var tickets = Kit.GlassPill(Kit.Icon(Icons.Document, 24, Palette.Gold), Kit.Text("投票券", TypeScale.Caption.Colored(Palette.Lilac)),
            screen.TextVoteTicket);
        var header = Kit.Row(Kit.Column(period, screen.TextMessage).Aligned(Anchor.Left).Spaced(4), Kit.Spacer(), tickets,
                screen.ButtonHelp)
            .Spaced(14).OnGlass().DockTop(76);
        // The insets of 90 and 76 keep the candidates clear of the header, 76 high, and the
        // footer, 64 high.
        var grid = Kit.ScrollRow("Candidates")
            .Listing(screen.VoteListChildrenManager, VoteList.Build)
            .Having(screen.LongPressScroll)
            .Fill(0, 90, 0, 76);
        var footer = Kit.Row(Kit.Spacer(), screen.ButtonVote).DockBottom(64);
        return Kit.Box("Vote Top", screen.ImageBg, Page.Content(header, grid, footer));
    }
}
