namespace Quaverly.Game.LiveFlow.Medley;

/// <summary>One song of a medley: its jacket in a sleeve, its place in the set list and its title.</summary>
public static class MedleySectionJacket
{
    public const float Gap = 28;

    /// <summary>How far a title reaches into the gap on either side of its jacket.</summary>
    public const float Overhang = (Gap - 4) / 2;

    private const float LargestSide = 150;

    /// <summary>The smallest jacket whose title can still be read; a longer set list scrolls.</summary>
    private const float SmallestSide = 80;

    private const float TitleHeight = 30;

    /// <summary>
    /// As large as lets a set list of this length fit the narrowest window, titles and all, within limits.
    /// </summary>
    public static float SideFor(int count) => Math.Clamp(
        (Page.ContentWidth - 2 * Overhang + Gap) / Math.Max(count, 1) - Gap, SmallestSide, LargestSide);

    public static Node Build(MasterMusic music, int place, float side)
    {
        var jacket = new Image { Fit = ImageFit.Contain }.Named("Image Jacket").Fill(6);
        ImageManager.Set(music.id, ImageManager.Type.Music, jacket);
        var sleeve = Kit.Surface(StageArt.Sleeve, side, side).With(
            jacket,
            Kit.Badge($"{place}", Palette.Violet).Named("Place").At(Anchor.TopLeft, -6, 6));
        var title = new Label(music.name, TypeScale.Strong.Sized(15).OnDark()) { ShrinksToFit = true }
            .Named("Text Title").Sized(side + 2 * Overhang, TitleHeight);
        return Kit.Column(sleeve, title).Named($"Section {music.id}").Spaced(6).Sized(side, 0).Node;
    }
}
