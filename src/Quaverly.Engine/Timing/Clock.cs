namespace Quaverly.Engine.Timing;

/// <summary>The time of the current run, in seconds.</summary>
public static class Clock
{
    /// <summary>Game time at the start of this frame. It stands still in the background.</summary>
    public static float Time => (float)App.Current.Clock.GameTime;

    /// <summary>The game time that this frame covers; at most a third of a second.</summary>
    public static float DeltaTime => App.Current.Clock.DeltaTime;

    /// <summary>Real time since the run began, as of this very moment.</summary>
    public static double RealTime => Source.Seconds;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source.Now;

    public static int FrameCount => App.Current.Clock.FrameCount;

    public static ITimeSource Source => App.Current.Clock.Source;
}

internal sealed class FrameClock(ITimeSource source)
{
    /// <summary>Absorbs the rounding in a sum of frame lengths, so that 30 frames are half a second.</summary>
    public const double Tolerance = 1e-5;

    private const double LongestFrame = 1.0 / 3;

    private double lastFrame = source.Seconds;

    public ITimeSource Source => source;
    public double GameTime { get; private set; }
    public float DeltaTime { get; private set; }
    public int FrameCount { get; private set; }

    public void BeginFrame()
    {
        var now = source.Seconds;
        var delta = Math.Min(now - lastFrame, LongestFrame);
        lastFrame = now;
        DeltaTime = (float)delta;
        GameTime += delta;
        FrameCount++;
    }

    public void SkipIdleTime() => lastFrame = source.Seconds;

    public bool HasReached(double gameTime) => GameTime + Tolerance >= gameTime;
}
