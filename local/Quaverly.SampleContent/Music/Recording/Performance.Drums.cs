using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Music.Recording;

internal sealed partial class Performance
{
    private const float KickLevel = 0.46f;
    private const float SnareLevel = 0.42f;
    private const float HatLevel = 0.15f;
    private const float CrashLevel = 0.2f;

    private void PlayDrums(Section section, int bar)
    {
        var force = Force(section);
        var barsIn = (bar - section.Start) / BarBeats;
        var isLastBar = bar + BarBeats == section.End;
        var fillStart = isLastBar ? BarBeats / 2 : BarBeats;
        var isHushed = section.Kind == SectionKind.Verse && barsIn < 4;

        if (barsIn % 4 == 0 && (barsIn == 0 || section.Kind == SectionKind.Chorus))
            Hit(Drums.Crash, bar, CrashLevel * force, pan: -0.4f, hall: 0.3f);
        foreach (var (beat, _, _) in Rhythm.Strokes(_rhythm.Kick))
            Hit(_rhythm.KickDrum, bar + beat, KickLevel * force);
        foreach (var (beat, _, _) in Rhythm.Strokes(_rhythm.Snare).Where(stroke => stroke.Beat < fillStart))
            Hit(isHushed ? Drums.Rim : _rhythm.SnareDrum, bar + beat, SnareLevel * force, hall: 0.3f);
        foreach (var (beat, _, sign) in Rhythm.Strokes(_rhythm.Hat).Where(stroke => stroke.Beat < fillStart))
        {
            var hat = sign == 'o' && !isHushed ? Drums.OpenHat : Drums.ClosedHat;
            Hit(hat, bar + beat, HatLevel * force * (beat % 0.5 == 0 ? 1 : 0.6f), pan: 0.35f);
        }
        if (isLastBar)
            Fill(section, bar + fillStart);
    }

    /// <summary>The last two beats of a section: a roll into a chorus, and a run down the toms into the rest.</summary>
    private void Fill(Section section, int beat)
    {
        var isRoll = section.Kind == SectionKind.Bridge;
        float[]?[] run =
            [Drums.Snare, null, Drums.Snare, Drums.Snare, Drums.HighTom, Drums.HighTom, Drums.LowTom, null];
        for (var step = 0; step < run.Length; step++)
        {
            if ((isRoll ? Drums.Snare : run[step]) is { } drum)
                Hit(drum, beat + step * Rhythm.Step, SnareLevel * (0.5f + 0.06f * step), 0.3f - 0.1f * step, 0.3f);
        }
        if (isRoll)
            SwellInto(section.End);
    }

    private void SwellInto(int beat) =>
        mix.Add(Drums.Swell, start + tune.SecondsAt(beat) - 1, CrashLevel * 0.7f, hall: 0.3f);

    private void Hit(float[] drum, double beat, float level, float pan = 0, float hall = 0) =>
        mix.Add(drum, start + tune.SecondsAt(beat), level * _rhythm.DrumLevel, pan, hall);
}
