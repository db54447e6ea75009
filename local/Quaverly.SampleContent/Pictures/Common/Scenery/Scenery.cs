using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>
/// Paints places. Each covers <see cref="Landscape.Area"/>, with room in the middle for a figure on
/// <see cref="Ground"/>.
/// </summary>
/// <param name="accent">The colour of lights, curtains and awnings.</param>
/// <param name="seed">Scatters the stars, houses and blossoms.</param>
internal sealed partial class Scenery(Painter painter, Color accent, int seed) : Landscape(painter, seed)
{
    public const float Ground = 627;

    /// <summary>Covers a picture with a place, keeping the middle of it.</summary>
    public static void Cover(Painter painter, Vector2 size, Place place, Color accent, int seed = 0)
    {
        var scale = Math.Max(size.X / Area.Width, size.Y / Area.Height);
        using (painter.At(size.X / 2, (size.Y - Area.Height * scale) / 2, scale))
            new Scenery(painter, accent, seed).Paint(place);
    }

    public void Paint(Place place)
    {
        Action paint = place switch
        {
            Place.Terrace => Terrace,
            Place.Stage => Stage,
            Place.Classroom => Classroom,
            Place.Studio => Studio,
            Place.Cafe => Cafe,
            Place.Ballroom => Ballroom,
            Place.Park => Park,
            Place.Seaside => Seaside,
            Place.Moonlight => Moonlight,
            Place.Festival => Festival,
            _ => Neon,
        };
        paint();
    }

    private Color AnyNoteColor() => Palette.Notes[random.Next(Palette.Notes.Count)];

    private void Bunting(float top) => Garland(top, 90, 10, (point, i) => painter.Fill(
        ((Shape)"M-18,0H18L0,38Z").Placed(point.X, point.Y, degrees: (4.5f - i) * 6),
        Palette.Notes[i % Palette.Notes.Count].Lighten(0.3f)));

    private void Hills(float top, float height, Color color)
    {
        foreach (var x in Every(420, Between(0, 200)))
            painter.Fill(Shape.Ellipse(x, top + height, Between(280, 380), height * Between(0.7f, 1.1f)), color);
    }
}
