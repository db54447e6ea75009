using Quaverly.Engine.Audio;
using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Music.Recording;

/// <summary>Turns written music into sound.</summary>
public static class Studio
{
    /// <summary>The cue that holds the music in a sheet with only one piece.</summary>
    public const string CueName = "music";

    private const int Bitrate = 112_000;
    private const float SongLevel = 0.13f;
    private const float ScreenLevel = 0.09f;
    private const double LoopRingSeconds = 3;
    private const double PreviewFadeIn = 0.4;
    private const double PreviewFadeOut = 1.8;

    /// <summary>The whole song, lead-in included. Takes about a second.</summary>
    public static Pcm Record(Song song)
    {
        var mix = new Mix(song.LengthMs / 1000.0);
        var performance = new Performance(song.Tune, mix, Song.LeadInMs / 1000.0);
        performance.CountIn();
        performance.PlaySections();
        performance.End();
        return mix.FinishAtLevel(SongLevel);
    }

    /// <summary>Music for a screen, whose end runs into its start.</summary>
    public static Pcm RecordLoop(Tune tune)
    {
        var seconds = tune.SecondsAt(tune.Beats);
        var mix = new Mix(seconds + LoopRingSeconds);
        new Performance(tune, mix, start: 0).PlaySections();
        return mix.FinishAtLevel(ScreenLevel, seconds);
    }

    /// <summary>The last chorus with its upbeat, between fades and as loud as screen music.</summary>
    public static Pcm Preview(Song song, Pcm recording)
    {
        var chorus = song.Tune.Sections.Last(section => section.Kind == SectionKind.Chorus);
        var first = Signal.Samples(song.TimeAt(chorus.Start - 2) / 1000.0);
        var length = Signal.Samples(song.TimeAt(chorus.End) / 1000.0 + PreviewFadeOut) - first;
        var samples = recording.Samples[(2 * first)..(2 * (first + length))];
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeIn = (double)(i / 2) / Signal.Samples(PreviewFadeIn);
            var fadeOut = (double)(length - i / 2) / Signal.Samples(PreviewFadeOut);
            samples[i] = (short)(samples[i] * Math.Min(1, Math.Min(fadeIn, fadeOut)) * ScreenLevel / SongLevel);
        }
        return recording with { Samples = samples };
    }

    public static Cue ToCue(Pcm music, bool loops = false, string name = CueName) =>
        Cue.Encode(name, AudioConfiguration.Music, music, loops, Bitrate);
}
