namespace Quaverly.Game.Live.Rules;

/// <summary>Puts one button on every lane again. Each function changes the lanes, given by button, in place.</summary>
public static class LaneOrder
{
    /// <summary>Of two buttons that share a lane, the first moves to the lowest free one.</summary>
    public static void FillGaps(Span<int> lanes)
    {
        var button = 0;
        for (var free = 0; free < lanes.Length; free++)
        {
            if (lanes.Contains(free))
                continue;

            while (lanes.Count(lanes[button]) == 1)
                button++;
            lanes[button] = free;
        }
    }

    /// <summary>Numbers the buttons from the left as they stand; of two on one lane, the lower button first.</summary>
    public static void Renumber(Span<int> lanes)
    {
        Span<int> renumbered = stackalloc int[lanes.Length];
        var next = 0;
        for (var lane = 0; lane < lanes.Length; lane++)
        {
            for (var button = 0; button < lanes.Length; button++)
            {
                if (lanes[button] == lane)
                    renumbered[button] = next++;
            }
        }
        renumbered.CopyTo(lanes);
    }
}
