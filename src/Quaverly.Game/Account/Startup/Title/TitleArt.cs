using Quaverly.Engine.Painting;

namespace Quaverly.Game.Account;

/// <summary>The ornaments and lights of the title.</summary>
public static class TitleArt
{
    /// <summary>A staff bent into a ring, with the game's notes on it.</summary>
    public static readonly Sprite Circle = Art.Centred(800, painter =>
    {
        const float Radius = 340;
        const int Places = 28;
        painter.Stroke(Shape.Circle(0, 0, Radius), Palette.Rainbow, 56, 0.3f);
        for (var line = -2; line <= 2; line++)
            painter.Stroke(Shape.Circle(0, 0, Radius + line * 11), Color.White, 1.5f, 0.6f);

        for (var place = 0; place < Places; place++)
        {
            using var turn = painter.At(0, 0, 1, 360f * place / Places);
            using var spot = painter.At(0, -Radius + (place % 3 - 1) * 9, place % 2 == 0 ? 0.42f : 1.3f);
            if (place % 2 == 0)
                NoteArt.Paint(painter, place / 2 % Palette.Notes.Count, universal: true);
            else
                painter.Fill(Motifs.Quaver, Color.White);
        }
    });

    /// <summary>Shards of coloured light that fly from the middle of the stage.</summary>
    public static readonly Sprite Triangles = new VectorSprite(1400, 1400, painter =>
    {
        const int Count = 72;
        const float GoldenAngle = 137.5f;
        for (var i = 0; i < Count; i++)
        {
            using var turn = painter.At(700, 700, 1, i * GoldenAngle);
            var shard = ((Shape)"M0,-16L13,10L-13,8Z").Placed(0, 390 + 280f * i / Count, 0.6f + i % 4 * 0.3f, i * 50);
            var color = Palette.Notes[i % Palette.Notes.Count].Lighten(0.35f);
            painter.Fill(shard, color, i % 3 == 0 ? 0.15f : 0.7f);
            painter.Stroke(shard, color.Lighten(0.4f), 1.6f);
        }
    })
    {
        Resolution = 1,
    };

    /// <summary>A white cone of light, from its lamp at the top.</summary>
    public static readonly Sprite Beam = new VectorSprite(240, 760, painter => painter.Fill(
        "M116,0H124L220,760H20Z", Brush.Vertical(Color.White, Color.White.WithAlpha(0)), blur: 6))
    {
        Resolution = 0.4f,
    };

    public static readonly Sprite Quaver = Art.Centred(32, painter => painter.Fill(Motifs.Quaver, Color.White));

    /// <summary>A fan's light, held at its lower end.</summary>
    public static Sprite GlowStick(Color color) => Art.Shared(color, () => Art.Picture(56, 120, painter =>
    {
        painter.Glow(28, 46, 28, 46, color, 0.8f);
        painter.Fill(Motifs.Pill(23, 70, 10, 50), Palette.Night);
        painter.Fill(Motifs.Pill(22, 16, 12, 62), color.Lighten(0.25f));
        painter.Fill(Motifs.Pill(25.5f, 20, 5, 54), Color.White, 0.85f);
    }));
}
