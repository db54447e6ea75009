/*
 * Flattens an HTML page into a plain list of blocks, which a view can build one by one. Parse
 * makes one reader per page and walks the body: ReadBlock, ReadChildren and ReadElement call one
 * another down the tree, AddWords gathers inline text, and Flush turns what is gathered into a
 * block. Formatting travels down by value in Context, so it never leaks to siblings, while the
 * gathered text, its links, the list marker and the pending space are shared by the whole walk.
 */
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Quaverly.Game.Screens.Web;

/// <summary>
/// Reads the headings, paragraphs, lists, links and pictures of a page. It runs no scripts and reads no style sheets:
/// a link whose script is <c>anything.call('message')</c> sends that message to the game.
/// </summary>
public sealed partial class WebPage
{
    /// <summary>Elements nested deeper are dropped, so that no page can exhaust the stack.</summary>
    private const int DeepestNesting = 64;

    private readonly Uri address;
    private readonly List<PageBlock> blocks = [];
    private readonly StringBuilder text = new();
    private readonly List<LinkSpan> links = [];
    /// <summary>
    /// Waits for the first block with text after its list item starts; Flush then clears it, so a
    /// second paragraph of the item has none.
    /// </summary>
    private string? marker;
    /// <summary>
    /// White space was met but not written; AddWords writes it only if more words follow on the
    /// same line.
    /// </summary>
    private bool isSpacePending;

    private WebPage(Uri address) => this.address = address;

    [GeneratedRegex("""\.call\(\s*(['"])(?<message>.*?)\1\s*\)""")]
    private static partial Regex BridgeCall { get; }

