namespace Quaverly.SampleContent.Synthesis;

/// <summary>
/// A pitched instrument. Each note is summed from harmonics below the limit of hearing, so none can alias; it starts
/// with all of them and mellows as if a filter closed. Times are in seconds.
/// </summary>
/// <param name="harmonic">The strength of a harmonic, from its number and its frequency.</param>
public sealed class Instrument(Func<int, float, float> harmonic)
{
    private const int TableSize = 1024;
    private const int MostHarmonics = 48;
    private const float HighestHertz = 14_000;
    private const float VibratoHertz = 5.6f;
    private const float VibratoOnset = 0.35f;
    private const double MeasuredSeconds = 0.25;

    // Envelopes are worked out once in this many samples, and drawn as straight lines between.
    private const int Block = 32;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.5f;

    /// <summary>The level that a held note decays to; 0 for whatever is struck or plucked.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.08f;

    /// <summary>The frequency above which the harmonics die away early, and how soon they do.</summary>
    public (float Hertz, float Seconds) Mellowing { get; init; } = (3000, 0.2f);

    /// <summary>How far, in semitones, two more players lie on either side of the pitch.</summary>
    public float Detune { get; init; }

    /// <summary>In semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>One note with its release, at a level of 1 whatever the instrument and the pitch.</summary>
    public float[] Play(float pitch, double seconds)
    {
        var hertz = Signal.Hertz(pitch);
        var bright = Table(hertz, float.PositiveInfinity);
        var mellow = Table(hertz, Math.Max(Mellowing.Hertz, hertz));
        var note = new float[(Signal.Samples(seconds + Release) / Block + 1) * Block];
        AddPlayer(note, bright, mellow, pitch, seconds, gain: 1, phase: 0);
        if (Detune > 0)
        {
            AddPlayer(note, bright, mellow, pitch - Detune, seconds, gain: 0.45f, phase: TableSize * 0.29f);
            AddPlayer(note, bright, mellow, pitch + Detune * 1.2f, seconds, gain: 0.45f, phase: TableSize * 0.77f);
        }
        var measured = Signal.Samples(Math.Min(seconds, MeasuredSeconds + Attack));
        return note.Scale(1 / Signal.Level(note.AsSpan(0, measured)));
    }

    private void AddPlayer(
        float[] note, float[] bright, float[] mellow, float pitch, double seconds, float gain, float phase)
    {
        var level = 0f;
        for (var start = 0; start < note.Length; start += Block)
        {
            var time = (float)(start + Block) / Signal.Rate;
            var slope = (gain * Envelope(time, (float)seconds) - level) / Block;
            var brightness = MathF.Exp(-time / Mellowing.Seconds);
            var waver = Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var step = Signal.Hertz(pitch + waver) * TableSize / Signal.Rate;
            for (var i = start; i < start + Block; i++)
            {
                var soft = Read(mellow, phase);
                level += slope;
                note[i] += level * (soft + (Read(bright, phase) - soft) * brightness);
                phase += step;
                if (phase >= TableSize)
                    phase -= TableSize;
            }
        }
    }

    private float Envelope(float time, float held)
    {
        var released = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return Math.Min(1, time / Attack) * float.Lerp(Sustain, 1, MathF.Exp(-time / Decay)) * released * released;
    }

    /// <summary>One cycle, with its first sample again at the end.</summary>
    private float[] Table(float hertz, float cutoff)
    {
        var table = new float[TableSize + 1];
        for (var number = 1; number <= MostHarmonics && number * hertz < HighestHertz; number++)
        {
            var strength = harmonic(number, number * hertz) / (1 + MathF.Pow(number * hertz / cutoff, 3));
            for (var i = 0; i <= TableSize; i++)
                table[i] += strength * SineTable[i * number % TableSize];
        }
        return table;
    }

    private static float Read(float[] table, float phase)
    {
        var index = (int)phase;
        return table[index] + (table[index + 1] - table[index]) * (phase - index);
    }
}
