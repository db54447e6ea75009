namespace Quaverly.Engine.Space;

/// <summary>
/// A solid of flat-coloured triangles, stored in a bundle as data. Each triangle's corners run so that the normal
/// (b − a) × (c − a) points out of the solid; only that side is drawn.
/// </summary>
public sealed class Mesh
{
    /// <summary>x, y and z of each corner in turn.</summary>
    public float[] positions { get; set; } = [];

    /// <summary>Three corner indices to a triangle.</summary>
    public int[] triangles { get; set; } = [];

    /// <summary>One colour to a triangle, as 0xRRGGBB.</summary>
    public uint[] colors { get; set; } = [];

    public int TriangleCount => triangles.Length / 3;

    public Vector3 Corner(int index) => new(positions[3 * index], positions[3 * index + 1], positions[3 * index + 2]);

    public Color ColorOf(int triangle) => Color.Hex(colors[triangle]);
}
