using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>
/// Turns painting code into sprites. Keep each in a static field, or get it through <see cref="Shared"/>.
/// </summary>
public static class Art
{
    /// <summary>Painted from the top left corner, and scaled to whatever shows it.</summary>
    public static Sprite Picture(float width, float height, Action<Painter> paint) =>
        new VectorSprite(width, height, paint);

    /// <summary>A square painted around its centre.</summary>
    public static Sprite Centred(float side, Action<Painter> paint) => Picture(side, side, painter =>
    {
        using var centre = painter.At(side / 2, side / 2);
        paint(painter);
    });

    /// <summary>Painted once; its border keeps its size while the middle stretches.</summary>
    public static Sprite Sliced(float width, float height, Insets border, float bleed, Action<Painter> paint) =>
        new VectorSprite(width, height, paint) { Border = border, Bleed = bleed };

    /// <summary>
    /// Painted anew for each width and height it is shown at: for small things whose size is not animated.
    /// </summary>
    public static Sprite Fitted(float bleed, Action<Painter, float, float> paint) =>
        new VectorSprite(120, 40, (painter, size) => paint(painter, size.X, size.Y)) { Bleed = bleed };

    /// <summary>The one sprite that the calling method makes for a key.</summary>
    public static Sprite Shared<TKey>(
        TKey key, Func<Sprite> make, [CallerMemberName] string method = "", [CallerFilePath] string file = "") =>
        Cache<TKey>.Sprites.GetOrAdd((file, method, key), static (_, make) => make(), make);

    private static class Cache<TKey>
    {
        public static readonly ConcurrentDictionary<(string File, string Method, TKey Key), Sprite> Sprites = new();
    }
}
