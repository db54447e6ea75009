namespace Quaverly.Game.Look;

public static partial class Kit
{
    /// <summary>
    /// Left to right, as large as its children until it is sized. A size of 0 goes on fitting that way.
    /// </summary>
    public static StackLayout Row(params IEnumerable<SceneObject?> children) => Stack(Axis.Horizontal, "Row", children);

    /// <summary>
    /// Top to bottom, as large as its children until it is sized. A size of 0 goes on fitting that way.
    /// </summary>
    public static StackLayout Column(params IEnumerable<SceneObject?> children) =>
        Stack(Axis.Vertical, "Column", children);

    /// <summary>Equal cells, row by row, as large as its children.</summary>
    public static GridLayout Grid(int columns, Vector2 cell, params IEnumerable<SceneObject?> children) =>
        new GridLayout(cell) { Columns = columns, Spacing = new Vector2(Page.Gap), FitsWidth = true, FitsHeight = true }
            .Named("Grid").With(children);

    /// <summary>Takes up the spare room of a sized row or column, pushing its neighbours apart.</summary>
    public static Node Spacer() => new Node("Spacer").Flexible();

    /// <summary>An invisible box whose children are placed freely.</summary>
    public static Node Box(string name, params IEnumerable<SceneObject?> children) => new Node(name).With(children);

    /// <summary>
    /// Paper whose children are placed freely. For a panel that fits its content, use <c>Column(…).OnPanel()</c>.
    /// </summary>
    public static Image Panel(params IEnumerable<SceneObject?> children) =>
        new Image(PanelArt.Paper).Named("Panel").Sized(400, 240).With(children);

    /// <summary>Dark glass whose children are placed freely; set their text <c>OnDark</c>.</summary>
    public static Image GlassPanel(params IEnumerable<SceneObject?> children) =>
        new Image(PanelArt.Glass).Named("Panel").Sized(400, 240).With(children);

    /// <summary>A paper panel with a small heading, and its children in a column at the left.</summary>
    public static StackLayout Section(string title, params IEnumerable<SceneObject?> children) =>
        Column([SectionTitle(title), .. children]).Named("Section").Aligned(Anchor.TopLeft).Spaced(8)
            .On(PanelArt.Paper).Padded(16, 11);

    /// <summary>A sparkle and a small heading, to open a group of things on paper.</summary>
    public static StackLayout SectionTitle(string title, bool onDark = false) => Row(
            Picture(SceneryArt.Sparkle, 13).Tinted(onDark ? Palette.Gold : Palette.Pink),
            Text(title, new TextStyle(14, 800) { Color = onDark ? Palette.Lilac : Palette.Mute }))
        .Named("Section Title").Spaced(6);

    /// <summary>A white card of a list, with its children in a row from the left.</summary>
    public static StackLayout ListRow(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("List Row").Aligned(Anchor.Left).On(PanelArt.Row).Padded(12, 8).Sized(600, 72);

    /// <summary>A tall card that offers something: an icon on a disc, a heading over a remark, and buttons.</summary>
    public static StackLayout MenuRow(Icon icon, Color tone, string title, string detail, params Button[] buttons)
    {
        var disc = Surface(ControlArt.LitPill(tone), 62, 62).With(Icon(icon, 38, Color.White));
        var words = Column(Heading(title), Text(detail, TypeScale.Caption.Sized(14))).Spaced(2).Aligned(Anchor.Left);
        return ListRow([disc, words, Spacer(), .. buttons]).Spaced(16).Padded(20, 8).Sized(600, 96);
    }

    /// <summary>A caption at the left and its value at the right.</summary>
    public static StackLayout ValueRow(string caption, SceneObject value, float width = 260) =>
        Row(Text(caption, TypeScale.Caption.Sized(14)), Spacer(), value).Named("Value Row").Spaced(4).Sized(width, 0);

    /// <summary>A thin rule across paper.</summary>
    public static Image Divider(float width = 260) => new Image(Palette.Lilac).Named("Divider").Sized(width, 1.8f);

    public static Image VerticalDivider(float height) => Divider().Sized(1.8f, height);

    /// <summary>A titled window, as large as its body. The footer is usually a row of buttons.</summary>
    public static Popup Popup(string title, SceneObject body, SceneObject? footer = null, Button? close = null) =>
        new(title, body, footer, close);

    /// <summary>A speech bubble whose tail points down to the left. Its caption is the speech.</summary>
    public static StackLayout Bubble(Label speech, SceneObject? nameTag = null) => Column(
            new Image(PanelArt.BubbleTail).Named("Tail").At(Anchor.BottomLeft, -16, -10).OutsideLayout(),
            speech,
            nameTag?.At(Anchor.TopLeft, 18, 12).OutsideLayout())
        .Named("Bubble").On(PanelArt.Bubble).Padded(20, 17);

    private static StackLayout Stack(Axis axis, string name, IEnumerable<SceneObject?> children) =>
        new StackLayout(axis) { Spacing = Page.Gap, FitsWidth = true, FitsHeight = true }.Named(name).With(children);
}
