using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Videos;

internal enum Shot
{
    /// <summary>The song's name, fading in from black or out to it.</summary>
    Title,

    /// <summary>All the singers in a row, on the concert stage.</summary>
    Line,

    /// <summary>Three singers, in the song's own place.</summary>
    Trio,

    /// <summary>One singer, close up.</summary>
    Solo,
}

/// <summary>One picture of a video. Dancing shots are loops, so most pictures come round many times.</summary>
/// <param name="Lead">Which of the song's singers is in front.</param>
/// <param name="Phase">How far the loop or the fade has come, from 0 to 1.</param>
internal readonly record struct Frame(Shot Shot, int Lead, float Phase)
{
    /// <summary>The length of the loop.</summary>
    public int Beats => Shot == Shot.Solo ? 2 : 4;
}

/// <summary>Cuts a song into shots, each a bar or two long.</summary>
internal sealed class Storyboard(Song song)
{
    private const int StepsPerBeat = 10;
    private const int FadeSteps = 12;
    private const double FadeMs = 700;
    private const int BeatsPerShot = 8;

    public Frame At(double milliseconds)
    {
        var beat = song.BeatAt(milliseconds);
        var section = song.Tune.Sections.FirstOrDefault(section => beat >= section.Start && beat < section.End);
        if (section is null)
        {
            var light = Math.Clamp(Math.Min(milliseconds, song.LengthMs - milliseconds) / FadeMs, 0, 1);
            return new(Shot.Title, 0, (float)Math.Round(light * FadeSteps) / FadeSteps);
        }

        var (cut, bar) = ((int)(beat - section.Start) / BeatsPerShot, (int)beat / Theme.BeatsPerBar);
        var (shot, lead) = (section.Kind, cut % 4) switch
        {
            (SectionKind.Verse, 0 or 2) => (Shot.Trio, cut / 2 * 3),
            (SectionKind.Verse, _) => (Shot.Solo, (int)beat / BeatsPerShot),
            (SectionKind.Bridge, _) or (SectionKind.Chorus, 2) => (Shot.Solo, bar),
            (SectionKind.Intro, 0) or (SectionKind.Chorus, 1) => (Shot.Trio, 0),
            _ => (Shot.Line, 0),
        };
        var frame = new Frame(shot, lead % song.Singers.Count, 0);
        var steps = frame.Beats * StepsPerBeat;
        return frame with { Phase = (float)((int)(beat * StepsPerBeat) % steps) / steps };
    }
}
