namespace Quaverly.Game.Screens.DragDrop;

/// <summary>
/// An item that can be dragged from slot to slot. It is a direct child of a <see cref="DropObject"/>, and rests there
/// at the anchored position zero.
/// </summary>
public partial class DragObject : Component
{
    private const float RaisedScale = 1.2f;
    private const float PulseSeconds = 0.1f;
    private const double PositionCheckSeconds = 0.1;

    private readonly Subject<(DragObject Item, DropObject Slot)> begun = new();
    private readonly Subject<(DragObject Item, PointerEvent Pointer)> dragged = new();
    private readonly Subject<(DragObject Item, bool IsOverOwnSlot)> cancelled = new();
    private readonly Subject<DragObject> stalled = new();
    private DropObject? initDropObject;
    private Node? movingContainer;
    private IDisposable? positionCheck;
    private Vector2 dragPosition;

    /// <summary>What lifting the item into the moving container overwrites; null while it lies in a slot.</summary>
    private (Vector2 SizeDelta, float Z)? restingShape;

    public bool IsDragging { get; private set; }

    protected DragAndDropManager? Manager { get; private set; }

    public void Init(DragAndDropManager manager) => Manager = manager;

    public IObservable<(DragObject Item, DropObject Slot)> OnBeginObservable() => begun;

    public IObservable<(DragObject Item, PointerEvent Pointer)> OnDragObservable() => dragged;

    public IObservable<(DragObject Item, bool IsOverOwnSlot)> OnCancelObservable() => cancelled;

    /// <summary>The item is being dragged but does not follow the finger. Emits once in a drag at most.</summary>
    public IObservable<DragObject> OnCheckDragObjectPositionObservable() => stalled;

    /// <summary>Whether the item may be dragged and dropped at present.</summary>
    public virtual bool IsAvailable() => true;

    /// <summary>The parent of the item while it is dragged.</summary>
    public virtual Node GetMovingContainer() => Node.Root;

    /// <summary>Shows that another item is held over this one, or no longer is.</summary>
    public virtual void HitStyle(bool isEnter) => Node.Scale = new Vector2(isEnter ? RaisedScale : 1);

    /// <summary>Shows that the item has arrived in a slot.</summary>
    public virtual void DecisionStyle() => AnimationUtility.FromToNum(1, RaisedScale, PulseSeconds)
        .Concat(AnimationUtility.FromToNum(RaisedScale, 1, PulseSeconds))
        .Subscribe(this, scale => Node.Scale = new Vector2(scale));

    /// <summary>The slot that the item lies in, or was lifted from.</summary>
    public virtual DropObject? GetDropObject() => initDropObject = Node.Parent?.Get<DropObject>() ?? initDropObject;

    /// <summary>Gives up a drag without a word, and puts the item back.</summary>
    public virtual void Reset()
    {
        IsDragging = false;
        positionCheck?.Dispose();
        ResetOperationForException();
        PutIn(GetDropObject());
    }

    /// <summary>Lays the item at rest in a slot; without one, at rest where it is.</summary>
    internal void PutIn(DropObject? slot)
    {
        if (slot.Exists() && Node.Parent != slot.Node)
            Node.SetParent(slot, keepWorldPosition: false);
        if (restingShape is { } shape)
            (Node.SizeDelta, Node.Z) = shape;

        restingShape = null;
        (Node.AnchoredPosition, Node.Scale) = (Vector2.Zero, Vector2.One);
    }

    private void Begin()
    {
        if (IsDragging || !IsDragAvailable || !IsAvailable() || !begun.HasObservers)
            return;

        if (GetDropObject() is not { } slot)
        {
            Log.Error("#### BeginProcess 親となるDropObjectが存在しない。");
            ResetOperationForException();
            return;
        }

        IsDragging = true;
        LetGoOfScroll()?.StopMovement();
        begun.OnNext((this, slot));

        restingShape = (Node.SizeDelta, Node.Z);
        Node.SetParent(movingContainer = GetMovingContainer(), keepWorldPosition: true);
        dragPosition = Node.WorldPosition;
        positionCheck?.Dispose();
        positionCheck = Frames.Interval(PositionCheckSeconds)
            .Where(_ => Node.WorldPosition == dragPosition)
            .Take(1)
            .Subscribe(this, _ =>
            {
                Log.Info("<color=red>Drag Object IntervalCheckPosition()</color>");
                stalled.OnNext(this);
            });
    }

    private void End()
    {
        if (!IsDragging)
            return;

        IsDragging = false;
        positionCheck?.Dispose();
        Node.Scale = Vector2.One;
        if (Node.Parent != movingContainer)
            return;

        var slot = GetDropObject();
        PutIn(slot);
        cancelled.OnNext((this, slot is { IsEnter: true }));
    }
}
