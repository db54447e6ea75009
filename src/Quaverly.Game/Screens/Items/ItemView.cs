using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Screens.Items;

/// <summary>The icon of an item, a pack, a title or a song. Of several renders the last one's picture is shown.</summary>
public sealed class ItemView : Component
{
    private static readonly Vector2 TileSize = new(100);

    public Image ImageThumbnail { get; } = new Image { Fit = ImageFit.Contain }.Named("Thumbnail");

    public Image ImageBG { get; } = new Image(CardArt.Background(CardArt.PlainRarity, TileSize)).Named("Background");

    public Image ImageFrame { get; } = new Image(CardArt.Frame(CardArt.PlainRarity, TileSize)).Named("Frame");

    /// <summary>An icon that can be given any size afterwards.</summary>
    public static ItemView Create(float side)
    {
        var view = new ItemView().Sized(side);
        return view.With(view.ImageBG.Fill(), view.ImageThumbnail.Fill(), view.ImageFrame.Fill()).Framed(true);
    }

    public void Render(MasterItem masterItem) => Render(masterItem.ImageName);

    public void Render(int itemId) => ImageManager.Set(itemId, Kind.Item, Framed(true).Thumbnail);

    /// <summary>A title that the master data lacks asks for no picture, and shows as an unknown one.</summary>
    public void RenderTitle(int titleId)
    {
        if (QuorinMasterData.Tables.title.Exists(row => row.id == titleId))
            ImageManager.Set(titleId, Kind.Title, Framed(true).Thumbnail);
        else
            RenderUnknown();
    }

    /// <summary>
    /// A song that the master data lacks has no jacket bundle to ask for, and a failed download would end at the title:
    /// it shows as the empty framed tile of an unknown item instead, beside its "？？？".
    /// </summary>
    public void RenderMusic(int musicId)
    {
        if (QuorinMasterData.Tables.music.Exists(row => row.id == musicId))
            ImageManager.Set(musicId, Kind.Music, Framed(false).Thumbnail);
        else
            RenderUnknown();
    }

    /// <summary>
    /// The empty framed tile of a row that the master data lacks, shown beside its "？？？": it asks for no picture, and
    /// drops one that an earlier render still waits for.
    /// </summary>
    public void RenderUnknown()
    {
        Framed(true).ImageThumbnail.CancelLoad();
        ImageThumbnail.Sprite = null;
        // The tile is empty by intent: no picture stands there to be missed.
        ImageThumbnail.SetActive(false);
    }

    /// <summary>The picture's place, shown again for a render that brings one after an unknown render hid it.</summary>
    private Image Thumbnail
    {
        get
        {
            ImageThumbnail.SetActive(true);
            return ImageThumbnail;
        }
    }

    public void RenderShopItem(MasterShopItemPack masterShopItemPack) =>
        ImageManager.Set(masterShopItemPack.ImageName, Kind.ShopItem, Thumbnail);

    /// <param name="productId">The store's name for the pack, used when the master data has no row for it.</param>
    public void RenderJewel(MasterIap? masterIap, string productId = "")
    {
        var name = masterIap switch
        {
            null => productId.Replace(GameSettings.PREFIX_IAP + ".", ""),
            { thumb_file_name: "" } => masterIap.product_id,
            _ => masterIap.thumb_file_name,
        };
        ImageManager.Set(name, Kind.ShopItemIAP, Thumbnail);
    }

    public void SetImageColor(Color color) => ImageThumbnail.Color = ImageBG.Color = ImageFrame.Color = color;

    private ItemView Framed(bool isFramed)
    {
        ImageBG.SetActive(isFramed);
        ImageFrame.SetActive(isFramed);
        ImageThumbnail.Scaled(isFramed ? 0.84f : 1);
        return this;
    }
}
