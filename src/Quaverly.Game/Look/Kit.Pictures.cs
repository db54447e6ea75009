namespace Quaverly.Game.Look;

public static partial class Kit
{
    /// <summary>One of <see cref="Icons"/>; violet unless a colour is given.</summary>
    public static Image Icon(Icon icon, float size = 28, Color? color = null) =>
        Picture(icon, size).Named("Icon").Tinted(color ?? Palette.Violet);

    /// <summary>A picture that keeps its proportions inside a box. Pass null for one that is loaded later.</summary>
    public static Image Picture(Sprite? sprite, float width, float height) =>
        new Image(sprite) { Fit = ImageFit.Contain }.Named("Image").Sized(width, height);

    public static Image Picture(Sprite? sprite, float side) => Picture(sprite, side, side);

    /// <summary>
    /// A surface of <see cref="PanelArt"/> or a light of <see cref="SceneryArt"/>, stretched to a size.
    /// </summary>
    public static Image Surface(Sprite sprite, float width, float height) =>
        new Image(sprite).Named("Surface").Sized(width, height);

    public static Image Logo(float height = 48) => new Image(SceneryArt.Logo(height)).Named("Logo");

    /// <summary>Three quavers that hop in turn, for a wait of unknown length.</summary>
    public static Node Spinner(float size = 18)
    {
        Color[] colors = [Palette.Blush, Palette.Gold, Palette.Mint];
        var pitch = size * 0.8f;
        return Box("Spinner", colors.Select((color, i) =>
        {
            var start = 0.14f * i;
            var hop = new Clip("Hop").Lasting(0.9f).Looping()
                .MoveY((start, 0), (start + 0.18f, size / 4, Curve.EaseOut), (start + 0.36f, 0, Curve.EaseIn));
            return Icon(Icons.Live, size, color).At((i - 1) * pitch, -1).Having(Animator.Playing(hop));
        })).Sized(pitch * colors.Length, size);
    }

    /// <summary>Rarity stars. Places beyond the count show as empty stars.</summary>
    public static StarRow Stars(int count, float size = 18, int places = 0) =>
        new StarRow(size, places) { Count = count }.Named("Stars");

    public static PageDots PageDots(int count = 0) => new PageDots { Count = count }.Named("Page Dots").Sized(120, 8);

    /// <summary>An outline that lights up around its parent; hidden at first.</summary>
    public static Image Selection(Color? color = null) =>
        new Image(PanelArt.Selection).Named("Selection").Tinted(color ?? Palette.Pink).Fill().OutsideLayout().Hidden();

    /// <summary>The red dot of something new, for the top right corner of its parent.</summary>
    public static Image Dot() => new Image(ControlArt.Dot).Named("Badge").At(Anchor.TopRight, 4, 4).OutsideLayout();

    /// <summary>
    /// A count or "NEW" on a rimmed pill, red unless a colour is given. Change it through <c>Caption</c>.
    /// </summary>
    public static StackLayout Badge(string text, Color? color = null) =>
        Tag("Badge", text, color ?? Palette.Red, 22).On(PanelArt.RimmedPill(color ?? Palette.Red)).Padded(7, 0);

    /// <summary>
    /// A few words on a flat pill, violet unless a colour is given. Change it through <c>Caption</c>.
    /// </summary>
    public static StackLayout Pill(string text, Color? color = null, float height = 24) =>
        Tag("Pill", text, color ?? Palette.Violet, height)
            .On(PanelArt.Pill, color ?? Palette.Violet).Padded(height / 2, 0);

    /// <summary>A golden ribbon with a few words, or one that shades through one to three colours.</summary>
    public static StackLayout Ribbon(string text, float height = 28, params Color[] colors)
    {
        Color[] shades = colors.Length > 0 ? colors : [Palette.Cream, Palette.Gold];
        var middle = shades.Length > 2 ? shades[1] : shades[0].Mix(shades[^1], 0.5f);
        var band = PanelArt.Ribbon(shades[0], middle, shades[^1]);
        return Tag("Ribbon", text, shades[^1], height).On(band).Padded(height * 0.8f, 0);
    }

    /// <summary>A row on a pill of dark glass, as in the status header.</summary>
    public static StackLayout GlassPill(params IEnumerable<SceneObject?> children) =>
        Row(children).Named("Pill").Spaced(8).On(PanelArt.GlassPill).Padded(14, 0).Sized(0, 36);

    /// <summary>One of <see cref="CurrencyArt"/> beside its amount.</summary>
    public static StackLayout Amount(Sprite currency, Label amount) =>
        Row(Picture(currency, MathF.Round(amount.Style.Size * 1.5f)), amount).Named("Amount").Spaced(4);

    private static StackLayout Tag(string name, string text, Color ground, float height)
    {
        var style = TypeScale.Tag.Sized(MathF.Round(height * 0.55f)).Colored(Palette.TextOn(ground));
        return Row(Text(text, style)).Named(name).Sized(0, height);
    }
}
