using Quaverly.Game.Live;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Charts;

internal sealed partial class ChartWriter
{
    private const int LastKeyLane = 3;

    /// <summary>Taps on the melody, further to the right the higher it goes. Expert doubles the long notes.</summary>
    private void TapMelody(Phrase phrase)
    {
        var degrees = phrase.Section.Melody.Select(note => note.Degree).ToList();
        var (lowest, range) = (degrees.Min(), (double)degrees.Max() - degrees.Min());
        foreach (var note in phrase.Melody.Where(note => note.Beat % _pace.Grid == 0 || note.Beats >= 1))
        {
            var height = (int)Math.Round((note.Degree - lowest) / range * LastLane);
            var lane = phrase.IsMirrored ? LastLane - height : height;
            var time = _song.TimeAt(note.Beat);
            if (TapNear(time, lane) is { } tapped && _difficulty == StageDifficulty.Expert && note.Beats >= 1)
                DoubleWithOtherHand(time, tapped);
        }
    }

    private void DoubleWithOtherHand(int time, int lane)
    {
        if (lane != MiddleLane)
            TryTap(time, LastLane - lane);
    }

    /// <summary>Taps the lane nearest to the wanted one that a hand can reach in time, if there is any.</summary>
    private int? TapNear(int time, int wanted)
    {
        foreach (var lane in Enumerable.Range(0, ButtonRow.Lanes).OrderBy(lane => Math.Abs(lane - wanted)))
        {
            if (TryTap(time, lane))
                return lane;
        }
        return null;
    }

    private bool TryTap(int time, int lane)
    {
        var usesKey = _pace.Key is not null && lane <= LastKeyLane;
        var earliest = usesKey ? _keyTime + _pace.Key : _mouse.Time + _pace.Reach(_mouse.Lane, lane);
        if (time < earliest || time < FirstNoteMs)
            return false;

        if (usesKey)
            _keyTime = time;
        else
            _mouse = (lane, time);
        // The review practice teaches to bring a colour under a tap note before tapping it.
        var hasColors = _difficulty > StageDifficulty.Easy || _practice == TUTORIAL_KIND.TAP_AND_PUZZLE;
        var isColored = hasColors && _row.ButtonOn(lane) == _lastDragged;
        Add(time, lane, isColored ? _row.ColorOn(lane) : LiveStageColor.rainbow, isTap: true);
        return true;
    }

    /// <summary>The mouse draws a trail on the right while the keys keep the melody's accents on the left.</summary>
    private void TrailWithKeys(Phrase phrase)
    {
        Trail(phrase, firstLane: MiddleLane);

        // The mouse may already be carrying a button when the phrase begins, so the keys come in after a beat.
        var spacing = _difficulty == StageDifficulty.Expert ? 1 : Theme.BeatsPerBar / 2;
        foreach (var note in phrase.Melody.Where(note => note.Beat > phrase.Start && note.Beat % spacing == 0))
            TryTap(_song.TimeAt(note.Beat), Math.Abs(note.Degree) % MiddleLane);
    }
}
