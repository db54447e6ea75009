using Quaverly.Engine.Audio;

namespace Quaverly.Playtest.Bench;

/// <summary>
/// A sound device on a clock of its own, a little fast, that takes 10 ms blocks from the mixer, each a little early or
/// late: it jitters around its latency, which is one block. Nothing runs by itself: <see cref="CatchUp"/> plays the blocks that are due by some time of the app's.
/// </summary>
public sealed class DriftingDevice(double drift, double jitter, int seed) : IAudioDevice
{
    private const int BlockFrames = Mixer.SampleRate / 100;

    private readonly Random random = new(seed);
    private readonly float[] block = new float[2 * BlockFrames];
    private Mixer? mixer;
    private double startedAt;
    private long blocks;
    private double delay;

    public bool IsConnected => true;

    public double BufferTime => (double)BlockFrames / Mixer.SampleRate;

    /// <summary>How many sample frames the device has taken from the mixer.</summary>
    public long Taken => blocks * BlockFrames;

    /// <summary>A playback whose first sample frame is to be noted.</summary>
    public Playback? Watched { get; set; }

    /// <summary>The sample frame of the device's at which <see cref="Watched"/> began, once it has.</summary>
    public long? WatchedFrom { get; private set; }

    public void Start(Mixer source) => mixer = source;

    /// <summary>Starts its clock at that time of the app's, in seconds.</summary>
    public void Begin(double time) => startedAt = time;

    /// <summary>The sample frame that is being heard at a time of the app's.</summary>
    public double Playing(double time) => (time - startedAt) * (1 + drift) * Mixer.SampleRate;

    /// <summary>Takes a block each time the sound heard reaches the end of the one before, give or take the jitter.</summary>
    public void CatchUp(double time)
    {
        while (startedAt + blocks * BufferTime / (1 + drift) + delay <= time)
        {
            var from = Taken;
            mixer!.Render(block);
            blocks++;
            delay = (random.NextDouble() * 2 - 1) * jitter;
            if (WatchedFrom is null && Watched?.Status == PlaybackStatus.Playing)
                WatchedFrom = from;
        }
    }
}
