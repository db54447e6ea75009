namespace Quaverly.SampleContent.Synthesis;

/// <summary>A small hall: the sound is smeared, then circles through eight delays that feed one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;
    private const float Output = 0.25f;

    // In samples; no two share a factor, or their echoes would pile up into a tone.
    private static readonly int[] SmearDelays = [557, 223, 89];
    private static readonly int[] HallDelays = [1433, 1601, 1867, 2053, 2251, 2399, 2687, 2903];

    /// <summary>Adds the echoes of <paramref name="input"/>, which is used up, to the two channels.</summary>
    public static void Add(float[] input, float[] left, float[] right)
    {
        foreach (var delay in SmearDelays)
            AllPass(input, delay);

        var lines = HallDelays.Select(delay => new float[delay]).ToArray();
        Span<int> heads = stackalloc int[lines.Length];
        Span<float> echoes = stackalloc float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                echoes[line] += (lines[line][heads[line]] - echoes[line]) * (1 - Damping);
                sum += echoes[line];
            }

            // A whisper of offset keeps the dying echoes out of the tiny numbers that processors are slow at.
            var shared = input[i] + 1e-12f - Feedback * sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][heads[line]] = shared + Feedback * echoes[line];
                if (++heads[line] == lines[line].Length)
                    heads[line] = 0;
            }
            left[i] += Output * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[i] += Output * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }

    private static void AllPass(float[] sound, int delay)
    {
        var line = new float[delay];
        for (int i = 0, head = 0; i < sound.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            var delayed = line[head];
            line[head] = sound[i] + 1e-12f + Smear * delayed;
            sound[i] = delayed - Smear * line[head];
        }
    }
}
