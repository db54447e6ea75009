using System.Diagnostics;

namespace Quaverly.Engine.Timing;

/// <summary>Where a run reads the time. Safe to read from any thread.</summary>
public interface ITimeSource
{
    /// <summary>Seconds since the run began.</summary>
    double Seconds { get; }

    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}

public sealed class SystemTime : ITimeSource
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double Seconds => stopwatch.Elapsed.TotalSeconds;

    public DateTime Now => DateTime.Now;
}

/// <summary>Time that passes only when it is told to.</summary>
public sealed class SteppedTime(DateTime start) : ITimeSource
{
    private DateTime start = start;

    public double Seconds { get; private set; }

    /// <summary>Setting it moves the calendar alone.</summary>
    public DateTime Now
    {
        get => start.AddSeconds(Seconds);
        set => start = value.AddSeconds(-Seconds);
    }

    public void Advance(double seconds) => Seconds += seconds;
}
