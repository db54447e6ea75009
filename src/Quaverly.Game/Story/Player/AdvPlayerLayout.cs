/*
 * Builds the node tree of the story player in code and hands its pieces to the player that runs
 * it. Build makes the figures first, then the balloons, whose places derive from the figures, then
 * the text box, controls and title, and sorts them into layers. The same objects go into an
 * AdvPlayerParts, through which AdvPlayer reaches them. Nothing is kept here between calls.
 */
namespace Quaverly.Game.Story;

/// <summary>
/// The story player's four canvases, back to front: the background, the characters with their balloons, the text box
/// with the controls and the title band, and the black of a background change. They lie over the bars and under the
/// pop-ups, so that the backlog and the rewards open over a story.
/// </summary>
public static class AdvPlayerLayout
{
    /// <summary>
    /// The layers take this order plus 0 to 3, so anything meant to lie over the whole story needs
    /// more than BackgroundOrder + 3.
    /// </summary>
    public const int BackgroundOrder = SortingOrders.OverBars + 200;

    /// <summary>
    /// Less than a figure's scaled width, 440 × 0.82 = 360.8, so neighbouring slots overlap by
    /// about 21 units.
    /// </summary>
    private const float SlotPitch = 340;
    private const float SlotScale = 0.82f;
    private const float SlotHeight = 6;
    private const float TextWidth = 820;
    private const float TextBoxHeight = 136;
    /// <summary>
    /// In canvas units: a balloon is no child of its figure, so SlotScale does not shrink this.
    /// </summary>
    private static readonly Vector2 BalloonOffset = new(84, 140);
    private static readonly Color Highlight = Color.White;
    private static readonly Color Grayout = Color.Hex(0x9C92BC);

    public static Node Build()
    {
        // Left to right. Balloon k is made from view k, so CharacterViews and Emotions share their
        // indices; only the node names count from 1.
        var views = new[] { Slot(-SlotPitch, 1), Slot(0, 2), Slot(SlotPitch, 3) };
        var balloons = views.Select((view, k) => Balloon(view, k + 1)).ToArray();
        var black = new Image(Color.Black).Named("Image Black").Fill();
        var background = new Image().Named("Image Background");
        var words = Kit.Paragraph("", TextWidth, TypeScale.Body.Sized(19)).Named("Text");
        words.Node.Pivot = Anchor.TopLeft.Fraction();
        var textPlayer = new AdvTextPlayer(words);
        var name = Kit.Text("", TypeScale.Strong.OnDark()).Named("Text Name");
        var mark = Kit.Icon(Icons.Down, 18, Palette.Pink).Named("Icon Next");
        var (crntPage, pageCount) = (Kit.Caption("-").Named("Text Crnt Page"), Kit.Caption("-").Named("Text Page Count"));
        var title = Title();
        var next = Kit.TouchArea("Button Click Next");
        var (skip, auto) = (Switch("Toggle Skip", "スキップ", Icons.Forward), Switch("Toggle Auto", "オート", Icons.Play));
        var (hide, backlog, close) = (Control("Button Close UI", Icons.Eye), Control("Button Back Log", Icons.List),
            Control("Button Close Story", Icons.Close));

        // The page counter rides in the box's top right corner, above the first line and clear of the rounding, so that
        // it lies on the paper in every window.
        var counter = Kit.Row(crntPage, Kit.Caption("/"), pageCount).Named("Page Counter").Spaced(4)
            .At(Anchor.TopRight, -30, -10);
        // The text player sits on the box, not on the label, so AdvPlayerParts.TextBox finds the
        // box and hiding it takes paper, mark and counter along. The 88 extra units leave 44 on
        // each side of the text.
        var box = Kit.Box("Text Box", new Image(PanelArt.Paper).Named("Plate").Fill(),
                words.At(Anchor.TopLeft, 44, -30), mark, counter)
            .Having(textPlayer).Sized(TextWidth + 88, TextBoxHeight).At(Anchor.Bottom, 0, 18);
        // The name must stay a direct child of this row, because NamePlate is the label's parent.
        // The place works out as x −410 + 70 = −340, y 136 + 2 = 138.
        var plate = Kit.Row(name).Named("Name Plate").On(PanelArt.Pill, Palette.Pink).Padded(22, 6)
            .At(Anchor.Bottom, -TextWidth / 2 + 70, TextBoxHeight + 2);
        var controls = Kit.Row(skip, auto, hide, backlog, close).Named("Controls").Spaced(10)
            .At(Anchor.TopRight, -Page.Margin, -16);
        // CloseUI switches this node off as a whole. The tap area and the title stay outside it,
        // so pages still turn while the controls are hidden.
        var ui = Kit.Box("Container UI", box, plate, controls).Fill();

        // The tap area comes first in its layer, beneath the controls, so that they receive their
        // own taps.
        Node[] canvases =
        [
            Layer("Canvas Background", 0, new Image(Palette.Night).Named("Night").Fill(), background),
            Layer("Canvas Characters", 1, [.. views.Select(view => view.Node), .. balloons]),
            Layer("Canvas UI", 2, next, ui, title),
            Layer("Canvas Front", 3, black),
        ];
        var parts = new AdvPlayerParts
        {
            Canvases = canvases,
            ImageBlack = black,
            ImageBackground = background,
            CharacterViews = [.. views.Select(view => view.View)],
            Emotions = balloons,
            Curve = Curve.EaseOutBack,
            Title = title,
            TextName = name,
            TextPlayer = textPlayer,
            Icon = mark,
            TextLabel = words,
            IconOrigin = new Vector2(16, 8),
            ContainerUI = ui.Node,
            ToggleSkip = skip,
            ToggleAuto = auto,
            ButtonCloseUI = hide,
            ButtonBackLog = backlog,
            ButtonCloseStory = close,
            ButtonClickNext = next,
            TextCrntPage = crntPage,
            TextPageCount = pageCount,
        };
        // OnCreated binds the buttons through Parts and then hides the canvases, so Parts must be
        // set before the player is created on its node.
        var player = new AdvPlayer { Parts = parts };
        return new Node("AdvPlayer").Having(player).Fill().With(canvases);
    }

