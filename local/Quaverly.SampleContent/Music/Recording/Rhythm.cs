/*
 * Turns a groove into one bar of timed strokes for drums, bass and chords. Of picks the five
 * patterns, drum samples and level for a Groove, and Strokes reads one pattern at a time. A stroke
 * begins at a letter and lasts through the dashes right after it, so "x-----.xx-----f-" gives
 * strokes at beats 0, 1.75, 2 and 3.5, lasting 1.5, 0.25, 1.5 and 0.5. A hold stops at the end of
 * the string and does not carry into the next bar.
 */
using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Music.Recording;

/// <summary>
/// One bar of a groove, in sixteen steps. "x" strikes, "o" is an open cymbal or a bass note an octave up, "f" the
/// bass's fifth, "-" holds and "." rests.
/// </summary>
internal sealed record Rhythm(string Kick, string Snare, string Hat, string Bass, string Chords)
{
    /// <summary>
    /// In beats. Sixteen steps of 0.25 make the four beats of Theme.BeatsPerBar, so changing this
    /// alone would pull the patterns out of line with the melody.
    /// </summary>
    public const double Step = 0.25;

    /// <summary>
    /// Stands unless an arm of Of sets another; only Festival replaces the kick.
    /// </summary>
    public float[] KickDrum { get; init; } = Drums.Kick;
    public float[] SnareDrum { get; init; } = Drums.Snare;
    /// <summary>
    /// Stays at 1 except for Ballad (0.65) and Bossa (0.55).
    /// </summary>
    public float DrumLevel { get; init; } = 1;

    /// <summary>
    /// Funk has no arm of its own and takes the last one, as does any value not listed. Strokes
    /// goes by the length of the string and checks nothing, so each pattern has to be sixteen
    /// characters long to fill exactly one bar.
    /// </summary>
    public static Rhythm Of(Groove groove) => groove switch
    {
        Groove.Pop => new(
            Kick: "x.....x.x.......",
            Snare: "....x.......x...",
            Hat: "x.x.x.x.x.x.x.o.",
            Bass: "x---..x-x---f-o-",
            Chords: "x--x--x-x--x--x-"),
        Groove.Disco => new(
            Kick: "x...x...x...x...",
            Snare: "....x.......x...",
            Hat: "x.o.x.o.x.o.xxo.",
            Bass: "x-o.x-o.x-o.x-oo",
            Chords: "x-.x-.x-..x-.x-.")
        { SnareDrum = Drums.Clap },
        Groove.Ballad => new(
            Kick: "x......xx.......",
            Snare: "....x.......x...",
            Hat: "x.x.x.x.x.x.x.x.",
            Bass: "x-----.xx-----f-",
            Chords: "x---x---x---x---")
        { DrumLevel = 0.65f },
        Groove.Rock => new(
            Kick: "x.....x.x.x.....",
            Snare: "....x.......x...",
            Hat: "o.x.o.x.o.x.o.x.",
            Bass: "x-x-x-x-x-x-x-x-",
            Chords: "x---x.x-x---x.x."),
        Groove.Shuffle => new(
            Kick: "x.......x.....x.",
            Snare: "....x.......x...",
            Hat: "x...x.x.x...x.x.",
            Bass: "x--.f--.o--.f-x-",
            Chords: "..x-..x-..x-..x-")
        { SnareDrum = Drums.Clap },
        Groove.Dance => new(
            Kick: "x...x...x...x...",
            Snare: "....x.......x...",
            Hat: "xxo.xxo.xxo.xxo.",
            Bass: "..x-..x-..x-..xo",
            Chords: "x-.x-.x-x-.x-.x-")
        { SnareDrum = Drums.Clap },
        Groove.Festival => new(
            Kick: "x...x..xx.x.....",
            Snare: "....x.......x.xx",
            Hat: "x.xxx.xxx.xxx.xx",
            Bass: "x--.x-.fx--.f-o-",
            Chords: "x-..x-x-..x-x-..")
        { KickDrum = Drums.Taiko, SnareDrum = Drums.Rim },
        Groove.Bossa => new(
            Kick: "x.....x.x.....x.",
            Snare: "x.....x.....x...",
            Hat: "x.x.x.x.x.x.x.x.",
            Bass: "x----.f-f----.x-",
            Chords: "x--.x-x--.x--.x-")
        { SnareDrum = Drums.Rim, DrumLevel = 0.55f },
        _ => new(
            Kick: "x.....x...x..x..",
            Snare: "....x.......x...",
            Hat: "x.xxx.xxx.xxx.o.",
            Bass: "x-.x..o-x-x-.fo.",
            Chords: "x-....x-..x...x."),
    };

    /// <summary>Each stroke of a pattern, with its place and length in beats.</summary>
    public static IEnumerable<(double Beat, double Beats, char Sign)> Strokes(string pattern) =>
        from step in Enumerable.Range(0, pattern.Length)
        where char.IsLetter(pattern[step])
        let held = pattern.Skip(step + 1).TakeWhile(sign => sign == '-').Count()
        select (step * Step, (1 + held) * Step, pattern[step]);
}
