namespace Quaverly.Engine.Pointers;

/// <summary>One finger's press from down to up, in screen points.</summary>
public sealed class PointerEvent(int fingerId, Vector2 pressPosition)
{
    public int FingerId => fingerId;

    public Vector2 PressPosition { get; } = pressPosition;

    /// <summary>The real time at which the finger went down.</summary>
    public double PressTime { get; } = Clock.RealTime;

    public Vector2 Position { get; set; } = pressPosition;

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
    public bool CanClick { get; set; } = true;
}
