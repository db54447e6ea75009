using System.Globalization;

namespace Quaverly.Game.Debug.TestScenes;

/// <summary>
/// A test scene's frame counter: once a second, a label shows how many frames that second had and how long the last
/// one took, in seconds.
/// </summary>
/// <param name="deltaFormat">How the frame's length is printed; by default, in full.</param>
public sealed class FrameRateText(Label text, string? deltaFormat = null)
{
    private int _frameCount;
    private float _frameTimer;

    /// <summary>Counts a frame: called once in each.</summary>
    public void Count()
    {
        _frameCount++;
        _frameTimer += Clock.DeltaTime;
        if (_frameTimer < 1)
            return;

        _frameTimer -= 1;
        var delta = Clock.DeltaTime.ToString(deltaFormat, CultureInfo.InvariantCulture);
        text.Text = string.Create(CultureInfo.InvariantCulture, $"FPS={_frameCount} dt={delta}");
        _frameCount = 0;
    }
}
