/*
 * Lays out the banner carousel and holds the templates from which the rest of the class fills it.
 * Create only builds the frame: banners and dots come with Render, and the arrows do nothing until
 * Init has wired them.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Banners;

public sealed partial class BannerManager
{
    private const float ControlsHeight = 36;

    private static readonly Template<Banner> BannerTemplate = new(Banner.Create);
    private static readonly Template<Dot> DotTemplate = new(() => Kit.PageDot());

    public Button ButtonPrev { get; } = Kit.RoundButton("Button Prev", Icons.Left, 28);
    public Button ButtonNext { get; } = Kit.RoundButton("Button Next", Icons.Right, 28);
    public Node ContainerDot { get; } = Kit.Row().Named("Dots").Spaced(0).Node;

    /// <summary>One banner, over its dots and the two arrows.</summary>
    public static BannerManager Create()
    {
        var (manager, size) = (new BannerManager(), PictureFormat.Banner);
        // The extra 36 of height is the strip for the arrows and dots, so the carousel at the top
        // and the row at the bottom don't overlap.
        return manager.Sized(size.Width, size.Height + ControlsHeight).With(
            Kit.PageCarousel("Carousel", manager.InfiniteLoop)
                .Sized(size.Width + Page.Gap, size.Height).At(Anchor.Top),
            Kit.Row(manager.ButtonPrev, manager.ContainerDot, manager.ButtonNext).At(Anchor.Bottom));
    }
}
