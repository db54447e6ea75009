namespace Quaverly.Game.Screens.Dialogs;

/// <summary>Hears a finger lift anywhere in its node. It catches no touches while it has nothing to run.</summary>
public sealed class ReleaseTrigger : Component, IPressHandler
{
    public ReleaseTrigger() => Enabled = false;

    public Action? OnRelease
    {
        get;
        set
        {
            field = value;
            Enabled = value is not null;
        }
    }

    public void OnPointerUp(PointerEvent pointer) => OnRelease?.Invoke();
}
