using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>The figures of the result, from the six judgement counts, best first.</summary>
public static class ResultFigures
{
    public static int CountOf(int[] counts, HitKind kind) => counts[(int)kind - 1];

    /// <summary>Perfects of either kind: the result shows them as one count.</summary>
    public static int PerfectCount(int[] counts) => CountOf(counts, HitKind.PikaPerfect) + CountOf(counts, HitKind.Perfect);

    /// <summary>
    /// The share of perfects that were the better kind, in whole per cent, rounded down: every result screen shows
    /// this one figure. It is worked in whole numbers, so it is the exact share; in single precision 53 of 100 would
    /// fall just below 53 and show as 52.
    /// </summary>
    public static int PikaRatio(int[] counts) => CountOf(counts, HitKind.PikaPerfect) is > 0 and var pika
        ? pika * 100 / PerfectCount(counts)
        : 0;

    /// <summary>Every judged note lies in the one combo; a live without judged notes is no full combo.</summary>
    public static bool IsFullCombo(int[] counts, int maxCombo) => counts.Sum() is >= 1 and var total && total == maxCombo;
}
