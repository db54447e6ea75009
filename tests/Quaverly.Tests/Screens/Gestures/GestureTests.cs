/*
 * Tells apart clicks, long presses, scrolls, flicks and raw touches by feeding timed finger
 * movements to the engine. Recognised gestures are written as words to a shared list, so an
 * expectation also shows that nothing else fired. An empty string means that no gesture was
 * recognised.
 */
using Quaverly.Game.Screens.Gestures;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.Gestures;

public sealed class GestureTests : IDisposable
{
    private readonly EngineDriver game = new();
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.55, 0, "click")]
    [InlineData(2, 0, "long")]
    [InlineData(2, 12, "long")]
    [InlineData(2, 40, "")]
    public void APressInAListIsAClickALongPressOrAScroll(double seconds, float pixels, string expected)
    {
        var button = Kit.Button("Button", "カード").Having(new LongPressButton());
        var scroll = new LongPressScroll();
        game.Show(Kit.ScrollList("List", button, Kit.Box("Rest").Sized(900)).Having(scroll));
        scroll.OnLongPressObservable().Subscribe(_ => events.Add("long"));
        button.Clicked.Subscribe(_ => events.Add("click"));

        game.MoveTo(game.Press(button) + new Vector2(0, pixels), 0.1);
        // The move has already taken 0.1 s, so the finger is down for the given time in total.
        game.WaitSeconds(seconds - 0.1);
        game.Release();
        // Leaves time for a late event, such as a click after a long press, to show up as an
        // error.
        game.WaitSeconds(1);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Theory]
    [InlineData(-60, 0, 0.2, "Left")]
    [InlineData(0, -200, 0.2, "Bottom")]
    [InlineData(-60, 0, 0.5, "")]
    [InlineData(60, 60, 0.1, "Right Top")]
    public void AFlickIsQuickAndFarEvenFromAButton(float x, float y, double seconds, string expected)
    {
        var flicks = new FlickObserver().Sized(400).With(Kit.Button("Button", "カード"));
        flicks.OnFlickObservable().Subscribe(type => events.Add($"{type}"));
        game.Show(flicks);

        // The swipe starts on the button, which must not keep the gesture from the observer around
        // it.
        game.Swipe("Button", new Vector2(x, y), seconds);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void ALongTapOnAColliderFiresOnceUnlessTheViewScrolls()
    {
        var scroll = Kit.ScrollList("List", Kit.Box("Figure").Sized(900).Having(new Collider()));
        var detector = scroll.Node.Add(new BaseLongTapOnScroll<Collider> { Scroll = scroll });
        detector.OnLongTapObservable().Subscribe(hit => events.Add(hit.Node.Name));
        game.Show(scroll);

        // Neither a press of 0.9 s nor a drag lasting a second may fire; the 2.5 s press then
        // fires a single time.
        game.LongPress("List", 0.9);
        game.Drag("List", game.PointOf("List") + new Vector2(0, 100), seconds: 1);
        Assert.Empty(events);

        game.LongPress("List", 2.5);
        Assert.Equal(["Figure"], events);
    }

    [Fact]
    public void TouchesAreReadFingerByFingerAndTheMouseStandsInForThem()
    {
        var (first, second) = (new Vector2(100, 100), new Vector2(300, 200));
        game.Press(first, finger: 1);
        game.Press(second, finger: 2);
        // The second press comes a frame after the first, so the first finger is already
        // stationary and just the second counts as begun.
        Assert.Equal([TouchInfo.Stationary, TouchInfo.Began], TouchEvent.GetTouches());
        Assert.Equal([second], TouchEvent.CheckBeganObjPos());
        game.Release(1);
        game.Release(2);
        game.Step();
        // With no finger down there is still one entry, None, and the position reads as zero.
        Assert.Equal([TouchInfo.None], TouchEvent.GetTouches());
        Assert.Equal(Vector2.Zero, TouchEvent.GetTouchPosition(0));

        Input.Devices.TouchSupported = false;
        game.Press(first);
        Assert.Equal([first], TouchEvent.CheckBeganObjPos());
        // A held mouse button reads as Moved even though the pointer has not moved.
        game.Step();
        Assert.Equal((TouchInfo.Moved, first), (TouchEvent.GetTouch(), TouchEvent.GetTouchPosition(0)));
        game.Release();
        Assert.Equal(TouchInfo.Ended, TouchEvent.GetTouch());
    }
}
