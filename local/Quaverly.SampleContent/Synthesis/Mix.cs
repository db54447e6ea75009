using Quaverly.Engine.Audio;

namespace Quaverly.SampleContent.Synthesis;

/// <summary>A stereo recording that sounds are laid into, and that is finished once.</summary>
public sealed class Mix(double seconds)
{
    /// <summary>Leaves room for the codec's overshoot, and for effects on top of the music.</summary>
    private const float Ceiling = 0.66f;

    private const int Block = 64;
    private const float AttackPerBlock = 0.08f;
    private const float ReleasePerBlock = 0.008f;

    private readonly float[] _left = new float[Signal.Samples(seconds)];
    private readonly float[] _right = new float[Signal.Samples(seconds)];
    private readonly float[] _hall = new float[Signal.Samples(seconds)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="hall">How much of the sound goes to the reverb.</param>
    public void Add(float[] sound, double at, float gain = 1, float pan = 0, float hall = 0)
    {
        var start = Signal.Samples(at);
        _left.Plus(sound, gain * MathF.Sqrt(1 - pan), start);
        _right.Plus(sound, gain * MathF.Sqrt(1 + pan), start);
        if (hall > 0)
            _hall.Plus(sound, gain * hall, start);
    }

    /// <summary>Brings the whole recording to a level (its root mean square), and holds its peaks down.</summary>
    /// <param name="loopSeconds">Where a loop ends; what rings on beyond that is folded back into its start.</param>
    public Pcm FinishAtLevel(float level, double? loopSeconds = null)
    {
        var (left, right) = Finish(loopSeconds);
        return Limit(left, right, 2 * level / (Signal.Level(left) + Signal.Level(right)));
    }

    public Pcm FinishAtPeak(float peak, double? loopSeconds = null)
    {
        var (left, right) = Finish(loopSeconds);
        return Limit(left, right, peak / Math.Max(left.Max(Math.Abs), right.Max(Math.Abs)));
    }

    private (float[] Left, float[] Right) Finish(double? loopSeconds)
    {
        Reverb.Add(_hall, _left, _right);
        return loopSeconds is { } end ? (Fold(_left, end), Fold(_right, end)) : Close();
    }

    private static float[] Fold(float[] channel, double seconds) =>
        channel[..Signal.Samples(seconds)].Plus(channel[Signal.Samples(seconds)..]);

    /// <summary>Fades out what is left of the reverb.</summary>
    private (float[] Left, float[] Right) Close()
    {
        var fade = Math.Min(_left.Length / 4, Signal.Rate);
        for (var i = 1; i <= fade; i++)
        {
            _left[^i] *= (i - 1f) / fade;
            _right[^i] *= (i - 1f) / fade;
        }
        return (_left, _right);
    }

    private static Pcm Limit(float[] left, float[] right, float gain)
    {
        // How much of the gain is allowed at each border between blocks: down before a peak, slowly up after it.
        var allowed = new float[left.Length / Block + 2];
        Array.Fill(allowed, 1);
        for (var i = 0; i < left.Length; i++)
        {
            var peak = gain * Math.Max(Math.Abs(left[i]), Math.Abs(right[i]));
            if (peak <= Ceiling)
                continue;
            allowed[i / Block] = Math.Min(allowed[i / Block], Ceiling / peak);
            allowed[i / Block + 1] = Math.Min(allowed[i / Block + 1], Ceiling / peak);
        }
        for (var border = allowed.Length - 2; border >= 0; border--)
            allowed[border] = Math.Min(allowed[border], allowed[border + 1] + AttackPerBlock);
        for (var border = 1; border < allowed.Length; border++)
            allowed[border] = Math.Min(allowed[border], allowed[border - 1] + ReleasePerBlock);

        var samples = new short[2 * left.Length];
        for (var i = 0; i < left.Length; i++)
        {
            var limited = gain * float.Lerp(allowed[i / Block], allowed[i / Block + 1], (float)(i % Block) / Block);
            samples[2 * i] = Signal.ToSample(left[i] * limited);
            samples[2 * i + 1] = Signal.ToSample(right[i] * limited);
        }
        return new Pcm(samples, Channels: 2);
    }
}
