namespace Quaverly.Game.Screens.Lists;

/// <summary>
/// Makes an endless carousel of the scroll view on its node: an item that leaves one end is put back at the other.
/// The items are equally long, without gaps between them. Build one with <see cref="Kit.Carousel"/>.
/// </summary>
public partial class InfiniteLoop : Component
{
    private readonly Subject<(float Fraction, bool IsNext)> valueChanged = new();
    private readonly Subject<Unit> scrollStarted = new();
    private readonly Subject<(Node Current, Node? Previous)> snapEnded = new();
    private Subject<(Node Current, Node? Previous)>? indexChanged;
    private Subject<(Node Current, Node? Previous)>? indexChangedOnDrag;
    private Node? beforeSelected;
    private Node? beforeSelectedOnDrag;
    private bool isSuspend = true;

    /// <summary>Ends each drag on a whole item. Steps and the current-item events need it.</summary>
    public bool Snap { get; set; }

    /// <summary>How many items lie before the view at rest.</summary>
    public int ShiftCount { get; set; } = 1;

    /// <summary>How many more items <see cref="Init"/> moves from the end to the front.</summary>
    public int ShiftCountData { get; set; }

    /// <summary>The place of the current item among those in view.</summary>
    public int SelectCheckIndex { get; set; }

    /// <summary>Reports the current item after every step of a longer move, and not only after the last.</summary>
    public bool CheckEveryTime { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public ScrollView Scroll => field ??= Node.Get<ScrollView>()!;

    /// <summary>The parent of the items.</summary>
    public Node Content => Scroll.Content;

    public float childSize => ItemCount == 0 ? 0 : Content.Size[(int)Scroll.Axis] / ItemCount;

    private int ItemCount => Content.Children.Count;

    private Node Current => Content.Children[(ShiftCount + SelectCheckIndex) % ItemCount];

    /// <summary>Call it once the items are in, and again after changing them. Each call turns them further.</summary>
    public virtual void Init()
    {
        TakeOverInput();
        if (ItemCount == 0)
            return;

        StopMoving();
        Turn(-ShiftCount - Math.Max(ShiftCountData, 0));
        Layout.Settle();
        Place(0);
        ReportCurrent(isLastStep: true);
        (IsInitialized, isSuspend) = (true, false);
    }

    public void Suspend() => isSuspend = true;

    public void Resume() => isSuspend = false;

    /// <summary>
    /// The travel since the last rest, in items, counted leftwards or downwards; and whether it is forwards.
    /// </summary>
    public IObservable<(float Fraction, bool IsNext)> OnValueChangedObservable() => valueChanged;

    /// <summary>A drag or a step begins.</summary>
    public IObservable<Unit> OnScrollStartObservable() => scrollStarted;

    /// <summary>The carousel has come to rest, on another item or on the same.</summary>
    public IObservable<(Node Current, Node? Previous)> OnSnapScrollEndObservable() => snapEnded;

    /// <summary>It has come to rest on another item. Only the latest caller is served.</summary>
    public IObservable<(Node Current, Node? Previous)> OnChangedIndexObservable() => indexChanged = new();

    /// <summary>A drag has carried a whole item past. Only the latest caller is served.</summary>
    public IObservable<(Node Current, Node? Previous)> OnChangedIndexOnDragObservable() => indexChangedOnDrag = new();

    private void ReportCurrent(bool isLastStep)
    {
        if (!Snap)
            return;

        var change = (Current, Previous: beforeSelected);
        beforeSelected = change.Current;
        snapEnded.OnNext(change);
        if (IsChange(change) && (CheckEveryTime || isLastStep))
            indexChanged?.OnNext(change);
    }

    private void ReportCurrentOnDrag()
    {
        if (!Snap || indexChangedOnDrag is null)
            return;

        var change = (Current, Previous: beforeSelectedOnDrag);
        beforeSelectedOnDrag = change.Current;
        if (IsChange(change))
            indexChangedOnDrag.OnNext(change);
    }

    private static bool IsChange((Node Current, Node? Previous) change)
    {
        if (change.Current == change.Previous)
            Log.Info("InfiniteLoop >> Same Object .....");
        return change.Current != change.Previous;
    }
}
