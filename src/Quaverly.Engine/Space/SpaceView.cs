namespace Quaverly.Engine.Space;

/// <summary>
/// Draws the meshes below <see cref="Scene"/> as its camera sees them, into its node's rectangle. Each triangle takes
/// one colour, lit by the ambient light and by how squarely each light meets it; nearer triangles cover farther
/// ones. Nothing is clipped at the near plane: a triangle that reaches behind it is left out.
/// </summary>
public sealed class SpaceView : Graphic
{
    private readonly List<Face> faces = [];

    public required Node Scene { get; init; }

    public required PerspectiveCamera Camera { get; init; }

    public IReadOnlyList<Light> Lights { get; init; } = [];

    /// <summary>The light that every side gets, whichever way it faces.</summary>
    public Color Ambient { get; set; } = Color.Gray(0.3f);

    /// <summary>How many triangles the last frame drew.</summary>
    public int DrawnCount { get; private set; }

    protected internal override void Draw(Surface surface)
    {
        var rect = Node.Rect;
        if (rect.IsEmpty)
            return;

        var view = Camera.WorldToView;
        var eye = Camera.Node.Get<Transform3D>()?.WorldPosition ?? Vector3.Zero;
        var focal = Camera.Focal(rect.Height);
        faces.Clear();
        foreach (var model in Scene.GetAllInChildren<MeshModel>())
            Collect(model, view, eye, focal, rect.Center);

        faces.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        var white = Atlas.Current.White;
        var uv = white.UvAt(new Vector2(0.5f));
        foreach (var face in faces)
            surface.Polygon(white.Texture, [new(face.A, uv, face.Color), new(face.B, uv, face.Color), new(face.C, uv, face.Color)]);
        DrawnCount = faces.Count;
    }

    private void Collect(MeshModel model, Matrix4x4 view, Vector3 eye, float focal, Vector2 center)
    {
        var mesh = model.Mesh;
        var world = model.Transform.WorldMatrix;
        for (var i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = (Corner(i, 0), Corner(i, 1), Corner(i, 2));
            var normal = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(normal, a - eye) >= 0)
                continue;

            var (va, vb, vc) = (Vector3.Transform(a, view), Vector3.Transform(b, view), Vector3.Transform(c, view));
            if (Math.Min(va.Z, Math.Min(vb.Z, vc.Z)) < Camera.Near)
                continue;

            var color = Shade(mesh.ColorOf(i), Vector3.Normalize(normal));
            faces.Add(new Face(Project(va), Project(vb), Project(vc), (va.Z + vb.Z + vc.Z) / 3, color));
        }

        Vector3 Corner(int triangle, int corner) =>
            Vector3.Transform(mesh.Corner(mesh.triangles[3 * triangle + corner]), world);

        Vector2 Project(Vector3 point) => center + new Vector2(point.X, point.Y) * (focal / point.Z);

    }

    private Color Shade(Color color, Vector3 normal)
    {
        var light = Ambient.ToVector();
        foreach (var lamp in Lights)
        {
            if (lamp.IsLive)
                light += lamp.Color.ToVector() * Math.Max(0, -Vector3.Dot(normal, lamp.Direction));
        }

        var lit = Vector4.Min(color.ToVector() * light, Vector4.One);
        return new Color(lit.X, lit.Y, lit.Z, color.A);
    }

    private readonly record struct Face(Vector2 A, Vector2 B, Vector2 C, float Depth, Color Color);
}
