namespace Quaverly.Game.Live.Playfield;

/// <summary>
/// An image that stays smooth at the live's sizes and keeps its frames in few batches: a downloaded picture is
/// resampled into the atlas, and one that is scaled far down is drawn from a smaller copy.
/// </summary>
public sealed class StageImage(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>A copy with some pixels to spare stays sharp while it moves and turns.</summary>
    private const float Surplus = 1.4f;

    private int halvings;

    /// <summary>How many copies there are, each half as large as the last.</summary>
    public int Reductions { get; init; }

    protected override void Draw(Surface surface)
    {
        if (Reductions > 0)
        {
            var scale = new Vector2(surface.ToPixels.M21, surface.ToPixels.M22).Length() / surface.Density;
            halvings = (int)Math.Clamp(-MathF.Log2(scale), 0, Reductions);
        }

        base.Draw(surface);
    }

    protected override void Rasterize(Sprite shown, float density)
    {
        for (halvings = Reductions; halvings > 0; halvings--)
            base.Rasterize(shown, density);
        base.Rasterize(shown, density);
    }

    protected override Region Resolve(Sprite shown, Vector2 size, float density)
    {
        density /= 1 << halvings;
        if (shown is not TextureSprite picture)
            return shown.Resolve(size, density);
        var pixels = Vector2.Round(size * density * Surplus);
        return Resampled(picture, Vector2.Clamp(pixels, Vector2.One, picture.Area.Size));
    }

    private static Region Resampled(TextureSprite picture, Vector2 pixels)
    {
        var copies = Atlas.Current.Cache<(Texture, Rect, Vector2), Region>();
        var key = (picture.Texture, picture.Area, pixels);
        return copies.TryGetValue(key, out var copy) ? copy : copies[key] = Paint(picture, pixels);
    }

    private static Region Paint(TextureSprite picture, Vector2 pixels) =>
        Atlas.Current.Add((int)pixels.X, (int)pixels.Y, painter =>
        {
            using var whole = picture.Texture.ToImage();
            var scale = pixels / picture.Area.Size;
            painter.Picture(whole, new Rect(-picture.Area.Min * scale, picture.Texture.Size * scale));
        });
}
