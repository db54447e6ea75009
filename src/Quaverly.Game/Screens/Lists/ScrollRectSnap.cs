namespace Quaverly.Game.Screens.Lists;

/// <summary>
/// A scroll view that comes to rest on whole pages along each axis that it moves on, counted from the left and from
/// the bottom. Build a row of pages with <see cref="Kit.Pager"/>.
/// </summary>
public sealed partial class ScrollRectSnap : ScrollView
{
    /// <summary>An approach jumps the last stretch, in normalised units along both axes together.</summary>
    private const float ArrivalDistance = 0.009f;

    private const float RestingDistance = 1e-5f;

    private bool isStartPositionSetting = true;

    public ScrollRectSnap(Axis axis)
        : base(axis)
    {
    }

    public ScrollRectSnap(bool horizontal, bool vertical)
        : base(horizontal, vertical)
    {
    }

    /// <summary>Given the previous page of each axis, or −1 where that has not changed.</summary>
    public delegate void IndexChangeDelegate(int previousHIndex, int previousVIndex);

    public int HIndex { get; set; }

    public int VIndex { get; set; }

    /// <summary>An axis that moves and pages has at least 2; one with 0 is free to rest anywhere.</summary>
    public int HorizontalPages { get; set; } = 1;

    /// <inheritdoc cref="HorizontalPages"/>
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

    /// <summary>Has the next frame aim afresh at the current pages.</summary>
    public bool ForcePositionUpdate { get; set; }

    public IndexChangeDelegate? OnIndexChange { get; set; }

    /// <summary>The normalised position that is being approached.</summary>
    private Vector2 TargetPosition { get; set; }

    public void Move(int tohIndex, int tovIndex)
    {
        SetIndex(tohIndex, tovIndex, Looping);
        ForcePositionUpdate = true;
    }

    public void AddIndexMove(int addhIndex, int addvIndex) => Move(HIndex + addhIndex, VIndex + addvIndex);

    /// <summary>Sets the pages without going there, wrapping each past its ends or keeping it within them.</summary>
    public void SetIndex(int tohIndex, int tovIndex, bool isLoop)
    {
        isStartPositionSetting = false;
        var old = (HIndex, VIndex);
        (HIndex, VIndex) = (Within(tohIndex, HorizontalPages, isLoop), Within(tovIndex, VerticalPages, isLoop));
        ReportChange(old);
    }

    protected override void OnStart() => TargetPosition = SnapPosition();

    protected override void OnUpdate()
    {
        if (!IsDragging && Vector2.Distance(NormalizedPosition, TargetPosition) >= RestingDistance)
        {
            var share = ScrollAnimation && !isStartPositionSetting ? Math.Min(Smooth * Clock.DeltaTime, 1) : 1;
            var next = Vector2.Lerp(NormalizedPosition, TargetPosition, share);
            NormalizedPosition = Vector2.Distance(next, TargetPosition) < ArrivalDistance ? TargetPosition : next;
        }

        if (ForcePositionUpdate)
            (ForcePositionUpdate, TargetPosition) = (false, SnapPosition());
    }

    private static int Within(int page, int pages, bool isLoop)
    {
        var last = Math.Max(pages - 1, 0);
        return !isLoop ? Math.Clamp(page, 0, last) : page < 0 ? last : page > last ? 0 : page;
    }

    /// <summary>
    /// The normalised length of one page. A single page would make it infinite, and its place 0 × ∞: it rests at 0.
    /// </summary>
    private static float PerPage(int pages) => 1f / Math.Max(pages - 1, 1);

    /// <summary>Where the current pages lie; an axis that does not move or page stays where it is.</summary>
    private Vector2 SnapPosition()
    {
        var now = NormalizedPosition;
        return new Vector2(
            Horizontal && HorizontalPages > 0 ? PerPage(HorizontalPages) * HIndex : now.X,
            Vertical && VerticalPages > 0 ? PerPage(VerticalPages) * VIndex : now.Y);
    }

    private void ReportChange((int H, int V) old) =>
        OnIndexChange?.Invoke(old.H == HIndex ? -1 : old.H, old.V == VIndex ? -1 : old.V);
}
