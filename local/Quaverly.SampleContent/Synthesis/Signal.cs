using Quaverly.Engine.Audio;

namespace Quaverly.SampleContent.Synthesis;

/// <summary>Makes and shapes mono sound as floats, where 1 is full scale.</summary>
public static class Signal
{
    public const int Rate = Pcm.SampleRate;

    private const double ClosingSeconds = 0.01;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pitch">In semitones, with 69 as the A of 440 Hz.</param>
    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>A sine whose frequency is a function of the time in seconds.</summary>
    public static float[] Sine(double seconds, Func<float, float> hertz)
    {
        var sound = new float[Samples(seconds)];
        var phase = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)Math.Sin(phase);
            phase += Math.Tau * hertz((float)i / Rate) / Rate;
        }
        return sound;
    }

    /// <summary>Noise in a band around a frequency that may move with time; a higher focus narrows the band.</summary>
    public static float[] Noise(double seconds, Func<float, float> hertz, float focus = 1, int seed = 1)
    {
        var random = new Random(seed);
        var sound = new float[Samples(seconds)];
        float band = 0, low = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var gain = MathF.Tan(MathF.PI * hertz((float)i / Rate) / Rate);
            sound[i] = (band + gain * (random.NextSingle() * 2 - 1 - low)) / (1 + gain * (gain + 1 / focus));
            band = 2 * sound[i] - band;
            low += 2 * gain * sound[i];
        }
        return sound.WithPeak(1);
    }

    /// <summary>Multiplies by a function of the time in seconds, and closes the end so that it cannot click.</summary>
    public static float[] Shape(this float[] sound, Func<float, float> envelope)
    {
        var closing = (float)Samples(ClosingSeconds);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= envelope((float)i / Rate) * Math.Min(1, (sound.Length - 1 - i) / closing);
        return sound;
    }

    /// <summary>Falls to about a third in every <paramref name="seconds"/>.</summary>
    public static float[] Decay(this float[] sound, float seconds) => sound.Shape(time => MathF.Exp(-time / seconds));

    /// <summary>Adds another sound, as far as it fits.</summary>
    public static float[] Plus(this float[] sound, float[] other, float gain = 1, int at = 0)
    {
        var target = sound.AsSpan(Math.Min(at, sound.Length));
        var count = Math.Min(target.Length, other.Length);
        var i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(other, i) * gain).CopyTo(target[i..]);
        for (; i < count; i++)
            target[i] += other[i] * gain;
        return sound;
    }

    public static float[] Scale(this float[] sound, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= gain;
        return sound;
    }

    public static float[] WithPeak(this float[] sound, float peak) => sound.Scale(peak / sound.Max(Math.Abs));

    /// <summary>The root of the mean square.</summary>
    public static float Level(ReadOnlySpan<float> sound)
    {
        var sum = 0.0;
        foreach (var sample in sound)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / sound.Length);
    }

    public static short ToSample(float value) => (short)Math.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
