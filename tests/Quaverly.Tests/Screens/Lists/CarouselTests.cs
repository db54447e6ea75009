/*
 * Exercises looping carousels and a pager by stepping, dragging and turning the wheel, then checks
 * which item is current. Show builds a carousel of five items, A to E, and records the name of
 * each reported item in a shared list. That list starts with the item reported by Init, normally
 * A. Drag distances are given in items or pages and converted to screen pixels.
 */
using Quaverly.Game.Screens.Lists;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Lists;

public sealed class CarouselTests : IDisposable
{
    private const float Side = 100;
    /// <summary>
    /// One item's width in screen pixels, 112.5, since a layout unit covers 1.125 pixels here.
    /// </summary>
    private const float Pixels = Side * 1.125f;

    private readonly EngineDriver game = new();
    private readonly List<string> changes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void StepsWrapAroundAndReportAsAsked()
    {
        var loop = Show(new InfiniteLoop { CheckEveryTime = false });
        var (starts, rests) = (0, 0);
        loop.OnScrollStartObservable().Subscribe(_ => starts++);
        loop.OnSnapScrollEndObservable().Subscribe(_ => rests++);

        loop.MoveNext(3);
        // This call comes while the first move is running and has no effect: the loop makes three
        // steps and rests on D.
        loop.MovePrev(1);
        game.WaitSeconds(0.55);
        Assert.True(loop.IsMoving);
        game.WaitSeconds(0.15);
        // Three steps give three starts and three rests. At rest the content lies one item to the
        // left, which leaves an item in front of the current one.
        Assert.Equal((3, 3, -Side), (starts, rests, loop.Content.X));

        loop.MoveNext(2, isSkip: true);
        game.Wheel("Loop", 1);
        game.WaitSeconds(0.3);
        // With CheckEveryTime off a move of several items reports just its last one. From D, two
        // steps wrap round to A, and the wheel then goes back to E.
        Assert.Equal(["A", "D", "A", "E"], changes);
    }

    [Theory]
    [InlineData(Axis.Horizontal, -0.4f, "A")]
    [InlineData(Axis.Horizontal, -0.6f, "B")]
    [InlineData(Axis.Horizontal, 1.8f, "D")]
    [InlineData(Axis.Vertical, 0.6f, "B")]
    [InlineData(Axis.Vertical, -0.6f, "E")]
    public void ADragEndsOnTheNearestItem(Axis axis, float items, string expected)
    {
        var loop = Show(new InfiniteLoop(), axis);
        game.Drag("Loop", game.PointOf("Loop") + Vector2.Zero.WithElement((int)axis, items * Pixels));
        game.WaitSeconds(0.3);

        Assert.Equal(expected, changes[^1]);
        Assert.Equal(0, Vector2.Distance(loop.Node.ScreenPosition, game.Find(expected).ScreenPosition), 0.01);
    }

    [Fact]
    public void ADragThatEndsDuringASuspensionIsFinishedAfterIt()
    {
        var loop = Show(new InfiniteLoop());
        game.MoveTo(game.Press("Loop") - new Vector2(0.7f * Pixels, 0), 0.1);
        // The release and the swipe happen while input is off and must not count. Once it is on
        // again, the 0.7 item drag is finished on B, and the skip then leads from B to C.
        loop.EnabledEventTrigger(false);
        game.Release();
        game.Swipe(loop.Node.ScreenPosition, new Vector2(300, 0));
        loop.EnabledEventTrigger(true);
        game.WaitSeconds(0.3);
        loop.MoveNext(1, isSkip: true);

        Assert.Equal(["A", "B", "C"], changes);
    }

    [Fact]
    public void AMoveOfTheContentIsFollowedUnlessSuspended()
    {
        var loop = Show(new InfiniteLoop());
        var travels = new List<float>();
        loop.OnValueChangedObservable().Subscribe(travel => travels.Add(travel.Fraction));
        var order = string.Concat(loop.Content.Children.Select(item => item.Name));

        loop.Suspend();
        loop.OnValueChanged(loop.Content.AnchoredPosition - new Vector2(1.2f * Side, 0));
        Assert.Equal(order, string.Concat(loop.Content.Children.Select(item => item.Name)));

        loop.Resume();
        loop.OnValueChanged(loop.Content.AnchoredPosition - new Vector2(1.2f * Side, 0));
        // Passing one whole item moves the first child to the end, so ABCDE would become BCDEA.
        // The remaining 0.2 is not enough to move a second one.
        Assert.Equal(order[1..] + order[0], string.Concat(loop.Content.Children.Select(item => item.Name)));
        Assert.Equal(1.2f, travels[0], 0.001f);
    }

