using System.Numerics;
using Quaverly.Engine.Space;

namespace Quaverly.SampleContent.Models;

/// <summary>
/// Puts a mesh together from convex solids. Every triangle is turned to face away from its solid's middle, which is
/// the side that the engine draws.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> corners = [];
    private readonly List<int> triangles = [];
    private readonly List<uint> colors = [];

    /// <summary>Where the next solids go: their own space is moved by this into the mesh's.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public int TriangleCount => colors.Count;

    /// <summary>A box, centred on a point.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color)
    {
        var half = size / 2;
        Vector3 At(int x, int y, int z) => center + half * new Vector3(x, y, z);
        (int, int, int)[][] sides =
        [
            [(-1, -1, -1), (1, -1, -1), (1, 1, -1), (-1, 1, -1)],
            [(-1, -1, 1), (1, -1, 1), (1, 1, 1), (-1, 1, 1)],
            [(-1, -1, -1), (-1, 1, -1), (-1, 1, 1), (-1, -1, 1)],
            [(1, -1, -1), (1, 1, -1), (1, 1, 1), (1, -1, 1)],
            [(-1, 1, -1), (1, 1, -1), (1, 1, 1), (-1, 1, 1)],
            [(-1, -1, -1), (1, -1, -1), (1, -1, 1), (-1, -1, 1)],
        ];
        foreach (var side in sides)
        {
            var quad = side.Select(corner => At(corner.Item1, corner.Item2, corner.Item3)).ToArray();
            Quad(quad[0], quad[1], quad[2], quad[3], center, color);
        }

        return this;
    }

    /// <summary>An upright cut cone with flat ends, standing on a point; <paramref name="depth"/> flattens it front to back.</summary>
    public MeshBuilder Frustum(
        Vector3 bottom, float bottomRadius, float topRadius, float height, int sides, Color color, float depth = 1)
    {
        var inside = bottom + new Vector3(0, height / 2, 0);
        var top = bottom + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            var (a, b) = (Rim(i), Rim(i + 1));
            Quad(bottom + a * bottomRadius, bottom + b * bottomRadius, top + b * topRadius, top + a * topRadius, inside, color);
            Triangle(bottom, bottom + a * bottomRadius, bottom + b * bottomRadius, inside, color);
            Triangle(top, top + a * topRadius, top + b * topRadius, inside, color);
        }

        return this;

        Vector3 Rim(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / sides);
            return new Vector3(sin, 0, -cos * depth);
        }
    }

    /// <summary>A ball of bands and slices, stretched by its radii.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int bands, int slices, Color color)
    {
        for (var band = 0; band < bands; band++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var (a, b) = (At(band, slice), At(band, slice + 1));
                var (c, d) = (At(band + 1, slice + 1), At(band + 1, slice));
                if (band > 0)
                    Triangle(a, b, c, center, color);
                if (band < bands - 1)
                    Triangle(a, c, d, center, color);
            }
        }

        return this;

        Vector3 At(int band, int slice)
        {
            var (sinUp, cosUp) = MathF.SinCos(band * MathF.PI / bands);
            var (sinAround, cosAround) = MathF.SinCos(slice * MathF.Tau / slices);
            return center + radii * new Vector3(sinUp * sinAround, cosUp, -sinUp * cosAround);
        }
    }

    public Mesh Build() => new()
    {
        positions = [.. corners.SelectMany(corner => new[] { corner.X, corner.Y, corner.Z })],
        triangles = [.. triangles],
        colors = [.. colors],
    };

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 inside, Color color)
    {
        Triangle(a, b, c, inside, color);
        Triangle(a, c, d, inside, color);
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 inside, Color color)
    {
        (a, b, c, inside) = (Place(a), Place(b), Place(c), Place(inside));
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-12f)
            return;
        if (Vector3.Dot(normal, (a + b + c) / 3 - inside) < 0)
            (b, c) = (c, b);

        var first = corners.Count;
        corners.AddRange(a, b, c);
        triangles.AddRange(first, first + 1, first + 2);
        colors.Add(Rgb(color));
    }

    private Vector3 Place(Vector3 point) => Vector3.Transform(point, Placement);

    private static uint Rgb(Color color) =>
        (uint)(Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B));

    private static int Channel(float level) => (int)MathF.Round(Math.Clamp(level, 0, 1) * 255);
}
