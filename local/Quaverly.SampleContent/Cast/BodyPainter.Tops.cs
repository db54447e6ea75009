/*
 * Paints the upper garment over a torso shape. PaintTop maps the outfit's top to one method and
 * calls it once; that method lays down the torso, then panels, trim and fastenings, so that later
 * pieces hide the raw edges of earlier ones. Colours come from the outfit and from the line and
 * linen fields that the whole painter shares. CollarAndBow and Buttons hold the details that
 * several tops repeat.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

internal sealed partial class BodyPainter
{
    private static readonly Shape Torso =
        "M-12,101L-32,108C-30,130 -25,146 -25,166Q0,173 25,166C25,146 30,130 32,108L12,101Z";
    /// <summary>
    /// Ends at y 180 to 185, below the fitted torso's 166 to 170. The tops built on it paint no
    /// belt.
    /// </summary>
    private static readonly Shape LooseTorso =
        "M-12,101L-33,108C-33,134 -32,156 -36,180Q0,190 36,180C32,156 33,134 33,108L12,101Z";
    /// <summary>
    /// Spans y 160 to 173 in the middle and so covers the fitted torso's lower edge. It has to be
    /// painted after the panels that end there.
    /// </summary>
    private static readonly Shape Belt = "M-27,160Q0,167 27,160L28,169Q0,177 -28,169Z";

    private void PaintTop()
    {
        // Tops without an arm of their own fall through to Kimono.
        Action paint = outfit.Top switch
        {
            Top.Vest => Vest,
            Top.Corset => Corset,
            Top.Braided => Braided,
            Top.Blazer => Blazer,
            Top.Sailor => Sailor,
            Top.Hoodie => Hoodie,
            Top.Pinafore => Pinafore,
            Top.Tee => Tee,
            _ => Kimono,
        };
        paint();
    }

    /// <summary>
    /// The two panels leave a gap around x 0 where the linen torso shows as a shirt, and the
    /// buttons sit in that gap.
    /// </summary>
    private void Vest()
    {
        Linen(Torso, 1.8f);
        painter.BothSides(() =>
            painter.Enamel("M31,108C30,130 25,146 26,166L9,169C8,146 14,124 20,104Z", outfit.Main, 1.6f));
        Buttons(0, 143, 153);
        painter.Gild(Belt);
        CollarAndBow();
    }

    /// <summary>
    /// The torso is painted in skin colour first, because the bodice starts only at y 118 and
    /// leaves the shoulders bare. The linen frill comes after the bodice and its laced insert to
    /// cover their top edges.
    /// </summary>
    private void Corset()
    {
        painter.Draw(Torso, skin, FacePainter.SkinLine(skin), 1.6f);
        painter.Enamel(
            "M-31,118Q0,124 31,118C28,136 25,148 26,166Q0,176 -26,166C-25,148 -28,136 -31,118Z", outfit.Main);
        Linen("M-10,124H10L6,168H-6Z", 1.2f);
        painter.Stroke("M-8,136L7,146L-6,156M8,136L-7,146L6,156", outfit.Accent.Shade(0.2f), 1.5f);
        Linen(
            "M-34,109Q0,120 34,109L34,121Q28,129 22,124Q16,132 10,127Q0,134 -10,127Q-16,132 -22,124Q-28,129 -34,121Z");
        painter.Gild(Belt);
        painter.Stroke("M-10,101Q0,106 10,101", outfit.Accent.Shade(0.2f), 3.5f);
        painter.Bow(outfit.Accent, 0, 121, 0.46f);
    }

    private void Braided()
    {
        painter.Enamel(Torso, outfit.Main);
        Linen("M-17,106H17L11,168H-11Z");
        painter.Stroke("M-13,128H13M-12,140H12M-10,152H10", Palette.Orange, 2.2f);
        // Mirroring x 13 gives a pair of buttons at the ends of each bar; the heights must match
        // the bars at 128, 140 and 152.
        painter.BothSides(() => Buttons(13, 128, 140, 152));
        painter.Gild(Belt);
        painter.Bow(White, 0, 110, 0.45f, gem: outfit.Accent);
    }

    private void Blazer()
    {
        painter.Enamel(LooseTorso, outfit.Main);
        Linen("M-15,102H15L0,148Z", 1.2f);
        // The lapels follow the shirt's V down to (0, 150) and cover its slanting edges, so they
        // come after the linen.
        painter.BothSides(() =>
            painter.Enamel("M15,102L25,118L18,124L21,130L0,150Z", outfit.Main.Lighten(0.12f), 1.4f));
        painter.Stroke("M0,150V184M14,166H27M-14,166H-27", line, 1.5f);
        Buttons(4, 158, 170);
        painter.Bow(outfit.Accent, 0, 112, 0.5f, gem: outfit.Accent);
    }

    private void Sailor()
    {
        Linen(Torso, 1.8f);
        painter.Enamel(Belt, outfit.IsCostume ? Palette.Gold : outfit.Main, 1.5f);
        Buttons(0, 154);
        painter.BothSides(() =>
        {
            painter.Enamel("M10,100L37,107Q30,126 0,134Q9,116 10,100Z", outfit.Main, 1.5f);
            painter.Stroke("M31,110Q25,122 8,127", White, 1.6f);
        });
        // Sits where the two collar halves meet at (0, 134) and hides the join.
        painter.Bow(outfit.Accent, 0, 132, 0.56f);
    }

    private void Hoodie()
    {
        painter.Enamel(LooseTorso, outfit.Main);
        painter.Draw("M-16,152H16L23,174Q0,179 -23,174Z", outfit.Main.Lighten(0.35f), line, 1.3f);
        painter.Enamel("M-38,100Q0,108 38,100C42,120 14,124 0,118C-14,124 -42,120 -38,100Z", outfit.Main.Lighten(0.3f));
        // The cords start at y 121, on the lower rim of the hood, so they are painted after it.
        painter.BothSides(() => painter.Cord("M7,121L9,141", White, 1.6f, line));
    }

    private void Pinafore()
    {
        Linen(Torso, 1.8f);
        painter.BothSides(() => painter.Cord("M21,106L16,134", outfit.Main, 5));
        // The bib starts at y 132 and the straps end at 134, so painting it second tucks their
        // ends under. The buttons at y 138 then seem to hold them.
        painter.Enamel("M-20,132H20L26,168Q0,175 -26,168Z", outfit.Main);
        painter.BothSides(() => Buttons(14, 138));
        painter.Fill(Motifs.Heart.Placed(0, 153, 0.75f), White);
        CollarAndBow();
    }

    private void Tee()
    {
        painter.Enamel(LooseTorso, outfit.Main);
        painter.Cord("M-13,102Q0,116 13,102", White, 3, line);
        painter.Fill(Shape.Circle(0, 144, 17), White, 0.9f);
        painter.Fill(Motifs.Quaver.Placed(0, 144, 0.9f), outfit.Main.Shade(0.15f));
    }

    private void Kimono()
    {
        painter.Enamel(Torso, outfit.Main);
        painter.Cord("M-13,102L4,128", White, 4, line);
        // Crosses the first band near y 122 and lies on top of it. Swapping the two calls would
        // swap the overlap; the sash painted next covers this band's lower end.
        painter.Cord("M13,102L-12,142", White, 4, line);
        painter.Enamel("M-29,142Q0,147 29,142L31,172Q0,178 -31,172Z", outfit.Accent);
        painter.Stroke("M-29,158Q0,163 29,158", Palette.Red, 2.6f);
        painter.Flower(White, Palette.Red, 0, 160, 0.3f);
    }

    /// <summary>
    /// The halves touch at (0, 108) and the bow covers that point. Callers run this last so that
    /// the collar lies over straps and panels.
    /// </summary>
    private void CollarAndBow()
    {
        painter.BothSides(() => painter.Draw("M0,108L12,98L27,105Q22,120 0,108Z", White, linenLine, 1.5f));
        painter.Bow(outfit.Accent, 0, 116, 0.6f);
    }

    /// <summary>
    /// Gilds one circle per height, all at the same x. It does not mirror, so callers that want
    /// pairs wrap it in BothSides.
    /// </summary>
    private void Buttons(float x, params float[] heights)
    {
        foreach (var y in heights)
            painter.Gild(Shape.Circle(x, y, 2.4f), 1);
    }
}
