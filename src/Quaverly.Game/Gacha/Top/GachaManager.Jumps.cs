namespace Quaverly.Game.Gacha.Top;

public sealed partial class GachaManager
{
    /// <summary>
    /// The number of steps from the centred page to the first page that matches, taken the shorter way round:
    /// negative steps go back.
    /// </summary>
    public static int StepsTo<T>(IReadOnlyList<T> pagesInOrder, int shiftCount, Predicate<T> matches)
    {
        List<T> rotated = [.. pagesInOrder.Skip(shiftCount), .. pagesInOrder.Take(shiftCount)];
        var steps = rotated.FindIndex(matches);
        if (steps <= 0)
            return 0;
        var count = rotated.Count;
        return count - steps < steps ? -(count - steps) : steps;
    }

    private void MoveTo(Predicate<GachaList> matches)
    {
        var inOrder = infiniteLoop.Content.Children.Select(child => child.Get<GachaList>()).OfType<GachaList>().ToList();
        var steps = StepsTo(inOrder, infiniteLoop.ShiftCount, matches);
        if (steps > 0)
            infiniteLoop.MoveNext(steps);
        else if (steps < 0)
            infiniteLoop.MovePrev(-steps);
    }
}
