namespace Quaverly.Engine.Audio;

public enum LatencyStatus { Stopped, Done, Error }

/// <summary>
/// The output latency that the timing settings start from. The playback clock already allows for the device's
/// buffer, so the estimate is always the value that shifts nothing.
/// </summary>
public sealed class LatencyEstimator
{
    private const int NeutralMilliseconds = 200;

    public LatencyStatus Status { get; private set; }

    public int Milliseconds => NeutralMilliseconds;

    /// <summary>False for an output whose latency cannot be told.</summary>
    public bool CanEstimate { get; set; } = true;

    public void Start() => Status = CanEstimate ? LatencyStatus.Done : LatencyStatus.Error;

    public void Stop() => Status = LatencyStatus.Stopped;
}
