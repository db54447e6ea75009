/*
 * Runs the home banners as a loop that turns by itself, by arrow or by drag. Init wires the arrows
 * and the loop's events, and Render then takes the available rows and starts Populate, which
 * creates the views and the dots before it starts the timer. The timer and the arrows both move
 * through Step, whose flag lets the scroll handler tell them from a drag; a drag stops the timer
 * until the loop has snapped into place.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Banners;

/// <summary>The endless carousel of the banners that were running when it was first rendered.</summary>
public sealed partial class BannerManager : UIController, Banner.IBanner
{
    private readonly List<Dot> dots = [];
    private List<MasterBanner> rows = [];
    private IBannerManager? controller;
    private IDisposable? rotation;
    private bool isRendered;
    private bool isStepping;
    private bool wasDragged;

    public interface IBannerManager
    {
        IObservable<Unit> OnClick(MasterBanner banner);
    }

    public float RotationSeconds { get; init; } = 3;
    public InfiniteLoop InfiniteLoop { get; } = new();

    /// <summary>Only the first call counts.</summary>
    public void Init(IBannerManager target)
    {
        if (controller is not null)
            return;

        controller = target;
        ClickEvent(ButtonNext, Next);
        ClickEvent(ButtonPrev, Prev);
        // The dot follows the banner's row index, not its place in the loop, so copies of one row
        // light the same dot.
        InfiniteLoop.OnChangedIndexObservable()
            .Subscribe(this, change => RenderDots(change.Current.Get<Banner>()!.Index));
        InfiniteLoop.OnScrollStartObservable().Where(_ => !isStepping).Subscribe(this, _ =>
        {
            wasDragged = true;
            StopRotation();
        });
        // Only a snap that ends a drag starts the timer anew; the end of an ordinary step leaves
        // it running.
        InfiniteLoop.OnSnapScrollEndObservable().Where(_ => wasDragged).Subscribe(this, _ =>
        {
            wasDragged = false;
            StartRotation();
        });
    }

    /// <summary>Builds the carousel the first time; later it only restarts the rotation.</summary>
    public void Render()
    {
        if (isRendered)
        {
            StartRotation();
            return;
        }

        isRendered = true;
        // The rows are read once and kept, so a banner that becomes available later does not join
        // this carousel.
        rows = [.. QuorinMasterData.Tables.banner.Where(row => row.IsAvailable).OrderBy(row => row.order)];
        SetActive(rows.Count > 0);
        if (rows.Count > 0)
            StartRoutine(Populate());
    }

    public void StopRotation() => rotation?.Dispose();

    public void Next() => Step(() => InfiniteLoop.MoveNext());

    public void Prev() => Step(() => InfiniteLoop.MovePrev());

    public IObservable<Unit> OnClick(MasterBanner banner) => controller?.OnClick(banner) ?? Frames.Done;

    protected override void OnStart() => SetActive(isRendered);

    protected override void OnEnabled() => StartRotation();

    protected override void OnDisabled() => StopRotation();

    private IEnumerator Populate()
    {
        // The loop needs a view on either side of the one that is shown.
        var rounds = rows.Count switch { 1 => 3, 2 => 2, _ => 1 };
        // One row gives three views and two rows give four, in the order 0, 1, 0, 1; three or more
        // appear once each. The index restarts with each round, and the dots below are made per
        // row, not per view.
        foreach (var (index, row) in Enumerable.Repeat(rows.Index(), rounds).SelectMany(round => round))
            BannerTemplate.Instantiate(InfiniteLoop.Content).Render(this, row, index);
        if (rows.Count > 1)
            dots.AddRange(rows.Select(_ => DotTemplate.Instantiate(ContainerDot)));

        yield return null;
        InfiniteLoop.Init();
        StartRotation();
    }

    private void StartRotation()
    {
        // The old timer goes first, so repeated calls from Render, OnEnabled or a finished drag
        // never leave two running. With no rows yet, or only one, none is started.
        StopRotation();
        if (rows.Count > 1)
            rotation = Frames.Interval(RotationSeconds).Subscribe(this, _ => Next());
    }

    /// <summary>The loop announces a step just as it does a drag, and only a drag holds the rotation up.</summary>
    private void Step(Action move)
    {
        // The flag is up only while the move call runs, so it covers a scroll start that is
        // announced within that call.
        isStepping = true;
        move();
        isStepping = false;
    }

    private void RenderDots(int current)
    {
        foreach (var (index, dot) in dots.Index())
            dot.Render(index == current);
    }
}
