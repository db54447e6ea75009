/*
 * Paints the previews once, when the class is first used. Preview supplies what they share, a
 * rounded display with a row of notes, and calls back for the backdrop between the two; Video
 * draws the sample picture at the place and width asked for.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>Miniatures of a live, one for each place that its music video can have.</summary>
public static class MovieLayoutArt
{
    public const float Width = 164;
    public const float Height = 108;

    private const float VideoHeight = 90;
    private const float VideoWidth = 160;

    /// <summary>
    /// The first video is 86 wide and about 48 high, inside the lilac screen. The second takes the
    /// full width and is about 92 of 108 high; the third is about 211 by 119, so the display's edge
    /// crops it.
    /// </summary>
    public static IReadOnlyList<Sprite> Previews { get; } =
    [
        Preview(painter =>
        {
            painter.Sky(Width, Height);
            painter.Fill(Shape.Box(0, 70, Width, Height - 70), Brush.Vertical(Palette.Dusk, Palette.Night));
            painter.Fill(Shape.Box(37, 9, 90, 53, 3), Palette.Lilac);
            Video(painter, 35.5f, 86);
        }),
        Preview(painter => Video(painter, Height / 2, Width)),
        Preview(painter => Video(painter, Height / 2, Height * VideoWidth / VideoHeight * 1.1f)),
    ];

    private static Sprite Preview(Action<Painter> paintBackdrop) => Art.Picture(Width, Height, painter =>
    {
        var display = Shape.Box(0, 0, Width, Height, 6);
        using var clip = painter.Clip(display);
        painter.Fill(display, Palette.Night);
        paintBackdrop(painter);
        // Notes are painted last, over the video. Lane 3 lies in the middle at 82, and lane 0 at
        // 82 - 60 = 22.
        foreach (var (lane, color) in Palette.Notes.Index())
            painter.Draw(Shape.Circle(Width / 2 + (lane - 3) * 20, Height - 17, 7), color, Color.White, 1.5f);
    });

    private static void Video(Painter painter, float centreY, float width)
    {
        // Everything below is drawn in a frame of 160 by 90 around its centre, which the scale
        // brings to the width.
        using var place = painter.At(Width / 2, centreY, width / VideoWidth);
        var frame = Shape.Box(-VideoWidth / 2, -VideoHeight / 2, VideoWidth, VideoHeight);
        painter.Fill(frame, Brush.Diagonal(Palette.Blush, Palette.Cream, Palette.Mint));
        painter.StarField(new Rect(-72, -38, 144, 76), count: 22, seed: 5, largest: 7);
        painter.Draw(Motifs.Quaver.Placed(0, -8, 1.9f, 10), Palette.Pink, Color.White, 2.5f);
    }
}
