namespace Quaverly.Game.Live.Hud;

/// <summary>A shown value that runs after its target, at a speed that only grows until it arrives.</summary>
public struct GaugeEasing(float value)
{
    public const float VECTOR_PERCENTAGE = 0.03f;

    private float speed;

    public float Value { get; private set; } = value;

    public void Approach(float target)
    {
        var pull = (target - Value) * VECTOR_PERCENTAGE;
        if (target > Value)
        {
            speed = Math.Max(speed, pull);
            Value = Math.Min(Value + speed, target);
        }
        else
        {
            speed = Math.Min(speed, pull);
            Value = Math.Max(Value + speed, target);
        }

        if (Value == target)
            speed = 0;
    }
}
