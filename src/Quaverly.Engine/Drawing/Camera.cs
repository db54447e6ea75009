namespace Quaverly.Engine.Drawing;

/// <summary>An orthographic view of the world, centred on its node. Its canvases are drawn only while it is live.</summary>
public sealed class Camera : Component
{
    private float? size;

    /// <summary>Half the height in view, in world units. Until it is set, a world unit is a pixel.</summary>
    public float Size
    {
        get => size ?? PixelRect.Height / 2;
        set => size = value;
    }

    /// <summary>The view widens beyond <see cref="Size"/> where that is needed to show this much width.</summary>
    public float MinimumWidth { get; set; }

    /// <summary>Cameras are drawn in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the display that it draws to, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>One bit for each of the <see cref="Layers"/> whose canvases it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    public Rect PixelRect => new(Viewport.Min * Display.Size, Viewport.Size * Display.Size);

    public float PixelsPerUnit => Math.Min(PixelRect.Height / (2 * Size), PixelRect.Width / MinimumWidth);

    /// <summary>What is in view, in world units.</summary>
    public Rect WorldRect => Rect.Around(Node.WorldPosition, PixelRect.Size / PixelsPerUnit);

    internal Matrix3x2 Projection => Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelRect.Center);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * PixelsPerUnit + PixelRect.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - PixelRect.Center) / PixelsPerUnit + Node.WorldPosition;
}
