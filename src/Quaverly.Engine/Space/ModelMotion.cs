namespace Quaverly.Engine.Space;

/// <summary>An idle loop for a model, stored in a bundle as data: a bob, a sway and a turn, all in one period.</summary>
public sealed class ModelMotion
{
    /// <summary>Seconds for one whole loop.</summary>
    public float period { get; set; } = 3;

    /// <summary>How far it rises, in world units, twice a loop.</summary>
    public float bob { get; set; }

    /// <summary>Degrees it leans to either side about z.</summary>
    public float sway { get; set; }

    /// <summary>Degrees it turns to either side about y.</summary>
    public float turn { get; set; }

    /// <summary>The offset from the rest pose at a time, in seconds into the loop.</summary>
    public (Vector3 Position, Vector3 Euler) At(float seconds)
    {
        var phase = period > 0 ? seconds / period * MathF.Tau : 0;
        var rise = bob * (1 - MathF.Cos(2 * phase)) / 2;
        return (new Vector3(0, rise, 0), new Vector3(0, turn * MathF.Sin(phase), sway * MathF.Sin(phase)));
    }
}

/// <summary>Plays a <see cref="ModelMotion"/> on its node's <see cref="Transform3D"/>, about the pose it had at the start.</summary>
public sealed class ModelAnimator : Component
{
    private (Vector3 Position, Vector3 Euler)? rest;
    private float time;

    /// <summary>Until it has one, the model stands still.</summary>
    public ModelMotion? Controller { get; set; }

    protected override void OnUpdate()
    {
        if (Controller is null || Node.Get<Transform3D>() is not { } transform)
            return;

        rest ??= (transform.Position, transform.Euler);
        time += Clock.DeltaTime;
        var (position, euler) = Controller.At(time);
        transform.Position = rest.Value.Position + position;
        transform.Euler = rest.Value.Euler + euler;
    }
}
