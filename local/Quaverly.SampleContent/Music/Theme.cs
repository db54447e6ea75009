namespace Quaverly.SampleContent.Music;

/// <summary>A pitch as a degree of the major scale (1 is its root, 8 an octave up), placed in beats.</summary>
public readonly record struct MelodyNote(double Beat, double Beats, int Degree);

/// <summary>
/// Some bars of melody over chords, with a blank between bars.
/// A bar of chords is the degree of one root, or of two for half a bar each.
/// A bar of melody is eight quavers: 1 to 9 and A to C are the degrees 1 to 12, x, y and z the three below 1, "-" holds
/// the note and "." rests.
/// </summary>
public sealed record Theme(string Chords, string Melody)
{
    public const int BeatsPerBar = 4;

    private const string Degrees = "xyz123456789ABC";
    private const int LowestDegree = -2;
    private const double Quaver = 0.5;

    public int Bars => Chords.Split(' ').Length;

    public Theme Take(Range bars) =>
        new(string.Join(' ', Chords.Split(' ')[bars]), string.Join(' ', Melody.Split(' ')[bars]));

    public int ChordAt(double beat)
    {
        var bar = Chords.Split(' ')[(int)beat / BeatsPerBar];
        return bar[(int)(beat % BeatsPerBar * bar.Length / BeatsPerBar)] - '0';
    }

    public IEnumerable<MelodyNote> Notes()
    {
        var quavers = Melody.Replace(" ", "");
        if (quavers.Length * Quaver != Bars * BeatsPerBar)
            throw new FormatException($"The melody \"{Melody}\" does not fill its {Bars} bars.");

        for (var i = 0; i < quavers.Length; i++)
        {
            if (quavers[i] is '-' or '.')
                continue;
            var length = 1 + quavers.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
            yield return new MelodyNote(i * Quaver, length * Quaver, Degrees.IndexOf(quavers[i]) + LowestDegree);
        }
    }
}
