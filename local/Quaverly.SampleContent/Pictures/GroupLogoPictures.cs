/*
 * Paints each unit's logo in two sizes and packs each size into one merged bundle. Units from the
 * master data are matched by id to the roster, which supplies the name, the romaji and the colour;
 * `Large` and `Small` then draw from that group alone.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Each group's logo, large and small.</summary>
internal sealed class GroupLogoPictures : PictureStep<(int Id, string Name)>
{
    protected override IEnumerable<(int Id, string Name)> Subjects(MasterDataSet master) =>
        master.unit.Select(row => (row.id, row.name));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<(int Id, string Name)> units)
    {
        // A unit the roster lacks still gets a logo, from its master name and stock values. For a
        // known unit the roster's name wins, even if the row's differs.
        var groups = units.Select(unit => Roster.Groups.FirstOrDefault(group => group.Id == unit.Id)
            ?? new IdolGroup(unit.Id, unit.Name, "QUAVERLY", Palette.Orange)).ToList();
        return
        [
            Merged(ImageManager.Type.UnitLogo, groups.Select(Large)),
            Merged(ImageManager.Type.UnitLogoMini, groups.Select(Small)),
        ];
    }

    private static Picture Large(IdolGroup group) => new(group.Id, PictureFormat.Logo, painter =>
    {
        // The ribbon is laid down before the name, which may overlap it.
        painter.Draw(Motifs.Ribbon(70, 80, 220, 28), group.Color.Shade(0.35f), White);
        painter.Text(group.Romaji, 180, 100, new(16, White, 800, 0.5f) { Spacing = 5 });
        painter.Heading(
            group.Name, new(180, 48), 52, 320, Brush.Vertical(White, group.Color.Lighten(0.75f)), group.Color);
        painter.Gild(Motifs.Quaver.Placed(338, 26, 1.4f, 14));
        painter.Gild(Motifs.Sparkle(22, 22, 16), 1);
    });

    /// <summary>
    /// Carries the name alone, centred by taking half of the format's size.
    /// </summary>
    private static Picture Small(IdolGroup group) => new(group.Id, PictureFormat.SmallLogo,
        painter => painter.Heading(group.Name, PictureFormat.SmallLogo.Size / 2, 22, 116, White, group.Color));
}
