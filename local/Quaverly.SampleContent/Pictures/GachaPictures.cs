using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;
using Quaverly.Game.Assets;
using Quaverly.Game.Core.Master;
using Quaverly.Game.Look;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The backgrounds of the gachas.</summary>
internal sealed class GachaPictures : PictureStep<Poster>
{
    protected override IEnumerable<Poster> Subjects(MasterDataSet master) => master.gacha
        .Select(row => Poster.Of(
            row.bg_file_name == 0 ? row.id : row.bg_file_name,
            row.name,
            master,
            master.gachaCard.Where(card => card.gacha_id == row.id).Select(card => card.card_id)))
        .DistinctBy(poster => poster.Number);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Poster> posters) =>
        posters.Select(poster => Single(ImageManager.Type.Gacha, poster.Screen(titled: true)));
}