    [Fact]
    public void SlotsLendTheirScaleAndOrderToThePassingItems()
    {
        var loop = Show(new ScaleInfiniteLoop { ScaleInfos = [new(5, 1.2f)], ShiftCountData = 1 });
        // A shift of 1 gives the enlarged slot to E, the item before A.
        var (current, next) = (game.Find("E/Image"), game.Find("A/Image"));
        Assert.Equal((1.2f, 15, 15), (current.Scale.X, current.Get<SortingLayer>()!.Order, loop.MaxSortingOrder));

        game.MoveTo(game.Press("Loop") - new Vector2(0.5f * Pixels, 0));
        // Half an item of travel puts A halfway between the scales 1 and 1.2.
        Assert.Equal(1.1, next.Scale.X, 0.001);

        game.MoveTo(loop.Node.ScreenPosition - new Vector2(0.7f * Pixels, 0));
        game.Release();
        game.WaitSeconds(0.3);
        Assert.Equal((1f, 1.2f, 15), (current.Scale.X, next.Scale.X, next.Get<SortingLayer>()!.Order));
    }

    [Fact]
    public void PagesStayInPlaceWhenTheWindowIsResized()
    {
        var loop = new InfiniteLoop();
        game.Show(Kit.PageCarousel("Loop", loop).Fill());
        loop.Content.With(Items());
        loop.Init();

        Display.Size = new Vector2(900, 600);
        // The frames let the new window size reach the layout before the rectangles are compared.
        game.Step(2);
        Assert.Equal(loop.Node.ScreenRect, game.Find("A").ScreenRect);
    }

    [Theory]
    [InlineData(0.4f, 0.36f, 1)]
    [InlineData(0.4f, 0.84f, 2)]
    [InlineData(0.05f, 0.2f, 2)]
    [InlineData(0.05f, -0.2f, 0)]
    public void APagerTurnsAfterALongEnoughDrag(float adjustTranslatePoint, float pages, int expected)
    {
        var pager = Kit.Pager("Pager", [.. Items()]).Sized(4 * Side, 200);
        (pager.HIndex, pager.AdjustTranslatePoint) = (1, adjustTranslatePoint);
        game.Show(pager);
        // A page is four items wide, hence the factor 4, and a drag to the left has to turn
        // forward.
        game.Drag("Pager", game.PointOf("Pager") - new Vector2(pages * 4 * Pixels, 0));
        game.WaitSeconds(0.6);

        Assert.Equal(expected, pager.HIndex);
        // Five pages span four steps, so page 2 lies at 0.5.
        Assert.Equal(expected / 4.0, pager.Normalized, 0.0001);
        Assert.Equal(expected, pager.Node.GetInChildren<PageDots>()!.Current);
    }

    [Theory]
    [InlineData(true, 0, 4)]
    [InlineData(false, 4, -1)]
    public void TheWheelTakesAPagerPastItsEndOnlyIfItLoops(bool looping, int expected, int reported)
    {
        var pager = Kit.Pager("Pager", [.. Items()]);
        var previous = new List<(int, int)>();
        (pager.HIndex, pager.Looping, pager.OnIndexChange) = (4, looping, (h, v) => previous.Add((h, v)));
        game.Show(pager);
        game.Wheel("Pager", -1);

        Assert.Equal(expected, pager.HIndex);
        // The callback runs once in both cases: with the page left, 4, when the pager loops, and
        // with -1 when it stays put.
        Assert.Equal([(reported, -1)], previous);
    }

    private static IEnumerable<Node> Items() =>
        "ABCDE".Select(name => Kit.Box($"{name}", Kit.Picture(PanelArt.Leaf, Side)).Sized(Side));

    private T Show<T>(T loop, Axis axis = Axis.Horizontal) where T : InfiniteLoop
    {
        game.Show(Kit.Carousel("Loop", loop, axis).Sized(Side));
        loop.Content.With(Items());
        // The subscription has to precede Init, or the first item would be missing from the list,
        // and the items have to be in place before Init arranges them.
        loop.OnChangedIndexObservable().Subscribe(change => changes.Add(change.Current.Name));
        loop.Init();
        return loop;
    }
}
