using System.Reactive.Concurrency;

namespace Quaverly.Engine.Streams;

/// <summary>Streams that follow the frames and their game time.</summary>
public static class Frames
{
    /// <summary>The scheduler to give every timed operator.</summary>
    public static IScheduler Scheduler => App.Current.Scheduler;

    /// <summary>Emits one signal and completes, inside the subscribing call.</summary>
    public static IObservable<Unit> Done { get; } = Observable.Return(Unit.Default);

    /// <summary>Emits once, after that many seconds, and completes.</summary>
    public static IObservable<Unit> Timer(double seconds) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), Scheduler).AsUnit();

    /// <summary>Counts 0, 1, 2 … with that many seconds before each.</summary>
    public static IObservable<long> Interval(double seconds) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), Scheduler);

    /// <summary>Emits once, that many frames later, and completes.</summary>
    public static IObservable<Unit> After(int frames = 1) => FromRoutine(() => Yield(Wait.Frames(frames)));

    /// <summary>Emits in every frame, from the next on.</summary>
    public static IObservable<Unit> EveryFrame() => Observable.Create<Unit>(observer => Routine.Start(Tick(observer)));

    /// <summary>Runs a routine for each subscriber, then emits and completes. An exception fails the stream.</summary>
    public static IObservable<Unit> FromRoutine(Func<IEnumerator> routine) =>
        FromRoutine<Unit>(_ => routine()).Append(Unit.Default, ImmediateScheduler.Instance);

    /// <summary>Runs a routine that emits values itself. The stream completes when the routine ends.</summary>
    public static IObservable<T> FromRoutine<T>(Func<IObserver<T>, IEnumerator> routine) =>
        Observable.Create<T>(observer => App.Current.Routines.Start(new Routine(routine(observer), null)
        {
            Ended = failure =>
            {
                if (failure is null)
                    observer.OnCompleted();
                else
                    observer.OnError(failure);
            },
        }));

    private static IEnumerator Yield(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator Tick(IObserver<Unit> observer)
    {
        while (true)
        {
            yield return null;
            observer.OnNext(Unit.Default);
        }
    }
}
