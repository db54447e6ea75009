/*
 * Runs an iterator as a coroutine on a stack of enumerators: a yielded enumerator is pushed and
 * runs to its end before the one below goes on. The runner calls Step for the first step and at
 * the end of a frame, and ResumeIfDue in between. RunToNextWait advances the top enumerator until
 * something must be waited for. Stopping, failing and running out all lead to Unwind, which
 * cancels the wait and disposes what is left.
 */
namespace Quaverly.Engine.Timing;

/// <summary>The handle of a running routine. Yield it to wait for the routine's end; dispose it to stop it.</summary>
public sealed class Routine : Wait, IDisposable
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? wait;
    /// <summary>
    /// Counts only while wait is null: a null yielded in frame 7 is skipped for the rest of frame 7
    /// and resumed in frame 8.
    /// </summary>
    private int yieldedInFrame;
    private bool isStepping;

    internal Routine(IEnumerator steps, Component? owner)
    {
        stack.Push(steps);
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    internal Component? Owner { get; }

    internal bool WaitsForEndOfFrame => wait == EndOfFrame;

    internal Action<Exception?>? Ended { get; init; }

    /// <summary>Starts a routine that belongs to no component. Its first step runs inside this call.</summary>
    public static Routine Start(IEnumerator steps) => App.Current.Routines.Start(new Routine(steps, null));

    public void Stop()
    {
        IsRunning = false;
        // An iterator may stop its own routine but must not be disposed inside its MoveNext, so
        // Step unwinds through End afterwards.
        if (!isStepping)
            Unwind();
    }

    void IDisposable.Dispose() => Stop();

    internal void ResumeIfDue(int frame)
    {
        if (IsRunning && !WaitsForEndOfFrame && (wait is not null || yieldedInFrame != frame))
            Step();
    }

    internal void Step()
    {
        isStepping = true;
        Exception? failure = null;
        try
        {
            // Asked inside the try, so a condition that throws ends the routine as a failure.
            if (wait?.KeepWaiting != true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        isStepping = false;
        if (!IsRunning || failure is not null || stack.Count == 0)
            End(failure);
    }

    private void RunToNextWait()
    {
        wait = null;
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                (stack.Pop() as IDisposable)?.Dispose();
                continue;
            }

            switch (steps.Current)
            {
                case null:
                    yieldedInFrame = Clock.FrameCount;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    break;
                // EndOfFrame's KeepWaiting is false, so it is matched by identity; other waits
                // that are already over let the loop go on at once.
                case Wait next when next == EndOfFrame || next.KeepWaiting:
                    wait = next;
                    return;
                case Wait:
                    break;
                case var other:
                    throw new InvalidOperationException($"A routine cannot wait for a {other.GetType().Name}.");
            }
        }
    }

    private void End(Exception? failure)
    {
        // Read before Stop clears it, since Ended is not called for a routine that was stopped.
        var wasStopped = !IsRunning;
        Stop();
        if (Ended is not null && !wasStopped)
            App.Guard(failure, Ended);
        else if (failure is not null)
            App.Report(failure);
    }

    private void Unwind()
    {
        (wait as IStreamWait)?.Cancel();
        wait = null;
        while (stack.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
                App.Guard(disposable.Dispose);
        }
    }
}
