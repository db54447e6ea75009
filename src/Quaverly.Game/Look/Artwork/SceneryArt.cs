using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>Backdrops, the logo, and white lights and ornaments to tint.</summary>
public static class SceneryArt
{
    /// <summary>The twilight sky with a staff flowing through it.</summary>
    public static readonly Sprite Sky = Art.Picture(1138, 640, painter =>
    {
        using var scaled = painter.At(0, 0, 1138 / 1279f);
        painter.Sky(1280, 720);
        painter.Staff([new(-20, 330), new(400, 80), new(800, 440), new(1300, 170)], 0.2f);
    });

    /// <summary>A pale ground for screens full of panels.</summary>
    public static readonly Sprite Dawn = Art.Picture(8, 128, painter =>
        painter.Fill(Shape.Box(0, 0, 8, 128), Brush.Vertical(Color.Hex(0xF4EEFE), Color.Hex(0xE4DAF8))));

    /// <summary>A strip of dusk for the top of a pale screen.</summary>
    public static readonly Sprite Banner = Art.Picture(1138, 54, painter =>
    {
        painter.Fill(Shape.Box(0, 0, 1138, 54), Brush.Horizontal(Palette.Night, Palette.Dusk, Color.Hex(0xB05CB8)));
        painter.Staff([new(373, 36), new(622, -9), new(889, 62), new(1156, 18)], gap: 6, noteScale: 0.8f);
    });

    /// <summary>A thin line in the four accent colours.</summary>
    public static readonly Sprite Spectrum = Art.Picture(256, 4, painter => painter.Fill(
        Shape.Box(0, 0, 256, 4), Brush.Horizontal(Palette.Pink, Palette.Gold, Palette.Aqua, Palette.Violet)));

    public static readonly Sprite Glow = Art.Centred(96, painter => painter.Glow(0, 0, 48, 48, Color.White));
    public static readonly Sprite Disc =
        Art.Centred(64, painter => painter.Fill(Shape.Circle(0, 0, 31.5f), Color.White));
    public static readonly Sprite Ring =
        Art.Centred(64, painter => painter.Stroke(Shape.Circle(0, 0, 30), Color.White, 3));
    public static readonly Sprite Sparkle =
        Art.Centred(32, painter => painter.Fill(Motifs.Sparkle(0, 0, 16), Color.White));

    /// <summary>Rays that fade outwards, to turn behind a prize.</summary>
    public static readonly Sprite Rays = Art.Centred(256, painter =>
    {
        var light = Brush.Between(Vector2.Zero, new Vector2(0, -126), Color.White, Color.White.WithAlpha(0));
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            using var turn = painter.At(0, 0, 1, degrees);
            painter.Fill("M0,0L-15,-126H15Z", light);
        }
    });

    /// <summary>Opaque at the bottom and clear at the top, to put under text on artwork.</summary>
    public static readonly Sprite Fade = Art.Picture(8, 64, painter =>
        painter.Fill(Shape.Box(0, 0, 8, 64), Brush.Vertical(Color.White.WithAlpha(0), Color.White)));

    /// <summary>The game's logo, at the height given.</summary>
    public static Sprite Logo(float height) => Art.Shared(height, () => Art.Picture(height * 3.9f, height, painter =>
        painter.Logo(height * 0.08f, height * 0.7f, height * 0.66f)));
}
