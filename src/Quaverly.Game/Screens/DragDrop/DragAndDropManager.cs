namespace Quaverly.Game.Screens.DragDrop;

/// <summary>Runs the drag and drop among the items and slots below its node, and reports each step.</summary>
public sealed partial class DragAndDropManager : Component
{
    private readonly Subject<DragObject> begun = new();
    private readonly Subject<(DragObject Item, DropObject Slot)> entered = new();
    private readonly Subject<(DragObject Item, DropObject Slot)> enteredSelf = new();
    private readonly Subject<DragObject?> exited = new();
    private readonly Subject<(DragObject Item, DragObject? Displaced)> replaced = new();
    private readonly Subject<(DragObject Item, bool IsOverOwnSlot)> cancelled = new();
    private readonly Subject<DragObject?> refused = new();
    private readonly Subject<DragObject> stalled = new();
    private readonly CompositeDisposable dragSubscriptions = [];
    private readonly CompositeDisposable dropSubscriptions = [];
    private List<DragObject> drags = [];
    private List<DropObject> drops = [];

    public DragAndDropManager()
    {
        dragSubscriptions.AddTo(this);
        dropSubscriptions.AddTo(this);
    }

    /// <summary>Collects the items and slots at the start.</summary>
    public bool AutoFindObject { get; set; } = true;

    /// <summary>Subscribes to them at the start.</summary>
    public bool AutoInitObservable { get; set; } = true;

    /// <summary>The item of the latest drag, until it is dropped on a slot.</summary>
    public DragObject? DraggingObject { get; private set; }

    public IObservable<DragObject> OnBeginObservable() => begun;

    /// <summary>An item is carried into an occupied slot that would take it.</summary>
    public IObservable<(DragObject Item, DropObject Slot)> OnEnterObservable() => entered;

    /// <summary>An item is carried into its own slot, as it is when it has just been lifted.</summary>
    public IObservable<(DragObject Item, DropObject Slot)> OnEnterSelfObservable() => enteredSelf;

    /// <summary>Emits the item in the slot that was left: null when that is the one being carried.</summary>
    public IObservable<DragObject?> OnExitObservable() => exited;

    public IObservable<(DragObject Item, DragObject? Displaced)> OnReplaceObservable() => replaced;

    /// <summary>A drag has ended with the item back in its slot.</summary>
    public IObservable<(DragObject Item, bool IsOverOwnSlot)> OnCancelObservable() => cancelled;

    /// <summary>Something was dropped that is no item, is not available, or was never lifted.</summary>
    public IObservable<DragObject?> OnExceptionObservable() => refused;

    /// <inheritdoc cref="DragObject.OnCheckDragObjectPositionObservable"/>
    public IObservable<DragObject> OnCheckDragObjectPositionObservable() => stalled;

    public void FindDragObject()
    {
        drags = [];
        AddDragsObjects(Node.GetAllInChildren<DragObject>(includeInactive: true));
    }

    public void FindDropObject() => drops = Node.GetAllInChildren<DropObject>(includeInactive: true);

    /// <summary>Takes on items that lie elsewhere. Nulls are skipped.</summary>
    public void AddDragsObjects(IEnumerable<DragObject?> dragObjects)
    {
        foreach (var item in dragObjects.OfType<DragObject>().Except(drags).ToList())
        {
            item.Init(this);
            drags.Add(item);
        }
    }

    /// <summary>
    /// Takes on the items and slots below the manager, and the items that lie elsewhere, and listens to them afresh.
    /// </summary>
    public void Gather(IEnumerable<DragObject?> elsewhere)
    {
        FindDragObject();
        FindDropObject();
        AddDragsObjects(elsewhere);
        InitDragObserver();
        InitDropObserver();
    }

    /// <summary>Subscribes afresh to the items that have been collected.</summary>
    public void InitDragObserver()
    {
        DisposeDragObserver();
        foreach (var item in drags)
        {
            item.OnBeginObservable().Subscribe(_ => begun.OnNext(DraggingObject = item)).AddTo(dragSubscriptions);
            item.OnDragObservable().Subscribe(drag => Follow(item, drag.Pointer)).AddTo(dragSubscriptions);
            item.OnCancelObservable().Subscribe(cancelled.OnNext).AddTo(dragSubscriptions);
            item.OnCheckDragObjectPositionObservable().Subscribe(stalled.OnNext).AddTo(dragSubscriptions);
        }
    }

    /// <summary>Subscribes afresh to the slots that have been collected.</summary>
    public void InitDropObserver()
    {
        DisposeDropObserver();
        foreach (var slot in drops)
        {
            slot.OnDropObservable().Subscribe(drop => OnDrop(drop.Item, slot)).AddTo(dropSubscriptions);
            slot.OnPointerEnterObservable().Subscribe(enter => OnEnter(enter.Item, slot)).AddTo(dropSubscriptions);
            slot.OnPointerEnterSelfObservable().Subscribe(enteredSelf.OnNext).AddTo(dropSubscriptions);
            slot.OnPointerExitObservable().Subscribe(exited.OnNext).AddTo(dropSubscriptions);
        }
    }

    public void DisposeDragObserver() => dragSubscriptions.Clear();

    public void DisposeDropObserver() => dropSubscriptions.Clear();

    public void Remove(DragObject dragObject)
    {
        drags.Remove(dragObject);
        dragObject.GetDropObject()?.Init();
    }

    public void Reset()
    {
        foreach (var item in drags.Where(item => item.Exists()))
            item.Reset();
        drops.ForEach(slot => slot.Reset());
    }

    public void InitDrops() => drops.ForEach(slot => slot.Init());

    /// <summary>
    /// The item of each active slot at or below the container; null where it is no <typeparamref name="T"/>.
    /// </summary>
    public T?[] GetState<T>(SceneObject container) where T : DragObject =>
        [.. container.Node.GetAllInChildren<DropObject>().Select(slot => slot.GetDragObject() as T)];

    protected override void OnStart()
    {
        if (AutoFindObject && drags.Count == 0)
            FindDragObject();
        if (AutoFindObject && drops.Count == 0)
            FindDropObject();

        if (AutoInitObservable)
        {
            InitDragObserver();
            InitDropObserver();
        }

        PushHistory();
    }
}
