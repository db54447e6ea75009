namespace Quaverly.Game.Core.Utilities;

/// <summary>A reactive list that can be sorted in place, with one event for the whole sort.</summary>
public class CustomReactiveCollection<T> : ReactiveCollection<T>
{
    private Subject<Unit>? collectionSort;

    public IObservable<Unit> ObserveSort() => collectionSort ??= new Subject<Unit>();

    /// <summary>Equal elements keep their order.</summary>
    public void Sort(Comparison<T> comparison)
    {
        var sorted = Items.Order(Comparer<T>.Create(comparison)).ToArray();
        for (var i = 0; i < sorted.Length; i++)
            Items[i] = sorted[i];
        collectionSort?.OnNext(Unit.Default);
    }

    public override void Dispose()
    {
        var ended = collectionSort;
        collectionSort = null;
        try
        {
            ended?.OnCompleted();
        }
        finally
        {
            base.Dispose();
        }
    }
}
