using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Music;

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
public sealed record Band(
    Groove Groove, Instrument Lead, Instrument Rhythm, Instrument Pad, Instrument Sparkle, Instrument Bass);
