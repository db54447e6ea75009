/*
 * Pairs a name and a format with a paint action and turns them into a bundle asset on demand.
 * Encode rasterizes at the wanted density, runs the action in canvas units and compresses the
 * result. Each call paints anew, as nothing is cached.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Painting;
using SkiaSharp;
using static Quaverly.Game.Assets.AssetBundleVariantNames;

namespace Quaverly.SampleContent.Pictures;

/// <summary>A picture that is yet to be painted, in canvas units from its top left corner.</summary>
internal sealed record Picture(string Name, PictureFormat Format, Action<Painter> Paint)
{
    private const int JpegQuality = 90;

    // Several times quicker than the default, for files a little larger.
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public Picture(int id, PictureFormat format, Action<Painter> paint) : this(id.ToString(), format, paint) { }

    public BundleAsset Encode() => Encode(Variants.Normal);

    public BundleAsset Encode(Variants quality)
    {
        var density = quality == Variants.High ? PictureFormat.HighDensity : Format.Density;
        var (width, height) = ((int)MathF.Round(Format.Width * density), (int)MathF.Round(Format.Height * density));
        using var bitmap = Painter.Rasterize(width, height, 1, painter =>
        {
            // Scales by the rounded pixel size rather than the density, so that the painting
            // reaches the bitmap's edges exactly.
            painter.Canvas.Scale(width / Format.Size.X, height / Format.Size.Y);
            Paint(painter);
        });
        using var pixels = bitmap.PeekPixels();
        // JPEG has no transparency, so it is used only for opaque formats.
        using var file = Format.IsOpaque
            ? pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : pixels.Encode(QuickPng);
        return BundleAsset.Picture(Name, file!.ToArray()) with { NaturalSize = Format.Size };
    }
}
