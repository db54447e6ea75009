namespace Quaverly.Engine.Pointers;

/// <summary>
/// Turns the wheel's notches, which a touchpad sends in fractions, into single steps of a paged view.
/// </summary>
public sealed class WheelSteps
{
    /// <summary>What arrives within these seconds after a step is dropped, so that one spin turns one page.</summary>
    private const double Pause = 0.15;

    private float gathered;
    private double pausedUntil;

    /// <summary>1 for the next page (towards the player, or to the right), −1 for the previous one, or 0.</summary>
    public int Take(Vector2 notches)
    {
        if (Clock.RealTime < pausedUntil)
            return 0;

        gathered += notches.X - notches.Y;
        if (Math.Abs(gathered) < 1)
            return 0;

        var step = Math.Sign(gathered);
        (gathered, pausedUntil) = (0, Clock.RealTime + Pause);
        return step;
    }
}
