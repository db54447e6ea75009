namespace Quaverly.SampleContent.Music;

public enum Timbre
{
    Brass,
    Synth,
    Chip,
    Flute,
    Choir,
    Strings,
    Piano,
    ElectricPiano,
    Organ,
    Guitar,
    DrivenGuitar,
    Koto,
    Marimba,
    Bell,
    PluckedBass,
    SynthBass,
}

public enum Groove
{
    Pop,
    Disco,
    Ballad,
    Rock,
    Shuffle,
    Dance,
    Festival,
    Bossa,
    Funk,
}

/// <summary>Who plays a tune: the melody, the chords' rhythm, the held chords, the arpeggios and the bass.</summary>
public sealed record Band(Groove Groove, Timbre Lead, Timbre Rhythm, Timbre Pad, Timbre Sparkle, Timbre Bass);
