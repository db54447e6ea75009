namespace Quaverly.Game.Screens.Lists;

public partial class InfiniteLoop
{
    /// <summary>How far the content stands from its rest, in items; positive towards the next ones.</summary>
    private float travel;

    private float placedChildSize;
    private Vector2 placedPosition;
    private IDisposable? step;

    /// <summary>The seconds of one step.</summary>
    public float MoveDurationTime { get; set; } = 0.2f;

    public Curve Curve { get; set; } = Curve.Linear;

    public bool IsMoving { get; private set; }

    private bool IsHorizontal => Scroll.Axis == Axis.Horizontal;

    /// <summary>The way that the content moves to bring the next item.</summary>
    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// One step for each item; with <paramref name="isSkip"/> all at once. Dropped during a step or a drag.
    /// </summary>
    public void MoveNext(int loopCount = 1, bool isSkip = false) => StartSteps(1, loopCount, isSkip);

    /// <inheritdoc cref="MoveNext"/>
    public void MovePrev(int loopCount = 1, bool isSkip = false) => StartSteps(-1, loopCount, isSkip);

    protected override void OnLateUpdate()
    {
        if (!IsInitialized || ItemCount == 0)
            return;

        if (childSize != placedChildSize)
            Place(travel);
        else
            OnValueChanged(Content.AnchoredPosition);

        // The finger was lifted while the carousel was suspended or hidden.
        if (drag is { IsDragging: false })
            EndDrag(drag);
    }

    /// <summary>
    /// The listener of the content's position: unless suspended, follows a move of the content that the carousel did
    /// not make itself (a glide of the scroll view, an owner's), wrapping around whenever a whole item has passed. The
    /// scroll view has no event for it, so the carousel calls it once a frame.
    /// </summary>
    public void OnValueChanged(Vector2 position)
    {
        if (!isSuspend && IsInitialized && ItemCount > 0 && position != placedPosition)
            Slide(position - placedPosition);
    }

    private void StartSteps(int direction, int count, bool isSkip)
    {
        if (count < 1 || drag is not null || !Snap || ItemCount < 2 || IsMoving)
            return;

        scrollStarted.OnNext(Unit.Default);
        Step(direction, isSkip, isLast: count == 1, () => StartSteps(direction, count - 1, isSkip));
    }

    /// <summary>Moves to the next rest (1), the previous one (−1) or back to this one (0).</summary>
    private void Step(int items, bool isSkip, bool isLast = true, Action? followUp = null)
    {
        IsMoving = true;
        if (isSkip || MoveDurationTime <= 0)
        {
            Arrive();
            return;
        }

        step = AnimationUtility.FromToNum(travel, items, MoveDurationTime, curve: Curve)
            .Subscribe(this, Show, onCompleted: Arrive);

        void Arrive()
        {
            IsMoving = false;
            if (ItemCount == 0)
                return;

            Rest(items);
            ReportCurrent(isLast);
            followUp?.Invoke();
        }
    }

    private void StopMoving()
    {
        step?.Dispose();
        Scroll.StopMovement();
        (IsMoving, drag) = (false, null);
    }

    /// <summary>
    /// Follows a finger or a glide by that many units, and wraps around whenever a whole item has passed.
    /// </summary>
    private void Slide(Vector2 by)
    {
        if (childSize <= 0)
            return;

        var target = travel + Vector2.Dot(by, Forward) / childSize;
        Show(target);
        if (Math.Abs(target) < 1)
            return;

        Rest((int)target);
        if (drag is not null)
            ReportCurrentOnDrag();
    }

    private void Rest(int itemsPassed)
    {
        Turn(itemsPassed);
        Show(0);
    }

    private void Show(float items)
    {
        Place(items);
        if (!isSuspend)
            valueChanged.OnNext(IsHorizontal ? (items, items >= 0) : (-items, items > 0));
    }

    private void Place(float items)
    {
        (travel, placedChildSize) = (items, childSize);
        Content.AnchoredPosition = placedPosition = Forward * (ShiftCount + items) * childSize;
    }

    /// <summary>
    /// Moves that many items from the front to the end; a negative number, from the end to the front.
    /// </summary>
    private void Turn(int items)
    {
        for (var i = 0; i < items; i++)
            Content.Children[0].BringToFront();
        for (var i = 0; i > items; i--)
            Content.Children[^1].SendToBack();
    }
}
