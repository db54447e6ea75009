/*
 * Builds the stack of backdrop layers and hands each one to the controller as it is made, so that
 * the controller can reach them by its own properties. The full pictures share one recipe and one
 * sparkle effect, while the character, the half panel and the speech bubble each have their own
 * builder.
 */
using Quaverly.Game.Story;

namespace Quaverly.Game.Screens.Backgrounds;

public sealed class BackgroundScene : ScreenScene<BackgroundController>
{
    private const float SpeechWidth = 330;

    /// <summary>
    /// At 5 a second and at most 4 seconds of life, about 20 sparkles are alive together, which
    /// stays under the capacity of 24. Alpha starts and ends at 0, so none pops in or out.
    /// </summary>
    private static readonly ParticleEffect Twinkles = new(SceneryArt.Sparkle)
    {
        Capacity = 24,
        Rate = 5,
        Prewarms = true,
        Life = (2.2f, 4),
        Size = (8, 22),
        Direction = (70, 110),
        Speed = (2, 9),
        Colors = [Color.White, Color.White, Palette.Cream, Palette.Blush, Palette.Mint],
        SizeOverLife = new Curve(new(0, 0.2f), new(0.5f, 1), new(1, 0.2f)),
        AlphaOverLife = new Curve(new(0, 0), new(0.5f, 0.9f), new(1, 0)),
    };

    protected override bool InitialDisplay => true;

    protected override SceneObject Build(BackgroundController screen) => Kit.Box(
        "Layers",
        screen.Terrace = Backdrop("Terrace", BackdropArt.Terrace),
        screen.Character = Character(screen),
        screen.Half = new BackgroundLayer("Half", HalfPanel()),
        screen.Common = Backdrop("Common", SceneryArt.Sky),
        screen.Live = Backdrop("Live", BackdropArt.Concert),
        screen.Gacha = Backdrop("Gacha", BackdropArt.Starburst),
        screen.TextPlayer = Speech());

    /// <summary>One picture and a few sparkles, which keeps a layer to a single screenful of drawing.</summary>
    private static BackgroundLayer Backdrop(string name, Sprite picture) => new(
        name,
        new Image(picture) { Fit = ImageFit.Cover }.Named("Image").Fill(),
        new Particles(Twinkles).Named("Twinkles").Spanning(new(0, 0.4f), Vector2.One))
    {
        // The picture covers its whole layer, so nothing behind it can show. The character and
        // half layers leave this unset because they fill only part of the screen.
        IsOpaque = true,
    };

    private static BackgroundLayer Character(BackgroundController screen)
    {
        // The controller gets both the card view and the image inside it, so a change to either
        // acts on this same layer.
        var view = screen.CardViewLarge = CardView.Large().Named("Viewport");
        screen.ImageCharacter = view.CharacterImage.Named("Character Image").At(BackdropArt.FigureOffset, 0);

        // A cut-out figure stands on the terrace, not before her rarity's backdrop.
        view.ImageBG.Enabled = false;
        return new BackgroundLayer("Character", view);
    }

    /// <summary>
    /// Spans from the middle of the screen to its right edge; the negative inset pushes the left
    /// edge out past the middle by the overhang.
    /// </summary>
    private static Image HalfPanel() => new Image(BackdropArt.HalfPanel).Named("Image")
        .Spanning(new(0.5f, 0), Vector2.One, new Insets(-BackdropArt.HalfPanelOverhang, 0, 0, 0));

    private static AdvTextPlayer Speech()
    {
        var words = Kit.Paragraph("", SpeechWidth);
        var bubble = Kit.Column(words).Named("Speech").On(PanelArt.Bubble).Padded(20, 17)
            .At(Anchor.BottomLeft, Page.Margin, Page.BetweenBars.Bottom + Page.Gap);
        // The player writes into the same paragraph that the bubble was built around, and lives on
        // the bubble's node.
        return bubble.Node.Add(new AdvTextPlayer(words));
    }
}
