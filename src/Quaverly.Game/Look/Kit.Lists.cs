using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Look;

public static partial class Kit
{
    private const float PageDotsRoom = 24;

    /// <summary>Has a list fill a scroll view, or a carousel, with rows that are each built by a function.</summary>
    /// <example><code>
    /// Kit.ScrollList("List").Listing(screen.Friends = new FriendListChildrenManager(), FriendList.Build)
    /// </code></example>
    public static ScrollView Listing<TView, TModel>(
        this ScrollView scroll, ChildrenManager<TView, TModel> list, Func<TView> row) where TView : BaseChild<TModel>
    {
        (list.Container, list.ChildTemplate) = (scroll.Content, new Template<TView>(row));
        return scroll.Having(list);
    }

    /// <summary>
    /// A snapping carousel of items that are all one size, their gaps included. Size it to the odd number of them that
    /// it shows, and set the loop's <c>SelectCheckIndex</c> to the middle one. Items go into its <c>Content</c>.
    /// </summary>
    public static ScrollView Carousel(string name, InfiniteLoop loop, Axis axis = Axis.Horizontal)
    {
        var items = axis == Axis.Horizontal
            ? Row().Pivoted(Anchor.Left).DockLeft(0)
            : Column().Pivoted(Anchor.Top).DockTop(0);
        return Looping(Window(name, new ScrollView(axis), items.Spaced(0)), loop);
    }

    /// <summary>A snapping carousel that shows one item at a time, and makes each as large as itself.</summary>
    public static ScrollView PageCarousel(string name, InfiniteLoop loop, Axis axis = Axis.Horizontal) =>
        Looping(Window(name, new ScrollView(axis), new PageLayout(axis)), loop);

    /// <summary>Pages side by side, each filling the view but for a margin, above a white dot for each.</summary>
    public static ScrollRectSnap Pager(string name, params IReadOnlyList<SceneObject> pages)
    {
        var pager = Window(
            name,
            new ScrollRectSnap(Axis.Horizontal) { HorizontalPages = pages.Count },
            new PageLayout(Axis.Horizontal).With(pages.Select(page => Box("Page", page.Fill(Page.Gap)))));
        var dots = PageDots(pages.Count).DockBottom(PageDotsRoom);
        pager.Viewport.Fill(0, 0, 0, PageDotsRoom);
        pager.Scrolled.Subscribe(pager, _ => (dots.Count, dots.Current) = (pager.HorizontalPages, pager.HIndex));
        return pager.With(dots);
    }

    /// <summary>One page's dot, white unless a colour is given. Put them in a row without spacing.</summary>
    public static Dot PageDot(Color? color = null) =>
        Dotted(new Dot(), color ?? Color.White, 8).Sized(20, PageDotsRoom);

    /// <summary>A larger <see cref="PageDot"/> that can be tapped.</summary>
    public static DotButton PageDotButton(Color? color = null)
    {
        var dot = Dotted(new DotButton(), color ?? Color.White, 12).Sized(34, 36);
        dot.Button = dot.Node.Add<Button>();
        return dot;
    }

    private static T Window<T>(string name, T scroll, SceneObject content) where T : ScrollView
    {
        scroll.Content = content.Named("Content").Node;
        var viewport = new Node("Viewport").Having(new RectMask()).Fill().With(content);
        return scroll.Named(name).Sized(640, 240).With(viewport);
    }

    private static ScrollView Looping(ScrollView scroll, InfiniteLoop loop)
    {
        (loop.Snap, loop.Curve) = (true, Curve.EaseOut);
        return scroll.Having(loop);
    }

    private static T Dotted<T>(T dot, Color color, float size) where T : Dot
    {
        dot.SpriteActive = Surface(PanelArt.Pill, size * 2.25f, size).Named("Active Image").Tinted(color).Hidden();
        dot.SpriteNonactive = Surface(PanelArt.Pill, size, size).Named("Nonactive Image").Tinted(color.WithAlpha(0.5f));
        return dot.Named("Dot").With(dot.SpriteNonactive, dot.SpriteActive);
    }
}
