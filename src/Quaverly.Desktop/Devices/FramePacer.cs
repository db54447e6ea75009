using static SDL.SDL3;

namespace Quaverly.Desktop.Devices;

/// <summary>Holds the loop to 60 frames a second, whatever the display's rate.</summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    private const ulong FrameNanoseconds = 1_000_000_000 / FramesPerSecond;

    private ulong due;

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayPrecise(due - now);

        // A late frame is not made up for by hurrying the next ones.
        due = Math.Max(due, now) + FrameNanoseconds;
    }
}
