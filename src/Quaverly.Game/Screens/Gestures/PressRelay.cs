namespace Quaverly.Game.Screens.Gestures;

/// <summary>Runs an action as a finger goes down on its node, and another as that finger lifts.</summary>
public sealed class PressRelay(Action onDown, Action? onUp = null) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => onDown();

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke();
}
