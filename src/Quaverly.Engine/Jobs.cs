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
}
