/*
 * Follows each finger from down to up with one PointerEvent, kept by finger id, and sends it to
 * handlers on the nodes. Dispatch refreshes position and hover first, then begins, drags or
 * releases the press according to the phase. The nodes for click, press and drag are chosen when
 * the finger goes down, by climbing from the hit node to the nearest live handler. A finished
 * event is reused only if no handler that received it could have kept it.
 */
namespace Quaverly.Engine.Pointers;

/// <summary>Turns touches into the events of <see cref="IPointerHandler"/>.</summary>
internal sealed class PointerDispatcher
{
    /// <summary>As a share of the display's height: 10 pixels of 720.</summary>
    private const float DragThreshold = 1f / 72;

    private readonly Dictionary<int, PointerEvent> presses = [];

    /// <summary>Presses that no handler may have kept, for the next fingers to come down.</summary>
    private readonly Stack<PointerEvent> spare = [];

    public void Dispatch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            presses[touch.FingerId] = spare.TryPop(out var free)
                ? free.Begin(touch.FingerId, touch.Position)
                : new PointerEvent(touch.FingerId, touch.Position);
        }

        // A touch whose beginning was not seen here has no press to continue.
        if (!presses.TryGetValue(touch.FingerId, out var pointer))
            return;

        (pointer.Position, pointer.Delta) = (touch.Position, touch.Delta);
        // Runs before the phase is handled, because Begin and Release read Hovered. It also runs
        // for a stationary finger, since nodes may move beneath it.
        Hover(pointer, HitTest.At(touch.Position));
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(pointer);
        }
        else if (touch.Phase == TouchPhase.Moved)
        {
            Drag(pointer);
        }
        else if (touch.IsOver)
        {
            // Removed before the handlers run, and pooled only after the last of them has had the
            // event.
            presses.Remove(touch.FingerId);
            Release(pointer, touch.Phase == TouchPhase.Canceled);
            if (!pointer.MayBeKept)
                spare.Push(pointer);
        }
    }

    public void Scroll(Vector2 position, Vector2 notches) => Send<IWheelHandler, Vector2>(
        Handler<IWheelHandler>(HitTest.At(position)), notches, static (handler, turn) => handler.OnWheel(turn));

    private static void Begin(PointerEvent pointer)
    {
        var hit = pointer.Hovered;
        // The focus is dropped before OnPointerDown is sent, so a handler can take it in that
        // call. A press that hits nothing drops it too.
        if (Input.Focus is { } focus && hit?.IsWithin(focus.Node) != true)
            Input.Focus = null;

        pointer.Clicked = Handler<IClickHandler>(hit);
        pointer.Pressed = Handler<IPressHandler>(hit);
        pointer.Dragged = Handler<IDragHandler>(hit);
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is null)
            return;

        if (!pointer.IsDragging)
        {
            // Measured from where the press began, not from the last frame: on a display 1440
            // high, the drag starts at 20 pixels.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Display.Size.Y)
                return;
            (pointer.IsDragging, pointer.CanClick) = (true, false);
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
            // A press on another node, such as a button inside a dragged list, ends here. If one
            // node has both, its OnPointerUp waits for the release.
            if (pointer.Pressed != pointer.Dragged)
                Lift(pointer);
        }

        Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private static void Release(PointerEvent pointer, bool wasCancelled)
    {
        pointer.CanClick &= !wasCancelled;
        // Comes before the click test, so that OnPointerUp can still clear CanClick.
        Lift(pointer);
        // Compares the nearest click handlers, not the nodes hit, so sliding from a button's icon
        // to its label still clicks.
        if (pointer.CanClick && pointer.Clicked == Handler<IClickHandler>(pointer.Hovered))
            Send<IClickHandler>(pointer.Clicked, pointer, static (handler, e) => handler.OnClick(e));

        if (pointer.IsDragging)
        {
            if (!wasCancelled)
                Send<IDropHandler>(Handler<IDropHandler>(pointer.Hovered), pointer, static (handler, e) => handler.OnDrop(e));
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        (pointer.IsDragging, pointer.Dragged) = (false, null);
        Hover(pointer, null);
    }

    private static void Lift(PointerEvent pointer)
    {
        Send<IPressHandler>(pointer.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        // Cleared so that a press already ended by a drag gets no second OnPointerUp at release.
        pointer.Pressed = null;
    }

    /// <summary>
    /// Tells only the nodes whose state changes. From child B to child C of the same parent, B gets
    /// the exit and C the enter, while the parent hears nothing, as it contains both. A null next
    /// sends exits all the way up.
    /// </summary>
    private static void Hover(PointerEvent pointer, Node? next)
    {
        var previous = pointer.Hovered;
        if (previous == next)
            return;

        pointer.Hovered = next;
        for (var node = previous; node is not null && next?.IsWithin(node) != true; node = node.Parent)
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        for (var node = next; node is not null && previous?.IsWithin(node) != true; node = node.Parent)
            Send<IHoverHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    private static Node? Handler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is T && component.IsLive)
                    return node;
            }
        }

        return null;
    }

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> send)
    {
        // Marks the event before anyone receives it; one handler without IKeepsNoPointer is enough
        // to bar its reuse.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsLive: true })
                pointer.MayBeKept |= handler is not IKeepsNoPointer;
        }

        Send<T, PointerEvent>(node, pointer, send);
    }

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> send)
    {
        // A null node makes the comparison false, so nothing is sent. The count is read again on
        // each turn, as a handler may change the node's components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsLive: true })
                App.Guard((send, handler, argument), static call => call.send(call.handler, call.argument));
        }
    }
}
