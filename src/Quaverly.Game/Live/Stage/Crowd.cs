using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>
/// The glow sticks of every second fan, swaying on the beat. The fans themselves are part of the hall.
/// </summary>
/// <param name="half">0 or 1: which fans.</param>
public sealed class Crowd(StageBeat beat, int half) : Graphic
{
    public static readonly Color Silhouette = Color.Hex(0x120B3A);

    /// <summary>From the back row to the front one.</summary>
    public static readonly IReadOnlyList<Fan> Fans = [.. Seat()];

    private const int Rows = 7;
    private const float Sway = 17;

    /// <summary>Nobody sits where the lanes hide them.</summary>
    private const float Aisle = 38;

    /// <summary>An arm with a stick in each colour, with the shoulder a third of the height below the centre.</summary>
    private static readonly Sprite[] Sticks =
    [
        .. Palette.Notes.Select(color => WorldArt.Picture(56, 132, painter =>
        {
            using var shoulder = painter.At(0, 44, 1.5f);
            painter.Glow(0, -40, 18, 33, color.Lighten(0.1f), 0.85f);
            painter.Stroke("M0,-26V-54", color.Lighten(0.1f), 6.5f);
            painter.Stroke("M0,-28V-52", color.Lighten(0.85f), 3);
            painter.Stroke("M0,-22L-2,10", Silhouette, 7);
        })),
    ];

    public override void Rasterize(float density) => Array.ForEach(Sticks, stick => stick.Resolve(stick.Size, density));

    protected override void Draw(Surface surface)
    {
        for (var i = half; i < Fans.Count; i += 2)
        {
            var fan = Fans[i];
            var stick = Sticks[fan.Color];
            var swing = MathF.Cos((beat.Beats + fan.Lag) * MathF.PI);
            var degrees = fan.Lean + Sway * swing;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var size = stick.Size * fan.Scale / 1.5f;
            var shoulder = fan.Head + new Vector2(1.4f, -0.3f * swing * swing) * fan.Scale;
            var region = stick.Resolve(stick.Size, surface.Density);
            surface.Quad(shoulder + new Vector2(-sin, cos) * size.Y / 3, size, degrees, region, Color);
        }
    }

    private static IEnumerable<Fan> Seat()
    {
        const float HalfWidth = HallArt.HalfWidth / WorldArt.Detail;
        var random = new Random(7);
        for (var row = 0; row < Rows; row++)
        {
            var scale = 0.55f + row * 0.19f;
            for (var x = -HalfWidth + Between(0, 2); x < HalfWidth; x += Between(4.6f, 6.4f) * scale)
            {
                var bow = (7 - row * 0.9f) * (1 - x * x / (HalfWidth * HalfWidth));
                var y = -9 - row * 3.4f - row * row * 0.3f - bow + Between(-0.6f, 0.6f);
                var color = random.Next(Palette.Notes.Count);
                if (Math.Abs(x) > Aisle)
                    yield return new Fan(row, new Vector2(x, y), scale, color, Between(-9, 9), Between(-0.14f, 0.14f));
            }
        }

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    /// <param name="Lean">Degrees by which the stick is off the upright.</param>
    /// <param name="Lag">Beats by which the fan is off the music.</param>
    public readonly record struct Fan(int Row, Vector2 Head, float Scale, int Color, float Lean, float Lag);
}
