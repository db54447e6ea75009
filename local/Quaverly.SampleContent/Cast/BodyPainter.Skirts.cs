/*
 * Paints the outfit's skirt from the innermost layer outwards. PaintSkirt picks the layers by
 * skirt kind; PaintPetticoats and PaintGown stack tiers, and PaintPanels lays a mirrored pair of
 * braided panels. A Tier turns a width, a hem height and a scallop count into hem points and a
 * closed outline, which PaintTier fills and creases. Later paint covers earlier paint, so the
 * order of calls is the order of the cloth.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class BodyPainter
{
    private void PaintSkirt()
    {
        var cloth = outfit.Lower;
        switch (outfit.Skirt)
        {
            case Skirt.Petals:
                PaintPetticoats();
                // Takes the tier's outline alone, so the print gets no fold marks. Its hem at 200
                // ends above the top petticoat's 210, which leaves linen showing below.
                Printed(new Tier(72, 200, 6, Scallop: 12).Outline, cloth);
                painter.BothSides(() => painter.Bow(White, 62, 200, 0.36f, -20));
                break;
            case Skirt.Split:
                PaintPetticoats();
                PaintPanels(
                    "M3,162L26,162Q62,174 80,212Q62,226 38,222Q12,200 3,162Z", "M74,210Q60,219 41,216Q20,198 11,172");
                break;
            case Skirt.Points:
                PaintPetticoats();
                Printed(
                    "M-25,162L25,162Q58,172 74,202L52,214L26,212L0,222L-26,212L-52,214L-74,202Q-58,172 -25,162Z",
                    cloth);
                break;
            case Skirt.Gown:
                PaintGown();
                break;
            case Skirt.Pleats:
                Printed("M-26,164H26L68,236Q0,262 -68,236Z", cloth);
                painter.BothSides(() =>
                    painter.Stroke("M5,172L11,248M14,172L33,245M21,172L53,240", cloth.Shade(0.5f), 1.5f, 0.7f));
                break;
            case Skirt.Flared:
                PaintTier(new(78, 240, 14, Scallop: 7), linen);
                Printed(new Tier(76, 232, 7, Scallop: 5).Outline, cloth);
                break;
            case Skirt.Shorts:
                painter.Enamel(
                    "M-27,164H27Q42,196 44,234Q24,242 3,237L0,214L-3,237Q-24,242 -44,234Q-42,196 -27,164Z", cloth);
                painter.BothSides(() => painter.Stroke("M41,228Q24,235 5,231M27,178Q36,198 38,222", White, 2.4f, 0.8f));
                break;
            // Takes in Skirt.Wrap, for which Paint keeps the legs straight.
            default:
                Printed("M-28,160H28C42,200 42,260 46,304Q0,316 -46,304C-42,260 -42,200 -28,160Z", cloth);
                painter.Stroke("M14,176Q22,250 16,308", line, 1.6f);
                break;
        }
    }

    /// <summary>
    /// Hems rise from 236 to 223 to 210 while the half-widths shrink, so a strip of each lower tier
    /// stays visible. In reverse order the widest tier would hide the others.
    /// </summary>
    private void PaintPetticoats()
    {
        PaintTier(new(92, 236, 14), linen);
        PaintTier(new(86, 223, 11), Brush.Vertical(outfit.Lower, outfit.Lower.Mix(Hex(0x8A1A60), 0.28f)));
        PaintTier(new(78, 210, 14, Scallop: 7), linen);
    }

    private void PaintGown()
    {
        PaintTier(new(128, 296, 16), linen);
        PaintTier(new(120, 280, 12), Brush.Vertical(outfit.Lower.Lighten(0.6f), outfit.Lower.Lighten(0.25f)));
        PaintTier(new(104, 254, 14), linen);
        PaintTier(new(88, 224, 12), linen);
        PaintPanels(
            "M2,162L27,162C84,176 112,226 122,272Q92,290 62,274C30,244 10,204 2,162Z",
            "M115,269Q92,282 66,269C38,240 18,204 10,172");
        painter.BothSides(() => painter.Rose(outfit.Accent.Lighten(0.45f), 62, 270, 0.5f));
    }

    private void PaintPanels(Shape panel, Shape braid) => painter.BothSides(() =>
    {
        Printed(panel, outfit.Lower);
        painter.Stroke(braid, Palette.Gold, 2.4f);
    });

    private void PaintTier(Tier tier, Brush fill)
    {
        painter.Draw(tier.Outline, fill, linenLine, 1.8f);
        // The end points lie on the side edges and get no fold: 14 scallops make 15 points and 13
        // folds.
        foreach (var hem in tier.HemPoints[1..^1])
        {
            // The crease tapers to a point 45% of the way from waist to hem and nearer the middle,
            // so the folds fan outwards.
            Vector2 fold = new(hem.X * 0.68f, float.Lerp(Tier.Waist, hem.Y, 0.45f)), halfWidth = new(2.4f, 0);
            painter.Fill(Shape.Polygon([hem - halfWidth, fold, hem + halfWidth]), outfit.Lower.Shade(0.2f), 0.35f);
        }
    }

    /// <summary>A layer of a skirt, from the waist to a scalloped hem that sags in the middle.</summary>
    private sealed record Tier(float HalfWidth, float Hem, int Scallops, float Scallop = 9)
    {
        public const float Waist = 163;

        public Vector2[] HemPoints { get; } = [.. Enumerable.Range(0, Scallops + 1).Select(i =>
        {
            // Runs from −1 to 1 and bunches the points at the sides, as on cloth that curves round
            // a body. With 14 scallops the outermost step is about 0.07 and the one beside the
            // middle about 0.19.
            var across = MathF.Sin(((float)i / Scallops - 0.5f) * 2.5f) / MathF.Sin(1.25f);
            // Half-width 92 and hem 236 give 236 at the ends and 256.2 in the middle.
            return new Vector2(HalfWidth * across, Hem + HalfWidth * 0.22f * (1 - across * across));
        })];

        public Shape Outline
        {
            get
            {
                var (hipX, hipY) = (HalfWidth * 0.78f, float.Lerp(Waist, Hem, 0.3f));
                // Zip stops at the shorter list, so 15 points give 14 curves.
                var scallops = HemPoints.Zip(HemPoints[1..], (from, to) =>
                    $"C{from.X - 1:F1},{from.Y + Scallop:F1} {to.X + 1:F1},{to.Y + Scallop:F1} {to.X:F1},{to.Y:F1}");
                // Runs from the right of the waist to the left, down, along the hem and back up,
                // so HemPoints must stay in order from left to right.
                return $"M25,{Waist}H-25Q{-hipX},{hipY} {-HalfWidth},{Hem}"
                    + $"{string.Concat(scallops)}Q{hipX},{hipY} 25,{Waist}Z";
            }
        }
    }
}
