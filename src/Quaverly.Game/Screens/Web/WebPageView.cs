/*
 * Turns parsed blocks into scene objects. Frame makes the scroll view, and WebViewObject fills its
 * content with one Build result per block. Build picks the look by the block's type and kind, and
 * passes the follow callback on to text and pictures, which call it with the link that was
 * pressed. Nothing is kept between calls.
 */
namespace Quaverly.Game.Screens.Web;

/// <summary>Sets the blocks of a page in the kit's look.</summary>
public static class WebPageView
{
    public static readonly Color LinkColor = Palette.Violet;

    /// <summary>The room for a list's markers, and before a heading for its sparkle.</summary>
    private const float Indent = 26;

    /// <summary>An opaque sheet with a scrolling column for the blocks.</summary>
    public static ScrollView Frame() => Kit.Scroll("Page", Kit.Column().Spaced(8).Padded(22, 18).Stretched())
        .Having(new Image(PanelArt.Row));

    /// <summary>
    /// The order of the arms matters: the plain TextBlock arm takes the kinds not named above it,
    /// and the last one draws a RuleBlock as a divider.
    /// </summary>
    public static SceneObject Build(PageBlock block, Action<PageLink> follow) => block switch
    {
        TextBlock { Kind: BlockKind.Title } text => Stack(Words(text, TypeScale.Title, follow), Underline()),
        TextBlock { Kind: BlockKind.Heading } text => Stack(Words(text, TypeScale.Heading, follow).With(Sparkle()))
            .Padded(new Insets(Indent, 10, 0, 0)),
        TextBlock { Kind: BlockKind.Subheading } text => Words(text, TypeScale.Button, follow),
        TextBlock { Kind: BlockKind.Notice } text =>
            Stack(Words(text, TypeScale.Body.Colored(Palette.Mute), follow).Aligned(Anchor.Top)).Padded(0, 60),
        TextBlock text => Stack(Words(text, TypeScale.Body, follow).With(Marker(text.Marker)))
            .Padded(new Insets(text.Depth * Indent, 0, 0, 0)),
        PictureBlock picture => Picture(picture, follow),
        _ => Stack(Kit.Divider()).Padded(0, 4),
    };

    private static StackLayout Stack(params IEnumerable<SceneObject> parts) => Kit.Column(parts).Spaced(6).Stretched();

    private static Label Words(TextBlock block, TextStyle style, Action<PageLink> follow)
    {
        var label = Kit.Paragraph(block.RichText, 0, style);
        if (block.Links.Count > 0)
            label.Having(new LinkedText(label, block.Links, follow) { Color = LinkColor.WithAlpha(0.5f) });
        return label;
    }

    private static Image Underline() => new Image(ControlArt.Bar(3)).Tinted(Palette.Blush).Sized(0, 3);

    /// <summary>
    /// The negative offset puts it into the padding of the same width that Build leaves before a
    /// heading.
    /// </summary>
    private static Image Sparkle() => Kit.Icon(Icons.Sparkle, 22, Palette.Pink).At(Anchor.TopLeft, -Indent, -1);

    /// <summary>
    /// The top right corner is the fixed point, so a wide "10." grows to the left into the indent
    /// and its right edge stays 6 before the text, as for "1.".
    /// </summary>
    private static Label? Marker(string? marker) => marker is null
        ? null
        : Kit.Text(marker, TypeScale.Body.Colored(Palette.Pink)).At(Anchor.TopLeft, -6).Pivoted(Anchor.TopRight);

    private static PagePicture Picture(PictureBlock block, Action<PageLink> follow)
    {
        var picture = new PagePicture(block.Source);
        if (block.Link is { } link)
            picture.Node.Add<Button>().Clicked.Subscribe(picture, _ => follow(link));
        return picture;
    }
}
