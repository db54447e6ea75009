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

/// <summary>A run of triangles with one texture: one draw call.</summary>
public readonly record struct Batch(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>Puts a frame on a window or in a file.</summary>
public interface IRenderer
{
    void Render(DrawList frame);
}

/// <summary>One frame as clipped, sorted triangles. Keep one and rebuild it for every frame.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Room for the busiest frames, those of a dense live with its effects, from the first frame on. A list that grew
    /// in the middle of a song would be a large object each time, and bring the next full collection closer.
    /// </summary>
    private const int RoomForVertices = 1 << 13;
    private const int RoomForGraphics = 1 << 11;

    private readonly List<Vertex> vertices = new(RoomForVertices);
    private readonly List<int> indices = new(RoomForVertices * 2);
    private readonly List<Batch> batches = new(RoomForGraphics / 16);
    private readonly SceneWalker walker = new(static component => component is Graphic, RoomForGraphics);
    private readonly Surface surface;

    public DrawList() => surface = new Surface(this);

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Draws the current app's scenes into this list.</summary>
    public DrawList Build()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Size = Display.Size;
        Atlas.Current.BeginFrame();
        Layout.Settle();
        foreach (ref readonly var item in walker.Collect())
        {
            if (surface.Begin((Graphic)item.Component, item.State))
                App.Guard(surface, static surface => surface.DrawGraphic());
        }

        return this;
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void Add(Texture texture, ReadOnlySpan<Vertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture)
            batches.Add(new Batch(texture, indices.Count, 0));

        var first = vertices.Count;
        vertices.AddRange(corners);
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}
