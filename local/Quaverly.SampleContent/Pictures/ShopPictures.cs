using Quaverly.Game.Rewards;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The icons of the shop's item packs and jewel packs.</summary>
internal sealed class ShopPictures : PictureStep<ShopPictures.Pack>
{
    /// <summary>Where the jewels of a heap lie, in the order that it grows.</summary>
    private static readonly Vector2[] Heap =
        [new(0, 14), new(-20, 6), new(20, 6), new(0, -6), new(-13, -16), new(13, -16)];

    protected override IEnumerable<Pack> Subjects(MasterDataSet master) =>
    [
        .. master.shopItemPack.Select(row => new Pack($"{row.ImageName}", ContentsOf(row, master), row.id)),
        .. master.iap.OrderBy(row => row.num).Select((row, rank) =>
            new Pack(row.thumb_file_name == "" ? row.product_id : row.thumb_file_name, null, rank)),
    ];

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Pack> packs) =>
    [
        Merged(ImageManager.Type.ShopItem, packs.Where(pack => pack.Contents is not null).Select(Parcel)),
        Merged(ImageManager.Type.ShopItemIAP, packs.Where(pack => pack.Contents is null).Select(Jewels)),
    ];

    private static ItemKind ContentsOf(MasterShopItemPack pack, MasterDataSet master) =>
        (ItemKind)(master.shopItem.FirstOrDefault(row => row.shop_item_pack_id == pack.id)?.item_kind ?? 0);

    private static Picture Parcel(Pack pack) => new(pack.Name, PictureFormat.Item, painter =>
    {
        using (painter.At(37, 40, 0.95f))
            Goods.Gift(painter, Palette.Notes[pack.Rank % Palette.Notes.Count].Lighten(0.15f));
        using (painter.At(62, 61, 0.62f))
            Goods.Paint(painter, pack.Contents!.Value, Palette.Aqua);
    });

    private static Picture Jewels(Pack pack) => new(pack.Name, PictureFormat.Item, painter =>
    {
        var count = Math.Min(pack.Rank + 1, Heap.Length);
        foreach (var place in Heap.Take(count).Reverse())
        {
            using (painter.At(44 + place.X, (count > 3 ? 46 : 34) + place.Y, count == 1 ? 0.8f : 0.58f, place.X))
                Goods.Paint(painter, ItemKind.Point, White);
        }
    });

    /// <param name="Contents">Null for a jewel pack.</param>
    /// <param name="Rank">
    /// Among jewel packs, from the smallest; among item packs, any number that tells them apart.
    /// </param>
    internal sealed record Pack(string Name, ItemKind? Contents, int Rank);
}
