/*
 * Paints a titled screen for each gacha background, in a bundle of its own. `Featured` gives
 * `Poster.Of` the cards to prefer: the groups' first members for pick-up gachas, otherwise the
 * gacha's own cards.
 */
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Master;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The backgrounds of the gachas.</summary>
internal sealed class GachaPictures : PictureStep<Poster>
{
    /// <summary>
    /// A background number of 0 falls back to the row's id. Rows that share a number would write
    /// the same bundle, so only the first is painted.
    /// </summary>
    protected override IEnumerable<Poster> Subjects(MasterDataSet master) => master.gacha
        .Select(row => Poster.Of(
            row.bg_file_name == 0 ? row.id : row.bg_file_name, row.name, master, Featured(row, master)))
        .DistinctBy(poster => poster.Number);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
        posters.Select(poster => Single(ImageManager.Type.Gacha, poster.Screen(titled: true)));

    /// <summary>A pick-up gacha favours the groups' centres.</summary>
    private static IEnumerable<int> Featured(MasterGacha gacha, MasterDataSet master) => gacha.name.Contains("ピックアップ")
        ? Roster.Groups.Select(group => CardIds.Of(group.Members.First().Id, CardIds.TopRarity))
        : master.gachaCard.Where(row => row.gacha_id == gacha.id).Select(row => row.card_id);
}
