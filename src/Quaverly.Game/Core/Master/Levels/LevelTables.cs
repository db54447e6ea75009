namespace Quaverly.Game.Core.Master;

public static class LevelTables
{
    /// <summary>The level reached with that total experience; 1 below the first row.</summary>
    public static int LevelAt(this IEnumerable<AbstractLvTable> table, int exp) =>
        table.TakeWhile(row => row.exp <= exp).LastOrDefault()?.lv ?? 1;

    /// <summary>Level to threshold experience, for at most <paramref name="limit"/> levels of a range.</summary>
    public static Dictionary<int, int> Thresholds(
        this IEnumerable<AbstractLvTable> table, int lowest, int highest, int limit) =>
        table.Where(row => lowest <= row.lv && row.lv <= highest)
            .Take(limit)
            .ToDictionary(row => row.lv, row => row.exp);
}
