namespace Quaverly.Game.Core.Save;

public enum LiveStagePlayLogKind
{
    none,
    touch,
    slide,
    change,
    release,
}

/// <summary>One input of a live, as the finish call sends it.</summary>
/// <param name="milliSeconds">The song time, without its fraction.</param>
/// <param name="position">The lane that the button was on.</param>
public record struct PlayLog(int milliSeconds, int buttonNo, LiveStagePlayLogKind kind, int position)
{
    /// <summary>An entry that has not been filled.</summary>
    public static PlayLog Unused { get; } = new(-1, -1, LiveStagePlayLogKind.none, -1);
}
