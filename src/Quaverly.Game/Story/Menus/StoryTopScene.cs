/*
 * Builds the story tab's menu and hands its buttons and badges to the controller. Each line comes
 * from Entry, which returns the button together with its badge, hidden at first;
 * StoryTopController later decides which badges show. The badges of the event and bookmark lines
 * are discarded, so they stay hidden.
 */
namespace Quaverly.Game.Story;

/// <summary>Four tall line buttons down the right half and the bookmarks below them; the idol stands at the left.</summary>
public sealed class StoryTopScene : ScreenScene<StoryTopController>
{
    private const float RowWidth = 500;
    private const float RowHeight = 84;

    protected override SceneObject Build(StoryTopController screen)
    {
        Node badge;
        (screen.ButtonMain, badge) = Entry("Button Main", Icons.Story, Palette.Pink, "メインストーリー", "トワイライツの物語");
        // The local is reused by the next Entry call, so each badge must be stored before that
        // call overwrites it.
        screen.ImageNewMain = badge;
        (screen.ButtonSub, badge) = Entry("Button Sub", Icons.Idol, Palette.Violet, "キャラストーリー", "カードに秘められたエピソード");
        screen.ImageNewCard = badge;
        (screen.ButtonEvent, _) = Entry("Button Event", Icons.Flag, Palette.Orange, "イベントストーリー", "イベントで語られたお話");
        (screen.ButtonOrigin, badge) = Entry("Button Origin", Icons.Document, Palette.Aqua, "Corvexa", "原作小説のエピソード");
        screen.ImageNewOrigin = badge;
        (screen.ButtonBookmark, _) = Entry("Button Bookmark", Icons.Save, Palette.Blue, "ブックマーク", "しおりをはさんだストーリー");

        // Five rows of 84 with four gaps of 10 make the menu 460 high.
        var menu = Kit.Column(screen.ButtonMain, screen.ButtonSub, screen.ButtonEvent, screen.ButtonOrigin, screen.ButtonBookmark)
            .Named("Menu").Spaced(10);
        return Kit.Box("Story Top", menu.At(Anchor.Right, -Page.Margin - 10, 6));
    }

    private static (Button Button, Node Badge) Entry(string name, Icon icon, Color tone, string title, string detail)
    {
        var disc = Kit.Surface(ControlArt.LitPill(tone), 56, 56).With(Kit.Icon(icon, 34, Color.White));
        var words = Kit.Column(Kit.Heading(title), Kit.Text(detail, TypeScale.Caption.Sized(14)))
            .Spaced(2).Aligned(Anchor.Left);
        // The badge sits outside the row's layout, so showing it does not push the title or the
        // chevron aside.
        var badge = Kit.Badge("NEW", Palette.Pink).Named("Image New").At(Anchor.TopRight, -6, 10).OutsideLayout().Node.Hidden();
        var row = Kit.ListRow(disc, words, Kit.Spacer(), Kit.Icon(Icons.Right, 22, Palette.Mute))
            .Spaced(16).Padded(18, 6).Sized(RowWidth, RowHeight).With(badge);
        return (Kit.Pressable(name, row), badge);
    }
}
