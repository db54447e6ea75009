using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.SampleContent.Music;
using Notes = Quaverly.Game.Live.Charts.LiveStageGameStageData.Notes;

namespace Quaverly.SampleContent.Charts;

/// <summary>
/// Writes a chart by playing it: it follows the row of buttons and the player's hands through the song, and only
/// places notes that the hands can reach in time. Phrases of two bars take turns between taps on the melody and trails
/// of colour notes. Where there are lane keys the right hand stays on the mouse, and the left plays lanes 0 to 3.
/// </summary>
internal sealed partial class ChartWriter
{
    private const int FirstNoteMs = 5400;
    private const int PhraseBeats = 2 * Theme.BeatsPerBar;
    private const int LastLane = ButtonRow.Lanes - 1;
    private const int MiddleLane = 3;
    private const double LevelsPerNoteASecond = 3.2;
    private const int SkillNoteSpacing = 7;

    private readonly Song _song;
    private readonly StageDifficulty _difficulty;
    private readonly TUTORIAL_KIND? _practice;
    private readonly Pace _pace;
    private readonly Random _random;
    private readonly LiveStageColor[] _colors;
    private readonly ButtonRow _row;
    private readonly List<Notes> _notes = [];

    private (int Lane, int Time) _mouse = (MiddleLane, 0);
    private int _keyTime;

    // The buttons of the last two trails. However the player has shuffled the rest, these two stand where expected.
    private int? _lastDragged;
    private int? _draggedBefore;

    public ChartWriter(Song song, StageDifficulty difficulty, TUTORIAL_KIND? practice = null)
    {
        _song = song;
        _difficulty = difficulty;
        _practice = practice;
        _pace = Pace.Of(difficulty);
        _random = new Random(song.Id * 10 + (int)difficulty);
        var palette = Shuffled(Enumerable.Range(0, ButtonRow.Lanes));
        _colors = [.. palette.Select((_, lane) => (LiveStageColor)palette[lane % _pace.Colors])];
        _row = new ButtonRow(_colors);
    }

    public Chart Write()
    {
        var rows = new Dictionary<Section, int[]>();
        foreach (var section in _song.Tune.Sections)
        {
            var isRepeat = rows.Keys.Count(earlier => earlier.Kind == section.Kind) % 2 == 1;
            rows[section] = _row.Buttons;
            var first = _notes.Count;
            for (var start = section.Start; start < section.End; start += PhraseBeats)
                WritePhrase(new Phrase(section, start, start + PhraseBeats, IsMirrored: isRepeat));
            MarkEffects(section, [.. _notes.Skip(first).OrderBy(note => note.milliSeconds)]);
        }
        if (_practice != TUTORIAL_KIND.PUZZLE)
            TapNear(_song.TimeAt(_song.Tune.Beats), MiddleLane);

        var data = new LiveStageGameStageData
        {
            ButtonColors = _colors,
            notesData = [.. _notes.OrderBy(note => note.milliSeconds).ThenBy(note => note.position)],
        };
        var notesASecond = _notes.Count / _song.Tune.SecondsAt(_song.Tune.Beats);
        return new Chart(data, _pace.BaseLevel + (int)Math.Round(notesASecond * LevelsPerNoteASecond), rows);
    }

    private void WritePhrase(Phrase phrase)
    {
        var isAnswer = (phrase.Start - phrase.Section.Start) / PhraseBeats % 2 == 1;
        var kind = phrase.Section.Kind;
        if (_practice == TUTORIAL_KIND.TAP)
            TapMelody(phrase);
        else if (_practice == TUTORIAL_KIND.PUZZLE)
            Trail(phrase, firstLane: 0);
        else if (isAnswer == (kind == SectionKind.Bridge))
            TapMelody(phrase);
        else if (_pace.Key is not null && kind == SectionKind.Chorus)
            TrailWithKeys(phrase);
        else
            Trail(phrase, firstLane: 0);
    }

    /// <summary>A section ends on a life note, and its damage note is the one with the most time to prepare.</summary>
    private void MarkEffects(Section section, List<Notes> notes)
    {
        for (var i = SkillNoteSpacing / 2; i < notes.Count; i += SkillNoteSpacing)
            Mark(notes[i], NoteEffect.Skill);
        Mark(notes[^1], NoteEffect.Life);
        if (section.Kind == SectionKind.Bridge || _difficulty >= StageDifficulty.Hard)
        {
            var calmest = Enumerable.Range(1, notes.Count - 2)
                .MaxBy(i => notes[i].milliSeconds - notes[i - 1].milliSeconds);
            Mark(notes[calmest], NoteEffect.Damage);
        }

        static void Mark(Notes note, NoteEffect effect) => note.attribute = NoteAttribute.Pack(note.IsTap, effect);
    }

    private void Add(int time, int lane, LiveStageColor color, bool isTap) => _notes.Add(new Notes
    {
        milliSeconds = time,
        position = lane,
        color = color,
        attribute = NoteAttribute.Pack(isTap, NoteEffect.Plain),
    });

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        _random.Shuffle(shuffled);
        return shuffled;
    }

    private sealed record Phrase(Section Section, int Start, int End, bool IsMirrored)
    {
        public IEnumerable<MelodyNote> Melody => Section.Melody.Where(note => note.Beat >= Start && note.Beat < End);
    }
}
