namespace Quaverly.Game.Core.Utilities;

/// <summary>A reactive list that finds its rows by a number, which must not change while a row is held.</summary>
public abstract class KeyedReactiveCollection<T>(Func<T, int> keyOf) : CustomReactiveCollection<T> where T : class
{
    /// <summary>Null from a removal until the next look-up.</summary>
    private Dictionary<int, T>? _index;

    public T? Find(int key) => (_index ??= this.DistinctBy(keyOf).ToDictionary(keyOf)).GetValueOrDefault(key);

    // Each of these updates the index first, because the base tells observers, who may look rows up.
    protected override void InsertItem(int index, T item)
    {
        _index?.TryAdd(keyOf(item), item);
        base.InsertItem(index, item);
    }

    protected override void RemoveItem(int index)
    {
        _index = null;
        base.RemoveItem(index);
    }

    protected override void SetItem(int index, T item)
    {
        _index = null;
        base.SetItem(index, item);
    }

    protected override void ClearItems()
    {
        _index = null;
        base.ClearItems();
    }
}
