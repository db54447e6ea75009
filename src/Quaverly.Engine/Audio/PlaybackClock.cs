namespace Quaverly.Engine.Audio;

/// <summary>
/// Turns a sound device's position, which moves in steps, into a smooth time. It runs with the stopwatch, eases
/// towards the device, snaps only when far off, and never runs backwards. All times are in seconds.
/// </summary>
public sealed class PlaybackClock
{
    private const double SnapError = 2 / 60.0;

    /// <summary>Long enough to average the steps out, short enough to follow a device that drifts.</summary>
    private const double EaseTime = 0.5;

    private double estimate;

    public double Time { get; private set; }

    /// <param name="elapsed">What the stopwatch has counted since the last call.</param>
    /// <param name="position">The position that the device last reported.</param>
    /// <param name="step">How much the reports move at a time. On average one is half a step old.</param>
    public void Advance(double elapsed, double position, double step)
    {
        estimate += elapsed;
        var error = position + step / 2 - estimate;
        var isFarOff = Math.Abs(error) > SnapError + step / 2;
        estimate += isFarOff ? error : error * (1 - Math.Exp(-elapsed / EaseTime));
        Time = Math.Max(Time, estimate);
    }

    /// <summary>Goes straight to a position that is known exactly.</summary>
    public void Snap(double position)
    {
        estimate = position;
        Time = Math.Max(Time, position);
    }
}
