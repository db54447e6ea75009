/*
 * Draws every character's small figure in three uses: body and face pictures in one shared pack, a
 * merged set of icons, and a bundle for each single figure. All start from the same Figure made by
 * Standing, and Small fits bodies and faces alike to the picture.
 */
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Each character's small figure with its face pattern, and her icon.</summary>
internal sealed class SmallFigurePictures : PictureStep<int>
{
    protected override IEnumerable<int> Subjects(MasterDataSet master) => master.character.Select(row => row.id);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> characterIds)
    {
        // Made into a list so that the figures are built once and shared by the outputs below.
        var figures = characterIds.Select(Roster.Idol).Select(Standing).ToList();
        return
        [
            output => output.EncipheredPack(PackNames.SmallFigures, Encode(figures.SelectMany(BodyAndFace))),
            output => output.EncipheredPack(PackNames.CollaboSmallFigures, []),
            Merged(ImageManager.Type.CHARACTER_ICON, figures.Select(Icon)),
            .. figures.Select(
                figure => Single(ImageManager.Type.CharacterSD, Small($"{figure.Idol.Id}", figure.Paint))),
        ];
    }

    private static Figure Standing(Idol idol) =>
        Figure.OnStage(idol, idol.Id % 2 == 0 ? Expression.Smile : Expression.Cheer);

    /// <summary>
    /// Both pictures use the same canvas and the same offset, so the troubled face lies exactly
    /// where the body's head is.
    /// </summary>
    private static Picture[] BodyAndFace(Figure figure) =>
    [
        Small(ImageManager.PREFIX_SD_CHARA_BODY + figure.Idol.Id, figure.Paint),
        Small(
            ImageManager.PREFIX_SD_CHARA_FACE + figure.Idol.Id,
            (figure with { Expression = Expression.Troubled }).PaintFace),
    ];

    private static Picture Small(string name, Action<Painter> paint) => new(name, PictureFormat.SmallFigure, painter =>
    {
        // Only the width decides the scale. The offset is multiplied by it as well, because the
        // shift is given in picture units while the bounds are in figure units.
        var scale = PictureFormat.SmallFigure.Width / Figure.Bounds.Width;
        using (painter.At(-Figure.Bounds.X * scale, -Figure.Bounds.Y * scale, scale))
            paint(painter);
    });

    private static Picture Icon(Figure figure) =>
        new(
            figure.Idol.Id,
            PictureFormat.Portrait,
            painter => painter.Portrait(figure, PictureFormat.Portrait.Width / 2f));
}
