namespace Quaverly.Engine.Streams;

/// <summary>What becomes of a stream's error when its subscriber has nothing to do about it.</summary>
public static class Failures
{
    /// <summary>
    /// A failure of the outside world, such as a lost connection, is logged. A mistake in the code that has merely
    /// travelled down a stream is reported like any other exception.
    /// </summary>
    public static void Note(Exception error)
    {
        if (IsMistake(error))
            App.Report(error);
        else
            Log.Warning(error.Message);
    }

    /// <summary>Starts a stream whose result nobody waits for, and which outlives whoever started it.</summary>
    public static IDisposable Forget<T>(this IObservable<T> source) => source.Subscribe(_ => { }, Note);

    /// <summary>Whether the error is a mistake in the code, rather than an outcome of the world outside it.</summary>
    public static bool IsMistake(Exception error) => error is NullReferenceException or InvalidOperationException
        or InvalidCastException or ArgumentException or IndexOutOfRangeException or KeyNotFoundException
        or ArithmeticException or NotSupportedException;
}
