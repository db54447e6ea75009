namespace Quaverly.Game.Screens.DragDrop;

public partial class DragObject : IPressHandler, IHoverHandler, IDragHandler, IHitFilter
{
    private (ScrollView View, PointerEvent Pointer)? heldScroll;
    private bool isPointerDown;
    private bool isScrolling;

    /// <summary>Only a part of the item takes touches: the <see cref="DragTrigger"/>, or else its rim.</summary>
    public bool Trigger { get; set; }

    public Node? DragTrigger { get; set; }

    /// <summary>The distance from the item's centre at which its rim begins.</summary>
    public float Threshold { get; set; } = 35;

    /// <summary>How far the finger must travel before the item lifts; 0 lifts it as soon as the finger moves.</summary>
    public float BeginDragDistance { get; set; } = 50;

    public bool BeginDragCheckAxisX { get; set; } = true;

    public bool BeginDragCheckAxisY { get; set; }

    /// <summary>Scrolls the view around the item until the item lifts.</summary>
    public bool InScrollRect { get; set; }

    /// <summary>
    /// The finger has travelled far enough. For an item that needs no travel: a finger, whichever, has come over it.
    /// </summary>
    public bool IsDragAvailable { get; private set; }

    private Vector2 CheckedAxes => new(BeginDragCheckAxisX ? 1 : 0, BeginDragCheckAxisY ? 1 : 0);

    public bool IsCheckBeginDragDistance() => BeginDragDistance > 0 && CheckedAxes != Vector2.Zero;

    /// <summary>Forgets the press, so that the finger neither lifts the item nor counts as scrolling.</summary>
    public void ResetOperationForException() => IsDragAvailable = isScrolling = isPointerDown = false;

    /// <summary>A dragged item lets the finger through to the slots.</summary>
    public virtual bool IsHit(Vector2 screenPoint)
    {
        if (!Enabled || Manager is null)
            return true;

        if (!IsCheckBeginDragDistance())
            IsDragAvailable = IsDragging || IsOnTrigger(screenPoint);
        return !IsDragging && (IsDragAvailable || IsCheckBeginDragDistance());
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Hold(pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // A finger that has wandered off, or was cancelled, has not tapped either.
        OnClickDragObject(IsDragging, isScrolling || (!IsDragging && !pointer.CanClick));
        Release();
    }

    /// <summary>A finger that slips off the item gives it up, unless it is on its way to lifting it.</summary>
    public virtual void OnPointerExit(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var isPulling = IsCheckBeginDragDistance()
            && (travel * CheckedAxes).Length() >= (travel * (Vector2.One - CheckedAxes)).Length();
        if (isPointerDown && (IsDragging || !isPulling))
            ResetOperationForException();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        // A button inside the item has taken the press.
        if (pointer.Pressed != Node)
            Hold(pointer);

        IsDragAvailable |= !IsCheckBeginDragDistance();
        Begin();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging && isPointerDown && HasTravelled(pointer))
        {
            IsDragAvailable = true;
            Begin();
        }

        if (IsDragging)
        {
            dragPosition = Node.WorldPosition;
            dragged.OnNext((this, pointer));
        }
        else if (IsCheckBeginDragDistance() && heldScroll is { } scroll)
        {
            isScrolling = true;
            scroll.View.OnDrag(pointer);
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        Release();
        End();
    }

    /// <summary>The finger is lifted. It was a plain tap if neither flag is set.</summary>
    protected virtual void OnClickDragObject(bool isDragging, bool isScrolling) { }

    /// <summary>No further event will come, so a drag under way is cancelled.</summary>
    protected override void OnDisabled()
    {
        Release();
        if (IsDragging)
            Frames.After().Subscribe(this, _ => End());
    }

    private void Hold(PointerEvent pointer)
    {
        isPointerDown = true;
        if (InScrollRect && this.FindParentComponent<ScrollView>() is { IsLive: true } view)
        {
            heldScroll = (view, pointer);
            view.OnBeginDrag(pointer);
        }
    }

    private void Release()
    {
        ResetOperationForException();
        LetGoOfScroll();
    }

    private ScrollView? LetGoOfScroll()
    {
        var held = heldScroll;
        heldScroll = null;
        held?.View.OnEndDrag(held.Value.Pointer);
        return held?.View;
    }

    private bool HasTravelled(PointerEvent pointer) => IsCheckBeginDragDistance()
        && ((pointer.Position - pointer.PressPosition) * CheckedAxes).Length() >= ToPixels(BeginDragDistance);

    private bool IsOnTrigger(Vector2 screenPoint) => !Trigger
        || (DragTrigger?.ContainsScreenPoint(screenPoint)
            ?? Vector2.Distance(Node.ScreenPosition, screenPoint) > ToPixels(Threshold));

    private float ToPixels(float units) => units * Node.Canvas.PixelsPerUnit;
}
