/*
 * Paints the sprites that a note is put together from: bodies by colour, the tap mark and its
 * ring, the trail, and the effect marks in two layouts. Marks has Paint draw each entry of
 * Effects, so both layouts share one drawing and differ only in place and scale. Coordinates start
 * at the picture's centre, with y growing downwards.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Live.Playfield;

/// <summary>The pieces of a note. The marks are laid over a body of any colour, and hide its quaver.</summary>
public static class NoteMarks
{
    /// <summary>
    /// The order gives each mark its index, which a note looks up by effect less one. This must
    /// stand above Centred and Badges: static fields are set in textual order, and Marks would find
    /// null here.
    /// </summary>
    private static readonly NoteEffect[] Effects = [NoteEffect.Skill, NoteEffect.Life, NoteEffect.Damage];

    public static readonly ColorSprites Bodies = ColorSprites.Of((color, universal) => NoteArt.Note(color, universal));

    public static readonly Sprite Tap = WorldArt.Picture(52, 52, painter =>
    {
        painter.Draw(Shape.Circle(0, 0, 23), Color.White, Palette.Dusk);
        painter.Fill(Motifs.Sparkle(0, 0, 19), Brush.Vertical(Palette.Pink, Palette.Violet));
    });

    public static readonly Sprite TapRing = WorldArt.Picture(124, 124, painter =>
    {
        painter.Stroke(Shape.Circle(0, 0, 55), Palette.Night, 6, 0.4f);
        painter.Stroke(Shape.Circle(0, 0, 55), Color.White, 3.2f);
    });

    /// <summary>White, with the note's place at its foot.</summary>
    public static readonly Sprite Trail = WorldArt.Soft(48, 96, painter => painter.Fill(
        "M-21,48L-7,-46H7L21,48Z", Brush.Vertical(Color.White.WithAlpha(0), Color.White), blur: 1));

    public static readonly IReadOnlyList<Sprite> Centred = Marks(x: 0, y: 0, scale: 1);

    /// <summary>The same at the upper right, for a note whose middle is taken.</summary>
    public static readonly IReadOnlyList<Sprite> Badges = Marks(x: 33, y: -33, scale: 0.72f);

    private static Sprite[] Marks(float x, float y, float scale) =>
    [
        .. Effects.Select(effect => WorldArt.Picture(NoteArt.Size, NoteArt.Size, painter =>
        {
            // For a badge the disc shrinks to a radius of 23.5 × 0.72, about 17, some 47 from the
            // centre, which leaves Tap's circle of 23 free.
            using var place = painter.At(x, y, scale);
            Paint(painter, effect);
        })),
    ];

    private static void Paint(Painter painter, NoteEffect effect)
    {
        var disc = Shape.Circle(0, 0, 23.5f);
        switch (effect)
        {
            case NoteEffect.Skill:
                painter.Draw(disc, Palette.Ink, Color.White, 2.5f);
                painter.Draw("M6,-19L-12,4H-2L-6,19L12,-4H2Z", Palette.Gilt, Palette.Cream, 1.5f);
                break;
            case NoteEffect.Life:
                painter.Draw(disc, Color.White, Palette.Green, 2.5f);
                painter.Draw("M-5,-15H5V-5H15V5H5V15H-5V5H-15V-5H-5Z", Palette.Green, Palette.Green);
                break;
            // Takes Damage, and would also take an effect added to Effects without a case of its
            // own.
            default:
                painter.Draw(Shape.Star(0, 0, 32, 8, 0.7f), Palette.Night, Color.White);
                painter.Stroke("M-8,-8L8,8M8,-8L-8,8", Color.White, 5);
                break;
        }
    }
}
