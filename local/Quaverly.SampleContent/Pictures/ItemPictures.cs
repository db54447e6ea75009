using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The icons of items, boosters among them.</summary>
internal sealed class ItemPictures : PictureStep<(int Number, ItemKind Kind)>
{
    private static readonly Color[] Colors =
        [Palette.Aqua, Palette.Violet, Palette.Pink, Palette.Orange, Palette.Green];

    // Some lists ask for an item's picture by its id, and others by its picture number.
    protected override IEnumerable<(int Number, ItemKind Kind)> Subjects(MasterDataSet master) =>
    [
        .. master.item.Select(row => (row.id, (ItemKind)row.kind_id)),
        .. master.item.Select(row => (row.ImageName, (ItemKind)row.kind_id)),
    ];

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<(int Number, ItemKind Kind)> items) =>
        [Merged(ImageManager.Type.Item, items.Select(item => Icon(item.Number, item.Kind)))];

    private static Picture Icon(int number, ItemKind kind) => new(number, PictureFormat.Item, painter =>
    {
        using (painter.At(44, 44))
            Goods.Paint(painter, kind, Colors[(number + number / 100) % Colors.Length]);
    });
}