    /// <summary>
    /// The address must be absolute, since Uri.Scheme throws for a relative one.
    /// </summary>
    public static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <summary>The file is UTF-8.</summary>
    public static IReadOnlyList<PageBlock> Parse(byte[] file, Uri address)
    {
        // GetString keeps a byte order mark as a character, which is cut here so that it is not
        // parsed as text.
        using var document = new HtmlParser().ParseDocument(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
        var page = new WebPage(address);
        if (document.Body is { } body)
            page.ReadBlock(body, default, default);
        return page.blocks;
    }

    private void ReadChildren(IElement parent, Context context)
    {
        // The context is a copy, so this counts levels and not siblings. The body's children are
        // level 1: text directly in an element 63 levels below the body is kept, and 64 levels
        // below it is dropped.
        if (++context.Nesting > DeepestNesting)
            return;
        foreach (var child in parent.ChildNodes)
        {
            if (child is IText words)
                AddWords(words.Data, context);
            else if (child is IElement element)
                ReadElement(element, context with { Link = LinkOf(element) ?? context.Link });
        }
    }

    private void ReadElement(IElement element, Context context)
    {
        switch (element.LocalName)
        {
            case "script" or "style" or "template":
                break;
            case "br":
                text.Append('\n');
                break;
            case "hr":
                Flush(context);
                blocks.Add(new RuleBlock());
                break;
            case "img" when Resolve(element.GetAttribute("src")) is { } source && IsWeb(source):
                Flush(context);
                blocks.Add(new PictureBlock(source, context.Link));
                break;
            case "h1" or "h2" or "h3" or "h4" or "h5" or "h6":
                ReadBlock(element, context, context with { Kind = KindOfHeading(element.LocalName) });
                break;
            case "ul" or "ol":
                ReadBlock(element, context, context with { Depth = context.Depth + 1 });
                break;
            case "li":
                // Flushed before the marker is set, or text waiting ahead of this item would take
                // the item's marker.
                Flush(context);
                marker = MarkerOf(element);
                ReadBlock(element, context, context);
                break;
            case "p" or "div" or "section" or "article" or "header" or "footer" or "blockquote" or "tr" or "dt" or "dd":
                ReadBlock(element, context, context);
                break;
            default:
                // Cells A and B of one row read "A B" instead of running together.
                isSpacePending |= element.LocalName is "td" or "th";
                ReadChildren(element, context.Within(element.LocalName));
                break;
        }
    }

    private void ReadBlock(IElement element, Context outer, Context inner)
    {
        // Text gathered before the element belongs to the outer context, text within it to the
        // inner one, hence two flushes.
        Flush(outer);
        ReadChildren(element, inner);
        Flush(inner);
    }

    /// <summary>Runs of white space become one space, and none at the start or the end of a line.</summary>
    private void AddWords(string source, Context context)
    {
        var words = string.Join(' ', source.Split([' ', '\t', '\n', '\f'], StringSplitOptions.RemoveEmptyEntries));
        // The joined words never start with white space, so a differing first character means that
        // the source did. "Hello ", a bold "big" and " world" come out with single spaces, both
        // outside the bold markup.
        isSpacePending |= words.Length == 0 || source[0] != words[0];
        if (words.Length == 0)
            return;
        if (isSpacePending && text is [.., not '\n'])
            text.Append(' ');
        isSpacePending = source[^1] != words[^1];

        // Link offsets count the dressed text, markup included, with the end exclusive; the space
        // before the words is left out.
        var start = text.Length;
        text.Append(context.Dress(Markup.Escape(words)));
        if (context.Link is { } link)
            links.Add(new LinkSpan(start, text.Length, link));
    }

    private void Flush(Context context)
    {
        // Only the end is trimmed, since cutting the start would shift the link offsets.
        if (text.ToString().TrimEnd('\n') is { Length: > 0 } words)
        {
            blocks.Add(
                new TextBlock(context.Kind, words) { Links = [.. links], Depth = context.Depth, Marker = marker });
            marker = null;
        }

        text.Clear();
        links.Clear();
    }

    private PageLink? LinkOf(IElement element)
    {
        // A call to the game wins over the address, and an href with the outside prefix is passed
        // on whole before Resolve could take it for an address.
        var href = element.LocalName == "a" ? element.GetAttribute("href") : null;
        if (BridgeCall.Match(element.GetAttribute("onclick") + href) is { Success: true } call)
            return new PageLink(null, call.Groups["message"].Value);
        if (href?.StartsWith(WebViewObject.OpenOutside, StringComparison.Ordinal) == true)
            return new PageLink(null, href);
        return Resolve(href) is { } target ? new PageLink(target) : null;
    }

    private Uri? Resolve(string? reference) =>
        reference is not null && Uri.TryCreate(address, reference, out var target) ? target : null;

    private static string MarkerOf(IElement item) =>
        item.ParentElement is { LocalName: "ol" } list ? $"{list.Children.Index(item) + 1}." : "・";

    private static BlockKind KindOfHeading(string tag) => tag switch
    {
        "h1" => BlockKind.Title,
        "h2" => BlockKind.Heading,
        _ => BlockKind.Subheading,
    };

    /// <summary>What the elements around a piece of text make of it.</summary>
    private record struct Context(
        BlockKind Kind, int Depth, int Nesting, PageLink? Link, bool IsBold, bool IsItalic, bool IsSmall)
    {
        public readonly Context Within(string tag) => this with
        {
            IsBold = IsBold || tag is "b" or "strong" or "th",
            IsItalic = IsItalic || tag is "i" or "em",
            IsSmall = IsSmall || tag is "small",
        };

        public readonly string Dress(string words)
        {
            // Each step wraps the one before, so the link colour lies inside the colour of small
            // text, and bold is outermost.
            if (Link is not null)
                words = Markup.Colored(words, WebPageView.LinkColor);
            if (IsSmall)
                words = Markup.Colored(Markup.Sized(words, TypeScale.Caption.Size), TypeScale.Caption.Color);
            if (IsItalic)
                words = $"<i>{words}</i>";
            return IsBold ? $"<b>{words}</b>" : words;
        }
    }
}
