using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Voices;

/// <summary>
/// A small, toy-like voice. It sings each vowel as harmonics under the resonances of a mouth, which glide from one
/// vowel to the next, and hisses or clicks the consonants between.
/// </summary>
/// <param name="Pitch">The middle of its range, in semitones with 60 as middle C.</param>
/// <param name="MoraSeconds">How long it takes over one beat of speech.</param>
/// <param name="Lilt">How far its pitch moves within a line, in semitones.</param>
public sealed record Speaker(float Pitch, float MoraSeconds, float Lilt)
{
    private const int Block = 96;
    private const int Harmonics = 16;
    private const float Level = 0.11f;
    private const float ConsonantShare = 0.35f;
    private const float LastMoraStretch = 1.8f;

    /// <summary>Seven steps through the cast's range keep neighbours on the roster well apart.</summary>
    public static Speaker Of(int characterId) => new(
        Pitch: 59 + characterId * 7 % 18 * 0.55f,
        MoraSeconds: 0.105f + characterId * 3 % 5 * 0.008f,
        Lilt: 2.5f + characterId % 4 * 0.7f);

    /// <param name="line">Hiragana. It ends on a rise after "？", on a lift after "！", and otherwise falls.</param>
    public Pcm Say(string line)
    {
        var morae = Mora.Read(line.TrimEnd('！', '？'));
        var ending = line[^1] switch { '？' => 1.5f, '！' => 0.7f, _ => -0.8f };
        var sound = Sing(morae, ending);
        foreach (var (index, mora) in morae.Index())
        {
            if (Hiss(mora.Consonant) is var (hertz, seconds, gain))
            {
                var hiss = Signal.Noise(seconds, _ => hertz, focus: 2, seed: index)
                    .Shape(time => MathF.Sin(MathF.PI * time / seconds));
                var end = index * MoraSeconds + ConsonantShare * MoraSeconds;
                sound.Plus(hiss, gain, Signal.Samples(Math.Max(0, end - seconds)));
            }
        }
        return new Pcm([.. sound.Select(Signal.ToSample)], Channels: 1);
    }

    private float[] Sing(List<Mora> morae, float ending)
    {
        var beats = morae.Count - 1 + LastMoraStretch;
        var sound = new float[Signal.Samples(beats * MoraSeconds) / Block * Block];
        var (mouth, pitch, phase) = (Mouth(morae[0].Vowel), Pitch - Lilt / 2, 0f);
        var (strengths, targets) = (new float[Harmonics], new float[Harmonics]);
        var loudness = 0f;
        for (var start = 0; start < sound.Length; start += Block)
        {
            var beat = (float)start / Signal.Rate / MoraSeconds;
            var index = Math.Min((int)beat, morae.Count - 1);
            var mora = morae[index];
            var inConsonant = mora.Consonant != Mora.None && beat - index < ConsonantShare;
            var voicing = mora.IsPause ? 0 : inConsonant ? Voicing(mora.Consonant) : 1;

            mouth = Vector3.Lerp(mouth, Mouth(inConsonant ? mora.Consonant : mora.Vowel), 0.14f);
            pitch = float.Lerp(pitch, Pitch + Lilt * Intonation(beat, morae.Count, ending), 0.07f);
            loudness = float.Lerp(loudness, voicing, 0.25f);
            var hertz = Signal.Hertz(pitch + 0.12f * MathF.Sin(beat * 4));
            Resonate(targets, hertz, mouth, Level * loudness * Math.Min(1, (beats - beat) / 0.9f));
            AddHarmonics(sound.AsSpan(start, Block), strengths, targets, hertz, ref phase);
        }
        return sound.Shape(_ => 1);
    }

    /// <summary>A line starts low, jumps up on its second beat, and sinks from there until its ending.</summary>
    private static float Intonation(float beat, int count, float ending) =>
        beat < 1 ? -0.4f : beat < count - 0.7f ? 0.9f - 1.2f * beat / count : ending;

    private static void Resonate(float[] strengths, float hertz, Vector3 mouth, float level)
    {
        for (var i = 0; i < strengths.Length; i++)
        {
            var distance = (new Vector3((i + 1) * hertz) - mouth) / new Vector3(170, 220, 320);
            var resonance = new Vector3(1, 0.55f, 0.22f) / (Vector3.One + distance * distance);
            strengths[i] = Vector3.Sum(resonance) + (i == 0 ? 0.45f : 0);
        }
        strengths.Scale(level / (Signal.Level(strengths) * MathF.Sqrt(Harmonics / 2f)));
    }

    /// <summary>Glides each harmonic to its target strength; each sine follows from the two below.</summary>
    private static void AddHarmonics(
        Span<float> block, float[] strengths, float[] targets, float hertz, ref float phase)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos(phase);
            var (below, sum, share) = (0f, 0f, 1f / (block.Length - i));
            for (var harmonic = 0; harmonic < Harmonics; harmonic++)
            {
                strengths[harmonic] += (targets[harmonic] - strengths[harmonic]) * share;
                sum += strengths[harmonic] * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            block[i] = sum;
            phase += MathF.Tau * hertz / Signal.Rate;
        }
        phase %= MathF.Tau;
    }

    /// <summary>The mouth's three resonances, in hertz, while it makes a sound.</summary>
    private static Vector3 Mouth(char sound) => sound switch
    {
        'a' => new(950, 1550, 3200),
        'i' or 'y' => new(360, 2950, 3700),
        'u' => new(420, 1600, 3000),
        'e' => new(580, 2450, 3300),
        'o' or 'w' => new(540, 950, 3100),
        'm' or 'b' or 'p' => new(300, 1000, 2600),
        _ => new(320, 1900, 3000),
    };

    private static float Voicing(char consonant) => consonant switch
    {
        'y' or 'w' => 0.8f,
        'm' or 'n' or 'r' => 0.5f,
        'g' or 'z' or 'd' or 'b' => 0.15f,
        _ => 0,
    };

    private static (float Hertz, float Seconds, float Gain)? Hiss(char consonant) => consonant switch
    {
        's' => (6500, 0.06f, 0.12f),
        'z' => (5500, 0.035f, 0.07f),
        'h' => (1700, 0.05f, 0.06f),
        'k' or 'g' => (2400, 0.022f, 0.12f),
        't' or 'd' => (4200, 0.018f, 0.13f),
        'p' or 'b' => (900, 0.016f, 0.13f),
        _ => null,
    };
}
