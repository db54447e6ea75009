/*
 * Makes a poster of each banner row in the master data and hands all the painted banners to one
 * merged bundle.
 */
namespace Quaverly.SampleContent.Pictures;

/// <summary>The banners of the home screen.</summary>
internal sealed class BannerPictures : PictureStep<Poster>
{
    private const int EventKind = 2;
    private const int VoteKind = 4;

    /// <summary>
    /// The kind decides the caption first; only for other kinds does ガチャ in the name choose 期間限定
    /// over お知らせ.
    /// </summary>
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
