using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The mark in the middle of a note.</summary>
public enum NoteMark
{
    Plain,
    Tap,
    Skill,
    Life,
    Damage,
}

/// <summary>
/// The notes. A colour is an index into <see cref="Palette.Notes"/> or <see cref="Rainbow"/>; in the
/// colour-universal style each colour has a silhouette of its own.
/// </summary>
public static class NoteArt
{
    public const int Rainbow = 7;

    /// <summary>The side of a note's sprite. The note is 94 wide; the rest holds the ring of a tap note.</summary>
    public const float Size = 116;

    private static readonly Color Depth = Color.Hex(0x50107A);
    private static readonly Shape Round = Shape.Circle(0, 0, 40);

    private static readonly Shape[] Silhouettes =
    [
        "M0,-46C12,-26 34,-10 34,12C34,54 -34,54 -34,12C-34,-10 -12,-26 0,-46Z",
        "M-19,-12C-34,-54 34,-54 19,-12C56,-14 46,46 6,28L11,43H-11L-6,28C-46,46 -56,-14 -19,-12Z",
        "M-26,-35H26Q35,-35 35,-26V26Q35,35 26,35H-26Q-35,35 -35,26V-26Q-35,-35 -26,-35Z",
        "M0,40C-60,2 -46,-37 -20,-37C-10,-37 -2,-31 0,-22C2,-31 10,-37 20,-37C46,-37 60,2 0,40Z",
        "M0,-46L42,0L0,46L-42,0Z",
        "M-5,-39Q0,-46 5,-39L43,28Q46,36 38,36H-38Q-46,36 -43,28Z",
        Shape.Star(0, 3, 47, waist: 0.56f),
        Round,
    ];

    public static Sprite Note(int color, bool universal = false, NoteMark mark = NoteMark.Plain) => Art.Shared(
        (color, universal, mark), () => Art.Centred(Size, painter => Paint(painter, color, universal, mark)));

    /// <summary>A colour's outline in the colour-universal style, about 80 wide around the origin.</summary>
    public static Shape Silhouette(int color) => Silhouettes[color];

    /// <summary>The flat colour of a note, for its glow and its trail.</summary>
    public static Color Tint(int color) => color == Rainbow ? Color.Hex(0xE8C8FF) : Palette.Notes[color];

    /// <summary>
    /// The tint of a colour that a chart gives, which may name none of the colours: one below or past them has the
    /// rainbow's, as the colours past the rainbow already had.
    /// </summary>
    public static Color TintOfAny(int color) => Tint(color is >= 0 and < Rainbow ? color : Rainbow);

    /// <summary>Paints a note around the origin.</summary>
    public static void Paint(Painter painter, int color, bool universal = false, NoteMark mark = NoteMark.Plain)
    {
        var tint = Tint(color);
        var body = universal ? Silhouettes[color] : Round;
        var fill = color == Rainbow
            ? Palette.Rainbow
            : Brush.Vertical(tint.Lighten(0.3f), tint, tint.Mix(Depth, 0.15f));

        painter.Stroke(body, tint.Shade(0.68f), 14);
        painter.Draw(body, fill, Color.White, 7);
        using (painter.Clip(body))
        {
            painter.Fill(Shape.Ellipse(-6, -26, 32, 17), Color.White, 0.33f);
            painter.Fill(Shape.Ellipse(0, 46, 34, 16), tint.Lighten(0.6f), 0.55f);
        }

        if (mark == NoteMark.Tap)
            painter.Stroke(Shape.Circle(0, 0, 55), Color.White, 3, 0.85f);
        if (body == Round)
            PaintMark(painter, tint, mark);
        else if (mark != NoteMark.Plain)
            PaintSmallMark(painter, tint, mark);
    }

    /// <summary>A silhouette is narrower than a round note, and must still show around its mark.</summary>
    private static void PaintSmallMark(Painter painter, Color tint, NoteMark mark)
    {
        using var smaller = painter.At(0, 5, 0.72f);
        PaintMark(painter, tint, mark);
    }

    private static void PaintMark(Painter painter, Color tint, NoteMark mark)
    {
        switch (mark)
        {
            case NoteMark.Plain:
                painter.Fill(Motifs.Quaver.Placed(0, 0, 1.6f), Color.White, 0.92f);
                break;
            case NoteMark.Tap:
                painter.Draw(Shape.Circle(0, 0, 23), Color.White, tint.Shade(0.3f));
                painter.Fill(Motifs.Sparkle(0, 0, 19), tint.Mix(Depth, 0.15f));
                break;
            case NoteMark.Skill:
                painter.Draw("M7,-26L-16,5H-3L-7,26L16,-5H3Z", Color.White, tint.Shade(0.4f), 2.5f);
                break;
            case NoteMark.Life:
                painter.Draw("M-7,-21H7V-7H21V7H7V21H-7V7H-21V-7H-7Z", Color.White, tint.Shade(0.4f), 2.5f);
                break;
            case NoteMark.Damage:
                painter.Draw(Shape.Star(0, 0, 33, 8, 0.62f), Palette.Night, Color.White);
                painter.Stroke("M-8,-8L8,8M8,-8L-8,8", Color.White, 5);
                break;
        }
    }
}
