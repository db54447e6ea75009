namespace Quaverly.SampleContent.Music;

/// <summary>A key. Degrees always count in the major scale, so a minor key is at home on degree 6.</summary>
/// <param name="Root">The pitch of degree 1, in semitones with 60 as middle C.</param>
public sealed record Key(int Root, bool IsMinor = false)
{
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    public int Home => IsMinor ? 6 : 1;

    public int Pitch(int degree)
    {
        var octave = (int)Math.Floor((degree - 1) / (double)Scale.Length);
        return Root + 12 * octave + Scale[degree - 1 - octave * Scale.Length];
    }
}
