namespace Quaverly.Engine.Pointers;

/// <summary>One finger's press from down to up, in screen points.</summary>
public sealed class PointerEvent
{
    public PointerEvent(int fingerId, Vector2 pressPosition) => Begin(fingerId, pressPosition);

    public int FingerId { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The real time at which the finger went down.</summary>
    public double PressTime { get; private set; }

    public Vector2 Position { get; set; }

    /// <summary>The way since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>The node that the finger is over.</summary>
    public Node? Hovered { get; internal set; }

    /// <summary>The node that took the press.</summary>
    public Node? Pressed { get; internal set; }

    /// <summary>The node that gets the drag events; known from the press on.</summary>
    public Node? Dragged { get; set; }

    public bool IsDragging { get; internal set; }

    /// <summary>A handler clears it to keep the release from counting as a click, as after a long press.</summary>
    public bool CanClick { get; set; }

    /// <summary>The node that a release over it would click.</summary>
    internal Node? Clicked { get; set; }

    /// <summary>Given to a handler that may keep it. One that never was can serve the next press.</summary>
    internal bool MayBeKept { get; set; }

    /// <summary>Starts a new press, forgetting all of the last.</summary>
    internal PointerEvent Begin(int fingerId, Vector2 pressPosition)
    {
        (FingerId, PressPosition, PressTime, Position, Delta) =
            (fingerId, pressPosition, Clock.RealTime, pressPosition, Vector2.Zero);
        (Hovered, Pressed, Dragged, Clicked, IsDragging, CanClick, MayBeKept) =
            (null, null, null, null, false, true, false);
        return this;
    }
}
