namespace Quaverly.Game.Look;

/// <summary>
/// A titled paper window that grows to fit its body and footer. It fills its parent and keeps touches from what lies
/// behind. It dims nothing itself: the dimmer lies under every modal screen.
/// </summary>
public sealed class Popup : Component
{
    /// <summary>On either side of the body.</summary>
    public const float Padding = 24;

    /// <summary>The widest body whose window still keeps the page's margins in the narrowest window.</summary>
    public const float WidestBody = Page.ContentWidth - 2 * Padding;

    private const float BandHeight = 46;
    private const float NarrowestBody = 360;

    private readonly Node roomForBand = new Node("Header Room").Sized(NarrowestBody, BandHeight);

    public Popup(string title, SceneObject body, SceneObject? footer, Button? close)
    {
        Title = new Label(title, TypeScale.Heading.OnDark()) { ShrinksToFit = true }
            .Named("Title Text").Fill(48, 0, 48, 0);
        var band = new Image(PanelArt.TitleBand).Named("Header").DockTop(BandHeight).OutsideLayout()
            .With(Title, close?.At(Anchor.Right, -8));
        Window = Kit.Column(band, roomForBand, body, footer).Named("Container").Spaced(16)
            .On(PanelArt.Paper).Padded(new Insets(Padding, 0, Padding, 20));
        Paper.CatchesTouches = true;
        this.Fill().With(TouchMargin, Window);
    }

    public Label Title { get; }

    public Image TouchMargin { get; } = Page.TouchWall("Margin");

    public StackLayout Window { get; }

    public Image Paper => Window.Node.Get<Image>()!;

    /// <summary>Keeps the window as wide as it would be for a body of that width.</summary>
    public Popup AtLeast(float bodyWidth)
    {
        roomForBand.Width = bodyWidth;
        return this;
    }
}
