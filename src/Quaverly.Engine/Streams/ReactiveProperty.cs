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

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = changes.Subscribe(observer);
        observer.OnNext(current);
        return subscription;
    }

    public void Dispose() => changes.OnCompleted();

    public override string ToString() => current?.ToString() ?? "";

    /// <summary>Runs while <see cref="Value"/> is still the old one.</summary>
    protected virtual void OnChanging(T next) { }
}
