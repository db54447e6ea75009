namespace Quaverly.Engine.Drawing;

/// <summary>A picture that an <see cref="Image"/> can show. Sprites are immutable and can be shared between runs.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size;

    public string Name { get; init; } = "";

    /// <summary>Edges that keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the picture reaches beyond its size on every side, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// The pixels to show at a size, bleed included, for a canvas with that many pixels to a unit.
    /// Asking ahead of time keeps the rasterising out of a later frame.
    /// </summary>
    public abstract Region Resolve(Vector2 shownSize, float density);

    /// <summary>How far the picture reaches beyond a rectangle of that size.</summary>
    public virtual Vector2 BleedAt(Vector2 shownSize) => Bleed * shownSize / Size;
}

/// <summary>A texture, or an area of it in pixels from its top left. Without a size, a pixel is one unit.</summary>
public sealed class TextureSprite(Texture texture, Rect area, Vector2 size = default)
    : Sprite(size == default ? area.Size : size)
{
    public TextureSprite(Texture texture, Vector2 size = default)
        : this(texture, new Rect(Vector2.Zero, texture.Size), size) { }

    public Texture Texture => texture;

    public Rect Area => area;

    public override Region Resolve(Vector2 shownSize, float density) =>
        new(texture, new Rect(area.Min / texture.Size, area.Size / texture.Size));
}
