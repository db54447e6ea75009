/*
 * Checks how the engine's node tree behaves as frames go by: component callbacks, scene loading,
 * anchoring, reparenting, layouts, draw order and lookup. Each test builds nodes, puts them in
 * with World.Add or engine.Show and moves time on with engine.Step, since start, update, deferred
 * destruction and scene requests happen in a step. Probe writes the name of each callback to the
 * list it was given, so comparing that list checks both which callbacks came and in what order.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class SceneGraphTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AComponentLivesOnlyWhileItsWholeBranchIsActive()
    {
        var probe = new Probe(events);
        var parent = World.Add(new Node().With(probe).Hidden());
        // A component on a hidden node is not even created, so a whole frame passes without an
        // event.
        engine.Step();
        Assert.Empty(events);

        // Activation calls created and enabled inside SetActive itself, while start waits for the
        // next step and comes once, not again on the second activation.
        parent.SetActive(true);
        Assert.Equal(["created", "enabled"], events);
        engine.Step();
        parent.SetActive(false);
        engine.Step();
        parent.SetActive(true);
        // Destroy is carried out in the next step: the probe still exists here and gets one more
        // update and late before disabled and destroyed.
        parent.Destroy();
        Assert.True(probe.Exists());
        engine.Step();

        Assert.Equal(
            ["created", "enabled", "start", "update", "late", "disabled", "enabled", "update", "late", "disabled", "destroyed"],
            events);
        Assert.False(probe.Exists());
        Assert.Null(World.Find<Probe>());
    }

    [Fact]
    public void AnExceptionIsReportedAndTheFrameGoesOn()
    {
        // The failing probe writes to a throwaway list, so the "late" found below can come only
        // from the second probe.
        World.Add(new Probe([]) { Updating = () => throw new FormatException() });
        World.Add(new Probe(events));

        Assert.IsType<FormatException>(Assert.Single(engine.CatchFaults(() => engine.Step())));
        Assert.Contains("late", events);
    }

    [Fact]
    public void ScenesComeAndGoLaterAndInRequestOrder()
    {
        World.Define("A", () => new Node("A").With(new Node("Kept").Having(new KeepAcrossScenes())));
        World.Define("B", () => new Node("B"));
        World.Define("Fleeting", () => new Probe(events) { Updating = () => World.Unload("Fleeting") });
        World.LoadAdditive("A");
        // Load drops A, requested just before it, yet the Kept node inside A survives. The unknown
        // name fails its own request and leaves the others alone.
        World.Load("B");
        World.LoadAdditive("Fleeting");
        var missing = World.LoadAdditive("Missing").Finished.ToOutcome();
        Assert.Empty(World.LoadedScenes);

        engine.Step();
        Assert.Equal(["B", "Fleeting"], World.LoadedScenes);
        Assert.IsType<SceneNotFoundException>(missing.Error);
        // Fleeting unloads itself from its own update: it is still listed after the first step and
        // gone after this one.
        engine.Step();
        Assert.Equal(["Kept", "B"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheWindow()
    {
        var band = new Node().DockTop(40, offset: 10, left: 20, right: 30);
        var corner = new Node().Sized(100, 50).At(Anchor.BottomRight, -8, 8);
        var canvas = engine.Show(band, corner);
        Assert.Equal(1137.8f, canvas.Width, 0.1f);

        Display.Size = new Vector2(1920, 1440);
        Assert.Equal(new Vector2(960, 720), canvas.Size);
        // At two pixels to a unit and with y upwards, the band's bottom is (720 - 10 - 40) * 2 =
        // 1340 and its width (960 - 20 - 30) * 2 = 1820; the corner's left edge is (960 - 8 - 100)
        // * 2 = 1704.
        Assert.Equal(new Rect(40, 1340, 1820, 80), band.ScreenRect);
        Assert.Equal(new Rect(1704, 16, 200, 100), corner.ScreenRect);
    }

    [Fact]
    public void ReparentingKeepsEitherTheOffsetsOrThePlaceOnScreen()
    {
        var (item, holder) = (new Node().Sized(10).At(30, 0), new Node().At(100, 50).Scaled(2).Rotated(90));
        var canvas = engine.Show(item, holder);
        var before = item.WorldRect;

        item.SetParent(holder, keepWorldPosition: true);
        Assert.True(Vector2.Distance(before.Min, item.WorldRect.Min) + Vector2.Distance(before.Max, item.WorldRect.Max) < 0.01f);

        // Taken under the scaled and turned holder, where the offset had to change for the item to
        // stay in place. The next move keeps this number and lets the place change.
        var offset = item.AnchoredPosition;
        item.SetParent(canvas, keepWorldPosition: false);
        Assert.Equal(offset, item.AnchoredPosition);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameAndFollowTheirChildren()
    {
        var (first, second, filler) = (new Node().Sized(30, 20), new Node().Sized(50, 40), new Node().Flexible());
        var row = new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 5, FitsWidth = true, FitsHeight = true };
        var grid = new GridLayout(new Vector2(40, 25)) { FitsHeight = true }.With(new Node(), new Node(), new Node());
        engine.Show(new StackLayout(Axis.Vertical).Sized(100, 300).With(row.With(first, second), grid.Sized(100, 0), filler));
        // The row is 30 + 10 + 50 plus padding 5 on both sides = 100 wide, and 40 + 10 = 50 high.
        // The grid fits two 40 unit columns into 100, so three cells take two rows of 25. The
        // filler gets the remaining 300 - 50 - 50 = 200.
        Assert.Equal((new Vector2(100, 50), 50, 200), (row.Node.Size, grid.Node.Height, filler.Height));

        second.SetActive(false);
        engine.Step();
        // An inactive child takes neither room nor spacing: 30 + 10 = 40 wide, 20 + 10 = 30 high.
        Assert.Equal((new Vector2(40, 30), 220), (row.Node.Size, filler.Height));
    }

    [Fact]
    public void DrawingGoesByCameraThenOrderThenDepth()
    {
        var camera = World.Add(new Camera());
        World.Add(new Canvas { SortingOrder = -5 }.With(Square(4)));
        World.Add(new Canvas { Camera = camera, SortingOrder = 1 }.With(
            Square(3).Having(new SortingLayer(13500)), Square(2), Square(1, z: 5).Having(new SortingLayer(1))));
        // Square 4 has the lowest order but no camera, and comes after the camera's canvas. Square
        // 1 shares order 1 with square 2, so its greater z puts it first; layer 13500 puts square
        // 3 behind both in turn.
        Assert.Equal([1, 2, 3, 4], Drawn());
        Assert.Equal(1, engine.Draw().Batches.Length);

        camera.SetActive(false);
        Assert.Equal([4], Drawn());

        static Image Square(int id, float z = 0) => new(Color.Gray(id / 10f)) { Node = { Z = z } };

        // The grey level carries the id, 0.3 for square 3, and Distinct folds the several vertices
        // of a square into one entry.
        int[] Drawn() => [.. engine.Draw().Vertices.ToArray().Select(vertex => (int)MathF.Round(vertex.Color.X * 10)).Distinct()];
    }

    [Fact]
    public void NodesAreFoundByDeepNameAndTypeOnlyWhileActiveAndTemplatesGiveFreshCopies()
    {
        var row = new Template<Node>(() => new Node("Row").With(new Node("Label").Having(new CanvasGroup())));
        var list = World.Add(new Node("List"));
        var (first, second) = (row.Instantiate(list), row.Instantiate(list));
        var hidden = World.Add(new Node("Hidden").With(new Node("Deep").Having(new RectMask())).Hidden());
        // An index below zero is held at the first place, so second now precedes first and the
        // search by type below meets its CanvasGroup first.
        second.SiblingIndex = -3;

        Assert.Equal([second, first], list.Children);
        Assert.NotSame(first.Child("Label"), second.Child("Label"));
        Assert.Same(second.Child("Label")!.Get<CanvasGroup>(), World.Find<CanvasGroup>());
        Assert.Null(World.Find("Deep") ?? (object?)World.Find<RectMask>());
        Assert.NotNull(hidden.Descendant("Deep", includeInactive: true));

        second.DestroyNow();
        Assert.Same(first.Child("Label"), World.Find("Label"));
    }

    private sealed class Probe(List<string> events) : Component
    {
        public Action? Updating { get; init; }

        protected override void OnCreated() => events.Add("created");

        protected override void OnEnabled() => events.Add("enabled");

        protected override void OnStart() => events.Add("start");

        protected override void OnUpdate()
        {
            events.Add("update");
            Updating?.Invoke();
        }

        protected override void OnLateUpdate() => events.Add("late");

        protected override void OnDisabled() => events.Add("disabled");

        protected override void OnDestroyed() => events.Add("destroyed");
    }
}
