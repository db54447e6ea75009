using Quaverly.Engine.Audio;

namespace Quaverly.Playtest;

/// <summary>
/// A sound device that takes one frame of sound a step, as a real one would take it on its own thread, and can be
/// unplugged. What it took is kept as its loudest sample, to tell sound from silence.
/// </summary>
public sealed class SteppedSpeaker : IAudioDevice
{
    private Mixer mixer = null!;

    public bool IsConnected { get; private set; } = true;

    /// <summary>Three frames, about what a desktop device holds.</summary>
    public double BufferTime => 0.05;

    /// <summary>The loudest sample taken since the speaker was plugged in, 0 to 1.</summary>
    public float Peak { get; private set; }

    public void Start(Mixer source) => mixer = source;

    /// <summary>While set, it takes nothing and still says that it is there, as a device that has hung.</summary>
    public bool IsStuck { get; set; }

    /// <summary>The device is gone: it takes nothing more, and says so.</summary>
    public void Unplug() => IsConnected = false;

    /// <summary>Takes that much sound from the mixer, if plugged in and not stuck.</summary>
    public void Take(double seconds)
    {
        if (!IsConnected || IsStuck)
            return;
        var block = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        mixer.Render(block);
        foreach (var sample in block)
            Peak = Math.Max(Peak, Math.Abs(sample));
    }
}
