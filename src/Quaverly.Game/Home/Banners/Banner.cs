namespace Quaverly.Game.Home.Banners;

/// <summary>Where a banner leads.</summary>
public enum BannerKind
{
    News = 1,
    Event,
    WebPage,
    Vote,
}

/// <summary>One picture of the carousel.</summary>
public sealed class Banner : UIController
{
    private IBanner controller = null!;
    private MasterBanner row = null!;

    public interface IBanner
    {
        IObservable<Unit> OnClick(MasterBanner banner);
    }

    /// <summary>A dim plate until the picture has arrived.</summary>
    public Image Image { get; } = new Image(PanelArt.Leaf).Named("Image").Tinted(Palette.Scrim);

    public Button Button { get; private set; } = null!;

    /// <summary>The place of its row among the banners. Copies of one row share it.</summary>
    public int Index { get; private set; }

    public static Banner Create()
    {
        var banner = new Banner();
        var size = PictureFormat.Banner;
        banner.Button = Kit.Pressable("Button Banner", banner.Image.Sized(size.Width, size.Height));
        return banner.With(banner.Button);
    }

    public void Render(IBanner target, MasterBanner banner, int index)
    {
        (controller, row, Index) = (target, banner, index);
        Image.Load(ImageManager.Load(banner.ImageName, ImageManager.Type.Banner), () => Image.Color = Color.White);
    }

    protected override void OnCreated() =>
        ClickEventWithLockUnlockByStream(Button, () => controller.OnClick(row), isToggleInteractable: false);
}
