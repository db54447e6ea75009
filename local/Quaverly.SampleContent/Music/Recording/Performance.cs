using Quaverly.SampleContent.Synthesis;

namespace Quaverly.SampleContent.Music.Recording;

/// <summary>
/// A band playing a tune into a mix. Verses are sparse, the bridge builds, and the chorus has everyone.
/// </summary>
/// <param name="start">The time of the first beat, in seconds.</param>
internal sealed partial class Performance(Tune tune, Mix mix, double start)
{
    private const int Octave = 12;
    private const int BarBeats = Theme.BeatsPerBar;

    // The lowest pitch of each player's octave. Chords are folded into it, so they move by the smallest steps.
    private const int BassFloor = 35;
    private const int RhythmFloor = 52;
    private const int PadFloor = 57;
    private const int SparkleFloor = 72;

    private static readonly Seat Lead = new(Level: 0.105f, Pan: 0, Hall: 0.3f);
    private static readonly Seat Harmony = new(Level: 0.04f, Pan: 0.45f, Hall: 0.45f);
    private static readonly Seat Echo = new(Level: 0.018f, Pan: -0.7f, Hall: 0.6f);
    private static readonly Seat Bass = new(Level: 0.095f, Pan: 0, Hall: 0);
    private static readonly Seat Chords = new(Level: 0.032f, Pan: -0.35f, Hall: 0.2f);
    private static readonly Seat Pad = new(Level: 0.02f, Pan: 0, Hall: 0.6f);
    private static readonly Seat Sparkle = new(Level: 0.024f, Pan: 0.5f, Hall: 0.5f);

    private readonly Band _band = tune.Band;
    private readonly Rhythm _rhythm = Rhythm.Of(tune.Band.Groove);
    private readonly Dictionary<(Instrument, int, int), float[]> _notes = [];

    public void PlaySections()
    {
        foreach (var section in tune.Sections)
        {
            PlayMelody(section);
            for (var bar = section.Start; bar < section.End; bar += BarBeats)
            {
                PlayDrums(section, bar);
                PlayBass(section, bar);
                PlayChords(section, bar);
                if (section.Kind != SectionKind.Verse || bar - section.Start >= 4 * BarBeats)
                    PlayPad(section, bar);
                if (section.Kind is SectionKind.Chorus or SectionKind.Outro or SectionKind.Bridge)
                    PlayArpeggio(section, bar);
            }
        }
    }

    /// <summary>The home chord rises out of silence, and the sticks count a bar.</summary>
    public void CountIn()
    {
        var rise = start - 1;
        foreach (var pitch in Triad(tune.Key.Home, PadFloor))
        {
            var chord = _band.Pad.Play(pitch, rise).Shape(time => MathF.Pow(time / (float)rise, 2));
            mix.Add(chord, start - rise, Pad.Level, hall: Pad.Hall);
        }
        for (var beat = -BarBeats; beat < 0; beat++)
            Hit(Drums.Rim, beat, 0.2f, hall: 0.3f);
        SwellInto(0);
    }

    /// <summary>Everyone on the home chord, on the beat after the last bar.</summary>
    public void End()
    {
        var (home, beat) = (tune.Key.Home, tune.Beats);
        var beats = 1.6 * tune.Bpm / 60;
        Hit(_rhythm.KickDrum, beat, KickLevel);
        Hit(Drums.Crash, beat, CrashLevel * 1.3f, hall: 0.4f);
        Play(_band.Bass, Bass, Fold(tune.Key.Pitch(home), BassFloor), beat, beats);
        Play(_band.Lead, Lead, tune.Key.Pitch(tune.Key.IsMinor ? home : home + 7), beat, beats);
        foreach (var pitch in Triad(home, RhythmFloor))
            Play(_band.Rhythm, Chords, pitch, beat, beats);
        foreach (var (index, pitch) in Triad(home, SparkleFloor).Index())
            Play(_band.Sparkle, Sparkle, pitch, beat + index * Rhythm.Step, beats);
    }

