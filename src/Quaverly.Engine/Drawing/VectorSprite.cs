using Quaverly.Engine.Painting;

namespace Quaverly.Engine.Drawing;

/// <summary>
/// Art that is painted at the window's real pixels, once for each size it is shown at; so animate a node's scale
/// rather than its size, or give the sprite a border. Keep sprites in static fields: the atlas knows them by identity.
/// </summary>
public sealed class VectorSprite : Sprite
{
    private const int LongestSide = 4096;

    private readonly Action<Painter, Vector2> paint;
    private readonly bool isFitted;

    /// <summary>Art painted from (0, 0) to its size, y down, and scaled to whatever shows it.</summary>
    public VectorSprite(float width, float height, Action<Painter> paint) : base(new Vector2(width, height)) =>
        this.paint = (painter, _) => paint(painter);

    /// <summary>Art that lays itself out: it is told the size at which it is shown.</summary>
    public VectorSprite(float width, float height, Action<Painter, Vector2> paint) : base(new Vector2(width, height)) =>
        (this.paint, isFitted) = (paint, true);

    /// <summary>If set, always painted with this many pixels to a unit of its natural size: for soft or tiny art.</summary>
    public float? Resolution { get; init; }

    public override Vector2 BleedAt(Vector2 shownSize) => isFitted ? new Vector2(Bleed) : base.BleedAt(shownSize);

    public override Region Resolve(Vector2 shownSize, float density)
    {
        var pixels = Resolution is { } resolution
            ? (Size + new Vector2(2 * Bleed)) * resolution
            : (shownSize + 2 * BleedAt(shownSize)) * density;
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

        var cache = Atlas.Current.Cache<(VectorSprite, Vector2), Region>();
        if (!cache.TryGetValue((this, pixels), out var region))
            cache[(this, pixels)] = region = Rasterize(isFitted ? shownSize : Size, pixels);
        return region;
    }

    /// <summary>Paints the art into other art, from the painter's origin.</summary>
    public void Paint(Painter painter) => paint(painter, Size);

    private Region Rasterize(Vector2 size, Vector2 pixels) => Atlas.Current.Add((int)pixels.X, (int)pixels.Y, painter =>
    {
        painter.Canvas.Scale(pixels / (size + new Vector2(2 * Bleed)));
        painter.Canvas.Translate(Bleed, Bleed);
        paint(painter, size);
    });
}
