/*
 * Derives every shade, gradient and strand from one idol's looks in the constructor, then paints
 * with them. PaintFront builds up the hair over the face: cap, cheek locks, fringe, crown outline,
 * side locks and finally the shine. Shadows exposes the outlines of the same fringe and side
 * locks, so the shadows on the face follow what is painted. Lock, Wisp, UnderLock and Underlayer
 * are the brushwork that the hairstyles are composed of.
 */
using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>
/// Paints hair in two layers, behind the body and in front of the face. All locks share one gradient.
/// </summary>
internal sealed partial class HairPainter
{
    /// <summary>
    /// Left open at the bottom, from (-104, 10) over the top to (104, 10), so that it can be
    /// stroked as the head's upper edge alone. The shapes below append their own lower edge, which
    /// has to go on from (104, 10).
    /// </summary>
    private const string Crown = "M-104,10C-120,-70 -76,-124 0,-124C76,-124 120,-70 104,10";

    private static readonly Shape Cap = Crown + "C96,-14 70,-34 0,-38C-70,-34 -96,-14 -104,10Z";
    /// <summary>
    /// The middle of its lower edge lies at y -74 instead of -38, which bares more forehead for the
    /// open fringe.
    /// </summary>
    private static readonly Shape PartedCap = Crown + "C96,-14 50,-50 0,-74C-50,-50 -96,-14 -104,10Z";
    /// <summary>
    /// Only a clipping area: it holds the fringe inside the head down to y 90.
    /// </summary>
    private static readonly Shape Skull = Crown + "V90H-104Z";
    private static readonly Strand CheekLock = new([84, -30, 94, 10, 92, 40, 72, 62], [6, 8, 6, 0]);
    private static readonly Strand Cowlick = new([0, -118, -6, -158, 30, -166, 42, -142], [3, 6, 5, 0]);

    private static readonly (float X, float Length)[] Glints =
        [(-74, 8), (-62, 14), (-52, 9), (-32, 17), (-22, 10), (-4, 13), (6, 8), (26, 16), (36, 10), (56, 13), (67, 8)];

    private readonly Painter painter;
    private readonly Looks looks;
    private readonly Color shade;
    private readonly Color shine;
    private readonly Brush lit;
    private readonly Brush shaded;
    private readonly Strand[] fringe;
    private readonly Strand sideLock;

    public HairPainter(Painter painter, Looks looks)
    {
        (this.painter, this.looks) = (painter, looks);
        var hair = looks.Hair;
        // Picks the tint of the shadows. Red must be high and clearly above blue: 0xF5D890 has
        // 0.96 against 0.56 and is warm, while 0xDCDFF4 has 0.86 against 0.96 and is not.
        var isWarm = hair.R > 0.85f && hair.R > hair.B + 0.03f;
        shade = hair.Mix(Hex(isWarm ? 0xB83A70u : 0x5A2A8Au), 0.3f);
        shine = hair.Lighten(0.62f).Mix(looks.HairTips, 0.2f);
        Line = hair.Shade(0.55f).Mix(Hex(0x5A1A40), 0.25f);
        // The stops are fractions of the height from -125 to 230, so the plain hair colour holds
        // from about y -18 to 52 before it runs into the tips.
        lit = Down(-125, 230, (0f, hair.Lighten(0.14f)), (0.3f, hair), (0.5f, hair), (1f, looks.HairTips));
        // Reads shade, which therefore has to be assigned first.
        shaded = Down(-40, 230, shade.Shade(0.12f), shade, shade.Mix(looks.HairTips, 0.6f));
        fringe = Fringes.Locks(looks.Fringe);
        sideLock = SideLock(looks.HairStyle);
    }

    /// <summary>The colour of the outlines.</summary>
    public Color Line { get; }

    /// <summary>The locks that throw a shadow on the face.</summary>
    public IEnumerable<Shape> Shadows =>
    [
        .. fringe.Select(strand => strand.Outline),
        sideLock.Outline,
        sideLock.Outline.Transform(Matrix3x2.CreateScale(-1, 1)),
    ];

