namespace Quaverly.Engine.Timing;

/// <summary>The random source of the current run.</summary>
public static class Dice
{
    public static Random Source => App.Current.Random;

    /// <summary>From 0 up to but excluding 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min if the range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
