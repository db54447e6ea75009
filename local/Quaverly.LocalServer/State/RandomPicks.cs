namespace Quaverly.LocalServer.State;

internal static class RandomPicks
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Up to <paramref name="count"/> different ones, in random order.</summary>
    public static T[] Pick<T>(this Random random, IEnumerable<T> choices, int count)
    {
        T[] shuffled = [.. choices];
        random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }
}
