namespace Quaverly.Desktop.Devices;

/// <summary>Fits the game into a window of any shape, with bars outside 4:3 to 21:9.</summary>
public static class Letterbox
{
    private const float Narrowest = 4 / 3f;
    private const float Widest = 21 / 9f;

    /// <summary>The game's area, in whole pixels from the window's top left.</summary>
    public static Rect Fit(Vector2 window)
    {
        var size = Vector2.Round(Vector2.Min(window, new Vector2(window.Y * Widest, window.X / Narrowest)));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From window pixels, y down, to a screen point of the game, y up.</summary>
    public static Vector2 ToScreen(Rect area, Vector2 pixel) => new(pixel.X - area.X, area.YMax - pixel.Y);

    public static Vector2 ToPixel(Rect area, Vector2 point) => new(area.X + point.X, area.YMax - point.Y);
}
