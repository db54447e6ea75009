/*
 * Draws item icons from simple shapes, for rewards and for the material cards. Paint maps an item
 * kind to one of the painters below; CardPictures calls some of those directly with colours of its
 * own. Each painter works around the origin and leaves position and size to its caller. Tilts and
 * scales are held by using, so the painter's transform is restored when a method ends. Shapes are
 * layered from back to front, so their order matters.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Paints items around the origin, about 80 units wide.</summary>
internal static class Goods
{
    /// <summary>
    /// Brings the smaller CurrencyArt drawings up to the size of the other goods: 32 units become
    /// 80.
    /// </summary>
    private const float CurrencyScale = 2.5f;

    /// <param name="color">Tells items of one kind apart, where the kind has no colour of its own.</param>
    public static void Paint(Painter painter, ItemKind kind, Color color)
    {
        // Points, money, friend points, exchange items, movies and the four live stage boosters
        // have fixed colours and ignore the one passed in. A kind without an arm of its own
        // becomes a star in that colour.
        Action paint = kind switch
        {
            ItemKind.Point => () => Currency(painter, CurrencyArt.PaintJewel),
            ItemKind.Money => () => Currency(painter, CurrencyArt.PaintCoin),
            ItemKind.FriendPoint => () => Heart(painter, Palette.Pink),
            ItemKind.ExchangeItem => () => Currency(painter, CurrencyArt.PaintMedal),
            ItemKind.GachaTicket or ItemKind.EventGachaTicket or ItemKind.EventBonusTicket
                or ItemKind.ChallengeTicket => () => Currency(painter, ticket => CurrencyArt.PaintTicket(ticket, color)),
            ItemKind.StaminaRecovery => () => Drink(painter, color),
            ItemKind.BoxLimitUp => () => Gift(painter, color),
            ItemKind.VotingTicket => () => Letter(painter, color),
            ItemKind.EditModeUploadItem => () => Book(painter, color),
            ItemKind.UnlockEventStory => () => Key(painter, color),
            ItemKind.UnlockMovie => () => Film(painter),
            ItemKind.LiveStageExp => () => Booster(painter, () => Star(painter, Palette.Aqua)),
            ItemKind.LiveStageCharaExp => () => Booster(painter, () => Heart(painter, Palette.Pink)),
            ItemKind.LiveStageCoin => () => Booster(painter, () => Currency(painter, CurrencyArt.PaintCoin)),
            ItemKind.LiveStageDrop => () => Booster(painter, () => Gift(painter, Palette.Violet)),
            _ => () => Star(painter, color),
        };
        paint();
    }

    public static void Gift(Painter painter, Color color)
    {
        painter.Enamel(Shape.Box(-27, -6, 54, 40, 4), color);
        // The lid is 5 units wider than the box on each side and overlaps its top by 5, so it must
        // follow the box. The ribbon then runs over both, from -17 to 34.
        painter.Enamel(Shape.Box(-32, -17, 64, 16, 4), color.Lighten(0.2f));
        painter.Gild(Shape.Box(-6, -17, 12, 51), 1.2f);
        painter.Bow(Palette.Gold, 0, -21, 0.72f, gem: White);
    }

    public static void Book(Painter painter, Color color)
    {
        using var tilt = painter.At(0, 0, degrees: -8);
        // The white block lies 4 to the right of and 5 below the cover of the same size, so only
        // its edges show, as pages.
        painter.Enamel(Shape.Box(-23, -29, 52, 64, 4), White);
        painter.Enamel(Shape.Box(-27, -34, 52, 64, 4), color);
        painter.Stroke("M-19,-33V29", color.Shade(0.4f), 1.6f);
        painter.Draw(Shape.Circle(3, -3, 16), White, Palette.Gold, 2);
        painter.Fill(Motifs.Quaver.Placed(3, -3, 0.85f), color.Shade(0.2f));
    }

    public static void Key(Painter painter, Color gem)
    {
        using var tilt = painter.At(0, 0, degrees: 40);
        painter.Gild("M-4,-8H4V16H16V23H4V28H13V35H4V39H-4Z");
        // The gem uses the same heart at about half the scale, which leaves a broad gold rim.
        painter.Gild(Motifs.Heart.Placed(0, -20, 2));
        painter.Enamel(Motifs.Heart.Placed(0, -20, 1.1f), gem, 1.2f);
    }

    /// <summary>
    /// A given fill replaces only the inside. The outline still comes from the colour, so the
    /// rainbow star keeps a violet edge.
    /// </summary>
    public static void Star(Painter painter, Color color, Brush? fill = null)
    {
        painter.Draw(Shape.Star(0, 3, 36, waist: 0.56f), fill ?? color, color.Shade(0.55f));
        painter.Fill(Shape.Star(0, 3, 21, waist: 0.56f), White, 0.55f);
        painter.Fill(Motifs.Sparkle(22, -22, 11), White);
    }

    public static void Crystal(Painter painter, Color color, Brush? fill = null)
    {
        painter.Draw("M0,-38L24,-16V16L0,38L-24,16V-16Z", fill ?? color, color.Shade(0.55f));
        // The inner facet shares the top and bottom points with the outer shape; the strokes after
        // it join the corners of the two.
        painter.Fill("M0,-38L11,-11V11L0,38L-11,11V-11Z", White, 0.5f);
        painter.Stroke("M-24,-16L-11,-11H11L24,-16M-24,16L-11,11H11L24,16", White, 1.2f, 0.8f);
        painter.Fill(Motifs.Sparkle(18, -22, 11), White);
    }

    public static void Spool(Painter painter, Color color)
    {
        using var tilt = painter.At(0, 0, degrees: 14);
        // The loose thread starts at x = 16, inside the spool's edge at 19, and is painted first
        // so that it seems to come from behind.
        painter.Cord("M16,12C40,10 26,30 38,30", color, 2);
        painter.Enamel(Shape.Box(-19, -25, 38, 50, 3), color);
        painter.Stroke("M-18,-15L18,-19M-18,-6L18,-10M-18,3L18,-1M-18,12L18,8M-18,21L18,17", White, 1.4f, 0.6f);
        painter.Gild(Shape.Box(-25, -33, 50, 10, 4));
        painter.Gild(Shape.Box(-25, 23, 50, 10, 4));
    }

    /// <summary>
    /// The scale applies only while the given action runs, so a caller can go on painting in its
    /// own units.
    /// </summary>
    private static void Currency(Painter painter, Action<Painter> paint)
    {
        using (painter.At(0, 0, CurrencyScale))
            paint(painter);
    }

    private static void Heart(Painter painter, Color color) =>
        Currency(painter, heart => CurrencyArt.PaintHeart(heart, color));

    private static void Drink(Painter painter, Color color)
    {
        using var tilt = painter.At(0, 0, degrees: 12);
        painter.Enamel(
            "M-8,-30H8C8,-16 20,-18 20,-4V30Q20,37 13,37H-13Q-20,37 -20,30V-4C-20,-18 -8,-16 -8,-30Z", color);
        painter.Gild(Shape.Box(-10, -38, 20, 11, 3));
        // The label spans y from -2 to 26, and the AP sign below is centred on it at y = 12.
        painter.Fill(Shape.Box(-19, -2, 38, 28), White, 0.9f);
        using (painter.At(0, 12, 0.9f))
            CurrencyArt.PaintAp(painter);
    }

    private static void Letter(Painter painter, Color seal)
    {
        using var tilt = painter.At(0, 0, degrees: -10);
        painter.Enamel(Shape.Box(-34, -23, 68, 46, 5), Palette.Paper);
        painter.Stroke("M-32,-21L0,5L32,-21", Palette.Mute, 1.6f);
        // The seal sits at (0, 5), just where the lines of the flap meet.
        painter.Enamel(Motifs.Heart.Placed(0, 5, 1.1f), seal, 1.2f);
    }

    private static void Film(Painter painter)
    {
        painter.Enamel(Shape.Box(-35, -28, 70, 56, 6), Palette.Dusk);
        painter.Enamel(Shape.Box(-28, -16, 56, 32, 3), Palette.Pink, 1);
        painter.Draw("M-6,-9L10,0L-6,9Z", White, White);
        // Five pairs of holes, at x = -29, -16, -3, 10 and 23. The extra 1 makes the row
        // symmetric, from -28 to 28. At y = -22 and 22 they lie midway between the picture's edge
        // at 16 and the film's at 28.
        for (var x = -29; x < 30; x += 13)
            painter.Stroke($"M{x + 1},-22h4M{x + 1},22h4", White, 4);
    }

    /// <summary>
    /// Shrinks the boosted item and moves it up and left, which makes room for the arrow at the
    /// lower right.
    /// </summary>
    private static void Booster(Painter painter, Action boosted)
    {
        using (painter.At(-5, -4, 0.86f))
            boosted();
        Shape arrow = "M22,4L38,21H29V37H15V21H6Z";
        // The wide white stroke goes under the red arrow, so its outer half remains as a rim that
        // sets the arrow off from the item.
        painter.Stroke(arrow, White, 6);
        painter.Enamel(arrow, Palette.Red, 1.2f);
    }
}
