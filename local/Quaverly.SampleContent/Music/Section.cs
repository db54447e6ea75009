namespace Quaverly.SampleContent.Music;

public enum SectionKind
{
    Intro = 'I',
    Verse = 'V',
    Bridge = 'B',
    Chorus = 'C',
    Outro = 'O',
}

/// <summary>A theme at its place in a tune. Beats count from the tune's first bar.</summary>
public sealed record Section(SectionKind Kind, int Start, Theme Theme)
{
    public int End => Start + Theme.Bars * Theme.BeatsPerBar;

    public IEnumerable<MelodyNote> Melody => Theme.Notes().Select(note => note with { Beat = Start + note.Beat });

    public int ChordAt(double beat) => Theme.ChordAt(beat - Start);
}
