/*
 * Rasterizes a drawn frame with SkiaRenderer and samples one pixel each for opaque, half
 * transparent and additive images.
 */
using Quaverly.Playtest;
using SkiaSharp;

namespace Quaverly.Tests.Engine;

public sealed class SkiaRendererTests
{
    [Fact]
    public void CoversBlendsAndAddsLightWithYUp()
    {
        using var game = new EngineDriver();
        game.Show(
            new Image(new Color(1, 0, 0)).Fill(),
            new Image(new Color(0, 0, 1, 0.5f)).Sized(100).At(Anchor.TopLeft),
            new Image(new Color(0, 1, 0, 0.5f)) { Additive = true }.Sized(100).At(Anchor.BottomRight));

        using var picture = SkiaRenderer.ToBitmap(game.Draw());

        AssertNear(new SKColor(255, 0, 0), picture.GetPixel(640, 360));
        // Half of blue over red halves both, while the additive green below leaves red at 255.
        AssertNear(new SKColor(128, 0, 128), picture.GetPixel(50, 50));
        AssertNear(new SKColor(255, 128, 0), picture.GetPixel(1230, 670));
    }

    /// <summary>
    /// Allows a rounding error of 3 summed over the three colours; alpha is not compared.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual) =>
        Assert.Equal(expected, actual, (a, b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) <= 3);
}