    private static Node Layer(string name, int step, params SceneObject[] content) =>
        new Node(name).Having(new Canvas { SortingOrder = BackgroundOrder + step }).Fill().With(content);

    private static (Node Node, AdvCharacterView View) Slot(float x, int number)
    {
        var (body, face) = (new Image().Named("Image Base"), new Image().Named("Image Emotion"));
        // One group over body and face, shared with the view, lets both fade as one figure.
        var fade = new CanvasGroup { BlocksTouches = false };
        var view = new AdvCharacterView
        {
            ColorNormal = Color.White,
            ColorHighlight = Highlight,
            ColorGrayout = Grayout,
            ImageBase = body,
            ImageEmotion = face,
            CanvasGroup = fade,
        };
        var node = new Node($"Character View {number}").Having(fade, view).Sized(440, 550).Scaled(SlotScale).At(x, SlotHeight)
            .With(body, face);
        return (node, view);
    }

    private static AdvEmotion2 Balloon((Node Node, AdvCharacterView View) slot, int number)
    {
        var image = new Image().Named("Image").Sized(76);
        var balloon = new AdvEmotion2 { Emotions = BalloonArt.All, Image = image };
        // Read once, so a figure moved later leaves its balloon behind. The left one lands at
        // (−340 + 84, 6 + 140) = (−256, 146).
        var position = slot.Node.AnchoredPosition + BalloonOffset;
        new Node($"Emotion {number}").Having(balloon).Sized(76).At(position.X, position.Y).With(image);
        return balloon;
    }

    private static AdvTitle Title()
    {
        var (first, second) = (Kit.Text("", TypeScale.Strong.OnDark()).Named("Text Title 1"),
            Kit.Text("", TypeScale.Title.Sized(30).OnDark()).Named("Text Title 2"));
        // The band lies over the tap area, so it must let touches through. AdvTitle fades this
        // same group.
        var group = new CanvasGroup { BlocksTouches = false };
        var band = new AdvTitle { CanvasGroup = group, TextTitle1 = first, TextTitle2 = second };
        Kit.Column(first, second).Named("Title").Spaced(6).On(PanelArt.TitleBand).Padded(80, 20)
            .Having(group, band).At(Anchor.Center, 0, 60);
        return band;
    }

    private static Toggle Switch(string name, string caption, Icon icon)
    {
        // AdvPlayer.Mark looks this icon up by name and colours it white or clear; under another
        // name the tick would silently never show. Clear matches a toggle that starts off.
        var check = Kit.Icon(Icons.Check, 16, Color.Clear).Named("CheckMarkIcon");
        return Kit.GlassPill(Kit.Icon(icon, 18, Palette.Lilac), Kit.Text(caption, TypeScale.Tag.OnDark()), check)
            .Named(name).Node.Add<Toggle>();
    }

    private static Button Control(string name, Icon icon) => Kit.RoundButton(name, icon, 40, Palette.Dusk);
}
