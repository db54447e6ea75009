using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>Rank medals, rarity frames and stars.</summary>
public static class AwardArt
{
    private const float FrameSize = 100;

    /// <summary>A rarity star.</summary>
    public static readonly Sprite Star = Art.Centred(18, painter =>
    {
        var star = Shape.Star(0, 0.6f, 7.4f);
        painter.Stroke(star, Color.Hex(0xB86A18), 2.2f);
        painter.Draw(star, Brush.Vertical(Color.Hex(0xFFE27A), Color.Hex(0xFFB52E)), Color.Hex(0xFFF3C0), 0.7f);
    });

    /// <summary>The place of a star that is not won yet.</summary>
    public static readonly Sprite EmptyStar =
        Art.Centred(18, painter => painter.Draw(Shape.Star(0, 0.6f, 7.4f), Palette.Lilac, Palette.Disabled, 1.4f));

    /// <summary>
    /// The two tails that hang from a medal shown <see cref="TailedMedalSide"/> wide. Laid over it, their top 18 below
    /// its centre, they seem to come from behind it: the part that the rosette would hide is cut away.
    /// </summary>
    public static readonly Sprite MedalTails = Art.Picture(100, 52, painter =>
    {
        const float Scale = TailedMedalSide / MedalSide;
        var rosette = Shape.Star(50, -18, (MedalRadius + 2) * Scale, 16, 0.87f);
        Shape tails = "M18,0L0,46L22,38L34,52L50,10L66,52L78,38L100,46L82,0Z";
        painter.Fill(tails.Without(rosette), Palette.Pink);
    });

    public const float TailedMedalSide = 120;

    private const float MedalSide = 106;
    private const float MedalRadius = 50;

    /// <summary>The rosette of a rank: "D", "C", "B", "A" or "S".</summary>
    public static Sprite Medal(string rank) =>
        Art.Shared(rank, () => Art.Centred(MedalSide, painter => PaintMedal(painter, rank)));

    /// <summary>The frame of a square tile of 1 to 5 stars. Its window is empty: lay it over the picture.</summary>
    public static Sprite RarityFrame(int stars) => CardArt.Frame(stars, new Vector2(FrameSize));

    /// <summary>Paints a rosette of radius 50 around the origin.</summary>
    public static void PaintMedal(Painter painter, string rank)
    {
        var color = rank switch
        {
            "S" => Palette.Gold,
            "A" => Palette.Blush,
            "B" => Color.Hex(0x7CC8FF),
            "C" => Color.Hex(0x7CE0B0),
            _ => Color.Hex(0xB4B4DC),
        };
        var shade = color.Mix(rank == "S" ? Color.Hex(0xC0401A) : Palette.Dusk, 0.3f);
        var petals = Brush.Vertical(color.Lighten(0.6f), color, shade);
        painter.Draw(Shape.Star(0, 0, MedalRadius, 16, 0.87f), petals, Color.White, 2.5f);
        painter.Draw(Shape.Circle(0, 0, 37), Brush.Vertical(Palette.Dusk, Palette.Night), color.Lighten(0.6f), 2.5f);
        var ink = rank == "S" ? Palette.Gilt : Brush.Vertical(Color.White, color);
        painter.Text(rank, -3, 20, new Lettering(55, ink, 900, Anchor: 0.5f) { Slanted = true });
        painter.Fill(Motifs.Sparkle(30, -32, 12), Color.White);
    }
}
