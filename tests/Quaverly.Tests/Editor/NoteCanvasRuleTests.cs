/*
 * Checks the arithmetic beneath the note canvas without opening a screen: heights to times,
 * sideways positions to lanes, snapping to the beat grid, and the heights of the beat lines.
 * EditCanvasGeometry converts between height and time, and EditBeatGrid uses it with a list of
 * tempos to snap a height. EditModeLine works out its lines separately from a song length and
 * parallel lists of section starts and tempos. On the canvas the song starts at 5000 ms, after a
 * lead-in, so a tempo section at song time 10,000 begins at canvas time 15,000.
 */
using Quaverly.Game.Core.Master;
using Quaverly.Game.Editor.Chart;

namespace Quaverly.Tests.Editor;

public sealed class NoteCanvasRuleTests
{
    /// <summary>
    /// The last argument is the length in seconds, which TimeRange gives back as an upper end of
    /// 120,000 ms.
    /// </summary>
    private static readonly EditCanvasGeometry Canvas = new(200, 56.6f, 4, 120);

    [Theory]
    [InlineData(5000)]
    [InlineData(5250)]
    [InlineData(65_433)]
    public void ATimeComesBackFromItsHeight(int ms) => Assert.Equal(ms, Canvas.PosToTime(Canvas.TimeToPos(ms)));

    [Fact]
    public void TheWhiteLineBoundsThePlacementAndMovesWithItsSteps()
    {
        Assert.Equal(5000, Canvas.PosToTime(Canvas.PosYMin(0)));
        // One step of the white line is 20 ms, so 3 steps give 5060 and -10 give 4800. TimeRange
        // moves both its ends by the same amount: 20 steps add 400 ms to each.
        Assert.Equal(5060, Canvas.PosToTime(Canvas.PosYMin(3)));
        Assert.Equal(4800, Canvas.PosToTime(Canvas.PosYMin(-10)));
        Assert.Equal(((5000, 120_000f), (5400, 120_400f)), (Canvas.TimeRange(0), Canvas.TimeRange(20)));
    }

    /// <summary>
    /// x is measured sideways from the middle of lane 3. At -66.5 a note is still in that lane, at
    /// 70 it is in the next, and 1000, far outside, is held to the last lane, 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(-66.5f, 3)]
    [InlineData(70f, 4)]
    [InlineData(-399f, 0)]
    [InlineData(1000f, 6)]
    public void AHeightLandsInTheNearestLane(float x, int lane) => Assert.Equal(lane, EditCanvasGeometry.LaneAt(x));

