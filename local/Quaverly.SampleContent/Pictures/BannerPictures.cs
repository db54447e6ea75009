using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;
using Quaverly.Game.Assets;
using Quaverly.Game.Core.Master;
using Quaverly.Game.Look;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The banners of the home screen.</summary>
internal sealed class BannerPictures : PictureStep<Poster>
{
    private const int EventKind = 2;
    private const int VoteKind = 4;

    protected override IEnumerable<Poster> Subjects(MasterDataSet master) => master.banner.Select(row =>
        Poster.Of(row.ImageName, row.name, master, [], row.kind switch
        {
            EventKind => "イベント",
            VoteKind => "投票",
            _ => row.name.Contains("ガチャ") ? "期間限定" : "お知らせ",
        }));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
        [Merged(ImageManager.Type.Banner, posters.Select(poster => poster.Banner()))];
}
