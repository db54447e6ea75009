/*
 * Shows one exchange counter as a picture under a touch area that covers the banner. Build
 * assembles the nodes, and Render, which may be called again for another campaign, stores the
 * campaign, hooks up the button once and loads the picture.
 */
namespace Quaverly.Game.Shop.Exchange;

/// <summary>The banner of one exchange counter.</summary>
public sealed class ShopExchangeBannerList : UIController
{
    public const float Width = 480;
    /// <summary>
    /// Keeps the proportion 328 to 134, which gives a height of about 196.
    /// </summary>
    public const float Height = Width * 134 / 328;

    private readonly Image image = Kit.Picture(null, Width, Height).Named("Image Banner");
    private readonly Button button = Kit.TouchArea("Button Banner");
    private bool isBound;

    public interface IShopExchangeBannerList
    {
        IObservable<Unit> OnClick(MasterCampaignExchangeInfo campaign);
    }

    public MasterCampaignExchangeInfo? masterInfo { get; private set; }

    public Button Button => button;

    public static ShopExchangeBannerList Build()
    {
        var banner = new ShopExchangeBannerList();
        return Kit.Box(
                "Banner",
                banner.image,
                banner.button)
            .Sized(Width, Height).Add(banner);
    }

    public void Render(MasterCampaignExchangeInfo campaign, IShopExchangeBannerList screen)
    {
        masterInfo = campaign;
        // A second binding would run the click twice. The handler reads masterInfo when pressed,
        // so it reports the campaign rendered last.
        if (!isBound)
        {
            ClickEventWithLockUnlockByStream(button, () => screen.OnClick(masterInfo));
            isBound = true;
        }

        ImageManager.Load(campaign.ImageName, ImageManager.Type.ShopExchangeBanner).Subscribe(this, sprite =>
        {
            // Without a sprite the picture stays as it was.
            if (sprite is not null)
                image.Sprite = sprite;
        });
    }
}
