/*
 * Paints three sprites in code, held in static fields so that each is painted once and then shared
 * by its users. Within a painter, later shapes cover earlier ones, so the order of the calls is
 * part of the picture.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>The stamp, the rays and the stars of the login bonus.</summary>
public static class LoginBonusArt
{
    public static readonly Sprite Stamp = Art.Centred(100, painter =>
    {
        // Lasts until the end of the lambda, so the whole stamp, lettering included, is tilted
        // together.
        using var tilt = painter.At(0, 0, degrees: -14);
        painter.Draw(Shape.Star(0, 0, 47, points: 20, waist: 0.9f), Palette.Pink, Color.White, 3);
        painter.Fill(Shape.Circle(0, 0, 37), Brush.Vertical(Palette.Pink.Lighten(0.3f), Palette.Pink));
        painter.Stroke(Shape.Circle(0, 0, 36), Color.White, 2);
        painter.Fill(Motifs.Quaver.Placed(0, -15, 1.05f), Color.White);
        painter.BothSides(() => painter.Fill(Motifs.Sparkle(20, -11, 5.5f), Palette.Cream));
        painter.Text("GET!", 0, 21, new Lettering(21, Color.White, 900, Anchor: 0.5f) { Slanted = true });
    });

    public static readonly Sprite Rays = Art.Centred(256, painter =>
    {
        const int Count = 12;
        // The far corners lie about 127 from the centre, just inside the sprite's half width of
        // 128, so no turn cuts them off.
        Shape ray = "M-3,-40L-17,-126H17L3,-40Z";
        var light = Brush.Vertical((0f, Palette.Gold.WithAlpha(0)), (0.5f, Palette.Gold), (1f, Palette.Gold));
        painter.Glow(0, 0, 110, 110, Palette.Gold);
        for (var i = 0; i < Count; i++)
        {
            // Twelve rays stand 30 degrees apart, so the fourth (i = 3) is at 90. Each turn is
            // undone at the end of its pass; otherwise the angles would add up.
            using var turn = painter.At(0, 0, degrees: 360f * i / Count);
            painter.Fill(ray, light);
        }
    });

    public static readonly Sprite Star =
        Art.Centred(34, painter => painter.Draw(Shape.Star(0, 1, 15), Color.White, Palette.Disabled, 1.6f));
}
