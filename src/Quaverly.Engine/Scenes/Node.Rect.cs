namespace Quaverly.Engine.Scenes;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;
    private Matrix3x2 localToWorld;
    private bool isTransformStale = true;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle; y points up.</summary>
    public Vector2 AnchorMin { get; set => SetRect(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => SetRect(ref field, value); } = Middle;

    /// <summary>The point that the node is placed by, and turns and scales about, as fractions of its own size.</summary>
    public Vector2 Pivot { get; set => SetRect(ref field, value); } = Middle;

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => SetRect(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetTransform(ref field, value); }

    public Vector2 Scale { get; set => SetTransform(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>Degrees about the x and the y axis, drawn as a flat projection.</summary>
    public Vector2 Tilt { get; set => SetTransform(ref field, value); }

    /// <summary>Depth behind the parent. Of two layers with the same order, the deeper is drawn first.</summary>
    public float Z { get; set; }

    public float WorldZ => Z + (Parent?.WorldZ ?? 0);

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The x of <see cref="AnchoredPosition"/>.</summary>
    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    /// <summary>The y of <see cref="AnchoredPosition"/>.</summary>
    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isTransformStale)
            {
                localToWorld = Parent is null ? LocalToParent() : LocalToParent() * Parent.LocalToWorld;
                isTransformStale = false;
            }

            return localToWorld;
        }
    }

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.size ?? Vector2.Zero);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot) * Parent.size;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node that is scaled to nothing has no points: the answer is then not a number.</summary>
    public Vector2 ToLocal(Vector2 worldPoint)
    {
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal);
        return Vector2.Transform(worldPoint, worldToLocal);
    }

    public bool ContainsWorldPoint(Vector2 point) => Rect.Contains(ToLocal(point));

    private Matrix3x2 LocalToParent()
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        if (Tilt != Vector2.Zero)
        {
            var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(Tilt));
            matrix *= new Matrix3x2(cos.Y, 0, sin.X * sin.Y, cos.X, 0, 0);
        }

        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void Restore(Matrix3x2 world, float worldZ, Vector2 oldSize)
    {
        Size = oldSize;
        Z = worldZ - Parent!.WorldZ;
        if (!Matrix3x2.Invert(Parent.LocalToWorld, out var worldToParent))
            return;

        var local = world * worldToParent;
        var (right, up) = (new Vector2(local.M11, local.M12), new Vector2(local.M21, local.M22));
        LocalPosition = local.Translation;
        Rotation = float.RadiansToDegrees(MathF.Atan2(-up.X, up.Y));
        Scale = new Vector2(MathF.CopySign(right.Length(), local.GetDeterminant()), up.Length());
        Tilt = Vector2.Zero;
    }

    private void SetTransform<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        MarkTransformStale();
    }

    private void SetRect(ref Vector2 storage, Vector2 value)
    {
        if (storage == value)
            return;
        storage = value;
        RefreshRect();
    }

    private void RefreshRect()
    {
        MarkTransformStale();
        var newSize = AnchorSpan + SizeDelta;
        if (newSize.Equals(size))
            return;

        size = newSize;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshRect();
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyResized();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>The descendants of a stale node are always stale, so marking can stop there.</summary>
    private void MarkTransformStale()
    {
        if (isTransformStale)
            return;
        isTransformStale = true;
        foreach (var child in ChildSpan)
            child.MarkTransformStale();
    }
}
