namespace Quaverly.Engine.Streams;

public static class StreamExtensions
{
    public static IObservable<Unit> AsUnit<T>(this IObservable<T> source) => source.Select(_ => Unit.Default);

    /// <summary>Drops the values, and emits one signal when the source completes.</summary>
    public static IObservable<Unit> AsSingleUnit<T>(this IObservable<T> source) =>
        source.LastOrDefaultAsync().AsUnit();

    /// <summary>When the source has completed, goes on with the next stream, which is made only then.</summary>
    public static IObservable<TNext> Then<T, TNext>(this IObservable<T> source, Func<IObservable<TNext>> next) =>
        source.LastOrDefaultAsync().SelectMany(_ => next());

    /// <summary>Lets a value through, then drops all that follow it within that many seconds.</summary>
    public static IObservable<T> ThrottleFirst<T>(this IObservable<T> source, double seconds) => Observable.Defer(() =>
    {
        var clock = App.Current.Clock;
        var reopens = double.MinValue;
        return source.Where(_ => clock.HasReached(reopens)).Do(_ => reopens = clock.GameTime + seconds);
    });

    public static IObservable<T> DelaySeconds<T>(this IObservable<T> source, double seconds) =>
        source.SelectMany(value => Frames.Timer(seconds).Select(_ => value));

    public static IObservable<T> DelayFrames<T>(this IObservable<T> source, int frames) =>
        source.SelectMany(value => Frames.After(frames).Select(_ => value));

    /// <summary>Fails with a <see cref="TimeoutException"/> when the source is silent for that long.</summary>
    public static IObservable<T> TimeoutSeconds<T>(this IObservable<T> source, double seconds) =>
        source.Timeout(TimeSpan.FromSeconds(seconds), Frames.Scheduler);

    /// <summary>Emits one signal and completes.</summary>
    public static void Complete(this IObserver<Unit> observer) => observer.Complete(Unit.Default);

    public static void Complete<T>(this IObserver<T> observer, T value)
    {
        observer.OnNext(value);
        observer.OnCompleted();
    }

    /// <summary>Subscribes now, for a routine to yield. An error of the stream is thrown in the routine's place.</summary>
    public static StreamWait<T> ToWait<T>(this IObservable<T> source) => new(source, throwsOnError: true);

    /// <summary>Subscribes now, for a routine to yield and then ask whether the stream has failed.</summary>
    public static StreamWait<T> ToOutcome<T>(this IObservable<T> source) => new(source, throwsOnError: false);

    /// <summary>Ends a subscription when its owner is destroyed. Deactivation does not end it.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner) where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }

    public static T AddTo<T>(this T subscription, ICollection<IDisposable> owner) where T : IDisposable
    {
        owner.Add(subscription);
        return subscription;
    }

    /// <summary>Subscribes until the stream ends or the owner is destroyed. An unhandled error goes to <see cref="Failures"/>.</summary>
    public static IDisposable Subscribe<T>(
        this IObservable<T> source,
        SceneObject owner,
        Action<T>? onNext = null,
        Action<Exception>? onError = null,
        Action? onCompleted = null)
    {
        var subscription = new SingleAssignmentDisposable().AddTo(owner);
        if (!subscription.IsDisposed)
        {
            subscription.Disposable = source
                .Finally(() => owner.Disown(subscription))
                .Subscribe(onNext ?? (_ => { }), onError ?? Failures.Note, onCompleted ?? (() => { }));
        }

        return subscription;
    }
}
