using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The four numbered pictures that the developers' screens load.</summary>
internal sealed class TestPictures : PictureStep<int>
{
    protected override IEnumerable<int> Subjects(MasterDataSet master) => Enumerable.Range(1, 4);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> numbers) =>
        numbers.Select(number => Single(ImageManager.Type.Test, new(number, PictureFormat.CardSmall, painter =>
        {
            var size = PictureFormat.CardSmall.Size;
            painter.Burst(size, size / 2, Palette.Notes[number], number);
            painter.Heading($"{number}", size / 2, 60, size.X, White, Palette.Night);
        })));
}
