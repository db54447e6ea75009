namespace Quaverly.Engine.Pointers;

/// <summary>
/// A live component that handles any pointer event makes its node's rectangle catch touches. An event goes to the node
/// that was hit, or else bubbles to the nearest ancestor that handles it. At release the order is: up, click or drop,
/// end of drag, exit.
/// </summary>
public interface IPointerHandler;

/// <summary>
/// A handler that keeps no <see cref="PointerEvent"/> beyond the call that brings it, nor anything that reaches it.
/// A press that only such handlers were given serves the next finger, so that tapping leaves no garbage.
/// </summary>
public interface IKeepsNoPointer;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also sent when the touch is cancelled, or an ancestor's drag takes the finger over.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Told when a held finger enters or leaves the node or any node below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Sent once the finger has moved beyond the threshold.</summary>
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Sent only in frames in which the finger has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>Can veto hits on its node and those below it. It is asked in every frame while a finger is over them.</summary>
public interface IHitFilter
{
    bool IsHit(Vector2 screenPoint);
}
