namespace Quaverly.Engine.Movies;

/// <summary>A movie's picture size in pixels, and its frames per second as a fraction.</summary>
public sealed record MovieInfo(int Width, int Height, int FrameRateNumerator, int FrameRateDenominator, int TotalFrames)
{
    public double FrameRate => (double)FrameRateNumerator / FrameRateDenominator;

    public double Seconds => TotalFrames / FrameRate;

    /// <summary>The frame on show at a time; the first before the start and the last after the end.</summary>
    public int FrameAt(double seconds) => Math.Clamp((int)(seconds * FrameRate), 0, TotalFrames - 1);
}
