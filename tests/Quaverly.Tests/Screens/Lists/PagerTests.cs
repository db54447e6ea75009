/*
 * Checks how a two-axis snapping pager settles on pages after drags, steps and direct moves, and
 * when it hands a drag on to a second pager. Grid builds a pager, Show puts it in the scene and
 * starts recording its index changes, and Drag moves the pointer but leaves it pressed, so the
 * caller decides when to release. Positions are normalized: three pages per axis lie at 0, 0.5 and
 * 1, hence the index divided by 2 in the assertions.
 */
using Quaverly.Game.Screens.Lists;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Lists;

/// <summary>A pager of 3 × 3 pages, half the range apart on each axis, in a window 300 by 200 units.</summary>
public sealed class PagerTests : IDisposable
{
    /// <summary>
    /// 720 pixels over 640 units of canvas height. Drags are given in pixels, so distances in units
    /// are multiplied by this.
    /// </summary>
    private const float PixelsPerUnit = 1.125f;
    private static readonly Vector2 Window = new(300, 200);

    private readonly EngineDriver game = new();
    private readonly List<(int, int)> changes = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each drag starts from the middle page at 0.5. A move of 0.19 falls back while 0.22 turns the
    /// page, so the turn comes before the halfway point of 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, 1, 1)]
    [InlineData(0.3f, 0, 2, 1)]
    [InlineData(-0.22f, 0, 0, 1)]
    [InlineData(0, -0.3f, 1, 0)]
    [InlineData(0, 0.22f, 1, 2)]
    [InlineData(0, 0.19f, 1, 1)]
    [InlineData(0.3f, -0.22f, 2, 0)]
    [InlineData(-0.1f, 0.1f, 1, 1)]
    public void ADragComesToRestOnAPageOfEachAxis(float dx, float dy, int h, int v)
    {
        var pager = Show(Grid("Pager", 1, 1));
        // The range is two windows, 600 by 400 units, so 0.15 across is 90 units or 101.25 pixels.
        // The sign is turned because content pulled left raises the position.
        Drag("Pager", -new Vector2(dx, dy) * (3 - 1) * Window * PixelsPerUnit);
        game.Release();
        game.WaitSeconds(1);

        Assert.Equal((h, v), (pager.HIndex, pager.VIndex));
        Assert.Equal(0, Vector2.Distance(new Vector2(h, v) / 2, pager.NormalizedPosition), 1e-4);
        // The callback gets the page each axis left, or -1 for an axis that stayed. It comes once,
        // even when neither axis changed.
        Assert.Equal([(h == 1 ? -1 : 1, v == 1 ? -1 : 1)], changes);
    }

