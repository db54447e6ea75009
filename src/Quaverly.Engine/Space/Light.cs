namespace Quaverly.Engine.Space;

/// <summary>A far light that shines along its node's z axis. It needs a <see cref="Transform3D"/> on its node.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The way the light travels, as a unit vector.</summary>
    public Vector3 Direction => Node.Get<Transform3D>()?.Forward ?? Vector3.UnitZ;
}
