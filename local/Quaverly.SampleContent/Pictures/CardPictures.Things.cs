/*
 * Paints the cards that show an object instead of an idol: materials and accessories. Thing sets
 * up the backdrop, the scale and the light, then PaintThing picks a motif by kind and rarity, from
 * Goods or from the accessory painters here. Those painters draw around the origin in units of
 * their own and rely on Thing to place and enlarge them. Since later strokes cover earlier ones,
 * the order of calls inside each painter matters.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Master;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

internal sealed partial class CardPictures
{
    /// <summary>
    /// Colours the limit-break stars and crystals below four stars; from four up they are filled
    /// with the rainbow.
    /// </summary>
    private static readonly Color Silver = Hex(0xC4CCEC);

    /// <summary>In the order of their card ids; each about 80 units wide, around the origin.</summary>
    private static readonly Action<Painter>[] Accessories =
    [
        painter => painter.Bow(Palette.Pink, 0, -5, 1.2f),
        Hairpin,
        Corsage,
        Pendant,
        Earrings,
        Bell,
        Microphone,
        Brooch,
        Ring,
        Wings,
        Wand,
        painter => painter.Crown(Palette.Pink, 0, 16, 0.98f),
    ];

    /// <summary>An accessory or a material, in a light that grows with its rarity.</summary>
    private static Picture Thing(CardSubject card, PictureFormat format) => new(card.Id, format, painter =>
    {
        // Only opaque formats get a backdrop. The others stay transparent around the thing, which
        // Picture.Encode keeps by writing them as PNG.
        if (format.IsOpaque)
            painter.Burst(format.Size, format.Size / 2, Palette.Rarity(card.Rarity), card.Id);
        // Moves the origin to the middle, a little above half height, for the rest of the action.
        // At 104 units to the shorter side, a thing 80 units wide fills about 77% of it.
        using var middle =
            painter.At(format.Width / 2f, format.Height * 0.46f, Math.Min(format.Width, format.Height) / 104f);
        painter.Glow(0, 0, 48, 48, White, 0.8f);
        if (card.Rarity > 2)
            painter.Rays(Vector2.Zero, 47, 0.9f);
        PaintThing(painter, card);
        // One sparkle fewer than the stars, so none for one star. Four stars give sizes 8, 7 and
        // 6, turned to -50, 50 and 150 degrees around the thing.
        for (var i = 1; i < card.Rarity; i++)
            painter.Fill(Motifs.Sparkle(0, -40, 9 - i).Placed(0, 0, degrees: 100 * i - 150), White);
    });

    private static void PaintThing(Painter painter, CardSubject card)
    {
        // The arms are tried from the top, so within a kind the exact rarity or "< 4" must stand
        // before the open one. Whatever matches no material kind becomes an accessory, and ids
        // past the end of the list start over: with 12 accessories, FirstAccessory + 13 gives
        // index 1, the hairpin. Ids must not lie below FirstAccessory, as a negative remainder is
        // no valid index.
        Action paint = (card.Kind, card.Rarity) switch
        {
            (ItemKind.EnhanceMaterialCharacter, 1) => () => Goods.Book(painter, Palette.Aqua),
            (ItemKind.EnhanceMaterialCharacter, 2) => () => Goods.Book(painter, Palette.Pink),
            (ItemKind.EnhanceMaterialCharacter, _) => () => Goods.Book(painter, Palette.Violet),
            (ItemKind.EnhanceMaterialEquipment, 1) => () => Beads(painter),
            (ItemKind.EnhanceMaterialEquipment, _) => () => Goods.Spool(painter, Palette.Gold),
            (ItemKind.BreakLimitMaterialCharacter, < 4) => () => Goods.Star(painter, Silver),
            (ItemKind.BreakLimitMaterialCharacter, _) => () => Goods.Star(painter, Palette.Violet, Palette.Rainbow),
            (ItemKind.BreakLimitMaterialEquipment, < 4) => () => Goods.Crystal(painter, Silver),
            (ItemKind.BreakLimitMaterialEquipment, _) => () => Goods.Crystal(painter, Palette.Violet, Palette.Rainbow),
            _ => () => Accessories[(card.Id - CardIds.FirstAccessory) % Accessories.Length](painter),
        };
        paint();
    }

    private static void Beads(Painter painter)
    {
        painter.Enamel(
            "M-14,-28H14V-20Q27,-16 27,-4V26Q27,36 17,36H-17Q-27,36 -27,26V-4Q-27,-16 -14,-20Z", Hex(0xE4F4FF));
        painter.Enamel(Shape.Box(-17, -37, 34, 12, 4), Hex(0xDCA470));
        // Three rows of three from the bottom up, 14 apart, with the middle row shifted 4 to the
        // right so that the beads look packed. Bead 4 is in row 1, column 1, and lands at x = 0 +
        // 4 - 2 = 2, y = 26 - 14 = 12.
        for (var i = 0; i < 9; i++)
            painter.Bead(
                Palette.Notes[i % Palette.Notes.Count], (i % 3 - 1) * 15 + i / 3 % 2 * 4 - 2, 26 - i / 3 * 14, 7);
    }

    private static void Hairpin(Painter painter)
    {
        painter.Cord("M34,-4L-32,20Q-38,28 -28,28L34,6", Palette.Gold, 3);
        painter.Enamel(Motifs.Quaver.Placed(2, -4, 2.4f, 8), Palette.Aqua);
    }

    private static void Corsage(Painter painter)
    {
        painter.Bow(White, 0, 12, 0.8f);
        painter.Flower(White, Palette.Gold, -22, -16, 0.55f);
        painter.Flower(Palette.Gold, Palette.Orange, 23, -17, 0.5f);
        painter.Rose(Palette.Blush, 0, -6, 1);
    }

    /// <summary>
    /// The smaller pink heart shares its centre with the gilded one, which leaves a gold rim. The
    /// chain closes at the origin, behind the hearts.
    /// </summary>
    private static void Pendant(Painter painter)
    {
        painter.Cord("M0,0C-44,-30 -22,-38 0,-38C22,-38 44,-30 0,0", Palette.Gold, 1.6f);
        painter.Gild(Motifs.Heart.Placed(0, 14, 2.6f));
        painter.Enamel(Motifs.Heart.Placed(0, 14, 1.9f), Palette.Pink, 1.2f);
        painter.Fill(Shape.Ellipse(-9, 6, 4.5f, 3), White, 0.8f);
    }

    private static void Earrings(Painter painter) => painter.BothSides(() =>
    {
        painter.Cord("M20,0V-24C20,-38 6,-36 7,-26", Palette.Gold, 1.6f);
        painter.Bead(White, 20, -12, 5);
        painter.Gild(Shape.Star(20, 15, 19));
        painter.Enamel(Shape.Star(20, 15, 9), Palette.Aqua, 1);
    });

    private static void Bell(Painter painter)
    {
        // Held to the end of the method, so the clapper and the bow lean with the bell.
        using var tilt = painter.At(0, 0, degrees: 12);
        // Painted before the body, which then hides its upper part and lets only the lower edge
        // peep out.
        painter.Bead(Palette.Orange, 0, 29, 8);
        painter.Gild("M0,-28C26,-28 16,10 30,20Q32,28 24,28H-24Q-32,28 -30,20C-16,10 -26,-28 0,-28Z");
        painter.Stroke("M-24,17H24M-12,-10Q-14,0 -15,8", White, 2.2f, 0.8f);
        painter.Bow(Palette.Red, 0, -26, 0.66f);
    }

    private static void Microphone(Painter painter)
    {
        painter.Microphone(Palette.Pink, -3, 5, 1.45f, 28);
        painter.Bow(White, -2, 3, 0.55f, 28);
    }

    private static void Brooch(Painter painter)
    {
        painter.Gild(Shape.Star(0, 0, 38, 14, 0.88f));
        painter.Enamel(Shape.Circle(0, 0, 29), Palette.Dusk);
        painter.Crescent(1, 0, 0.8f);
        painter.Fill(Motifs.Sparkle(11, -8, 8), White);
    }

    private static void Ring(Painter painter)
    {
        // The band comes first because the tip of the gem, at y = -2, reaches over its top at y =
        // -8.
        painter.Cord(Shape.Circle(0, 13, 21), Palette.Gold, 6);
        painter.Enamel("M-12,-34H12L21,-22L0,-2L-21,-22Z", Palette.Blush);
        painter.Fill("M-7,-22L0,-34L7,-22L0,-3Z", White, 0.6f);
        painter.BothSides(() => painter.Bead(White, 15, -6, 4.5f));
    }

    private static void Wings(Painter painter)
    {
        painter.BothSides(() =>
        {
            // Counts down so that the lowest feather is painted first and each higher one overlaps
            // it. The tips run from (29, 26) for i = 3 up to (44, -28) for i = 0. All start at (2,
            // 10), where the heart covers the roots.
            for (var i = 3; i >= 0; i--)
            {
                float[] quill = [2, 10, 14, 4 + 3 * i, 32 - 4 * i, 8 * i - 2, 44 - 5 * i, 18 * i - 28];
                painter.Enamel(new Strand(quill, [3, 7, 8, 0]).Outline, White, 1.4f);
            }
        });
        painter.Gild(Motifs.Heart.Placed(0, 10, 1.1f));
    }

    private static void Wand(Painter painter)
    {
        using var tilt = painter.At(0, 0, degrees: 32);
        painter.Cord("M0,0V42", Palette.Blush, 5);
        painter.Gild(Shape.Star(0, -19, 26));
        painter.Bead(Palette.Aqua, 0, -19, 7);
        painter.Bow(Palette.Violet, 0, 5, 0.5f);
    }
}
