namespace Quaverly.Engine.Space;

/// <summary>Looks along its node's z axis, with y up. It needs a <see cref="Transform3D"/> on its node.</summary>
public sealed class PerspectiveCamera : Component
{
    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>What is nearer than this, in world units, is not drawn.</summary>
    public float Near { get; set; } = 0.1f;

    public Matrix4x4 WorldToView
    {
        get
        {
            Matrix4x4.Invert(Node.Get<Transform3D>()?.WorldMatrix ?? Matrix4x4.Identity, out var inverse);
            return inverse;
        }
    }

    /// <summary>Units in the view's plane for one unit of sideways distance at depth 1, for a view of that height.</summary>
    public float Focal(float viewHeight) => viewHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
