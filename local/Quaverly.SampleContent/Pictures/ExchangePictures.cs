/*
 * Makes a tagged poster for each exchange row and packs all the banners into one bundle. The empty
 * card list features nobody, so the rarest cards appear.
 */
namespace Quaverly.SampleContent.Pictures;

/// <summary>The banners of the exchange counters.</summary>
internal sealed class ExchangePictures : PictureStep<Poster>
{
    protected override IEnumerable<Poster> Subjects(MasterDataSet master) =>
        master.campaignExchangeInfo.Select(row => Poster.Of(row.ImageName, row.title, master, [], "交換所"));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
        [Merged(ImageManager.Type.ShopExchangeBanner, posters.Select(poster => poster.Banner()))];
}
