using Quaverly.Game.Live;

namespace Quaverly.SampleContent.Charts;

internal sealed partial class ChartWriter
{
    /// <summary>Colour notes for one button, which the mouse picks up and sweeps to and fro, a lane a note.</summary>
    private void Trail(Phrase phrase, int firstLane)
    {
        var pulse = Pulse(phrase);
        var (lane, direction, earliest) = Shuffled(Openings(firstLane))
            .MinBy(opening => pulse.Count(time => time < opening.Earliest));
        (_draggedBefore, _lastDragged) = (_lastDragged, _row.ButtonOn(lane));

        foreach (var time in pulse.Where(time => time >= earliest))
        {
            if (!CanStep(lane, direction, firstLane))
                direction = -direction;
            if (CanStep(lane, direction, firstLane))
            {
                _row.Slide(lane, lane + direction);
                lane += direction;
            }
            Add(time, lane, _row.ColorOn(lane), isTap: false);
            _mouse = (lane, time);
        }
        if (_difficulty > StageDifficulty.Easy && firstLane == 0)
            EchoEarlierTrail();
    }

    /// <summary>The fastest even pulse at which a button can be moved. It leaves the last beat to let go in.</summary>
    private List<int> Pulse(Phrase phrase)
    {
        var beats = 0.5;
        while (_song.TimeAt(2 * beats) - _song.TimeAt(beats) < _pace.Step)
            beats *= 2;
        var pulse = Enumerable.Range(0, (int)((PhraseBeats - 1) / beats) + 1);
        return [.. pulse.Select(i => _song.TimeAt(phrase.Start + i * beats))];
    }

    /// <summary>Each way to begin a trail with a fresh button, and the earliest time for its first note.</summary>
    private IEnumerable<(int Lane, int Direction, int Earliest)> Openings(int firstLane) =>
        from lane in Enumerable.Range(firstLane, ButtonRow.Lanes - firstLane)
        from direction in (int[])[-1, 1]
        where _row.ButtonOn(lane) != _lastDragged && CanStep(lane, direction, firstLane)
        let pickedUp = Math.Max(_mouse.Time + _pace.Reach(_mouse.Lane, lane), _keyTime)
        select (lane, direction, pickedUp + _pace.Step);

    /// <summary>A step must be the obvious way to bring the button's colour to the next lane.</summary>
    private bool CanStep(int lane, int direction, int firstLane)
    {
        var next = lane + direction;
        return next >= firstLane && next <= LastLane && _row.IsObviousFor(lane, next);
    }

    /// <summary>Ends a trail on a pair: the trail before gets a note wherever its button has been pushed.</summary>
    private void EchoEarlierTrail()
    {
        if (_draggedBefore is not { } button)
            return;
        var lane = _row.LaneOf(button);
        Add(_mouse.Time, lane, _row.ColorOn(lane), isTap: false);
    }
}
