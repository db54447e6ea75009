using Quaverly.Engine.Painting;

namespace Quaverly.Game.Live.Playfield;

/// <summary>
/// Sprites that are sized in the live's world units, and painted in tenths of one around their centre.
/// </summary>
public static class WorldArt
{
    /// <summary>Painting units to a world unit: a painting unit is a pixel of a 720-line display.</summary>
    public const float Detail = 10;

    /// <summary>A round white light.</summary>
    public static readonly Sprite Glow = Soft(96, 96, painter => painter.Glow(0, 0, 48, 48, Color.White));

    public static readonly Sprite Sparkle =
        Picture(32, 32, painter => painter.Fill(Motifs.Sparkle(0, 0, 16), Color.White));

    public static Sprite Picture(float width, float height, Action<Painter> paint) => Make(width, height, null, paint);

    /// <summary>Art without sharp edges, which is painted once whatever size it is shown at.</summary>
    public static Sprite Soft(float width, float height, Action<Painter> paint) => Make(width, height, Detail, paint);

    /// <summary>A text style of the canvas, as large on the stage as it is there.</summary>
    public static TextStyle InWorld(this TextStyle style)
    {
        const float UnitsPerCanvasUnit = 1.125f / Detail;
        return style with
        {
            Size = style.Size * UnitsPerCanvasUnit,
            OutlineWidth = style.OutlineWidth * UnitsPerCanvasUnit,
            Spacing = style.Spacing * UnitsPerCanvasUnit,
        };
    }

    private static VectorSprite Make(float width, float height, float? resolution, Action<Painter> paint)
    {
        return new VectorSprite(width / Detail, height / Detail, Paint) { Resolution = resolution };

        void Paint(Painter painter)
        {
            using var centre = painter.At(width / Detail / 2, height / Detail / 2, 1 / Detail);
            paint(painter);
        }
    }
}
