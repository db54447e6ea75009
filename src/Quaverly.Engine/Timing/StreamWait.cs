/*
 * Turns a stream into a wait by subscribing in the constructor, so a stream that ends during
 * Subscribe leaves nothing to wait for; Routine cancels the subscription when it unwinds.
 */
using System.Runtime.ExceptionServices;

namespace Quaverly.Engine.Timing;

/// <summary>
/// Lets Routine cancel a wait without knowing its T.
/// </summary>
internal interface IStreamWait
{
    void Cancel();
}

/// <summary>Subscribes to a stream and waits for its end. Stopping the waiting routine unsubscribes.</summary>
public sealed class StreamWait<T> : Wait, IStreamWait
{
    private readonly IDisposable subscription;
    private readonly bool throwsOnError;

    internal StreamWait(IObservable<T> source, bool throwsOnError)
    {
        this.throwsOnError = throwsOnError;
        subscription = source.Subscribe(
            value => (Result, HasResult) = (value, true),
            error => (Error, IsDone) = (error, true),
            () => IsDone = true);
    }

    public bool IsDone { get; private set; }

    public bool HasResult { get; private set; }

    /// <summary>The last value that the stream emitted.</summary>
    public T Result { get; private set; } = default!;

    public Exception? Error { get; private set; }

    public bool Failed => Error is not null;

    public override bool KeepWaiting
    {
        get
        {
            // Thrown within the routine's own step, with its stack trace kept, so it ends that
            // routine. Without throwsOnError, an error just ends the wait and stays in Error.
            if (throwsOnError && Error is not null)
                ExceptionDispatchInfo.Throw(Error);
            return !IsDone;
        }
    }

    void IStreamWait.Cancel() => subscription.Dispose();
}
