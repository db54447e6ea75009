/*
 * Paints three logo cards of one size as static sprites. Card lays out what they share: a glow and
 * an emblem above the centre, with the name and the caption below. Each sprite adds its texts, an
 * accent colour and a painter for its emblem, which draws around (0, 0) and need not know where
 * the emblem sits.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Account;

/// <summary>The three logo cards, for a dark ground. Each is painted around its centre.</summary>
public static class SplashArt
{
    private const float Width = 720;
    private const float Height = 420;
    /// <summary>
    /// Negative is upwards: the emblem sits 70 above the centre, and the texts are placed at 98 and
    /// 144 below it.
    /// </summary>
    private const float EmblemY = -70;

    /// <summary>Dunes under a moon.</summary>
    public static readonly Sprite Publisher = Card("TESSADUNE", "PRESENTS", Palette.Gold, spacing: 10, painter =>
    {
        var disc = Shape.Circle(0, 0, 82);
        // The dunes are drawn out to 90 on each side, past the disc's radius of 82, and the clip
        // trims them to its edge.
        using (painter.Clip(disc))
        {
            painter.Fill(disc, Brush.Vertical(Palette.Dusk, Palette.Pink, Palette.Gold));
            // A disc of 22 less one of 20 that lies 10 to the left and 7 higher leaves a crescent
            // at the lower right.
            painter.Fill(Shape.Circle(24, -34, 22).Without(Shape.Circle(14, -41, 20)), Palette.Cream);
            painter.Fill(Motifs.Sparkle(-34, -40, 11), Color.White);
            painter.Fill("M-90,34Q-44,-8 -6,14T90,20V90H-90Z", Palette.Cream);
            painter.Fill("M-90,54Q-20,56 22,26T90,36V90H-90Z", Palette.Gold);
            painter.Fill("M-90,40Q-40,34 0,58T90,60V90H-90Z", Palette.Orange);
        }

        // Drawn after the clip has ended, as a ring of radius 90 would be cut away inside it.
        painter.Stroke(Shape.Circle(0, 0, 90), Palette.Cream, 4);
    });

    /// <summary>An M that is also a face.</summary>
    public static readonly Sprite Developer = Card("mirulo", "GAME STUDIO", Palette.Mint, spacing: 2, painter =>
    {
        painter.Fill(Motifs.Leaf(-82, -82, 164, 164, 54, 16), Brush.Diagonal(Palette.Mint, Palette.Aqua, Palette.Blue));
        painter.Stroke("M-48,42V-42L0,-6L48,-42V42", Color.White, 18);
        painter.BothSides(() => painter.Fill(Shape.Ellipse(20, 24, 6, 9), Palette.Night));
        painter.Stroke("M-9,44Q0,53 9,44", Palette.Night, 4);
    });

    /// <summary>Headphones around the seven colours of the notes.</summary>
    public static readonly Sprite Sound = Card("Quaverly Sound", "音を出してお楽しみください", Palette.Blush, spacing: 0, painter =>
    {
        float[] levels = [26, 54, 38, 84, 48, 64, 28];
        painter.Stroke("M-86,20V4A86,86 0 0 1 86,4V20", Color.White, 11);
        painter.BothSides(() => painter.Draw(
            Shape.Box(70, 2, 34, 74, 16), Brush.Vertical(Palette.Blush, Palette.Pink), Color.White, 5));
        // Bars are 16 apart and 10 wide, so seven run from -53 to 53 and stay centred. Each is
        // also centred on y = 30: level 84 reaches from -12 to 72. The index picks the colour too,
        // so there may be no more levels than note colours.
        foreach (var (bar, level) in levels.Index())
            painter.Fill(Motifs.Pill(bar * 16 - 53, 30 - level / 2, 10, level), Palette.Notes[bar]);
    });

    private static Sprite Card(string name, string caption, Color accent, float spacing, Action<Painter> emblem) =>
        Art.Picture(Width, Height, painter =>
        {
            using var centre = painter.At(Width / 2, Height / 2);
            painter.Glow(0, EmblemY, 200, 140, accent, 0.22f);
            using (painter.At(0, EmblemY))
                emblem(painter);

            painter.Text(name, 0, 98, new Lettering(58, Color.White, 900, Anchor: 0.5f) { Spacing = spacing });
            painter.Text(caption, 0, 144, new Lettering(18, accent, 800, Anchor: 0.5f) { Spacing = 6 });
        });
}
