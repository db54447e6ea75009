namespace Quaverly.Engine.Space;

/// <summary>Shows a mesh where its node's <see cref="Transform3D"/> puts it, in every <see cref="SpaceView"/> above it.</summary>
public sealed class MeshModel(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Transform3D Transform => Node.Get<Transform3D>() ?? Node.Add(new Transform3D());
}
