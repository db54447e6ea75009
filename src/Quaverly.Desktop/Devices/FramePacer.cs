using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>Holds the loop to a rate, 60 frames a second unless asked for another, whatever the display's rate.</summary>
/// <param name="clock">Nanoseconds since some start; SDL's ticks unless a test brings its own.</param>
/// <param name="delay">Waits that many nanoseconds.</param>
public sealed class FramePacer(Func<ulong>? clock = null, Action<ulong>? delay = null)
{
    public const int FramesPerSecond = FrameRate.Default;

    private readonly Func<ulong> clock = clock ?? SDL_GetTicksNS;
    private readonly Action<ulong> delay = delay ?? SDL_DelayPrecise;
    private ulong due;

    /// <summary>Waits until the next frame is due at that many frames a second, counted from the last one.</summary>
    public void WaitForNextFrame(int framesPerSecond = FramesPerSecond)
    {
        var frameNanoseconds = 1_000_000_000UL / (ulong)Math.Max(1, framesPerSecond);
        var now = clock();
        if (now < due)
            delay(due - now);

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(due, now) + frameNanoseconds;
    }
}
