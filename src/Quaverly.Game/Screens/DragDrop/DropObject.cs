namespace Quaverly.Game.Screens.DragDrop;

/// <summary>A slot that holds a <see cref="DragObject"/> as its child, and that others can be dropped on.</summary>
public class DropObject : Component, IDropHandler, IHoverHandler
{
    private readonly Subject<(DragObject? Item, DropObject Slot)> dropped = new();
    private readonly Subject<(DragObject Item, DropObject Slot)> entered = new();
    private readonly Subject<(DragObject Item, DropObject Slot)> enteredSelf = new();
    private readonly Subject<DragObject?> exited = new();

    /// <summary>The item that belongs here, also while it is being dragged elsewhere.</summary>
    private DragObject? initDragObject;

    /// <summary>Whether a finger that carries an item is inside.</summary>
    public bool IsEnter { get; private set; }

    public void Init() => initDragObject = GetDragObject();

    /// <summary>The item is null when what was dragged is none.</summary>
    public IObservable<(DragObject? Item, DropObject Slot)> OnDropObservable() => dropped;

    /// <summary>Another slot's item is carried in. An empty slot says nothing.</summary>
    public IObservable<(DragObject Item, DropObject Slot)> OnPointerEnterObservable() => entered;

    public IObservable<(DragObject Item, DropObject Slot)> OnPointerEnterSelfObservable() => enteredSelf;

    /// <summary>Emits the item in the slot: null when that is the one being carried out.</summary>
    public IObservable<DragObject?> OnPointerExitObservable() => exited;

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (CarriedBy(pointer) is var item && item != initDragObject)
            dropped.OnNext((item, this));
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (CarriedBy(pointer) is not { } item)
            return;

        IsEnter = true;
        if (initDragObject == item)
            enteredSelf.OnNext((item, this));
        else if (initDragObject.Exists())
            entered.OnNext((item, this));
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        var wasEntered = IsEnter;
        var isCarrying = CarriedBy(pointer) is not null;
        IsEnter = false;
        if (!initDragObject.Exists())
            return;

        if (wasEntered)
            initDragObject.HitStyle(false);
        if (isCarrying)
            exited.OnNext(GetDragObject());
    }

    /// <summary>Whether the slot takes this item.</summary>
    public virtual bool IsValid(DragObject dragObject) => true;

    public virtual DragObject? GetDragObject() => Node.GetInChildren<DragObject>();

    public virtual void Reset() { }

    protected override void OnStart() => Init();

    private static DragObject? CarriedBy(PointerEvent pointer) => pointer.Dragged?.Get<DragObject>();
}
