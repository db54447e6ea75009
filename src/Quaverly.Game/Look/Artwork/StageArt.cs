using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>What goes with a song's jacket and its difficulties.</summary>
public static class StageArt
{
    private const float JacketSide = 232;

    private static readonly string[] DifficultyNames = ["EASY", "NORMAL", "HARD", "EXPERT"];

    private static readonly Shape JacketShape = Motifs.Leaf(2, 2, JacketSide - 4, JacketSide - 4, 23, 7);

    /// <summary>A jacket's outline in white, to be tinted.</summary>
    public static readonly Sprite JacketVeil =
        Art.Picture(JacketSide, JacketSide, painter => painter.Fill(JacketShape, Color.White));

    /// <summary>A blank jacket: it shows while the picture loads, and around a video's still.</summary>
    public static readonly Sprite Sleeve = Art.Sliced(JacketSide, JacketSide, 0, 22, painter =>
    {
        var sleeve = Motifs.Leaf(3, 3, JacketSide - 6, JacketSide - 6, 23, 7);
        painter.Shadow(sleeve, 0.35f, blur: 6, drop: 5);
        painter.Draw(sleeve, Brush.Vertical(Palette.Night, Palette.Dusk), Color.White, 3);
        painter.StarField(new Rect(16, 16, JacketSide - 32, JacketSide - 32), count: 30, seed: 5, largest: 6);
    });

    /// <summary>The light around the chosen jacket.</summary>
    public static readonly Sprite JacketHalo = Art.Sliced(JacketSide, JacketSide, 0, 36, painter =>
        painter.Stroke(JacketShape, Palette.Cream, 20, blur: 9));

    /// <summary>A black record with two glints, which show it turning.</summary>
    public static readonly Sprite Record = Art.Centred(208, painter =>
    {
        painter.Draw(Shape.Circle(0, 0, 102), Palette.Night, Color.White, 1.4f);
        for (var radius = 46; radius < 100; radius += 8)
            painter.Stroke(Shape.Circle(0, 0, radius), Color.White, 1, 0.16f);
        painter.BothSides(() => painter.Fill("M0,0L96,-33A101,101 0 0 1 100,13Z", Color.White, 0.16f));
        painter.Draw(Shape.Circle(0, 0, 34), Palette.Pink, Palette.Blush);
        painter.Fill(Shape.Circle(0, 0, 5), Color.White);
    });

    /// <summary>The name of a difficulty, from 0 (easy) to 3 (expert), on its colour.</summary>
    public static Sprite DifficultyPlate(int kind) => Art.Shared(kind, () => Art.Picture(112, 30, painter =>
    {
        var color = Palette.Difficulty(kind);
        painter.Fill(Motifs.Leaf(0, 0, 112, 30, 13, 4), Brush.Vertical(color.Lighten(0.25f), color));
        var name = DifficultyNames[Math.Clamp(kind, 0, DifficultyNames.Length - 1)];
        painter.Text(name, 55, 21, new Lettering(17, Color.White, 900, Anchor: 0.5f) { Slanted = true });
    }));
}
