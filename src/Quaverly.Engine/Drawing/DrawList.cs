using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quaverly.Engine.Drawing;

/// <summary>
/// A corner of a triangle, in display pixels from the top left. The colour multiplies the texture and is
/// premultiplied; additive light is a colour whose alpha is 0, so one blend mode draws everything.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv)
{
    public static Vertex Lerp(in Vertex a, in Vertex b, float t) => new(
        Vector2.Lerp(a.Position, b.Position, t), Vector4.Lerp(a.Color, b.Color, t), Vector2.Lerp(a.Uv, b.Uv, t));
}

/// <summary>
/// A run of triangles with one texture: one draw call. An opaque one paints over what lies under it, so that it needs
/// no blending.
/// </summary>
public readonly record struct Batch(Texture Texture, int FirstIndex, int IndexCount, bool Opaque = false);

/// <summary>Puts a frame on a window or in a file.</summary>
public interface IRenderer
{
    void Render(DrawList frame);
}

/// <summary>
/// One frame as clipped, sorted triangles. Keep one and rebuild it for every frame. What an opaque rectangle above
/// covers wholly is left out, as its pixels would all be painted over.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// Room for the busiest frames, those of a dense live with its effects, from the first frame on. A list that grew
    /// in the middle of a song would be a large object each time, and bring the next full collection closer.
    /// </summary>
    private const int RoomForVertices = 1 << 13;
    private const int RoomForGraphics = 1 << 11;
    private const int RoomForCovers = 16;

    /// <summary>Far less than the half pixel between a pixel's edge and its centre.</summary>
    private static readonly Vector2 Near = new(1e-3f);

    private readonly List<Vertex> vertices = new(RoomForVertices);
    private readonly List<int> indices = new(RoomForVertices * 2);
    private readonly List<Batch> batches = new(RoomForGraphics / 16);
    private readonly List<Shape> shapes = new(RoomForGraphics);
    private readonly List<Rect> covers = new(RoomForCovers);
    private readonly SceneWalker walker = new(static component => component is Graphic, RoomForGraphics);
    private readonly Surface surface;

    public DrawList() => surface = new Surface(this);

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether an opaque rectangle fills the whole frame, so that nothing under it needs clearing.</summary>
    public bool Covered { get; private set; }

    /// <summary>Draws the current app's scenes into this list.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DrawList Build()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        shapes.Clear();
        Size = Display.Size;
        Atlas.Current.BeginFrame();
        Layout.Settle();
        foreach (ref readonly var item in walker.Collect())
        {
            if (surface.Begin((Graphic)item.Component, item.State))
                App.Guard(surface, static surface => surface.DrawGraphic());
        }

        LeaveOutCovered();
        AddTriangles();
        return this;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        var covers = Covers(texture, corners);
        if (covers)
            (min, max) = (Vector2.Round(min), Vector2.Round(max));
        shapes.Add(new Shape(texture, vertices.Count, corners.Length, Rect.Between(min, max), covers));
        vertices.AddRange(corners);
    }

    /// <summary>
    /// Front to back, marks the shapes that lie wholly in an opaque rectangle drawn after them. The rectangle's edges
    /// are on whole pixels, or as near as a clip's arithmetic puts them, so every pixel whose centre a shape within it
    /// reaches is one the rectangle paints.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LeaveOutCovered()
    {
        covers.Clear();
        var span = CollectionsMarshal.AsSpan(shapes);
        var whole = new Rect(Vector2.Zero, Size);
        Covered = false;
        for (var i = span.Length - 1; i >= 0; i--)
        {
            ref var shape = ref span[i];
            if (covers.Count > 0 && Within(shape.Bounds))
            {
                shape = shape with { Hidden = true };
                continue;
            }

            if (!shape.Covers)
                continue;
            Covered |= Contains(shape.Bounds, whole);
            if (covers.Count < RoomForCovers)
                covers.Add(shape.Bounds);
        }
    }

    private bool Within(Rect bounds)
    {
        foreach (var cover in CollectionsMarshal.AsSpan(covers))
        {
            if (Contains(cover, bounds))
                return true;
        }

        return false;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        Vector2.GreaterThanOrEqualAll(inner.Min, outer.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <remarks>
    /// Compiled at its best at once, as the building and the pass above are: a loop that the runtime replaced
    /// mid-frame by a faster one would allocate in that frame.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTriangles()
    {
        foreach (ref readonly var shape in CollectionsMarshal.AsSpan(shapes))
        {
            if (shape.Hidden)
                continue;
            if (batches.Count == 0 || batches[^1].Texture != shape.Texture || batches[^1].Opaque != shape.Covers)
                batches.Add(new Batch(shape.Texture, indices.Count, 0, shape.Covers));

            var first = shape.FirstVertex;
            for (var i = 2; i < shape.Corners; i++)
                indices.AddRange(first, first + i - 1, first + i);
            batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
        }
    }

    /// <summary>
    /// Whether a polygon paints every pixel that it reaches over whatever lies under it: a rectangle on whole pixels,
    /// of full alpha at every corner, of a texture without a translucent pixel.
    /// </summary>
    private static bool Covers(Texture texture, ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length != 4)
            return false;
        foreach (ref readonly var corner in corners)
        {
            var offWhole = Vector2.Abs(corner.Position - Vector2.Round(corner.Position));
            if (corner.Color.W < 1 || !Vector2.LessThanAll(offWhole, Near))
                return false;
        }

        var (a, b, c, d) = (WholeAt(corners[0]), WholeAt(corners[1]), WholeAt(corners[2]), WholeAt(corners[3]));
        var upright = (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y)
            || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);
        return upright && texture.IsOpaque;

        static Vector2 WholeAt(in Vertex corner) => Vector2.Round(corner.Position);
    }

    private readonly record struct Shape(
        Texture Texture, int FirstVertex, int Corners, Rect Bounds, bool Covers, bool Hidden = false);
}
