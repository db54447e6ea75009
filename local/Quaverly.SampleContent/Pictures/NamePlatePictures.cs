/*
 * Paints four name plates for each character and merges them all into a single bundle. Shape,
 * edge, lettering and sparkles depend on the rarity, while the fill comes from the idol's own
 * colour.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Each character's name plate, for every rarity.</summary>
internal sealed class NamePlatePictures : PictureStep<int>
{
    protected override IEnumerable<int> Subjects(MasterDataSet master) => master.character.Select(row => row.id);

    /// <summary>
    /// The rarity comes first in a picture's name, so character 12 at rarity 3 is "3_12".
    /// </summary>
    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> characterIds) =>
    [
        Merged(ImageManager.Type.CharacterName,
            from id in characterIds
            from rarity in Enumerable.Range(1, 4)
            select new Picture(
                $"{rarity}_{id}", PictureFormat.NamePlate, painter => Paint(painter, Roster.Idol(id), rarity))),
    ];

    private static void Paint(Painter painter, Idol idol, int rarity)
    {
        // The steps differ: rarity 4 alone gets the ribbon and gilt letters, whereas the thick
        // metal edge and the sparkles begin at 3.
        var plate = rarity > 3 ? Motifs.Ribbon(6, 10, 288, 52) : Motifs.Leaf(14, 10, 272, 52, 22, 6);
        painter.Fill(plate, Brush.Horizontal(idol.Color.Shade(0.5f), idol.Color.Shade(0.1f), idol.Color.Shade(0.5f)));
        painter.Stroke(plate, rarity > 2 ? Palette.RarityMetal(rarity) : White, rarity > 2 ? 5 : 3);
        painter.Heading(idol.Name, new(150, 35), 34, 230, rarity > 3 ? Palette.Gilt : White, idol.Color.Shade(0.6f));
        if (rarity < 3)
            return;

        painter.Fill(Motifs.Sparkle(30, 14, 13), White);
        painter.Fill(Motifs.Sparkle(272, 58, 11), White);
    }
}
