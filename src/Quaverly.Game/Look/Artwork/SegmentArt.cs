namespace Quaverly.Game.Look;

/// <summary>The pieces of a pill-shaped row of tabs: glass while off, with a white pill on it while on.</summary>
public static class SegmentArt
{
    private const float Inset = 4;

    private static readonly Sprite Chosen = Art.Fitted(0, (painter, width, height) =>
        painter.Fill(Motifs.Pill(Inset, Inset, width - 2 * Inset, height - 2 * Inset), Color.White));

    public static readonly (Sprite On, Sprite Off) Left = (Chosen, Glass(roundsLeft: true, roundsRight: false));

    public static readonly (Sprite On, Sprite Off) Middle = (Chosen, Glass(roundsLeft: false, roundsRight: false));

    public static readonly (Sprite On, Sprite Off) Right = (Chosen, Glass(roundsLeft: false, roundsRight: true));

    /// <summary>
    /// An end that is not round is painted beyond the picture, so that no outline parts the neighbours.
    /// </summary>
    private static Sprite Glass(bool roundsLeft, bool roundsRight) => Art.Fitted(0, (painter, width, height) =>
    {
        var (left, right) = (roundsLeft ? 1 : -height, roundsRight ? width - 1 : width + height);
        PanelArt.PaintGlass(painter, Motifs.Pill(left, 1, right - left, height - 2));
    });
}
