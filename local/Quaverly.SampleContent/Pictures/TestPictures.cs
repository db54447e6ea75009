using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>
/// The four numbered pictures that the developers' screens load, each under the two made-up variant names that the
/// loading test switches between; each variant has colours of its own and says its name.
/// </summary>
internal sealed class TestPictures : PictureStep<int>
{
    public static readonly string[] Variants = ["aaa", "bbb"];

    protected override IEnumerable<int> Subjects(MasterDataSet master) => Enumerable.Range(1, 4);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> numbers) =>
        from number in numbers
        from variant in Variants.Index()
        select (Action<ContentOutput>)(output => output.EncipheredBundle(
            ImageManager.GetAssetBundleName(number, ImageManager.Type.Test),
            Paint(number, variant.Item, variant.Index).Encode(),
            variant.Item));

    private static Picture Paint(int number, string variant, int shift) => new(number, PictureFormat.CardSmall, painter =>
    {
        var size = PictureFormat.CardSmall.Size;
        painter.Burst(size, size / 2, Palette.Notes[(number + 3 * shift) % Palette.Notes.Count], number);
        painter.Heading($"{number}", size / 2, 60, size.X, White, Palette.Night);
        painter.Heading(variant, new Vector2(size.X / 2, size.Y * 0.82f), 22, size.X, White, Palette.Night);
    });
}
