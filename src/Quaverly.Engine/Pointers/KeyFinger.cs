namespace Quaverly.Engine.Pointers;

/// <summary>While live, pressing the key puts a finger on the node's pivot for one frame of <see cref="Input.Touches"/>.</summary>
public sealed class KeyFinger(Key key) : Component
{
    public Key Key => key;

    protected override void OnEnabled() => Input.Devices.KeyFingers.Add(this);

    protected override void OnDisabled() => Input.Devices.KeyFingers.Remove(this);
}
