namespace Quaverly.Engine;

/// <summary>
/// Background work as a stream: it begins on subscription, and its one result or its exception arrives in a later
/// frame. Unsubscribing cancels it. The work itself runs outside the app and must not touch the game's state.
/// </summary>
public static class Jobs
{
    public static IObservable<T> Run<T>(Func<T> work) => RunAsync(_ => Task.FromResult(work()));

    public static IObservable<Unit> Run(Action work) => Run(() =>
    {
        work();
        return Unit.Default;
    });

    public static IObservable<T> RunAsync<T>(Func<CancellationToken, Task<T>> work) =>
        Observable.Create<T>(observer => App.Current.Jobs.Start(work, observer));

    /// <summary>Called from inside a job that will hang on purpose: frames in lockstep stop waiting for it.</summary>
    public static void LetFramesPass() => JobQueue.Running.Value?.Release();

    /// <summary>
    /// Called from inside a job to hang on purpose until the gate opens: frames in lockstep go on meanwhile, and from
    /// the first frame that finds the gate open they wait for the job again. What the job does after the gate thus
    /// takes the clock no time, however slow the machine, and a gate that the frame's thread opens gives one run.
    /// </summary>
    public static Task LetFramesPassUntil(Task gate, CancellationToken cancellation = default)
    {
        JobQueue.Running.Value?.HangUntil(gate);
        return gate.WaitAsync(cancellation);
    }
}
