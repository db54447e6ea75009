namespace Quaverly.SampleContent.Music;

/// <summary>A piece of music as written: its themes, the order they come in, and who plays them how.</summary>
public sealed record Tune(int Bpm, Key Key, Band Band)
{
    /// <summary>The sections in order, one letter of <see cref="SectionKind"/> each.</summary>
    public required string Form { get; init; }

    public Theme? Verse { get; init; }
    public Theme? Bridge { get; init; }

    /// <summary>Eight bars. The intro quotes its first half and the outro its second.</summary>
    public required Theme Chorus { get; init; }

    /// <summary>How late the off-beat quavers come, in beats: 0 is straight and 1/6 a full shuffle.</summary>
    public double Swing { get; init; }

    public IReadOnlyList<Section> Sections => field ??= [.. LayOut()];

    public int Beats => Sections[^1].End;

    /// <summary>When a beat sounds, swing included.</summary>
    public double SecondsAt(double beat)
    {
        var fromOffBeat = Math.Abs(beat - Math.Floor(beat) - 0.5);
        return (beat + Swing * (1 - 2 * fromOffBeat)) * 60 / Bpm;
    }

    private IEnumerable<Section> LayOut()
    {
        var start = 0;
        foreach (var kind in Form.Select(letter => (SectionKind)letter))
        {
            var theme = kind switch
            {
                SectionKind.Intro => Chorus.Take(..4),
                SectionKind.Verse => Verse,
                SectionKind.Bridge => Bridge,
                SectionKind.Outro => Chorus.Take(4..),
                _ => Chorus,
            };
            var section = new Section(kind, start, theme ?? throw new FormatException($"The tune has no {kind}."));
            yield return section;
            start = section.End;
        }
    }
}
