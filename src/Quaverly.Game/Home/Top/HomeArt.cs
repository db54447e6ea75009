/*
 * Paints two sprites once, into static fields. Shortcut is a shadowed leaf shaped from the width
 * and height its painter is given. EventFace is a fixed 328 by 138 picture whose layers are
 * painted in order, so later calls cover earlier ones.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Home;

/// <summary>The faces of the home screen's buttons.</summary>
public static class HomeArt
{
    public static readonly Sprite Shortcut = Art.Fitted(14, (painter, width, height) =>
    {
        var leaf = Motifs.Leaf(0, 0, width, height, 19, 7);
        painter.Shadow(leaf, blur: 4, drop: 4);
        painter.Fill(leaf, Brush.Vertical(Color.White, Color.Hex(0xF1EAFC)));
    });

    /// <summary>What is printed on the event button.</summary>
    public static readonly Sprite EventFace = Art.Picture(328, 138, painter =>
    {
        // The clip lasts for this one statement, so the staff stays inside the leaf and later
        // layers are not cut.
        using (painter.Clip(Motifs.Leaf(2, 2, 324, 134, 20, 6)))
            painter.Staff([new(-16, 122), new(100, 150), new(206, 96), new(340, 106)], 0.16f, gap: 8, noteScale: 0.8f);
        // Radius 45 under radius 37 leaves a faint ring 8 wide.
        painter.Fill(Shape.Circle(62, 71, 45), Color.White, 0.2f);
        painter.Fill(Shape.Circle(62, 71, 37), Color.White);
        Icons.Flag.Paint(painter, 63, 71, 1.65f, Palette.Pink);
        painter.Text("イベント", 116, 80, new Lettering(46, Color.White, 900)
        {
            Outline = Color.Hex(0xA82472),
            OutlineWidth = 6,
            Slanted = true,
        });
        painter.Text("LIVE EVENT", 122, 107, new Lettering(15, Palette.Cream, 800) { Spacing = 4 });
        painter.Fill(Motifs.Sparkle(299, 23, 11), Color.White);
        painter.Fill(Motifs.Sparkle(313, 39, 5.5f), Color.White);
    });
}