    [Fact]
    public void WithoutTemposTheQuarterGridIsHalfASecondFromTheWhiteLine()
    {
        // An empty tempo list falls back to 500 ms a quarter, counted from the white line. So 5600
        // snaps to 5500, 5300 to 5250 on eighths, and 5100 to 5125 on sixteenths.
        var grid = new EditBeatGrid(Canvas, []);
        var line = Canvas.PosYMin(0);

        Assert.Equal(line, grid.CorrectPosY(line, EDIT_GRID_Y.QUARTER, 0));
        Assert.Equal(5500, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(5600), EDIT_GRID_Y.QUARTER, 0)));
        Assert.Equal(5250, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(5300), EDIT_GRID_Y.EIGHTH, 0)));
        Assert.Equal(5125, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(5100), EDIT_GRID_Y.SIXTEENTH, 0)));
        Assert.Equal(5567, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(5567), EDIT_GRID_Y.FREE, 0)));
        // Three steps put the line at 5060 and the grid moves with it, so the beat nearest 5600 is
        // 5560 and no longer 5500.
        Assert.Equal(5560, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(5600), EDIT_GRID_Y.QUARTER, 3)));
    }

    [Fact]
    public void ASectionRulesFromStrictlyAfterItsStartAndItsBeatsCountFromThere()
    {
        var grid = new EditBeatGrid(Canvas, [new() { time = 0, bpm = 120 }, new() { time = 10_000, bpm = 150 }]);

        // At exactly 15,000 the first section still rules. One step of the white line moves the
        // boundary to 15,020, which is why 15,001 falls back to 120, and a time before every
        // section takes the first.
        Assert.Equal(120, grid.GetCurrentBpm(15_000, 0).bpm);
        Assert.Equal(150, grid.GetCurrentBpm(15_001, 0).bpm);
        Assert.Equal(120, grid.GetCurrentBpm(15_001, 1).bpm);
        Assert.Equal(120, grid.GetCurrentBpm(0, 0).bpm);
        // At 150 bpm a beat lasts 400 ms, so the first beat after 15,000 is 15,400. Under the
        // earlier tempo it would have been 15,500.
        Assert.Equal(15_400, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(15_390), EDIT_GRID_Y.QUARTER, 0)));
    }

    [Fact]
    public void BeatLinesRunFromTheSongsStartAtEachSectionsTempo()
    {
        var plain = new EditModeLine.LineData { musicLengthSecond = 9, bpmMiliSecond = [0], bpm = [120] };
        var start = EditModeLine.StartLineHeight(plain);
        var beats = EditModeLine.BeatHeights(plain, 0);

        // Beats at 120 bpm lie 100 units apart. Nine of them span 4 s, which is what a length of 9
        // s leaves after the 5 s lead-in, with a line at both ends.
        Assert.Equal(9, beats.Count);
        Assert.Equal([start, start + 100, start + 200], beats.Take(3));
        Assert.Equal(start + 12, EditModeLine.BeatHeights(plain, 12)[0]);

        var two = new EditModeLine.LineData { musicLengthSecond = 9, bpmMiliSecond = [0, 1000], bpm = [120, 60] };
        // The second section starts 1000 ms in, at start + 200, and its 60 bpm doubles the
        // spacing, so the next line is at start + 400.
        Assert.Equal([start, start + 100, start + 200, start + 400], EditModeLine.BeatHeights(two, 0).Take(4));
    }

    /// <summary>
    /// A content update may give a tempo section a start far before the song or far past its end: each section draws
    /// only the beats that lie on the song's canvas, where it drew a line for each of millions of beats beyond it.
    /// </summary>
    [Fact]
    public void ASectionDrawsOnlyTheBeatsOnTheSongsCanvas()
    {
        var plain = EditModeLine.BeatHeights(new() { musicLengthSecond = 9, bpmMiliSecond = [0], bpm = [120] }, 0);
        EditModeLine.LineData Song(List<int> starts, List<int> tempos) =>
            new() { musicLengthSecond = 9, bpmMiliSecond = starts, bpm = tempos };

        // A billion milliseconds is a whole number of 500 ms beats, so the lines of this early
        // section fall on the same heights as those of a section starting at 0.
        Assert.Equal(plain, EditModeLine.BeatHeights(Song([-1_000_000_000], [120]), 0));
        Assert.Equal(plain, EditModeLine.BeatHeights(Song([0, 1_000_000_000], [120, 60]), 0));
        Assert.Equal(plain, EditModeLine.BeatHeights(Song([0, int.MaxValue], [120, 60]), 0));
        // At 600 bpm a beat is 100 ms, so the song has room for about 41 lines, and the section
        // far beyond its end must add none.
        Assert.InRange(EditModeLine.BeatHeights(Song([0, 2_000_000_000], [600, 120]), 0).Count, 1, 50);
        // The sections are out of order here, the second starting long before the first, and the
        // result must stay bounded in both number and height.
        var early = EditModeLine.BeatHeights(Song([0, -1_000_000_000], [120, 120]), 0);
        Assert.InRange(early.Count, 1, 30);
        Assert.All(early, y => Assert.InRange(y, -1100, 2000));
    }

    /// <summary>A content update may give a song tempos of none, below none, or past a beat a millisecond.</summary>
    [Fact]
    public void ATempoThatHasNoBeatsToPlaceIsLeftOut()
    {
        MasterMusicBpm kept = new() { time = 10_000, bpm = 150 };
        var grid = new EditBeatGrid(
            Canvas,
            [new() { time = 0, bpm = 0 }, new() { time = 0, bpm = -5 }, new() { time = 0, bpm = int.MaxValue }, kept]);

        Assert.Equal([kept], grid.Tempos);
        Assert.Equal(15_400, Canvas.PosToTime(grid.CorrectPosY(Canvas.TimeToPos(15_390), EDIT_GRID_Y.QUARTER, 0)));
        // When every tempo is dropped, the grid behaves as it does for an empty list: half-second
        // beats from the white line.
        var none = new EditBeatGrid(Canvas, [new() { time = 0, bpm = 0 }]);
        Assert.Equal(5500, Canvas.PosToTime(none.CorrectPosY(Canvas.TimeToPos(5600), EDIT_GRID_Y.QUARTER, 0)));
    }
}
