/*
 * Turns drags and wheel notches on the viewport into movement of the carousel. The receiver passes
 * each event on; the first pointer to drag is held in a field until its release, and its motion
 * goes to Slide. With Snap, a release or a notch becomes a step, which refuses further drags until
 * it arrives.
 */
namespace Quaverly.Game.Screens.Lists;

public partial class InfiniteLoop
{
    private PointerEvent? drag;

    /// <summary>Lies on the viewport, where it gets the events before the scroll view does.</summary>
    private Receiver InputReceiver => field ??= Scroll.Viewport.Add(new Receiver(this));

    /// <summary>Lets the player move the carousel, or not.</summary>
    public void EnabledEventTrigger(bool enabled)
    {
        isSuspend = !enabled;
        Scroll.Enabled = InputReceiver.Enabled = enabled;
    }

    protected override void OnCreated() => TakeOverInput();

    protected override void OnDestroyed() => InputReceiver.DestroyNow();

    private void TakeOverInput()
    {
        InputReceiver.Enabled = Scroll.Enabled;
        Scroll.Bounded = false;
        // Only switches inertia off, so that no glide competes with the step that ends a drag.
        Scroll.Inertia &= !Snap;
    }

    /// <summary>A drag that sets out during a step takes hold when the step is over.</summary>
    private void Drag(PointerEvent pointer)
    {
        if (isSuspend || IsMoving)
            return;

        if (drag is null)
        {
            drag = pointer;
            Scroll.OnBeginDrag(pointer);
            scrollStarted.OnNext(Unit.Default);
        }

        var view = Scroll.Viewport;
        // Other fingers are ignored, and a lone item stays put. Subtracting two converted points
        // gives the motion in the viewport's own units.
        if (pointer == drag && ItemCount >= 2)
            Slide(view.ScreenToLocal(pointer.Position) - view.ScreenToLocal(pointer.Position - pointer.Delta));
    }

    private void EndDrag(PointerEvent pointer)
    {
        if (isSuspend || pointer != drag)
            return;

        drag = null;
        Scroll.OnEndDrag(pointer);
        // Travel of 0.6 steps to the next item, −0.5 to the previous one, and 0.3 rounds to 0,
        // which slides back.
        if (Snap)
            Step((int)MathF.Round(travel, MidpointRounding.AwayFromZero), isSkip: false);
    }

    private void TurnWheel(int direction)
    {
        if (isSuspend || direction == 0)
            return;

        if (Snap)
            StartSteps(direction, 1, isSkip: false);
        else
            Scroll.OnWheel(new Vector2(0, -direction));
    }

    private sealed class Receiver(InfiniteLoop loop) : Component, IDragHandler, IWheelHandler
    {
        private readonly WheelSteps wheel = new();

        public void OnDrag(PointerEvent pointer) => loop.Drag(pointer);

        public void OnEndDrag(PointerEvent pointer) => loop.EndDrag(pointer);

        public void OnWheel(Vector2 notches) => loop.TurnWheel(wheel.Take(notches));
    }
}
