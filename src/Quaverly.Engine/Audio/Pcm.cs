namespace Quaverly.Engine.Audio;

/// <summary>Plain 16-bit sound at <see cref="SampleRate"/>, mono or with left and right interleaved.</summary>
public sealed record Pcm(short[] Samples, int Channels)
{
    public const int SampleRate = 48_000;

    /// <summary>The length in samples of one channel.</summary>
    public int Length => Samples.Length / Channels;

    public double Seconds => (double)Length / SampleRate;
}
