using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;
using Quaverly.Game.Assets;
using Quaverly.Game.Core.Master;
using Quaverly.Game.Look;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The banners of the exchange counters.</summary>
internal sealed class ExchangePictures : PictureStep<Poster>
{
    protected override IEnumerable<Poster> Subjects(MasterDataSet master) =>
        master.campaignExchangeInfo.Select(row => Poster.Of(row.ImageName, row.title, master, [], "交換所"));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
        [Merged(ImageManager.Type.ShopExchangeBanner, posters.Select(poster => poster.Banner()))];
}