    public void PaintFront()
    {
        var (hair, tips) = (looks.Hair, looks.HairTips);
        // Ends at y 120 and stops short of the full tip colour, since the front locks are shorter
        // than the back hair.
        var fill = Down(-125, 120,
            (0f, hair.Lighten(0.14f)), (0.36f, hair), (0.56f, hair.Mix(tips, 0.25f)), (1f, hair.Mix(tips, 0.6f)));
        // Transparent at y -92 and full at -30, so the locks have no outline at their roots and
        // melt into the cap.
        var fadingLine = Down(-92, -30, Line.WithAlpha(0), Line);

        // Goes before the cap, which hides the root at (0, -118).
        if (looks.Traits.HasFlag(Trait.Cowlick))
            painter.Draw(Cowlick.Outline, hair.Lighten(0.1f), Line);
        painter.Fill(looks.Fringe == Fringe.Open ? PartedCap : Cap,
            Down(-125, -30, (0f, hair.Lighten(0.14f)), (0.58f, hair.Lighten(0.05f)), (1f, hair.Mix(shade, 0.8f))));
        painter.BothSides(() => painter.Draw(CheekLock.Outline, hair.Mix(shade, 0.5f), Line, 1.6f));
        // The clip must end before the crown is stroked; its edge is the crown line itself and
        // would cut off the outer half of the stroke.
        using (painter.Clip(Skull))
        {
            foreach (var strand in fringe)
            {
                painter.Draw(strand.Outline, fill, fadingLine, 1.9f);
                painter.Fill(strand.Streak([0, 2.4f, 0], 0.55f, 0.95f, 0.35f), shade, 0.4f);
            }
        }

        painter.Stroke(Crown, Line, 2.4f);
        painter.BothSides(() =>
        {
            painter.Draw(sideLock.Outline, fill, fadingLine);
            painter.Fill(sideLock.Streak([0, 2, 0], 0.35f, 0.9f), shade, 0.45f);
        });
        PaintShine();
    }

    private static Brush Down(float top, float bottom, params Stop[] stops) =>
        Brush.Between(new(0, top), new(0, bottom), stops);

    private void PaintShine()
    {
        // Stays in force to the end of the method, so the glints, hair lines and white spot move
        // with the shine. The open fringe has a higher hairline, hence the lift of 14 and the
        // smaller size.
        using var lift = painter.At(0, looks.Fringe == Fringe.Open ? -14 : 0, looks.Fringe == Fringe.Open ? 0.94f : 1);
        painter.Fill("M-98,-42Q0,-124 98,-42Q0,-78 -98,-42Z", shine, 0.22f);
        painter.Fill("M-94,-47Q0,-106 94,-47Q0,-90 -94,-47Z", shine, 0.8f);
        Shape glint = "M0,-8Q7,-2 0,11Q-7,-2 0,-8Z";
        foreach (var (x, length) in Glints)
        {
            // Stretched before it is placed, so that a glint grows along its own axis even when
            // tilted; length 17 gives 1.7 times the height.
            var stretched = glint.Transform(Matrix3x2.CreateScale(1, length / 10));
            // The parabola and the tilt bend the row round the head: at x -74 the glint drops from
            // y -71 to about -55.7 and turns by 26.6 degrees.
            painter.Fill(stretched.Placed(x, -71 + 0.0028f * x * x, degrees: -0.36f * x), shine);
        }

        painter.Stroke("M-20,-116Q-52,-106 -68,-86M22,-116Q52,-106 66,-88M2,-116Q-6,-106 -8,-94", Line, 1.3f, 0.35f);
        painter.Fill(Shape.Ellipse(-40, -69, 5, 2.6f), White, 0.9f);
    }

    /// <summary>A lock in the light, with its shadow, parting line and highlights.</summary>
    private void Lock(float[] spine, float[] halfWidths)
    {
        var strand = new Strand(spine, halfWidths);
        // The shadow's width follows the widest point of the lock, 8.4 for a half-width of 28. Max
        // throws on an empty array, so at least one half-width is needed.
        var (outline, shadow) = (strand.Outline, halfWidths.Max() * 0.3f);
        painter.Draw(outline, lit, Line, 2.2f);
        // Set after the outline is drawn, so the line keeps its full width while the streaks, some
        // of them near the edge, cannot spill out.
        using var clip = painter.Clip(outline);
        painter.Fill(strand.Streak([0, shadow, shadow, 0], 0.02f, 1, -0.8f), shade, 0.42f);
        painter.Fill(strand.Streak([0, 1.3f, 1.1f, 0], 0.3f, 0.92f, -0.1f), Line, 0.45f);
        painter.Fill(strand.Streak([0, 3.6f, 0], 0.14f, 0.42f, 0.45f), shine, 0.85f);
        painter.Fill(strand.Streak([0, 1.8f, 0], 0.2f, 0.38f, 0.05f), shine, 0.8f);
    }

    /// <summary>
    /// Has no streaks or clip, as a strand this thin needs only the gradient and an outline.
    /// </summary>
    private void Wisp(float[] spine, float[] halfWidths) =>
        painter.Draw(new Strand(spine, halfWidths).Outline, lit, Line, 2.2f);

    private void UnderLock(float[] spine, float[] halfWidths) => Underlayer(new Strand(spine, halfWidths).Outline);

    private void Underlayer(Shape shape) => painter.Draw(shape, shaded, Line, 2.2f);
}
