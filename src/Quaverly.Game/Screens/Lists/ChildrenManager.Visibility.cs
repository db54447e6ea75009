namespace Quaverly.Game.Screens.Lists;

public partial class ChildrenManager<TView, TModel>
{
    private bool isTracking;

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
        RefreshVisibility(scroll);
    }

    /// <summary>
    /// The visibility pass for a scroll position: a column starts at 1, a row at 0. Every row is told, also one whose
    /// side of the view's edge has not changed.
    /// </summary>
    public void OnValueChanged(float value)
    {
        if (!IsCheckVisible || Scroll is not { } scroll)
            return;

        var isVertical = scroll.Axis == Axis.Vertical;
        var axis = (int)scroll.Axis;
        var length = scroll.Viewport.Size[axis];
        var start = (scroll.Content.Size[axis] - length) * (isVertical ? 1 - value : value);
        for (var i = 0; i < children.Count; i++)
        {
            var view = children[i];
            if (!Filter(view.GetModel()))
                continue;

            // The distance of the row's leading edge from the content's start: its top down a column, its left edge
            // across a row, whatever its pivot. Mirroring the column's measure across a row would put a row whose
            // pivot is off its centre up to a width out, and blank it while part of it still shows.
            var row = view.Node;
            var offset = isVertical ? -(row.Y + row.Rect.YMax) : row.X + row.Rect.X;
            if (start > offset + row.Size[axis] || start + length < offset - AdjustVisibleRange)
                view.OnInvisible();
            else
                view.OnVisible();
        }
    }

    /// <summary>
    /// The scroll view has no scrollbar to listen to: every frame in which its position or either size has changed
    /// since the last pass, the list runs the pass that a scrollbar's change of value would have asked for.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (isTracking && IsCheckVisible && Scroll is { } scroll && SightOf(scroll) != lastSeen)
            RefreshVisibility(scroll);
    }

    private static (float, Vector2, Vector2) SightOf(ScrollView scroll) =>
        (scroll.Normalized, scroll.Viewport.Size, scroll.Content.Size);

    private void StartTrackingVisibility()
    {
        isTracking = true;
        if (Scroll is { } scroll)
            RefreshVisibility(scroll);
    }

    private void RefreshVisibility(ScrollView scroll)
    {
        Layout.Settle();
        lastSeen = SightOf(scroll);
        OnValueChanged(scroll.Normalized);
    }
}
