using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>
/// The seven balloons that pop up over a story character: fond, merry, troubled, tearful, surprised, puzzled and
/// cross, each a paper bubble with a tail and a sign in its own colour.
/// </summary>
public static class BalloonArt
{
    private const float Side = 76;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Balloon(Palette.Pink, Motifs.Heart.Transform(Matrix3x2.CreateScale(1.7f)), null),
        Balloon(Palette.Gold, Shape.Star(0, 0, 15), null),
        Balloon(Palette.Mute, null, "M-14,2C-14,-10 -2,-10 -2,-1C-2,8 12,8 12,-3C12,-12 2,-12 2,-4"),
        Balloon(Color.Hex(0x2F8CFF), "M0,-16C6,-6 10,-1 10,5A10,10 0 0 1 -10,5C-10,-1 -6,-6 0,-16Z", null),
        Balloon(Palette.Aqua, Shape.Box(-3.5f, -16, 7, 21, 3.5f).Union(Shape.Circle(0, 13, 4)), null),
        Balloon(Palette.Violet, Shape.Circle(0, 14, 3.6f), "M-8,-8C-8,-18 9,-18 9,-8C9,-2 0,-1 0,6"),
        Balloon(Color.Hex(0xF0364A), null, "M-12,-4Q-4,-4 -4,-12M4,-12Q4,-4 12,-4M12,4Q4,4 4,12M-4,12Q-4,4 -12,4"),
    ];

    private static Sprite Balloon(Color sign, Shape? solid, Shape? line) => Art.Centred(Side, painter =>
    {
        var bubble = Shape.Circle(0, -3, 30)
            .Union(Shape.Polygon([new(10, 20), new(24, 34), new(20, 16)]));
        painter.Fill(bubble.Transform(Matrix3x2.CreateTranslation(0, 3)), Palette.Night.WithAlpha(0.3f), blur: 3);
        painter.Draw(bubble, Palette.Paper, sign.Mix(Palette.Ink, 0.35f), 2.4f);
        using var place = painter.At(0, -3);
        if (solid is not null)
            painter.Draw(solid, sign, sign.Mix(Palette.Ink, 0.3f), 1.6f);
        if (line is not null)
            painter.Stroke(line, sign, 4.2f);
    });
}
