/*
 * Paints a ribbon for each title and merges them into one bundle. Ribbon chooses the silk from the
 * idol or the id, then sizes the lettering by the length of the name.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The ribbons of the titles that a player can wear.</summary>
internal sealed class TitlePictures : PictureStep<(int Id, string Name)>
{
    private static readonly Color[] Silks =
        [Palette.Mint, Palette.Lilac, Palette.Gold, Palette.Blush, Palette.Violet, Palette.Pink];

    /// <summary>Title 0 is a plain ribbon, shown where no title is worn.</summary>
    protected override IEnumerable<(int Id, string Name)> Subjects(MasterDataSet master) =>
        master.title.Select(row => (row.id, row.name)).Prepend((0, ""));

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<(int Id, string Name)> titles) =>
        [Merged(ImageManager.Type.Title, titles.Select(title => Ribbon(title.Id, title.Name)))];

    private static Picture Ribbon(int id, string name) => new(id, PictureFormat.Title, painter =>
    {
        const float TextWidth = 164;
        // A title that contains an idol's given name takes her colour, the first match winning.
        // Any other goes by id: 8 % 6 is 2, which is gold.
        var silk = Roster.Idols.FirstOrDefault(idol => name.Contains(idol.GivenName))?.Color
            ?? Silks[id % Silks.Length];
        painter.Draw(
            Motifs.Ribbon(2, 2, 196, 36), Brush.Vertical(silk.Lighten(0.45f), silk, silk), silk.Shade(0.3f), 1.2f);
        painter.Stroke("M13,6H187M13,34H187", White, 1, 0.7f);
        // Allots each character an equal share of the width, up to size 20: 8 characters would get
        // 20.5 and are held to 20, while 10 get 16.4. An empty name counts as one.
        var size = Math.Min(20, TextWidth / Math.Max(name.Length, 1));
        painter.Text(name, 100, 20 + size * 0.37f, new(size, Palette.TextOn(silk), 800, 0.5f));
    });
}
