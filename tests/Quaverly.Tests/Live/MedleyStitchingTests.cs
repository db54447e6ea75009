/*
 * Checks how the charts of a medley's sections are cut and laid on one continuous clock. Times
 * runs the stitching and returns the adjusted time of each note kept, by section.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Rules;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Tests.Live;

public sealed class MedleyStitchingTests
{
    private static MasterStageMedleyDetail Section(
        int start, int end, int notesStart, int notesEnd, int removeAtStart = 0, int removeAtEnd = 0)
    {
        var detail = new MasterStageMedleyDetail
        {
            start_time = start,
            end_time = end,
            notes_start_time = notesStart,
            notes_end_time = notesEnd,
            remove_notes_count_start_1 = removeAtStart,
            remove_notes_count_end_1 = removeAtEnd,
        };
        detail.Init(StageDifficulty.Normal);
        return detail;
    }

    private static Notes[] Chart(params int[] times) => [.. times.Select(time => new Notes { milliSeconds = time })];

    private static int[][] Times(bool fromBeginning, params MedleySection[] sections) =>
        [.. MedleyStitching.Windows(sections, fromBeginning).Select(window => window.Select(note => note.milliSecondsAdjusted).ToArray())];

    /// <summary>
    /// From the beginning, the first song counts from 0 and keeps its note at 5000. Otherwise it
    /// counts from its start: 12000 - 10000 + 7 = 2007. The second section joins at 40000 or 30000,
    /// without the first one's shift of 7, so its note at 25000 lands 5000 + 3 later. Notes at
    /// 40001 and 20999 lie just outside the bounds.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 5000 + 7, 12000 + 7, 40000 + 7 }, 40000 + 5000 + 3)]
    [InlineData(false, new[] { 2000 + 7, 30000 + 7 }, 30000 + 5000 + 3)]
    public void EachSectionJoinsTheClockWhereTheLastOneEndedAndItsBoundsHold(
        bool fromBeginning, int[] first, int second)
    {
        var a = new MedleySection(Section(10000, 40000, 12000, 40000), Chart(5000, 12000, 40000, 40001), Shift: 7);
        var b = new MedleySection(Section(20000, 50000, 21000, 50000), Chart(20999, 25000), Shift: 3);

        var times = Times(fromBeginning, a, b);

        Assert.Equal(first, times[0]);
        Assert.Equal([second], times[1]);
    }

    /// <summary>
    /// The middle section loses two notes at its start and one at its end, leaving 3000 and 4000
    /// behind an offset of 6000. All three sections share one chart, so adjusting its notes in
    /// place would mix up their times.
    /// </summary>
    [Fact]
    public void OnlyAMiddleSectionLosesNotesAtBothEndsAndTheChartsStayAsTheyWere()
    {
        var chart = Chart(1000, 2000, 3000, 4000, 5000);
        var cut = Section(0, 6000, 1000, 5000, removeAtStart: 2, removeAtEnd: 1);

        var times = Times(true, new(cut, chart, 0), new(cut, chart, 0), new(cut, chart, 0));

        Assert.Equal([1000, 2000, 3000, 4000], times[0]);
        Assert.Equal([6000 + 3000, 6000 + 4000], times[1]);
        Assert.Equal([12000 + 3000, 12000 + 4000, 12000 + 5000], times[2]);
        Assert.All(chart, note => Assert.Equal(0, note.milliSecondsAdjusted));
    }
}