    /// <summary>
    /// All cases start from page 2 across and 0 up. Looping is no remainder: 2 - 5 = -3 goes to the
    /// last page, 2, where a remainder of 3 would give 0. Without looping the index stops at 0 or
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -1, 2, 0, -1, -1)]
    [InlineData(true, 1, -1, 0, 2, 2, 0)]
    [InlineData(false, -1, 1, 1, 1, 2, 0)]
    [InlineData(true, -5, 0, 2, 0, -1, -1)]
    [InlineData(false, -5, 4, 0, 2, 2, 0)]
    public void AStepWrapsOrStopsAtTheEndsOfEachAxis(
        bool looping, int addH, int addV, int h, int v, int previousH, int previousV)
    {
        var pager = Show(Grid("Pager", 2, 0));
        pager.Looping = looping;
        pager.AddIndexMove(addH, addV);

        // The indices and the callback are settled as soon as the call returns; the position needs
        // the wait below to catch up.
        Assert.Equal((h, v), (pager.HIndex, pager.VIndex));
        Assert.Equal([(previousH, previousV)], changes);
        game.WaitSeconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(h, v) / 2, pager.NormalizedPosition), 1e-4);
    }

    [Fact]
    public void AMoveIsApproachedOverFramesAndEndsOnThePageExactly()
    {
        var pager = Show(Grid("Pager", 0, 0));
        // Page 9 does not exist and is held to the last one, 2.
        pager.Move(9, 2);
        var path = new List<Vector2>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            path.Add(pager.NormalizedPosition);
        }

        // The first frame leaves the position alone and the second covers 0.1 to 0.3 of the way,
        // equally on both axes. The last must equal one exactly, not nearly.
        Assert.Equal(Vector2.Zero, path[0]);
        Assert.InRange(path[1].X, 0.1f, 0.3f);
        Assert.Equal(path[1].X, path[1].Y, 1e-4);
        Assert.Equal(Vector2.One, path[^1]);
        Assert.Equal((2, 2), (pager.HIndex, pager.VIndex));
    }

    /// <summary>
    /// The display is 1280 by 720 pixels and its canvas 960 by 640 units, so the screen units are 4/3 and 9/8 pixels
    /// wide and high: a tenth of the screen is 128 pixels across, 72 pixels up, or a reach of 188.9 scaled both ways.
    /// </summary>
    [Theory]
    [InlineData(true, true, 140, 0, false)]
    [InlineData(true, true, 120, 100, true)]
    [InlineData(true, false, 140, 0, true)]
    [InlineData(true, false, 120, 100, false)]
    [InlineData(false, true, 0, 80, true)]
    [InlineData(false, true, 140, 60, false)]
    [InlineData(false, false, 300, 300, false)]
    public void ASecondPagerFollowsOnceTheFingerHasTravelledAlongItsAxes(
        bool horizontal, bool vertical, float dx, float dy, bool follows)
    {
        // The flags set the follower's axes; the leader scrolls both ways. With both, 140 across
        // scales to 186.7 and falls short of 188.9, while 120 and 100 give 160 and 112.5, a reach
        // of 195.6. With one axis, just that distance counts, against 128 or 72 pixels.
        var follower = Grid("Follower", 1, 1, horizontal, vertical).At(0, 250);
        var leader = Show(Grid("Leader", 1, 1), follower);
        (leader.SyncScrollRect, leader.TransmissionDistance) = (follower, 0.1f);
        var start = follower.Content.AnchoredPosition;

        Drag("Leader", -new Vector2(dx, dy));
        // Read before the release, so that snapping to a page cannot pass for following the drag.
        var moved = follower.Content.AnchoredPosition != start;
        game.Release();

        Assert.Equal(follows, moved);
    }

    [Fact]
    public void APagerThatTakesNoDragsKeepsThePageItWasSent()
    {
        var pager = Show(Grid("Pager", 0, 0));
        pager.DragScroll = false;
        pager.Move(2, 1);
        // Three frames leave the move unfinished, so the drag that follows would disturb it if it
        // were taken.
        game.Step(3);
        Drag("Pager", new Vector2(200, -100));
        game.Release();
        game.WaitSeconds(1);

        Assert.Equal((2, 1), (pager.HIndex, pager.VIndex));
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 0.5f), pager.NormalizedPosition), 1e-4);
    }

    /// <summary>Starts a drag a little way from the pager's middle, then carries it on by so many pixels and rests.</summary>
    private void Drag(string pager, Vector2 pixels)
    {
        // The first 12 pixels get the drag going, and the distance asked for is measured from
        // there.
        var begun = game.Press(pager) + new Vector2(0, 12);
        game.MoveTo(begun);
        game.MoveTo(begun + pixels, 0.2);
        game.Step(20);
    }

    private static ScrollRectSnap Grid(string name, int h, int v, bool horizontal = true, bool vertical = true)
    {
        // Content three windows wide and high leaves a scroll range of two windows on each axis.
        var content = new Node("Content").At(Anchor.TopLeft).Sized(3 * Window.X, 3 * Window.Y);
        var pager = new ScrollRectSnap(horizontal, vertical)
        {
            Content = content,
            HorizontalPages = 3,
            VerticalPages = 3,
            HIndex = h,
            VIndex = v,
        };
        return pager.Named(name).Sized(Window.X, Window.Y)
            .With(new Node("Viewport").Having(new RectMask()).Fill().With(content));
    }

    private ScrollRectSnap Show(ScrollRectSnap pager, params IEnumerable<SceneObject> others)
    {
        game.Show([pager, .. others]);
        game.Step();
        // Hooked up after the first step, so settling on the starting page is not recorded as a
        // change.
        pager.OnIndexChange = (h, v) => changes.Add((h, v));
        return pager;
    }
}
