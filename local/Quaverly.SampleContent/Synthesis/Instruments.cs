/*
 * Defines the shared instruments, each a rule for the strength of its harmonics plus envelope
 * settings that Instrument.Play reads. Play scales every note to the same level, so only the
 * ratios between strengths matter, not their size. A setting left out takes Instrument's default;
 * without Sustain, which defaults to 0, a held note dies away.
 */
namespace Quaverly.SampleContent.Synthesis;

public static class Instruments
{
    public static Instrument Brass { get; } = new(Saw)
    {
        Attack = 0.022f,
        Decay = 0.2f,
        Sustain = 0.75f,
        Mellowing = (2400, 0.16f),
        Detune = 0.05f,
        Vibrato = 0.12f,
    };

    public static Instrument Synth { get; } = new(Saw)
    {
        Attack = 0.005f,
        Decay = 0.25f,
        Sustain = 0.7f,
        Mellowing = (3200, 0.15f),
        Detune = 0.13f,
    };

    /// <summary>
    /// The harmonics of a pulse wave that is high for a quarter of its cycle: the sine is zero, but
    /// for rounding, at every fourth one, so 4, 8 and 12 are missing.
    /// </summary>
    public static Instrument Chip { get; } = new((number, _) => MathF.Sin(MathF.PI * number / 4) / number)
    {
        Decay = 0.15f,
        Sustain = 0.55f,
        Release = 0.05f,
        Mellowing = (3000, 0.08f),
        Vibrato = 0.2f,
    };

    public static Instrument Flute { get; } = new(Partials(1, 0.45f, 0.3f, 0.12f, 0.08f, 0.04f, 0.03f))
    {
        Attack = 0.018f,
        Sustain = 0.85f,
        Release = 0.1f,
        Mellowing = (2800, 0.08f),
        Vibrato = 0.2f,
    };

    /// <summary>
    /// The humps sit at fixed frequencies, not harmonic numbers, so they stay put as the pitch
    /// moves, as the resonances of a vowel do. The 0.3 keeps harmonics between them from vanishing.
    /// </summary>
    public static Instrument Choir { get; } = new((number, hertz) =>
        (0.3f + Hump(hertz, 850, 250) + 0.7f * Hump(hertz, 1300, 250) + 0.5f * Hump(hertz, 3000, 400)) / number)
    {
        Attack = 0.035f,
        Sustain = 0.9f,
        Release = 0.2f,
        Mellowing = (3200, 0.02f),
        Detune = 0.06f,
        Vibrato = 0.22f,
    };

    public static Instrument Strings { get; } = new(Saw)
    {
        Attack = 0.035f,
        Sustain = 0.9f,
        Release = 0.22f,
        Mellowing = (3400, 0.04f),
        Detune = 0.09f,
        Vibrato = 0.1f,
    };

    public static Instrument Piano { get; } = new(Plucked(position: 0.12f, tilt: 1.7f))
    {
        Decay = 0.7f,
        Release = 0.14f,
        Mellowing = (1100, 0.3f),
        Detune = 0.015f,
    };

    public static Instrument ElectricPiano { get; } = new(Partials(1, 0.5f, 0.18f, 0.12f, 0.03f, 0, 0.1f, 0, 0.04f))
    {
        Decay = 0.8f,
        Mellowing = (900, 0.2f),
    };

    public static Instrument Organ { get; } = new(Partials(1, 0.8f, 0.55f, 0.4f, 0, 0.25f, 0, 0.2f))
    {
        Attack = 0.008f,
        Sustain = 0.9f,
        Mellowing = (2600, 0.05f),
        Detune = 0.04f,
        Vibrato = 0.05f,
    };

    public static Instrument Guitar { get; } = new(Plucked(position: 0.18f, tilt: 1.3f))
    {
        Decay = 0.4f,
        Mellowing = (1200, 0.12f),
    };

    public static Instrument DrivenGuitar { get; } = new((number, hertz) =>
        (number % 2 == 1 ? 1 : 0.6f) * (1 + 2 * Hump(hertz, 2200, 900)) / number)
    {
        Decay = 0.3f,
        Sustain = 0.6f,
        Release = 0.04f,
        Mellowing = (3000, 0.06f),
        Detune = 0.1f,
    };

    public static Instrument Koto { get; } = new(Plucked(position: 0.09f, tilt: 1.2f))
    {
        Attack = 0.001f,
        Decay = 0.25f,
        Release = 0.25f,
        Mellowing = (1500, 0.09f),
    };

    /// <summary>
    /// The zeros hold places: only harmonics 1, 4 and 10 sound.
    /// </summary>
    public static Instrument Marimba { get; } = new(Partials(1, 0, 0, 0.6f, 0, 0, 0, 0, 0, 0.2f))
    {
        Attack = 0.001f,
        Decay = 0.16f,
        Release = 0.2f,
        Mellowing = (800, 0.04f),
    };

    public static Instrument Bell { get; } = new(Partials(1, 0.15f, 0.4f, 0, 0.18f, 0, 0.1f))
    {
        Attack = 0.001f,
        Decay = 0.35f,
        Release = 0.5f,
        Mellowing = (2500, 0.15f),
    };

    public static Instrument PluckedBass { get; } = new(Plucked(position: 0.22f, tilt: 1.4f))
    {
        Attack = 0.004f,
        Decay = 0.4f,
        Sustain = 0.4f,
        Release = 0.04f,
        Mellowing = (450, 0.09f),
    };

    /// <summary>
    /// The low cutoff dulls the note soon after its start. At 55 Hz, harmonic 8 lies at 440 Hz,
    /// just above 420, and ends up with a little under half its strength.
    /// </summary>
    public static Instrument SynthBass { get; } = new(Saw)
    {
        Attack = 0.004f,
        Decay = 0.2f,
        Sustain = 0.65f,
        Release = 0.03f,
        Mellowing = (420, 0.06f),
    };

    private static float Saw(int number, float hertz) => 1f / number;

    /// <summary>
    /// Harmonics count from 1 and the array from 0, so Marimba's harmonic 4 reads index 3, 0.6.
    /// Past the end of the list the strength is 0.
    /// </summary>
    private static Func<int, float, float> Partials(params float[] strengths) =>
        (number, _) => strengths.ElementAtOrDefault(number - 1);

    /// <summary>A string set going at a fraction of its length, which silences the harmonics at rest there.</summary>
    private static Func<int, float, float> Plucked(float position, float tilt) =>
        (number, _) => MathF.Sin(MathF.PI * number * position) / MathF.Pow(number, tilt);

    /// <summary>
    /// Is 1 at the centre and a half at one width to either side: with 850 and 250, a harmonic at
    /// 1100 Hz gets 1 / (1 + 1) = 0.5.
    /// </summary>
    private static float Hump(float hertz, float centre, float width) =>
        1 / (1 + MathF.Pow((hertz - centre) / width, 2));
}
