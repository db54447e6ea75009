/*
 * Checks the charts of each song in the songbook from two sides. The first theory looks at the
 * finished data: length, levels, note counts, order, spacing and the mix of effects. The second
 * hands the same notes to Play, a simulated player with one mouse and, on the harder difficulties,
 * some keys, first for the whole song and then for its medley cut. Play keeps the row of coloured
 * buttons and the time of each hand as shared local state, which its local functions change from
 * one moment to the next.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.SampleContent.Charts;
using Quaverly.SampleContent.Music;
using Notes = Quaverly.Game.Live.Charts.LiveStageGameStageData.Notes;

namespace Quaverly.Tests.SampleContent;

public sealed class ChartTests
{
    private static readonly StageDifficulty[] Difficulties = Enum.GetValues<StageDifficulty>();

    public static TheoryData<int> SongIds => [.. Songbook.Songs.Select(song => song.Id)];

    [Theory, MemberData(nameof(SongIds))]
    public void ChartsFitTheirSongAndGrowHarder(int id)
    {
        var song = Songbook.Get(id);
        var charts = Difficulties.Select(difficulty => Chart.Of(song, difficulty)).ToList();

        Assert.InRange(song.LengthMs, 70_000, 110_000);
        // Zipping the list with itself shifted by one pairs each difficulty with the next, so
        // level and note count must both rise strictly in the order of the enum values.
        Assert.All(charts.Zip(charts.Skip(1)), pair =>
            Assert.True(pair.First.Level < pair.Second.Level && pair.First.NoteCount < pair.Second.NoteCount));
        Assert.InRange(charts[^1].Level, 20, 30);
        foreach (var notes in charts.Select(chart => chart.Data.notesData))
        {
            // OrderBy is stable, so notes of the same moment keep their places and the comparison
            // fails only if a time runs backwards.
            Assert.Equal(notes.OrderBy(note => note.milliSeconds), notes);
            Assert.Distinct(notes.Select(note => (note.milliSeconds, note.position)));
            Assert.All(notes, note => Assert.InRange(note.milliSeconds, 5400, song.LengthMs - 1400));
            Assert.Equal(Enum.GetValues<NoteEffect>(), notes.Select(note => note.Effect).Distinct().Order());
            // Integer division rounds both limits down: a chart of 41 notes may have 10 to 30
            // taps.
            Assert.InRange(notes.Count(note => note.IsTap), notes.Count / 4, notes.Count * 3 / 4);
        }
    }

    [Theory, MemberData(nameof(SongIds))]
    public void APersonCanHitEveryNoteOfASongAndOfItsMedleyCut(int id)
    {
        var song = Songbook.Get(id);
        var cut = new MedleyCut(song);
        foreach (var difficulty in Difficulties)
        {
            var chart = Chart.Of(song, difficulty).Data;
            // Play reorders the row it is given, so each call gets a fresh list and the chart's
            // own colours stay as they were for the cut.
            Play(difficulty, [.. chart.ButtonColors], chart.notesData, start: 3000);
            Play(
                difficulty,
                [.. cut.Positions(difficulty).Select(button => chart.ButtonColors[button])],
                chart.notesData.Where(note => note.milliSeconds >= cut.NotesStartTime),
                cut.StartTime);
        }
    }

    /// <summary>
    /// Plays knowing only the notes: slides the nearest button of the colour to each colour note, and clicks each tap
    /// note. From Hard on, the hand that is off the mouse has the keys of lanes 0 to 3.
    /// </summary>
    private static void Play(StageDifficulty difficulty, List<LiveStageColor> row, IEnumerable<Notes> notes, int start)
    {
        var hasKeys = difficulty >= StageDifficulty.Hard;
        var (clickMs, travelMs, dragMs, keyMs) = hasKeys ? (200, 50, 160, 150) : (300, 80, 300, 0);
        // The mouse starts over lane 3 without holding a button, and both hands are free from the
        // start time on.
        var (mouseLane, mouseTime, isHolding, keyTime, rowNeededUntil) = (3, start, false, start, start);

        foreach (var moment in notes.GroupBy(note => note.milliSeconds))
        {
            var time = moment.Key;
            // Only one drag is made for a moment; the check in the loop below fails if that leaves
            // any of its notes unmet.
            var unmet = moment.Where(note => !IsMet(note)).ToList();
            // True sorts above false, so MaxBy prefers a note whose colour is already under the
            // mouse, which may save a new click.
            if (unmet.Count > 0)
                Drag(unmet.MaxBy(note => row[mouseLane] == note.color)!, time);

            foreach (var note in moment)
            {
                Assert.True(IsMet(note), $"{difficulty}: wrong colour at {time}");
                if (note.IsTap)
                    Tap(note.position, time);
            }
            // Rainbow notes accept any row, so a moment made only of them does not delay the next
            // drag.
            rowNeededUntil = moment.Any(note => note.color != LiveStageColor.rainbow) ? time : rowNeededUntil;
        }

        bool IsMet(Notes note) => note.color == LiveStageColor.rainbow || row[note.position] == note.color;

        void Drag(Notes note, int time)
        {
            // On a tie MinBy keeps the first, which is the lower lane. A colour missing from the
            // row makes it throw.
            var from = Enumerable.Range(0, row.Count).Where(lane => row[lane] == note.color)
                .MinBy(lane => Math.Abs(lane - note.position));
            var held = isHolding && from == mouseLane ? mouseTime : Reach(from);
            // The row must not change before the last colour note has passed. On Hard, a button
            // held since 5000 with the row needed until 5400 and two lanes to go arrives at 5400 +
            // 2 * 160 = 5720.
            var arrival = Math.Max(held, rowNeededUntil) + dragMs * Math.Abs(note.position - from);
            Assert.True(arrival <= time, $"{difficulty}: the drag for {time} arrives at {arrival}");
            // Buttons in between close up: moving A in A B C D from 0 to 2 gives B C A D. The
            // insert index counts after the removal, so the button lands exactly on the note's
            // lane.
            row.RemoveAt(from);
            row.Insert(note.position, note.color);
            (mouseLane, mouseTime, isHolding) = (note.position, time, true);
        }

        void Tap(int lane, int time)
        {
            // A key tap costs the mouse nothing, so a held button stays held; a tap by mouse lets
            // go of it.
            var byKey = hasKeys && lane <= 3;
            var earliest = byKey ? keyTime + keyMs : Reach(lane);
            Assert.True(earliest <= time, $"{difficulty}: the tap for {time} comes at {earliest}");
            if (byKey)
                keyTime = time;
            else
                (mouseLane, mouseTime, isHolding) = (lane, time, false);
        }

        int Reach(int lane) => mouseTime + clickMs + travelMs * Math.Abs(lane - mouseLane);
    }
}
