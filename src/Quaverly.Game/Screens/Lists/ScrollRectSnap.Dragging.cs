namespace Quaverly.Game.Screens.Lists;

/// <summary>Drags that turn pages, the wheel, and the second pager that follows this one's drags.</summary>
public sealed partial class ScrollRectSnap
{
    private readonly WheelSteps wheel = new();
    private readonly WheelSteps sidewaysWheel = new();
    private Vector2 beginDragPosition;
    private Vector2 beginDragNormalized;

    /// <summary>Display pixels per reference unit of the first canvas, along each axis; zero until first asked.</summary>
    private Vector2 scale;

    /// <summary>A second pager that is handed this one's drags.</summary>
    public ScrollRectSnap? SyncScrollRect
    {
        get => field.OrNull();
        set
        {
            if (value == this)
                Log.Warning("自身を設定できません");
            field = value == this ? null : value;
        }
    }

    /// <summary>The share of the screen that the finger must cross before the second pager follows it.</summary>
    public float TransmissionDistance { get; set; }

    private Vector2 Scale => scale != Vector2.Zero
        ? scale
        : scale = Display.Size / (World.Find<Canvas>()?.Scaler ?? CanvasScaler.Standard).ReferenceSize;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        isStartPositionSetting = false;
        if (!DragScroll)
            return;

        base.OnBeginDrag(pointer);
        (beginDragNormalized, beginDragPosition) = (NormalizedPosition, pointer.Position);
        SyncScrollRect?.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!DragScroll || !IsDragging)
            return;

        base.OnDrag(pointer);
        if (SyncScrollRect is { } follower && HasTravelledFor(follower, pointer.Position - beginDragPosition))
            follower.OnDrag(pointer);
    }

    /// <summary>
    /// A drag that this pager did not take, since it does not react to drags, keeps the pages: a page asked for a
    /// moment before is not undone by rounding where the pager is on its way.
    /// </summary>
    public override void OnEndDrag(PointerEvent pointer)
    {
        var (h, v) = IsDragging ? PagesAfterDrag() : (HIndex, VIndex);
        base.OnEndDrag(pointer);
        var old = (HIndex, VIndex);
        (HIndex, VIndex) = (h, v);
        TargetPosition = SnapPosition();
        SyncScrollRect?.OnEndDrag(pointer);
        ReportChange(old);
    }

    /// <summary>The wheel turns vertical pages and a sideways wheel horizontal ones; a row of pages takes both.</summary>
    public override void OnWheel(Vector2 notches)
    {
        if (!FollowsWheel || !DragScroll || IsDragging)
            return;

        var (h, v) = (Horizontal, Vertical) switch
        {
            (true, true) => (sidewaysWheel.Take(notches with { Y = 0 }), -wheel.Take(notches with { X = 0 })),
            (true, false) => (wheel.Take(notches), 0),
            (false, true) => (0, -wheel.Take(notches)),
            _ => (0, 0),
        };
        if ((h, v) != (0, 0))
            AddIndexMove(h, v);
    }

    /// <summary>Far enough, in reference units, along the axes that the follower moves on; never if it moves on none.</summary>
    private bool HasTravelledFor(ScrollRectSnap follower, Vector2 travel)
    {
        var (s, reach) = (Scale, TransmissionDistance * Scale * Display.Size);
        return (follower.Horizontal, follower.Vertical) switch
        {
            (true, true) => (travel * s).Length() >= reach.Length(),
            (true, false) => Math.Abs(travel.X * s.X) >= reach.X,
            (false, true) => Math.Abs(travel.Y * s.Y) >= reach.Y,
            _ => false,
        };
    }

    private (int H, int V) PagesAfterDrag() =>
        (PageAfterDrag(0, HIndex, HorizontalPages), PageAfterDrag(1, VIndex, VerticalPages));

    /// <summary>The nearest page, halves to the even one, unless the drag was long and that is the page it began on.</summary>
    private int PageAfterDrag(int axis, int page, int pages)
    {
        if (!(axis == 0 ? Horizontal : Vertical) || pages <= 0)
            return page;

        var now = NormalizedPosition[axis];
        var nearest = (int)MathF.Round(now / PerPage(pages), MidpointRounding.ToEven);
        var dragged = now - beginDragNormalized[axis];
        if (Math.Abs(2 * dragged) > AdjustTranslatePoint && nearest == page)
            nearest += dragged < 0 ? -1 : 1;
        return Math.Clamp(nearest, 0, pages - 1);
    }
}
