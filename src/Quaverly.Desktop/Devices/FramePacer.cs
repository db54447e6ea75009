using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>Holds the loop to 60 frames a second, whatever the display's rate.</summary>
/// <param name="clock">Nanoseconds since some start; SDL's ticks unless a test brings its own.</param>
/// <param name="delay">Waits that many nanoseconds.</param>
public sealed class FramePacer(Func<ulong>? clock = null, Action<ulong>? delay = null)
{
    public const int FramesPerSecond = 60;

    private const ulong FrameNanoseconds = 1_000_000_000 / FramesPerSecond;

    private readonly Func<ulong> clock = clock ?? SDL_GetTicksNS;
    private readonly Action<ulong> delay = delay ?? SDL_DelayPrecise;
    private ulong due;

    public void WaitForNextFrame()
    {
        var now = clock();
        if (now < due)
            delay(due - now);

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(due, now) + FrameNanoseconds;
    }
}
