/*
 * Paints the still parts of the hall into two sprites, from back to front: walls, arches, towers,
 * floor, crowd, and separately the footlights. Painting units have y pointing down, while the
 * world has it pointing up, so places taken from the world are scaled by WorldArt.Detail and have
 * y negated. The tower cells come from LevelMeters and the fans from Crowd, which draw the moving
 * lights over them; changing the layout there moves both.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>The concert hall, as one picture that covers any display from 4:3 to 21:9.</summary>
public static class HallArt
{
    // In painting units.
    public const float HalfWidth = 860;
    public const float HalfHeight = 410;

    /// <summary>In world units.</summary>
    public const float FootlightsY = -7.8f;

    public static readonly Sprite Hall = WorldArt.Picture(2 * HalfWidth, 2 * HalfHeight, painter =>
    {
        PaintWalls(painter);
        PaintArches(painter);
        // CellAt gives only right-hand cells, so the towers are painted for both sides.
        painter.BothSides(() => PaintTowers(painter));
        painter.Fill(Shape.Box(-284, -294, 568, 248, 20), Color.Hex(0xC070FF), 0.9f, blur: 18);
        PaintFloor(painter);
        PaintCrowd(painter);
    });

    /// <summary>The stage's lit edge, to be shown at <see cref="FootlightsY"/>.</summary>
    public static readonly Sprite Footlights = WorldArt.Picture(2 * HalfWidth, 108, PaintFootlights);

    private static void PaintWalls(Painter painter)
    {
        var wall = Brush.Vertical(Color.Hex(0x161048), Color.Hex(0x4420B8), Color.Hex(0x1C1254));
        painter.Fill(Shape.Box(-HalfWidth, -HalfHeight, 2 * HalfWidth, 2 * HalfHeight), wall);
        painter.Glow(0, -110, 800, 340, Color.Hex(0xB04CFF), 0.75f);
        painter.StarField(
            new Rect(-HalfWidth, -HalfHeight, 2 * HalfWidth, 380), 110, seed: 11, 8,
            Color.White, Palette.Gold, Color.Hex(0x9CF0FF));
    }

    private static void PaintArches(Painter painter)
    {
        foreach (var (i, color) in new[] { Palette.Pink, Palette.Violet, Palette.Aqua }.Index())
        {
            // The curve stays below its control points: the first arch has them at -370 and peaks
            // at -317.5, the last at -470 and peaks at -392.5, still inside the picture's edge at
            // -410.
            var (x, top) = (330f + i * 62, -370f - i * 50);
            Vector2[] curve = [new(-x, -160), new(-x, top), new(x, top), new(x, -160)];
            List<Vector2> path =
            [
                new(-x, 20), .. Enumerable.Range(0, 61).Select(step => Motifs.Bezier(curve, step / 60f)), new(x, 20),
            ];
            var arch = Shape.Polygon(path, closed: false);
            // A wide faint stroke under a narrower, stronger one makes the tube seem to glow.
            painter.Stroke(arch, color, 18, 0.22f);
            painter.Stroke(arch, color, 7, 0.45f);
            foreach (var bulb in Every(13, path))
                painter.Fill(Shape.Circle(bulb.X, bulb.Y, 2), color.Lighten(0.75f));
        }
    }

    /// <summary>Points at even distances along a line.</summary>
    private static IEnumerable<Vector2> Every(float gap, List<Vector2> path)
    {
        // The distance from the start of the current segment to the next point. With a gap of 13
        // and a first segment of 20, points fall at 0 and 13, and 26 - 20 leaves 6 for the next
        // segment, so corners do not upset the spacing. A segment of no length yields nothing,
        // which also avoids dividing by zero.
        var next = 0f;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; next < length; next += gap)
                yield return Vector2.Lerp(from, to, next / length);
            next -= length;
        }
    }

    /// <summary>The towers' dark cells; <see cref="LevelMeters"/> lights them.</summary>
    private static void PaintTowers(Painter painter)
    {
        var toPainting = Matrix3x2.CreateScale(WorldArt.Detail, -WorldArt.Detail);
        for (var tower = 0; tower < LevelMeters.Towers; tower++)
        {
            for (var cell = 0; cell < LevelMeters.Cells; cell++)
            {
                var place = LevelMeters.CellAt(tower, cell).Transform(toPainting);
                var box = Shape.Box(place.X, place.Y, place.Width, place.Height, 2);
                // Cells 0 to 4 are painted lit, because LevelMeters starts drawing at LowestLevel;
                // the others are only a faint trace for it to light.
                painter.Fill(box, LevelMeters.ColorOf(cell), cell < LevelMeters.LowestLevel ? 0.5f : 0.12f);
            }
        }
    }

    private static void PaintFloor(Painter painter)
    {
        // The lower edge of the top and the upper edge of the front are the same curve, so no gap
        // shows. Change them together, and the footlights' rim with them.
        Shape top = "M-860,22Q0,-34 860,22V32Q0,170 -860,32Z";
        Shape front = "M-860,32Q0,170 860,32V60Q0,204 -860,60Z";
        painter.Fill(front, Brush.Vertical(Color.Hex(0x38208A), Color.Hex(0x1A1050)));
        painter.Fill(top, Brush.Vertical(Color.Hex(0x5C34D8), Color.Hex(0xB87CFF)));
        using (painter.Clip(top))
        {
            // Boards fan out towards the viewer: the last runs from x = 780 to 1430, and the clip
            // cuts off what leaves the floor.
            for (var board = -13; board <= 13; board++)
                painter.Stroke(Shape.Line(board * 60, -20, board * 110, 110), Color.White, 1, 0.16f);
            painter.Glow(0, 50, 560, 70, Color.Hex(0xFFC8F4), 0.65f);
        }

        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
        {
            // The feet are 9 world units below the character's place; light, shadow and ring all
            // centre on that point or stand above it.
            var feet = (LiveStageGameSdCharacter.PlaceOf(lane) - new Vector2(0, 9)) * WorldArt.Detail;
            painter.Glow(feet.X, -feet.Y - 80, 90, 115, Palette.Blush, 0.35f);
            painter.Fill(Shape.Ellipse(feet.X, -feet.Y, 36, 7), Palette.Night, 0.4f);
            painter.Stroke(Shape.Ellipse(feet.X, -feet.Y, 50, 10), Color.Hex(0xFFD0EC), 2, 0.8f);
        }
    }

    private static void PaintFootlights(Painter painter)
    {
        Shape rim = "M-860,32Q0,170 860,32";
        // FootlightsY is negative, so this shifts the painting up by as much as the sprite is
        // later shown down, and the rim can use the floor's own coordinates.
        using var stage = painter.At(0, FootlightsY * WorldArt.Detail);
        painter.Stroke(rim, Palette.Pink, 9, 0.5f);
        painter.Stroke(rim, Color.Hex(0xFFE0F2), 2.4f);
        for (var t = 0f; t <= 1; t += 1 / 54f)
        {
            // Keeps the bulbs on the front face, between its two curves: at the middle, t = 0.5, y
            // is 117.5, where the face runs from 101 to 132.
            var (x, y) = (float.Lerp(-HalfWidth, HalfWidth, t), 47 + 282 * t * (1 - t));
            painter.Glow(x, y, 11, 11, Palette.Gold, 0.9f);
            painter.Fill(Shape.Circle(x, y, 2.4f), Color.Hex(0xFFF4D0));
        }
    }

    private static void PaintCrowd(Painter painter)
    {
        var haze = Color.Hex(0x9A58F8);
        Shape shoulders = "M-23,70V24Q-22,10 0,10Q22,10 23,24V70Z";
        painter.BothSides(() => painter.Glow(640, 200, 380, 150, haze, 0.9f));
        // Fans are listed from the back row to the front, and grouping keeps that order, so nearer
        // rows cover farther ones. Each row's mist is painted before its fans and so veils only
        // what lies behind them.
        foreach (var row in Crowd.Fans.GroupBy(fan => fan.Row))
        {
            var mist = Brush.Vertical((0f, haze.WithAlpha(0)), (0.4f, haze.WithAlpha(0.2f)), (1f, haze.WithAlpha(0)));
            painter.Fill(Shape.Box(-HalfWidth, 100 + row.Key * 42, 2 * HalfWidth, 130), mist);
            foreach (var fan in row)
            {
                using var seat = painter.At(fan.Head.X * WorldArt.Detail, -fan.Head.Y * WorldArt.Detail, fan.Scale);
                painter.Fill(shoulders, Crowd.Silhouette);
                painter.Fill(Shape.Circle(0, 0, 12), Crowd.Silhouette);
                painter.Stroke("M-9,-8Q0,-16 9,-8", Color.Hex(0x9A78F0), 1.4f, 0.7f);
            }
        }
    }
}
