namespace Quaverly.Game.Live;

// The log of how early or late each note was judged. Means are of the errors' sizes, in milliseconds.
public static partial class Common
{
    public enum Decision
    {
        First = 0,
        Late = 1,
        Just = 2,
    }

    /// <param name="time">The song time less the note's; negative when early.</param>
    /// <param name="isTapNotes">Judged by a touch. A tap note that was missed at the line is not.</param>
    public static void AddDecisionTime(HitKind hitKind, float time, bool isTapNotes)
    {
        Stored.Value.Decisions.Add(new JudgedNote(hitKind, time, isTapNotes));
        Stored.Value.LatestDecisionTime.Value = time;
    }

    public static void ClearDecisionTime() => Stored.Value.Decisions.Clear();

    /// <summary>Makes room for a whole chart, so that the log does not grow during the song.</summary>
    public static void ReserveDecisionTimes(int count) => Stored.Value.Decisions.EnsureCapacity(count);

    public static IObservable<float> OnChangeDecisionTimes() => Stored.Value.LatestDecisionTime;

    public static float CalcAverage() => Average(_ => true).Mean;

    public static (float Mean, int Count) CalcAverage(bool isTapNotes, HitKind checkKind, Decision decision) =>
        Average(note => note.IsTap == isTapNotes && note.Kind == checkKind && note.Decision == decision);

    public static (float Mean, int Count) CalcAverage(bool isTapNotes, HitKind checkKind) =>
        Average(note => note.IsTap == isTapNotes && note.Kind == checkKind);

    public static (float Mean, int Count) CalcAverage(bool isTapNotes) => Average(note => note.IsTap == isTapNotes);

    public static (float Mean, int Count) CalcAverage(Decision decision) => Average(note => note.Decision == decision);

    public static (float Mean, int Count) CalcAverage(HitKind checkKind) => Average(note => note.Kind == checkKind);

    private static (float Mean, int Count) Average(Func<JudgedNote, bool> counts)
    {
        // Summed in single precision, in the order of the judgements, as the rest of the live's arithmetic.
        var (sum, count) = (0f, 0);
        foreach (var note in Stored.Value.Decisions)
        {
            if (counts(note))
                (sum, count) = (sum + Math.Abs(note.Time), count + 1);
        }
        return (count == 0 ? 0 : sum / count, count);
    }

    private readonly record struct JudgedNote(HitKind Kind, float Time, bool IsTap)
    {
        public Decision Decision => Time switch
        {
            < 0 => Decision.First,
            > 0 => Decision.Late,
            _ => Decision.Just,
        };
    }
}
