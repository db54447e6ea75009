using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>Something the player presses. It has no look of its own: a skin follows its <see cref="State"/>.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private readonly ReactiveProperty<ControlState> state = new();
    private PointerEvent? press;

    /// <summary>A control that is switched off still keeps touches from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Interactable, and in no canvas group that is not.</summary>
    public bool IsUsable => Interactable && (!HasNode || CanvasGroup.AllowsInteraction(Node));

    public IReadOnlyReactiveProperty<ControlState> State => state;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        press = pointer;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        press = null;
        RefreshState();
    }

    public void OnPointerEnter(PointerEvent pointer) => RefreshState();

    public void OnPointerExit(PointerEvent pointer) => RefreshState();

    protected override void OnEnabled() => RefreshState();

    protected override void OnLateUpdate() => RefreshState();

    protected override void OnDisabled()
    {
        press = null;
        RefreshState();
    }

    private void RefreshState() => state.Value =
        !IsUsable ? ControlState.Disabled
        : press?.Hovered?.IsWithin(Node) == true ? ControlState.Pressed
        : ControlState.Normal;
}
