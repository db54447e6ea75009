/*
 * Announces list changes through one subject per kind of change, inside the call that makes the
 * change. The inherited Add, Insert, Remove, indexer and Clear all end in the four protected
 * overrides, which alter the list first and then emit, so subscribers find the new state. Where
 * the count changes, its signal follows the specific one. Items given to the constructor are
 * copied in without any signal.
 */
using System.Collections.ObjectModel;

namespace Quaverly.Engine.Streams;

public readonly record struct CollectionEvent<T>(int Index, T Value);

public readonly record struct CollectionMove<T>(int OldIndex, int NewIndex, T Value);

public readonly record struct CollectionReplace<T>(int Index, T OldValue, T NewValue);

/// <summary>
/// A list that announces each change as it happens. Disposing it completes the streams handed out so far;
/// the list keeps its items and can be observed again.
/// </summary>
public class ReactiveCollection<T>(IEnumerable<T> items) : Collection<T>([.. items]), IDisposable
{
    private Subjects streams = new();

    public ReactiveCollection() : this([]) { }

    public IObservable<CollectionEvent<T>> ObserveAdd() => streams.Added;

    public IObservable<CollectionEvent<T>> ObserveRemove() => streams.Removed;

    public IObservable<CollectionMove<T>> ObserveMove() => streams.Moved;

    public IObservable<CollectionReplace<T>> ObserveReplace() => streams.Replaced;

    public IObservable<Unit> ObserveReset() => streams.Cleared;

    public IObservable<int> ObserveCountChanged() => streams.Counted;

    public void Move(int oldIndex, int newIndex)
    {
        // Working on Items bypasses RemoveItem and InsertItem, so a move emits no add, remove or
        // count signal. The new index applies after the removal: Move(0, 2) on a, b, c gives b, c,
        // a.
        var item = this[oldIndex];
        Items.RemoveAt(oldIndex);
        Items.Insert(newIndex, item);
        streams.Moved.OnNext(new(oldIndex, newIndex, item));
    }

    public virtual void Dispose()
    {
        // The swap comes first so that a subscriber who observes again from its completion handler
        // gets a live subject, not an ended one.
        var ended = streams;
        streams = new Subjects();
        ended.Added.OnCompleted();
        ended.Removed.OnCompleted();
        ended.Moved.OnCompleted();
        ended.Replaced.OnCompleted();
        ended.Cleared.OnCompleted();
        ended.Counted.OnCompleted();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        streams.Added.OnNext(new(index, item));
        streams.Counted.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Read before the removal, since the signal carries the item.
        var item = this[index];
        base.RemoveItem(index);
        streams.Removed.OnNext(new(index, item));
        streams.Counted.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        // An equal value is announced too; the count stays the same, so it is not.
        streams.Replaced.OnNext(new(index, old, item));
    }

    protected override void ClearItems()
    {
        // Clearing an empty list still emits a reset, but no count.
        var hadItems = Count > 0;
        base.ClearItems();
        streams.Cleared.OnNext(Unit.Default);
        if (hadItems)
            streams.Counted.OnNext(0);
    }

    private sealed class Subjects
    {
        public Subject<CollectionEvent<T>> Added { get; } = new();
        public Subject<CollectionEvent<T>> Removed { get; } = new();
        public Subject<CollectionMove<T>> Moved { get; } = new();
        public Subject<CollectionReplace<T>> Replaced { get; } = new();
        public Subject<Unit> Cleared { get; } = new();
        public Subject<int> Counted { get; } = new();
    }
}
