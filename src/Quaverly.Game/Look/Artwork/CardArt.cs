using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>What surrounds the picture of a card or an item. Sizes are natural sizes; the art scales with its image.</summary>
public static class CardArt
{
    public const int Rarities = 5;

    /// <summary>The rarity whose frame and ground an item wears, as does a card of a rarity without art.</summary>
    public const int PlainRarity = 1;

    /// <summary>A square-cornered picture that lies this far inside a frame has its corners covered.</summary>
    public const float FrameWidth = 5;

    public static Sprite Frame(int rarity, Vector2 size) => Art.Shared((rarity, size), () =>
        Art.Picture(size.X, size.Y, painter => PaintFrame(painter, rarity, size)));

    /// <summary>The ground behind a cut-out, as large as its frame.</summary>
    public static Sprite Background(int rarity, Vector2 size) => Art.Shared((rarity, size), () =>
        Art.Picture(size.X, size.Y, painter =>
        {
            using (painter.Clip(Outline(size, inset: 2)))
                PaintGround(painter, rarity, size);
        }));

    /// <summary>The ground behind a large figure: a whole screen.</summary>
    public static Sprite Backdrop(int rarity) => Art.Shared(rarity, () => Art.Picture(1138, 640, painter =>
    {
        PaintGround(painter, rarity, new Vector2(1138, 640));
        painter.StarField(new Rect(0, 0, 1138, 640), count: 70, seed: rarity);
    }));

    /// <summary>The place of a card that is not there, or not loaded yet.</summary>
    public static Sprite Blank(Vector2 size) => Art.Shared(size, () => Art.Picture(size.X, size.Y, painter =>
    {
        painter.Draw(Outline(size, inset: 1), Palette.Lilac, Palette.Hairline, 1.6f);
        painter.Fill(Motifs.Quaver.Placed(size.X / 2, size.Y / 2, size.X / 70), Palette.Disabled);
    }));

    private static Shape Outline(Vector2 size, float inset) =>
        Motifs.Leaf(inset, inset, size.X - 2 * inset, size.Y - 2 * inset, 17 - inset / 2, 7 - inset / 2);

    private static void PaintFrame(Painter painter, int rarity, Vector2 size)
    {
        var window = Outline(size, FrameWidth + 0.5f);
        painter.Fill(Outline(size, 0).Without(window), Palette.RarityMetal(rarity));
        painter.Stroke(window, Color.White, 1.3f);
        if (rarity < 4)
            return;

        painter.Fill(Motifs.Sparkle(13, 13, 8), Color.White);
        painter.Fill(Motifs.Sparkle(size.X - 10, size.Y * 0.66f, 5), Color.White);
    }

    private static void PaintGround(Painter painter, int rarity, Vector2 size)
    {
        var color = Palette.Rarity(rarity);
        painter.Fill(Shape.Box(0, 0, size.X, size.Y), Brush.Vertical(color.Lighten(0.82f), color.Lighten(0.35f)));
        if (rarity > 2)
            painter.Fill(Shape.Star(size.X / 2, size.Y / 2, size.Length(), 12, 0.2f), Color.White, 0.3f);
        painter.Glow(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, Color.White, 0.7f);
    }
}
