namespace Quaverly.Game.Screens.Lists;

/// <summary>
/// A scroll view that comes to rest on whole pages, counted from the left or from the bottom.
/// Build one with <see cref="Kit.Pager"/>. It pages along the one axis that the engine's scroll view moves on; the
/// other axis keeps its page, which <see cref="SetIndex"/> still clamps or wraps and reports.
/// </summary>
public sealed class ScrollRectSnap(Axis axis) : ScrollView(axis)
{
    /// <summary>An approach jumps the last share of the whole range.</summary>
    private const float ArrivalDistance = 0.009f;

    private const float RestingDistance = 1e-5f;

    private readonly WheelSteps wheel = new();
    private bool isStartPositionSetting = true;
    private Vector2 beginDragPosition;
    private float beginDragNormalized;

    /// <summary>Given the previous page of each axis, or −1 where that has not changed.</summary>
    public delegate void IndexChangeDelegate(int previousHIndex, int previousVIndex);

    public int HIndex { get; set; }

    public int VIndex { get; set; }

    public int HorizontalPages { get; set; } = 1;

    public int VerticalPages { get; set; } = 1;

    /// <summary>Each frame covers this many times its seconds of the way that is left.</summary>
    public float Smooth { get; set; } = 10;

    /// <summary>
    /// A drag turns the page, however it would round, once twice its share of the range exceeds this.
    /// </summary>
    public float AdjustTranslatePoint { get; set; } = 0.4f;

    public bool ScrollAnimation { get; set; } = true;

    public bool DragScroll { get; set; } = true;

    /// <summary>Whether a move past either end goes on at the other.</summary>
    public bool Looping { get; set; }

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

    public IndexChangeDelegate? OnIndexChange { get; set; }

    private bool IsHorizontal => Axis == Axis.Horizontal;

    private int Page => IsHorizontal ? HIndex : VIndex;

    private int LastPage => Math.Max((IsHorizontal ? HorizontalPages : VerticalPages) - 1, 0);

    /// <summary>The normalised position that is being approached.</summary>
    private float TargetPosition { get; set; }

    public void Move(int tohIndex, int tovIndex)
    {
        SetIndex(tohIndex, tovIndex, Looping);
        AimAtPage();
    }

    public void AddIndexMove(int addhIndex, int addvIndex) => Move(HIndex + addhIndex, VIndex + addvIndex);

    /// <summary>Sets the pages without going there.</summary>
    public void SetIndex(int tohIndex, int tovIndex, bool isLoop)
    {
        isStartPositionSetting = false;
        var (oldH, oldV) = (HIndex, VIndex);
        (HIndex, VIndex) = (Within(tohIndex, HorizontalPages, isLoop), Within(tovIndex, VerticalPages, isLoop));
        OnIndexChange?.Invoke(oldH == HIndex ? -1 : oldH, oldV == VIndex ? -1 : oldV);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        isStartPositionSetting = false;
        if (!DragScroll)
            return;

        base.OnBeginDrag(pointer);
        (beginDragNormalized, beginDragPosition) = (Normalized, pointer.Position);
        SyncScrollRect?.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        base.OnDrag(pointer);
        var crossed = Vector2.Abs(pointer.Position - beginDragPosition) / Display.Size;
        if (SyncScrollRect is { } follower && crossed[(int)follower.Axis] >= TransmissionDistance)
            follower.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        var page = IsDragging ? PageAfterDrag() : Page;
        base.OnEndDrag(pointer);
        SyncScrollRect?.OnEndDrag(pointer);
        SetIndex(IsHorizontal ? page : HIndex, IsHorizontal ? VIndex : page, isLoop: false);
        AimAtPage();
    }

    public override void OnWheel(Vector2 notches)
    {
        if (FollowsWheel && DragScroll && !IsDragging && wheel.Take(notches) is not 0 and var step)
            AddIndexMove(IsHorizontal ? step : 0, IsHorizontal ? 0 : -step);
    }

    protected override void OnStart() => AimAtPage();

    protected override void OnUpdate()
    {
        if (IsDragging || Math.Abs(Normalized - TargetPosition) < RestingDistance)
            return;

        var share = ScrollAnimation && !isStartPositionSetting ? Math.Min(Smooth * Clock.DeltaTime, 1) : 1;
        var next = float.Lerp(Normalized, TargetPosition, share);
        Normalized = Math.Abs(next - TargetPosition) < ArrivalDistance ? TargetPosition : next;
    }

    private static int Within(int page, int pages, bool isLoop)
    {
        var last = Math.Max(pages - 1, 0);
        return !isLoop ? Math.Clamp(page, 0, last) : page < 0 ? last : page > last ? 0 : page;
    }

    private void AimAtPage() => TargetPosition = (float)Page / Math.Max(LastPage, 1);

    private int PageAfterDrag()
    {
        var nearest = (int)MathF.Round(Normalized * LastPage);
        var dragged = Normalized - beginDragNormalized;
        return nearest == Page && Math.Abs(2 * dragged) > AdjustTranslatePoint ? nearest + Math.Sign(dragged) : nearest;
    }
}
