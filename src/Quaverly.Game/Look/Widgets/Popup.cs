namespace Quaverly.Game.Look;

/// <summary>
/// A titled paper window over a scrim. It fills its parent, and the window grows to fit its body and footer.
/// </summary>
public sealed class Popup : Component
{
    private const float BandHeight = 46;
    private const float NarrowestBody = 360;

    public Popup(string title, SceneObject body, SceneObject? footer, Button? close)
    {
        Title = new Label(title, TypeScale.Heading.OnDark()) { ShrinksToFit = true }
            .Named("Title Text").Fill(48, 0, 48, 0);
        var band = new Image(PanelArt.TitleBand).Named("Header").DockTop(BandHeight).OutsideLayout()
            .With(Title, close?.At(Anchor.Right, -8));
        var roomForBand = new Node("Header Room").Sized(NarrowestBody, BandHeight);

        Window = Kit.Column(band, roomForBand, body, footer).Named("Container").Spaced(16)
            .On(PanelArt.Paper).Padded(new Insets(24, 0, 24, 20));
        this.Fill().With(Scrim, Window);
    }

    public Label Title { get; }

    public Image Scrim { get; } = Page.Scrim();

    public StackLayout Window { get; }
}
