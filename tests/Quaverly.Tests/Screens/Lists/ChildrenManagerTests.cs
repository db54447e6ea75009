/*
 * Drives a ChildrenManager of number rows inside a real scroll view and checks what ends up on
 * screen. The constructor shows the list and binds it to an empty reactive collection; each test
 * then changes the collection, the filter or the scroll position and steps the engine. Two views
 * of the same rows carry most assertions: Shown reads which row nodes are active, InView which
 * rows have their inner content switched on. NumberRow counts its OnVisible calls, so a test can
 * also tell repeated notices apart.
 */
using Quaverly.Game.Screens.Lists;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Lists;

public sealed class ChildrenManagerTests : IDisposable
{
    private readonly EngineDriver game = new();
    private readonly CustomReactiveCollection<int> numbers = [];
    private readonly NumberList list = new();
    private readonly ScrollView scroll;

    public ChildrenManagerTests()
    {
        game.Show(scroll = Kit.ScrollList("List").Listing(list, NumberRow.Build).Sized(400, 300));
        // The collection is still empty here, so a test can set filter, async or visibility
        // options before Fill makes the first rows.
        list.SetCollection(numbers);
    }

    private IEnumerable<int> Shown => RowsWhere(row => row.Node.IsActive);

    /// <summary>
    /// A row out of view hides its inner content while its own node can stay active, so this
    /// differs from Shown.
    /// </summary>
    private IEnumerable<int> InView => RowsWhere(row => row.InnerContent!.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRowsFollowTheCollectionAndASortRebindsThem()
    {
        Fill(4);
        var rows = list.Children.ToArray();
        numbers.Remove(1);
        numbers.Sort((a, b) => b - a);
        numbers.Insert(0, 9);
        game.Step();
        // The removal leaves 0, 2, 3 and the sort turns them into 3, 2, 0. The 9 was inserted at
        // index 0 of the collection, yet its row comes last.
        Assert.Equal([3, 2, 0, 9], Shown);
        // Rows are compared as objects: the three survivors keep their places and are given new
        // numbers, rather than being moved or rebuilt.
        Assert.Equal([rows[0], rows[2], rows[3]], list.Children.Take(3));

        list.Move(0, 2);
        Assert.Equal([2, 0, 3, 9], Shown);

        // After Dispose the list no longer follows the collection, so Clear leaves its four rows
        // standing until it is bound again.
        list.Dispose();
        numbers.Clear();
        Assert.Equal(4, list.Children.Count);

        list.SetCollection(numbers);
        list.RemoveAll(isClearCollection: true);
        game.Step();
        Assert.Empty(Shown);
    }

    [Fact]
    public void RefiningNarrowsAndWidensTheListWithoutNewRows()
    {
        (list.Refine, list.Passes) = (true, number => number % 2 == 1);
        Fill(5);
        Assert.Equal([1, 3], Shown);
        // Count() takes in just the rows that pass the filter, while Children keeps all five,
        // hidden ones included.
        Assert.Equal(2, list.Count());

        list.Passes = number => number > 1;
        numbers.Sort((a, b) => b - a);
        // The sorted numbers 4, 3, 2, 1, 0 are cut to those above 1, which also brings back 4 and
        // 2, hidden until now.
        Assert.Equal([4, 3, 2], Shown);
        Assert.Equal(5, list.Children.Count);
    }

    [Fact]
    public void ASpreadPassMakesItsRowsFrameByFrameAndEndsTwoFramesLater()
    {
        Fill(7);
        (list.IsRenderAsync, list.RenderSkipCount) = (true, 3);
        var (counts, isDone) = (new List<int>(), false);
        // Subscribing happens once, in the loop's initializer, and the count is read before each
        // step. The first 3 was therefore made by the subscription itself; then come 6 and 7, and
        // the signal arrives two steps after the last row was made.
        for (list.RenderObservable().Subscribe(_ => isDone = true); !isDone; game.Step())
            counts.Add(list.Children.Count);

        Assert.Equal([3, 6, 7, 7], counts);
        Assert.True(list.IsRenderingChildrenComplete);
    }

    [Fact]
    public void ASpreadPassSurvivesChangesAndGivesWayToASecond()
    {
        Fill(8);
        list.IsRenderAsync = true;
        var ended = 0;
        list.RenderObservable().Subscribe(_ => ended++);
        game.Step(2);
        // The second pass starts while the first is under way. Both subscribers must still be
        // signalled, or whoever waits on the first would hang.
        list.RenderObservable().Subscribe(_ => ended++);
        game.Step(2);
        // The removals hit both ends of the list in mid-pass, so they may meet rows already made
        // as well as numbers still waiting for one.
        numbers.Remove(0);
        numbers.Remove(7);
        numbers.Remove(6);
        numbers.Add(20);

        game.WaitUntil(() => ended == 2, seconds: 1);
        Assert.Equal([1, 2, 3, 4, 5, 20], Shown);
    }

    [Fact]
    public void OnlyTheRowsInViewShowTheirContentThroughScrollsRemovalsAndResizes()
    {
        list.IsCheckVisible = true;
        Fill(30);
        game.Await(list.RenderObservable());
        Assert.Equal([0, 1, 2], InView);

        game.Drag("List", game.PointOf("List") + new Vector2(0, 300));
        // Four rows fit a window 300 high only when the scroll stops between two of them, so a
        // partly covered row counts as in view.
        Assert.Equal([2, 3, 4, 5], InView);

        list.ResetPosition();
        numbers.Remove(0);
        game.Step(2);
        Assert.Equal([1, 2, 3], InView);

        scroll.Node.Height = 450;
        game.Step();
        // 450 units hold four and a half rows of 100, so the fifth, number 5, is partly in view.
        Assert.Equal([1, 2, 3, 4, 5], InView);
    }

    [Fact]
    public void EveryPassTellsEachRowInViewAgain()
    {
        list.IsCheckVisible = true;
        Fill(30);
        game.Await(list.RenderObservable());
        var row = list.Container.Children[2].Get<NumberRow>()!;
        var told = row.TimesVisible;

        game.Drag("List", game.PointOf("List") + new Vector2(0, 100));
        Assert.True(row.TimesVisible > told, "a row that stayed in view was not told again");
        // The scroll itself does not move here; passing 0 is enough to put row 2 out of view.
        list.OnValueChanged(0);
        Assert.False(row.InnerContent!.IsActive);
    }

    [Fact]
    public void TheEndIsSignalledOnlyForALongListWhoseOwnerWantsMore()
    {
        var owner = new Owner();
        var reached = 0;
        scroll.Node.Add(new ScrollContentObserver { controller = owner }).OnReachedObservable().Subscribe(_ =>
        {
            reached++;
            // Refusing more from inside the handler keeps the count at 1, even though the list
            // stays at its end for another second.
            owner.WantsMore = false;
        });
        // Two rows do not fill the window, so the swipe must not count as reaching the end. The
        // later Fill makes 22 rows, and a wheel turn of -5 stops short of their end.
        Fill(2);
        game.Swipe("List", new Vector2(0, 200));
        game.WaitSeconds(1);
        Fill(20);
        game.Wheel("List", -5);
        game.WaitSeconds(1);
        Assert.Equal(0, reached);

        game.Wheel("List", -30);
        game.WaitSeconds(1);
        Assert.Equal(1, reached);
    }

    private void Fill(int count)
    {
        for (var number = 0; number < count; number++)
            numbers.Add(number);
    }

    private IEnumerable<int> RowsWhere(Func<NumberRow, bool> holds) =>
        list.Container.Children.Select(node => node.Get<NumberRow>()!).Where(holds).Select(row => row.GetModel());

    private sealed class NumberList : ChildrenManager<NumberRow, int>
    {
        public Func<int, bool> Passes { get; set; } = _ => true;

        protected override bool Filter(int model) => Passes(model);
    }

    /// <summary>100 apart, with the gap.</summary>
    private sealed class NumberRow : BaseChild<int>
    {
        public static NumberRow Build()
        {
            // The visible part is a child that fills the row, so hiding it leaves the row's height
            // of 92 in the layout.
            var inner = Kit.ListRow(Kit.Text("")).Fill();
            return new NumberRow { InnerContent = inner.Node }.Sized(0, 92).With(inner);
        }

        public int TimesVisible { get; private set; }

        public override void Render() => InnerContent!.Caption = $"{model}";

        public override void OnVisible()
        {
            TimesVisible++;
            base.OnVisible();
        }
    }

    private sealed class Owner : ScrollContentObserver.IScrollContentObserver
    {
        public bool WantsMore { get; set; } = true;

        public bool IsOk() => WantsMore;
    }
}
