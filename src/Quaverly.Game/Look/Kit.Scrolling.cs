namespace Quaverly.Game.Look;

public static partial class Kit
{
    private const float ScrollbarRoom = 16;
    private const float ScrollbarThickness = 6;

    /// <summary>
    /// A scrolling column whose rows are stretched to its width. Add further rows to its <c>Content</c>.
    /// </summary>
    public static ScrollView ScrollList(string name, params IEnumerable<SceneObject?> rows) =>
        Scroll(name, Column(rows).Spaced(8).Padded(2).Aligned(Anchor.Top).Stretched());

    /// <summary>A row that scrolls sideways. Add further items to its <c>Content</c>.</summary>
    public static ScrollView ScrollRow(string name, params IEnumerable<SceneObject?> items) =>
        Scroll(name, Row(items).Padded(8, 0), Axis.Horizontal);

    /// <summary>A scrolling grid with as many columns as fit. Add further cells to its <c>Content</c>.</summary>
    public static ScrollView ScrollGrid(string name, Vector2 cell, params IEnumerable<SceneObject?> cells) =>
        Scroll(name, Grid(0, cell, cells).Padded(6).Aligned(Anchor.Top));

    /// <summary>
    /// A window with a scrollbar on any content that sets its own length, such as a column or a paragraph.
    /// </summary>
    public static ScrollView Scroll(string name, SceneObject content, Axis axis = Axis.Vertical)
    {
        var viewport = new Node("Viewport").Having(new RectMask()).With(content);
        var scrollbar = Scrollbar(axis);
        if (axis == Axis.Vertical)
        {
            content.Pivoted(Anchor.Top).DockTop(content.Node.Height);
            viewport.Fill(0, 0, ScrollbarRoom, 0);
            scrollbar.DockRight(ScrollbarRoom);
        }
        else
        {
            content.Pivoted(Anchor.Left).DockLeft(content.Node.Width);
            viewport.Fill(0, 0, 0, ScrollbarRoom);
            scrollbar.DockBottom(ScrollbarRoom);
        }

        return new ScrollView(axis) { Content = content.Node, Scrollbar = scrollbar }
            .Named(name).Sized(640, 360).With(viewport, scrollbar);
    }

    /// <summary>A slim handle in a track that is easy to hit, seen only while there is something to scroll.</summary>
    public static Scrollbar Scrollbar(Axis axis = Axis.Vertical)
    {
        var margin = (ScrollbarRoom - ScrollbarThickness) / 2;
        var handle = new Image(ControlArt.Bar(ScrollbarThickness)).Named("Handle").Tinted(Palette.Violet.Lighten(0.35f))
            .Fill(axis == Axis.Vertical ? new Insets(margin, 2) : new Insets(2, margin));
        return new Scrollbar(axis) { Handle = handle.Node }.Named("Scrollbar").With(handle);
    }
}
