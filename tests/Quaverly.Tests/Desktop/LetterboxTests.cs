/*
 * Checks how Letterbox fits a picture into windows that are too tall or too wide.
 */
using Quaverly.Desktop.Devices;

namespace Quaverly.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    [InlineData(800, 1001, 0, 200, 800, 600)]
    [InlineData(3000, 900, 450, 0, 2100, 900)]
    public void BarsAppearOnlyOutsideTheSupportedShapes(int width, int height, int x, int y, int shownX, int shownY)
    {
        // At 800 by 1001 the picture is 4:3, 600 high, and the spare 401 halves to 200.
        var area = Letterbox.Fit(new Vector2(width, height));

        Assert.Equal(new Rect(x, y, shownX, shownY), area);
        Assert.Equal(new Vector2(0, shownY), Letterbox.ToScreen(area, new Vector2(x, y)));
    }
}
