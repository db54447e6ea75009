using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Game.Live.Rules;

/// <summary>One section of a medley with its chart, and the milliseconds of shift that the chart is played with.</summary>
public sealed record MedleySection(MasterStageMedleyDetail Detail, IReadOnlyList<Notes> Chart, int Shift);

/// <summary>
/// Lays the note windows of a medley's sections end to end on one clock, which starts with the first section's
/// audio. Times are milliseconds.
/// </summary>
public static class MedleyStitching
{
    /// <summary>
    /// Copies of the notes of each section's window, in playing order, each at its medley time. A chart is shared
    /// with every other live of its stage, so its own notes are left as they are.
    /// </summary>
    /// <param name="fromBeginning">The first song plays from its start, and not from its section's.</param>
    public static List<Notes>[] Windows(IReadOnlyList<MedleySection> sections, bool fromBeginning)
    {
        var windows = new List<Notes>[sections.Count];
        var opening = 0;
        for (var k = 0; k < sections.Count; k++)
        {
            var (detail, chart, shift) = sections[k];
            var (isOpening, isLast) = (k == 0 && fromBeginning, k == sections.Count - 1);
            var written = chart.Where(note => IsInWindow(note.milliSeconds, detail, isOpening, isLast)).ToList();
            var keptFrom = isOpening ? 0 : Math.Min(detail.RemoveNotesCountStart, written.Count);
            var keptTo = isLast ? written.Count : Math.Max(keptFrom, written.Count - detail.RemoveNotesCountEnd);

            // The song's own time at which this section joins the medley.
            var joins = isOpening ? 0 : detail.start_time;
            windows[k] = [.. written[keptFrom..keptTo].Select(note => At(note, opening + note.milliSeconds - joins + shift))];
            if (windows[k].Count == 0)
                Log.Error($"絞り込み範囲がおかしい >> music id: {detail.music_id}");
            opening += detail.end_time - joins;
        }

        return windows;
    }

    /// <summary>Both bounds hold. The opening song has no lower bound, and the last none above.</summary>
    public static bool IsInWindow(int time, MasterStageMedleyDetail detail, bool isOpening, bool isLast) =>
        isOpening ? time <= detail.notes_end_time
        : isLast ? time >= detail.notes_start_time
        : time >= detail.notes_start_time && time <= detail.notes_end_time;

    private static Notes At(Notes note, int time) => new()
    {
        milliSeconds = note.milliSeconds,
        position = note.position,
        color = note.color,
        attribute = note.attribute,
        milliSecondsAdjusted = time,
    };
}
