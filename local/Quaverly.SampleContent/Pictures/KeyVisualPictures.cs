/*
 * Paints the title screen's stage and, for the leading characters of the master data, a standing
 * figure and a separate face, then packs them all into one shipped file. Portraits yields two
 * pictures for each idol, and Bundles appends the stage and encodes the lot. Names and sizes come
 * from KeyVisualFormat.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Painting;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The stage and the idols of the title screen. They ship with the game.</summary>
internal sealed class KeyVisualPictures : PictureStep<int>
{
    /// <summary>
    /// Indexed by an idol's position, so there must be at least KeyVisualFormat.IdolCount entries
    /// or Portraits throws.
    /// </summary>
    private static readonly Expression[] Expressions =
    [
        Expression.Cheer, Expression.Smile, Expression.Wink, Expression.Cheer, Expression.Smile, Expression.Cheer,
        Expression.Wink,
    ];

    /// <summary>
    /// The format file is listed too, because the names and sizes of these pictures are defined
    /// there.
    /// </summary>
    public override IEnumerable<string> Sources =>
        [.. base.Sources, "src/Quaverly.Game/Account/Startup/KeyVisualFormat.cs"];

    protected override IEnumerable<int> Subjects(MasterDataSet master) =>
        master.character.Select(row => row.id).Take(KeyVisualFormat.IdolCount);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> characterIds)
    {
        var stage = new Picture(KeyVisualFormat.StageName, KeyVisualFormat.Stage, painter =>
            Scenery.Cover(painter, KeyVisualFormat.Stage.Size, Place.Stage, Palette.Pink));
        // SelectMany passes each idol's position as the number, so pictures are named from 0
        // upwards and not by character id.
        var pictures = characterIds.Select(Roster.Idol).SelectMany(Portraits).Append(stage);
        return [output => output.ShippedFile(KeyVisualFormat.FileName, BundleFile.Write(Encode(pictures)))];
    }

    private static IEnumerable<Picture> Portraits(Idol idol, int number)
    {
        var figure = Figure.OnStage(idol, Expressions[number]);
        yield return new(KeyVisualFormat.IdolName(number), KeyVisualFormat.Idol, painter =>
        {
            // Moves the top left corner of the figure's bounds to the corner of the picture.
            using var head = painter.At(-Figure.Bounds.X, -Figure.Bounds.Y);
            painter.Glow(0, Figure.Soles - 4, 110, 14, Palette.Night, 0.7f);
            figure.Paint(painter);
        });
        yield return new(KeyVisualFormat.FaceName(number), KeyVisualFormat.Face, painter =>
        {
            using var head = painter.At(KeyVisualFormat.Face.Width / 2f, KeyVisualFormat.Face.Height / 2f);
            (figure with { Expression = Expression.Joy }).PaintFace(painter);
        });
    }
}
