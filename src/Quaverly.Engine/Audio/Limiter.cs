namespace Quaverly.Engine.Audio;

/// <summary>Keeps a sum of sounds within full scale by turning it down, which is kinder than clipping it.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;

    /// <summary>The share of the lost gain that comes back each frame: about 80 ms to recover.</summary>
    private const float Release = 1f / (0.08f * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            gain += (1 - gain) * Release;
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
