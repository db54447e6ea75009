/*
 * Sends simulated fingers, keys and wheel turns through the engine and checks which components
 * react and in what order. Handlers and subscriptions append words to a shared events list, which
 * the tests compare as a whole, so an extra or missing event fails too. xUnit makes a new instance
 * for each test, so engine and list start fresh. Fingers are placed in display pixels but nodes in
 * canvas units, 1.125 pixels each.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// A node without a position of its own is centred on this point.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly EngineDriver engine = new();
    private readonly List<string> events = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ADragSpeaksOnlyOnMovementAndEndsWithUpDropEndExit()
    {
        var item = new Probe(events).Sized(100).With(new Image(Color.White) { CatchesTouches = true });
        engine.Show(item);

        engine.Press(Middle);
        // Five pixels are too few to begin a drag; thirty are enough. The five still frames that
        // follow add no further drag, and a press that became a drag gives no click.
        engine.MoveTo(Middle + new Vector2(5, 0));
        engine.MoveTo(Middle + new Vector2(30, 0));
        engine.Step(5);
        engine.Release();

        Assert.Equal(["enter", "down", "begin", "drag", "up", "drop", "end", "exit"], events);
    }

    [Fact]
    public void AClickShorterThanAFrameCountsButACancelledOneDoesNot()
    {
        engine.Show(new Probe(events).Sized(100));
        // Two presses, a release and a cancellation are queued before a single frame runs. The
        // steps afterwards play them out in order, and the cancelled press still gets its up and
        // exit, but no click.
        Input.Devices.FingerDown(0, Middle);
        Input.Devices.FingerUp(0);
        Input.Devices.FingerDown(0, Middle);
        Input.Devices.CancelAll();
        engine.Step(4);

        Assert.Equal(["enter", "down", "up", "click", "exit", "enter", "down", "up", "exit"], events);
    }

    [Fact]
    public void GroupsAndMasksDecideWhatIsHit()
    {
        var (back, front) = (new Button().Sized(300), new Button().Sized(300));
        var group = new CanvasGroup().Having(new RectMask()).Sized(100).With(front);
        engine.Show(back, group);
        Assert.Equal(front.Node, HitTest.At(Middle));
        // The mask reaches 50 units, or 56.25 pixels, from the middle. At 100 pixels the front
        // button is cut off although its own box extends there, so the one behind is hit.
        Assert.Equal(back.Node, HitTest.At(Middle + new Vector2(100, 0)));

        group.Interactable = false;
        Assert.False(front.IsUsable);
        // A group that blocks no touches lets them through to the button behind it.
        group.BlocksTouches = false;
        Assert.Equal(back.Node, HitTest.At(Middle));
    }

    [Fact]
    public void AKeyIsAFingerForOneFrameEvenBesideTheMouse()
    {
        engine.Show(new KeyFinger(Key.J).At(80, 0), new Probe(events).Sized(10).At(80, 0));
        // With multi-touch off, finger 7 is dropped beside the mouse, but the key's finger still
        // comes through.
        Input.MultiTouchEnabled = false;
        engine.Press(Middle);
        Input.Devices.FingerDown(7, Vector2.One);
        Input.Devices.KeyDown(new KeyStroke(Key.J));

        // 80 units are 90 pixels, hence 730. The finger ends in the next frame although the key is
        // not released, and the Probe at that place hears nothing of it.
        Assert.Equal([(TouchPhase.Stationary, 640), (TouchPhase.Began, 730)], Next());
        Assert.Equal([(TouchPhase.Stationary, 640), (TouchPhase.Ended, 730)], Next());
        Assert.Empty(events);

        (TouchPhase, float)[] Next()
        {
            engine.Step();
            return [.. Input.Touches.ToArray().Select(touch => (touch.Phase, touch.Position.X))];
        }
    }

    [Fact]
    public void InAGroupTheOldToggleGoesOffBeforeTheNewOneComesOn()
    {
        var group = new ToggleGroup();
        var (a, b) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        engine.Show(a.Sized(50).At(-100, 0), b.Sized(50));
        a.Changed.Subscribe(isOn => events.Add($"a {isOn}"));
        b.Changed.Subscribe(isOn => events.Add($"b {isOn}"));

        b.IsOn = true;
        // Setting the same value again tells nothing, and tapping the toggle that is on does not
        // turn it off.
        b.IsOn = true;
        engine.Tap(Middle);

        Assert.Equal(["a False", "b True"], events);
    }

    [Fact]
    public void ASliderRoundsAndAlsoTellsOfChangesFromCode()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true }.Sized(400, 40);
        engine.Show(slider);
        slider.Changed.Subscribe(value => events.Add($"{value}"));

        // 100 pixels are about 89 units, so the tap falls near 289 / 400 of the track, about 7.2,
        // and rounds to 7. The 7.2 set from code is therefore no change, and 99 is held to the
        // maximum of 10.
        engine.Tap(Middle + new Vector2(100, 0));
        slider.Value = 7.2f;
        slider.Value = 99;

        Assert.Equal(["7", "10"], events);
    }

    [Fact]
    public void AScrollViewTakesTheFingerFromAButtonGlidesAndStopsAtItsEnds()
    {
        var button = new Button().Fill();
        // Content of 1,200 units in a view of 200 leaves 1,000 to scroll. The scrollbar stands at
        // 1 at the top and 0 at the bottom.
        var content = new Node().Pivoted(Anchor.Top).DockTop(1200).With(button);
        var view = new ScrollView(Axis.Vertical) { Content = content, Scrollbar = new Scrollbar(Axis.Vertical) };
        engine.Show(view.Sized(300, 200).With(content));
        button.Clicked.Subscribe(_ => events.Add("click"));
        Assert.Equal(1, view.Scrollbar.Value);

        engine.Swipe(Middle, new Vector2(0, 90));
        var released = content.Y;
        engine.WaitSeconds(0.3);
        // The content moves at least 20 units on after the release, and the button under the
        // finger gets no click because the view took over the press.
        Assert.InRange(content.Y, released + 20, 1000);
        Assert.Empty(events);

        engine.Wheel(Middle, -50);
        engine.WaitSeconds(2);
        Assert.Equal((1000, 0), (MathF.Round(content.Y), view.Scrollbar.Value));

        view.Scrollbar.Value = 1;
        engine.Swipe(Middle, new Vector2(0, -90));
        // A swipe may pull the content past its start; it then springs back to 0.
        Assert.True(content.Y < 0);
        engine.WaitSeconds(2);
        Assert.Equal(0, content.Y, 0.01f);
    }

    [Fact]
    public void AHitFilterIsAskedAgainInEveryFrameWhileTheFingerIsHeld()
    {
        var filter = new Veto();
        engine.Show(new Probe(events).Sized(100).Having(filter));

        engine.Press(Middle);
        engine.Step(3);
        // The veto comes while the finger is down and still, so the exit precedes the up and no
        // click follows.
        filter.Vetoes = true;
        engine.Step();
        engine.Release();

        Assert.Equal(["enter", "down", "exit", "up"], events);
    }

    [Fact]
    public void CollidersAreFoundByPointWhateverCoversThem()
    {
        var (far, near) = (new Node("Far").Sized(200).Having(new Collider()), new Node("Near").Sized(50).Having(new Collider()));
        // The smaller Z is nearer, so At prefers this one where both overlap.
        near.Z = -1;
        var world = engine.Show(far, near, new Button().Sized(300)).ScreenToWorld(Middle);

        // The names are sorted because the test does not depend on the order of AllAt. The button
        // over both does not hide them.
        Assert.Equal(["Far", "Near"], Collider.AllAt(world).Select(collider => collider.Node.Name).Order());
        Assert.Equal("Near", Collider.At(world)?.Node.Name);
        // 80 units lie outside Near, which reaches 25, but inside Far, which reaches 100.
        Assert.Equal("Far", Collider.At(world + new Vector2(80, 0))?.Node.Name);
    }

    private sealed class Veto : Component, IHitFilter
    {
        public bool Vetoes { get; set; }

        public bool IsHit(Vector2 screenPoint) => !Vetoes;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APressServesTheNextFingerOnlyIfNoHandlerMayHaveKeptIt(bool keepsNone)
    {
        var presses = new List<(PointerEvent Pointer, Vector2 At, bool CanClick)>();
        engine.Show((keepsNone ? new Forgetful(presses) : new Keeper(presses)).Sized(100));
        foreach (var x in (float[])[0, 10])
        {
            Input.Devices.FingerDown(0, Middle + new Vector2(x, 0));
            engine.Step();
            // Spoils the event after the first press. If the same object serves the second press,
            // it must come back with CanClick true and the new position.
            presses[^1].Pointer.CanClick = false;
            Input.Devices.FingerUp(0);
            engine.Step();
        }

        // The two events are one object exactly when the handler carries IKeepsNoPointer;
        // otherwise a handler might still hold the first.
        Assert.Equal(keepsNone, presses[0].Pointer == presses[1].Pointer);
        Assert.Equal((Middle + new Vector2(10, 0), true), (presses[1].At, presses[1].CanClick));
    }

    /// <summary>
    /// Copies the position and CanClick at the moment of the press, since a reused event would
    /// later show the values of another press.
    /// </summary>
    private class Keeper(List<(PointerEvent, Vector2, bool)> presses) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) =>
            presses.Add((pointer, pointer.PressPosition, pointer.CanClick));
    }

    /// <summary>
    /// Differs from its base in the marker interface alone, so the two cases of the test compare
    /// nothing else.
    /// </summary>
    private sealed class Forgetful(List<(PointerEvent, Vector2, bool)> presses) : Keeper(presses), IKeepsNoPointer;

    /// <summary>
    /// Implements the pointer interfaces together and writes one word per call, which turns a
    /// gesture into a list that can be compared.
    /// </summary>
    private sealed class Probe(List<string> events)
        : Component, IPressHandler, IClickHandler, IHoverHandler, IDragHandler, IDropHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => events.Add("up");

        public void OnClick(PointerEvent pointer) => events.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => events.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => events.Add("exit");

        public void OnBeginDrag(PointerEvent pointer) => events.Add("begin");

        public void OnDrag(PointerEvent pointer) => events.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => events.Add("end");

        public void OnDrop(PointerEvent pointer) => events.Add("drop");
    }
}
