namespace Quaverly.Engine.Motion;

/// <summary>A span that each particle draws its own value from; written as a tuple or a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>
/// What <see cref="Particles"/> look like and how they move, in the node's units, seconds and degrees.
/// </summary>
public sealed record ParticleEffect(Sprite Sprite)
{
    /// <summary>The most that live at once; further ones are not born.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>How many are born at the start of a play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how long <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts a play as if it had been running for a whole life already.</summary>
    public bool Prewarms { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The width; the height follows the sprite's shape.</summary>
    public Spread Size { get; init; } = 16;

    /// <summary>Anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Distance { get; init; }

    public Spread Speed { get; init; }
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: it falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }
    public Curve SizeOverLife { get; init; } = Curve.Through((0, 1));
    public Curve AlphaOverLife { get; init; } = Curve.Through((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));
}