    private void PlayMelody(Section section)
    {
        var isInstrumental = section.Kind == SectionKind.Intro;
        var force = Force(section);
        foreach (var note in section.Melody)
        {
            var pitch = tune.Key.Pitch(note.Degree);
            var beats = note.Beats - 0.08;
            Play(isInstrumental ? _band.Sparkle : _band.Lead, Lead, pitch, note.Beat, beats, force);
            Play(_band.Lead, Echo, pitch, note.Beat + (tune.Swing > 0 ? 1 : 0.75), beats, force);
            if (section.Kind is SectionKind.Chorus or SectionKind.Outro)
                Play(_band.Lead, Harmony, tune.Key.Pitch(Below(note, section)), note.Beat, beats);
        }
    }

    /// <summary>A second voice: the nearest note of the chord that lies a third or more under the melody.</summary>
    private static int Below(MelodyNote note, Section section)
    {
        var root = section.ChordAt(note.Beat);
        var degree = note.Degree - 2;
        while ((degree - root + 14) % 7 is not (0 or 2 or 4))
            degree--;
        return degree;
    }

    private void PlayBass(Section section, int bar)
    {
        foreach (var (beat, beats, sign) in Rhythm.Strokes(_rhythm.Bass))
        {
            var chord = section.ChordAt(bar + beat);
            var root = Fold(tune.Key.Pitch(chord), BassFloor);
            var pitch = sign switch
            {
                'o' => root + Octave,
                'f' => Fold(tune.Key.Pitch(chord + 4), BassFloor),
                _ => root,
            };
            Play(_band.Bass, Bass, pitch, bar + beat, beats * 0.9, Force(section));
        }
    }

    private void PlayChords(Section section, int bar)
    {
        foreach (var (beat, beats, _) in Rhythm.Strokes(_rhythm.Chords))
        {
            var force = Force(section) * (beat % 1 == 0 ? 1 : 0.85f);
            foreach (var (index, pitch) in Triad(section.ChordAt(bar + beat), RhythmFloor).Index())
                Play(_band.Rhythm, Chords with { Pan = -0.6f + 0.3f * index }, pitch, bar + beat, beats * 0.9, force);
        }
    }

    private void PlayPad(Section section, int bar)
    {
        var beats = section.ChordAt(bar) == section.ChordAt(bar + BarBeats / 2) ? BarBeats : BarBeats / 2;
        for (var beat = bar; beat < bar + BarBeats; beat += beats)
        {
            foreach (var (index, pitch) in Triad(section.ChordAt(beat), PadFloor).Index())
                Play(_band.Pad, Pad with { Pan = 0.8f - 0.8f * index }, pitch, beat, beats - 0.1, Force(section));
        }
    }

    private void PlayArpeggio(Section section, int bar)
    {
        int[] figure = [0, 1, 2, 1, 0, 2, 1, 2];
        var step = section.Kind == SectionKind.Bridge ? 1 : 0.5;
        for (var i = 0; i * step < BarBeats; i++)
        {
            var beat = bar + i * step;
            Play(_band.Sparkle, Sparkle, Triad(section.ChordAt(beat), SparkleFloor)[figure[i]], beat, 0.4);
        }
    }

    private void Play(Instrument instrument, Seat seat, int pitch, double beat, double beats, float force = 1)
    {
        var milliseconds = (int)(1000 * (tune.SecondsAt(beat + beats) - tune.SecondsAt(beat)) + 0.5);
        if (!_notes.TryGetValue((instrument, pitch, milliseconds), out var note))
            _notes[(instrument, pitch, milliseconds)] = note = instrument.Play(pitch, milliseconds / 1000.0);
        mix.Add(note, start + tune.SecondsAt(beat), seat.Level * force, seat.Pan, seat.Hall);
    }

    private int[] Triad(int root, int floor) =>
        [.. ((int[])[root, root + 2, root + 4]).Select(degree => Fold(tune.Key.Pitch(degree), floor)).Order()];

    private static int Fold(int pitch, int floor) => floor + ((pitch - floor) % Octave + Octave) % Octave;

    private static float Force(Section section) => section.Kind switch
    {
        SectionKind.Verse => 0.8f,
        SectionKind.Bridge or SectionKind.Intro => 0.9f,
        _ => 1,
    };

    /// <summary>A player's place in the mix.</summary>
    private readonly record struct Seat(float Level, float Pan, float Hall);
}
