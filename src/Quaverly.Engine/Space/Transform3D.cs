namespace Quaverly.Engine.Space;

/// <summary>
/// A node's place in three dimensions: x to the right, y up and z away from the viewer. It is relative to the nearest
/// ancestor that has one; nodes without one in between pass it on unchanged.
/// </summary>
public sealed class Transform3D : Component
{
    public Vector3 Position { get; set; }

    /// <summary>Degrees about x, y and z, applied about z first, then x, then y.</summary>
    public Vector3 Euler { get; set; }

    public float Scale { get; set; } = 1;

    public Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(Euler.Y), float.DegreesToRadians(Euler.X), float.DegreesToRadians(Euler.Z))
        * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldMatrix =>
        Node.Parent?.GetInParents<Transform3D>() is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    /// <summary>Where its node's z axis points in the world, as a unit vector.</summary>
    public Vector3 Forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, WorldMatrix));

    public Vector3 WorldPosition => WorldMatrix.Translation;
}
