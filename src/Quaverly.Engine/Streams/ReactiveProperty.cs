namespace Quaverly.Engine.Streams;

public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}

/// <summary>A value that tells a new subscriber what it is, and then every change. Equal values are skipped.</summary>
public class ReactiveProperty<T>(T initial) : IReadOnlyReactiveProperty<T>, IDisposable
{
    private readonly Subject<T> changes = new();
    private T current = initial;

    public ReactiveProperty() : this(default!) { }

    public T Value
    {
        get => current;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(current, value))
                SetAndNotify(value);
        }
    }

    /// <summary>The changes alone, without the present value.</summary>
    public IObservable<T> Changes => changes;

    /// <summary>Sets the value and notifies even if it is the same.</summary>
    public void SetAndNotify(T value)
    {
        OnChanging(value);
        SetSilently(value);
        changes.OnNext(value);
    }

    public void SetSilently(T value) => current = value;

    /// <summary>
    /// The present value reaches the subscriber inside this call. A subscriber that throws on it hears no more, and
    /// its exception is reported here before it goes on to the caller: an operator between the two, as every owned
    /// subscription has, takes an exception out of its source's subscribing call for the stream's own error, and
    /// drops it, since the subscriber that threw has already ended.
    /// </summary>
    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = changes.Subscribe(observer);
        try
        {
            observer.OnNext(current);
        }
        catch (Exception exception)
        {
            subscription.Dispose();
            App.Report(exception);
            throw;
        }

        return subscription;
    }

    public void Dispose() => changes.OnCompleted();

    public override string ToString() => current?.ToString() ?? "";

    /// <summary>Runs while <see cref="Value"/> is still the old one.</summary>
    protected virtual void OnChanging(T next) { }
}
