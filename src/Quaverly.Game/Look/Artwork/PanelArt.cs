using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The surfaces that things lie on. All stretch to any size; the white ones are meant to be tinted.</summary>
public static class PanelArt
{
    private const float Side = 96;
    private const float Corner = 40;
    private const float ShadowReach = 22;

    private static readonly Shape Large = Motifs.Leaf(0, 0, Side, Side, 25, 7);
    private static readonly Shape Small = Motifs.Leaf(0.75f, 0.75f, 42.5f, 42.5f, 17, 5);

    /// <summary>Warm paper with a shadow.</summary>
    public static readonly Sprite Paper = Art.Sliced(Side, Side, Corner, ShadowReach, painter =>
    {
        painter.Shadow(Large, 0.24f, blur: 6, drop: 4);
        var sheen = Brush.Vertical(
            (0f, Color.White), (0.4f, Palette.Paper), (0.6f, Color.Hex(0xFAF4F9)), (1f, Color.Hex(0xF6EFFC)));
        painter.Draw(Large, sheen, Color.White, 1.5f);
    });

    /// <summary>Translucent night with a hairline, for white text over artwork.</summary>
    public static readonly Sprite Glass = Art.Sliced(Side, Side, Corner, 1, painter => PaintGlass(painter, Large));

    /// <summary>An opaque dark stage, for things that glow.</summary>
    public static readonly Sprite Night = Art.Sliced(Side, Side, 26, 0, painter =>
        painter.Fill(Large, Brush.Vertical(Palette.Night, Color.Hex(0x2E2076))));

    /// <summary>A white card with a hairline: a row of a list, a field.</summary>
    public static readonly Sprite Row = SmallLeaf(painter => painter.Draw(Small, Color.White, Palette.Hairline, 1.4f));

    /// <summary>A hollow in the paper, for a list or a group of values.</summary>
    public static readonly Sprite Well = SmallLeaf(painter => painter.Fill(Small, Color.Hex(0xEFE8FB)));

    public static readonly Sprite Leaf = SmallLeaf(painter => painter.Fill(Small, Color.White));

    public static readonly Sprite LeafOutline = SmallLeaf(painter =>
        painter.Stroke(Motifs.Leaf(1, 1, 42, 42, 17, 5), Color.White));

    /// <summary>A thick outline with a halo, just outside whatever is selected.</summary>
    public static readonly Sprite Selection = Art.Sliced(64, 64, 28, 14, painter =>
    {
        var outline = Motifs.Leaf(-1, -1, 66, 66, 19, 6);
        painter.Stroke(outline, Color.White, 7, 0.6f, blur: 3.5f);
        painter.Stroke(outline, Color.White, 3.5f);
    });

    /// <summary>A white box with small round corners.</summary>
    public static readonly Sprite Rounded =
        Art.Sliced(20, 20, 8, 0, painter => painter.Fill(Shape.Box(0, 0, 20, 20, 6), Color.White));

    /// <summary>A white speech bubble; <see cref="BubbleTail"/> points it at the speaker.</summary>
    public static readonly Sprite Bubble = Art.Sliced(Side, 64, 28, ShadowReach, painter =>
    {
        var bubble = Motifs.Leaf(0, 0, Side, 64, 23, 9);
        painter.Shadow(bubble, 0.25f, blur: 6, drop: 4);
        painter.Fill(bubble, Color.White);
    });

    /// <summary>Points down and to the left.</summary>
    public static readonly Sprite BubbleTail =
        Art.Picture(54, 30, painter => painter.Fill("M29,0L0,29L54,18Z", Color.White));

    /// <summary>The title band of a popup, whose top corners match <see cref="Paper"/>.</summary>
    public static readonly Sprite TitleBand = Art.Fitted(1, (painter, width, height) =>
    {
        var band = Shape.Box(-1, -1, width + 2, height + 1, 25, 7, 0, 0);
        painter.Fill(band, Brush.Horizontal(Palette.Dusk, Palette.Violet));
        using var inside = painter.Clip(band);
        Vector2[] curve = [new(-0.01f, 0.8f), new(0.25f, 0.2f), new(0.72f, 1.05f), new(1.01f, 0.4f)];
        painter.Staff([.. curve.Select(point => point * new Vector2(width, height))], 0.14f, gap: 5, noteScale: 0.7f);
    });

    /// <summary>Glass with round ends.</summary>
    public static readonly Sprite GlassPill =
        Art.Fitted(1, (painter, width, height) => PaintGlass(painter, Motifs.Pill(0, 0, width, height)));

    /// <summary>White, with round ends.</summary>
    public static readonly Sprite Pill =
        Art.Fitted(0, (painter, width, height) => painter.Fill(Motifs.Pill(0, 0, width, height), Color.White));

    /// <summary>A pill with a white rim, to stand out against artwork.</summary>
    public static Sprite RimmedPill(Color color) => Art.Shared(color, () => Art.Fitted(1, (painter, width, height) =>
        painter.Draw(Motifs.Pill(0, 0, width, height), color, Color.White, 1.7f)));

    /// <summary>A band with notched ends that shades from left to right.</summary>
    public static Sprite Ribbon(Color left, Color middle, Color right) =>
        Art.Shared((left, middle, right), () => Art.Fitted(0, (painter, width, height) =>
        {
            painter.Fill(Motifs.Ribbon(0, 0, width, height), Brush.Horizontal(left, middle, right));
            foreach (var y in (float[])[height * 0.11f, height * 0.89f])
                painter.Stroke(Shape.Line(height * 0.3f, y, width - height * 0.3f, y), Color.White, 1, 0.5f);
        }));

    private static Sprite SmallLeaf(Action<Painter> paint) => Art.Sliced(44, 44, 19, 0, paint);

    internal static void PaintGlass(Painter painter, Shape shape)
    {
        painter.Fill(shape, Palette.Night, 0.66f);
        painter.Stroke(shape, Color.White, 1.1f, 0.3f);
    }
}
