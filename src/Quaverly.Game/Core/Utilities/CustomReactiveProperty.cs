namespace Quaverly.Game.Core.Utilities;

/// <summary>A reactive value that remembers the one before, for views that show the step from old to new.</summary>
public sealed class CustomReactiveProperty<T>(T initialValue) : ReactiveProperty<T>(initialValue)
{
    public CustomReactiveProperty() : this(default!) { }

    /// <summary>The default of <typeparamref name="T"/> until the first change.</summary>
    public T ValueBefore { get; private set; } = default!;

    protected override void OnChanging(T next) => ValueBefore = Value;
}
