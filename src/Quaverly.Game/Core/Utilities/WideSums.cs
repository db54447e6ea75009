namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// Sums of figures that the master data and the server give, which are bounded by nothing but their type: they are
/// added in 64 bits and held to the range of an <see cref="int"/>, which the views and the models keep, so that a sum
/// of great figures stays great, where an <see cref="int"/> sum wraps round to a negative one or, in a query, throws.
/// </summary>
public static class WideSums
{
    public static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static int SumWide<T>(this IEnumerable<T> items, Func<T, int> figure)
    {
        var sum = 0L;
        foreach (var item in items)
            sum += figure(item);
        return Saturated(sum);
    }

    public static int SumWide(this IEnumerable<int> figures) => figures.SumWide(figure => figure);
}
