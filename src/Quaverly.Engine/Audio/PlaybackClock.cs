namespace Quaverly.Engine.Audio;

/// <summary>
/// Turns a sound device's position, which moves in steps, into a smooth time. It runs with the stopwatch at the rate
/// that it has learnt the device to run at, eases towards the device, snaps only when far off, and never runs
/// backwards. All times are in seconds.
/// </summary>
public sealed class PlaybackClock
{
    private const double SnapError = 2 / 60.0;

    /// <summary>Long enough to average the steps out; the learnt rate follows a device that drifts.</summary>
    private const double EaseTime = 1;

    /// <summary>How slowly the rate follows what is left of the error, in units of <see cref="EaseTime"/>.</summary>
    private const double RateEaseFactor = 1.5;

    /// <summary>A device that ran further from the stopwatch than this would be broken, not drifting.</summary>
    private const double MostDrift = 0.05;

    private double estimate;

    /// <summary>How fast the device runs by the stopwatch.</summary>
    private double rate = 1;

    public double Time { get; private set; }

    /// <param name="elapsed">What the stopwatch has counted since the last call.</param>
    /// <param name="position">The position that the device last reported.</param>
    /// <param name="step">How much the reports move at a time. On average one is half a step old.</param>
    public void Advance(double elapsed, double position, double step)
    {
        estimate += elapsed * rate;
        var error = position + step / 2 - estimate;
        if (Math.Abs(error) > SnapError + step / 2)
        {
            estimate += error;
        }
        else
        {
            estimate += error * (1 - Math.Exp(-elapsed / EaseTime));
            rate = Math.Clamp(rate + error * elapsed / (EaseTime * RateEaseFactor), 1 - MostDrift, 1 + MostDrift);
        }

        Time = Math.Max(Time, estimate);
    }

    /// <summary>Goes straight to a position that is known exactly.</summary>
    public void Snap(double position)
    {
        estimate = position;
        Time = Math.Max(Time, position);
    }
}
