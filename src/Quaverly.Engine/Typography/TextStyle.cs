namespace Quaverly.Engine.Typography;

/// <summary>How a <see cref="Label"/> sets its text. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, int Weight = 700)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the foot of each line, when it differs from that at the head.</summary>
    public Color? GradientTo { get; init; }

    public Color Outline { get; init; } = Color.Black;

    /// <summary>The width of a stroke behind the letters, half of which shows. 0 is no outline.</summary>
    public float OutlineWidth { get; init; }

    public bool Slanted { get; init; }

    /// <summary>Extra room between characters.</summary>
    public float Spacing { get; init; }

    /// <summary>The distance from line to line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.4f;
}
