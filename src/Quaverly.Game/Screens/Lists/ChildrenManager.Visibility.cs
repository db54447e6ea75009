namespace Quaverly.Game.Screens.Lists;

public partial class ChildrenManager<TView, TModel>
{
    private bool isTracking;

    /// <summary>The rows that the last pass found in view; a pass for a mere scroll tells only the others.</summary>
    private readonly HashSet<TView> inView = [];

    /// <summary>What the last visibility pass went by; null asks for another.</summary>
    private (float Position, Vector2 View, Vector2 Content)? lastSeen;

    /// <summary>Tells the rows whether they are in view, from the end of the first render pass on.</summary>
    public bool IsCheckVisible { get; set; }

    /// <summary>How far beyond the view's far edge a row still counts as visible.</summary>
    public float AdjustVisibleRange { get; set; }

    private ScrollView? Scroll => Node.Get<ScrollView>();

    /// <summary>Has the rows measured again before this frame ends; for owners that have changed the layout.</summary>
    public void InitScrollRect() => lastSeen = null;

    /// <summary>
    /// Runs a visibility pass in the next frame, when the layout has followed what has changed in this one.
    /// </summary>
    public void CheckVisible() => Frames.After().Subscribe(this, _ => StartTrackingVisibility());

    /// <summary>Scrolls back to the start.</summary>
    public void ResetPosition()
    {
        if (Scroll is not { } scroll)
            return;

        scroll.ScrollToStart();
        RefreshVisibility(scroll, tellsAll: true);
    }

    /// <summary>The visibility pass for a scroll position: a column starts at 1, a row at 0. It tells every row.</summary>
    public void OnValueChanged(float value) => Pass(value, tellsAll: true);

    protected override void OnLateUpdate()
    {
        if (!isTracking || !IsCheckVisible || Scroll is not { } scroll || SightOf(scroll) == lastSeen)
            return;

        // Only a move of the content leaves the rows that stay in view as they were.
        var isMove = lastSeen is { } seen && (seen.View, seen.Content) == (scroll.Viewport.Size, scroll.Content.Size);
        RefreshVisibility(scroll, tellsAll: !isMove);
    }

    private static (float, Vector2, Vector2) SightOf(ScrollView scroll) =>
        (scroll.Normalized, scroll.Viewport.Size, scroll.Content.Size);

    private void Pass(float value, bool tellsAll)
    {
        if (!IsCheckVisible || Scroll is not { } scroll)
            return;
        if (tellsAll)
            inView.Clear();

        var isVertical = scroll.Axis == Axis.Vertical;
        var axis = (int)scroll.Axis;
        var length = scroll.Viewport.Size[axis];
        var start = (scroll.Content.Size[axis] - length) * (isVertical ? 1 - value : value);
        for (var i = 0; i < children.Count; i++)
        {
            var view = children[i];
            if (!Filter(view.GetModel()))
                continue;

            var row = view.Node;
            var offset = isVertical ? -(row.Y + row.Rect.YMax) : row.X + row.Rect.X;
            if (start > offset + row.Size[axis] || start + length < offset - AdjustVisibleRange)
            {
                view.OnInvisible();
                inView.Remove(view);
            }
            else if (inView.Add(view))
            {
                view.OnVisible();
            }
        }
    }

    private void StartTrackingVisibility()
    {
        isTracking = true;
        if (Scroll is { } scroll)
            RefreshVisibility(scroll, tellsAll: true);
    }

    private void RefreshVisibility(ScrollView scroll, bool tellsAll)
    {
        Layout.Settle();
        lastSeen = SightOf(scroll);
        Pass(scroll.Normalized, tellsAll);
    }
}
