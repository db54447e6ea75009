namespace Quaverly.Game.Look;

/// <summary>Shrinks a control's content while it is pressed, and dims it while it is disabled.</summary>
public sealed class PressSkin(Control control, Node content) : Component
{
    private const float Squeeze = 5;

    private readonly PressMotion motion = new();

    public float DisabledAlpha { get; init; } = 0.5f;

    protected override void OnAttached()
    {
        var group = content.Add<CanvasGroup>();
        control.State.Subscribe(this, state => group.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1);
    }

    protected override void OnUpdate()
    {
        if (motion.Advance(control.State.Value == ControlState.Pressed))
            content.Scale = new Vector2(1 - motion.Depth * Squeeze / Math.Max(content.Width, 40));
    }
}
