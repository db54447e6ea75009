namespace Quaverly.Engine.Timing;

/// <summary>
/// Something that a routine yields in order to wait. It is asked at once and then in every frame.
/// A routine may also yield null (the next frame) or another enumerator (run to its end).
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after this frame's late updates.</summary>
    public static Wait EndOfFrame { get; } = While(() => false);

    public abstract bool KeepWaiting { get; }

    public static Wait While(Func<bool> condition) => new Condition(condition);

    public static Wait Until(Func<bool> condition) => While(() => !condition());

    public static Wait Frames(int count)
    {
        var end = Clock.FrameCount + count;
        return While(() => Clock.FrameCount < end);
    }

    /// <summary>Waits for game time to pass, and for one frame at least.</summary>
    public static Wait Seconds(float seconds)
    {
        var clock = App.Current.Clock;
        var (frame, end) = (clock.FrameCount, clock.GameTime + seconds);
        return While(() => clock.FrameCount == frame || !clock.HasReached(end));
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool KeepWaiting => holds();
    }
}
