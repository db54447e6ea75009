/*
 * Builds each pictogram once, when the class is initialised, from path text or from shapes. An
 * Icon takes the solid part, then the line part, then the line width; either part may be null, and
 * the width is 3 unless given. Coordinates are centred on the origin with y pointing down, and
 * must stay inside the square of Icon.Size, 17 units each way, with room for the stroke. Ring
 * writes circles as path text that can be joined to other outlines, and Cog assembles the gear.
 * Neither helper reads a static field, so the icons can be declared in any order.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.Game.Look;

/// <summary>The pictograms. Each is white, to be tinted, and converts to a sprite.</summary>
public static class Icons
{
    // Sections and features
    public static readonly Icon Home = new("M0,-13L14,0H10V12H4V3H-4V12H-10V0H-14Z");
    /// <summary>
    /// The pages mirror each other, and the 5 units between x -2.5 and 2.5 form the spine.
    /// </summary>
    public static readonly Icon Story =
        new("M-2.5,-8Q-8,-12 -14,-10V9Q-8,8 -2.5,12ZM2.5,-8Q8,-12 14,-10V9Q8,8 2.5,12Z");
    public static readonly Icon Idol = new("M-7,-13L0,-9L7,-13L5,-1L14,10Q0,16 -14,10L-5,-1Z");
    public static readonly Icon Live = new(Motifs.Quaver.Placed(0, 0, 1.04f));
    /// <summary>
    /// The star sits one unit left and down of the middle to make room for the sparkle, and the
    /// union gives the icon the single solid it accepts.
    /// </summary>
    public static readonly Icon Gacha = new(Shape.Star(-1, 1, 13).Union(Motifs.Sparkle(11, -10, 3.5f)));
    /// <summary>
    /// A cubic curve reaches only three quarters of the way to its control points, so the handle
    /// peaks at y -13.75, not -17.
    /// </summary>
    public static readonly Icon Shop = new("M-11,-4H11L13,12H-13Z", "M-6,-4C-6,-17 6,-17 6,-4", 2.6f);
    public static readonly Icon Menu = new(null, "M-11,-9H11M-11,0H11M-11,9H11", 4);
    /// <summary>
    /// The gaps under the lid and between the two lower boxes stand for the ribbon, since one
    /// colour cannot show it otherwise.
    /// </summary>
    public static readonly Icon Gift = new(
        "M-13,-5H13V-1H-13ZM-11,3.5H-2.5V13H-11ZM2.5,3.5H11V13H2.5Z",
        "M0,-6C-14,-8 -6,-19 0,-7C6,-19 14,-8 0,-6", 2.4f);
    /// <summary>
    /// Ring returns a closed subpath, so it can simply follow the Z of the bell.
    /// </summary>
    public static readonly Icon News = new($"M-12,7Q-8,3 -8,-3C-8,-15 8,-15 8,-3Q8,3 12,7Z{Ring(0, 12, 2)}");
    public static readonly Icon Cup = new(
        "M-8,-12H8V-3Q7,4 1,5V10H7V13H-7V10H-1V5Q-7,4 -8,-3Z", "M-8,-9H-14Q-14,0 -7,1M8,-9H14Q14,0 7,1", 2.2f);
    /// <summary>
    /// The second body starts at x 9 on the ground line, 5 units right of where the first ends, so
    /// the two figures stay apart.
    /// </summary>
    public static readonly Icon Friend = new(
        $"{Ring(-5, -6, 5)}M-14,12C-14,0 4,0 4,12Z{Ring(8, -4, 3.6f)}M8,4Q15,4 15,12H9Q9,7 7,4Z");
    public static readonly Icon Person = new($"{Ring(0, -7, 5.5f)}M-11,13C-11,-1 11,-1 11,13Z");
    public static readonly Icon Crown = new("M-12,9L-14,-8L-6,-1L0,-12L6,-1L14,-8L12,9Z");
    public static readonly Icon Flag = new("M-9,-11H12L7,-4L12,3H-9Z", "M-9,-12V13");
    public static readonly Icon Accessory = new(
        $"M-6,-2Q-10,-10 -14,-9V7Q-10,8 -6,2ZM6,-2Q10,-10 14,-9V7Q10,8 6,2Z{Ring(0, 0, 2.6f)}",
        "M-3,6L-6,13M3,6L6,13");
    /// <summary>
    /// Only the edges of the rear card that show past the front one are drawn.
    /// </summary>
    public static readonly Icon Cards = new("M-4,-13H12V8H-4Z", "M-9,-8H-12V13H4", 2.8f);
    public static readonly Icon Microphone =
        new("M-4,-9A4,4 0 0 1 4,-9V0A4,4 0 0 1 -4,0Z", "M-9,-1C-9,12 9,12 9,-1M0,9V14", 2.6f);
    public static readonly Icon Item = new("M-13,-11H13V-6H-13ZM-11,-1.5H-6V4H6V-1.5H11V12H-11Z", "M-1.5,-.5H1.5");
    /// <summary>
    /// Each day is a stroke one unit long, so its visible size comes mostly from the line width.
    /// </summary>
    public static readonly Icon Calendar = new(
        "M-12,-9H12V-4H-12Z",
        "M-12,-9H12V12H-12ZM-6,-13V-9M6,-13V-9M-6,2H-5M-.5,2H.5M5,2H6M-6,7H-5M-.5,7H.5", 2.6f);
    public static readonly Icon Device =
        new(null, "M-6,-13H6Q8,-13 8,-11V11Q8,13 6,13H-6Q-8,13 -8,11V-11Q-8,-13 -6,-13ZM-2,8.5H2", 2.8f);
    public static readonly Icon Document = new(null, "M-10,-13H4L10,-7V13H-10ZM-5,-4H2M-5,2H5M-5,7H5", 2.6f);
    public static readonly Icon Chat =
        new("M-9,-11H9Q13,-11 13,-7V3Q13,7 9,7H0L-7,13V7H-9Q-13,7 -13,3V-7Q-13,-11 -9,-11Z");
    public static readonly Icon Mail = new("M-13,-4L0,5L13,-4V10H-13ZM-12,-10H12V-9L0,-.5L-12,-9Z");
    public static readonly Icon Movie = new("M-14,-8H4V8H-14ZM8.5,-2L14,-7V7L8.5,2Z");
    public static readonly Icon Picture =
        new($"M-9,7L-3,-1L2,5L5,2L9,7Z{Ring(6, -4.5f, 1.4f)}", "M-13,-11H13V11H-13Z", 2.6f);

    // Directions
    public static readonly Icon Left = new(null, "M4,-10L-6,0L4,10", 5);
    /// <summary>
    /// Mirrors Left. A change to the size or width of one chevron should be made to all four, so
    /// that they still match.
    /// </summary>
    public static readonly Icon Right = new(null, "M-4,-10L6,0L-4,10", 5);
    public static readonly Icon Up = new(null, "M-10,4L0,-6L10,4", 5);
    public static readonly Icon Down = new(null, "M-10,-4L0,6L10,-4", 5);
    public static readonly Icon ArrowRight = new("M-12,-3H1V-10L13,0L1,10V3H-12Z");
    public static readonly Icon ArrowUp = new("M-3,12V-1H-10L0,-13L10,-1H3V12Z");
    public static readonly Icon ArrowDown = new("M-3,-12V1H-10L0,13L10,1H3V-12Z");
    public static readonly Icon Swap = new(null, "M-11,-6H10L5,-11M11,6H-10L-5,11");
    public static readonly Icon Expand = new(null, "M3,-11H11V-3M11,-11L3,-3M-3,11H-11V3M-11,11L-3,3", 3.2f);

    // Actions
    public static readonly Icon Plus = new(null, "M-9,0H9M0,-9V9", 5);
    public static readonly Icon Minus = new(null, "M-9,0H9", 5);
    public static readonly Icon Close = new(null, "M-8,-8L8,8M8,-8L-8,8", 5);
    public static readonly Icon Check = new(null, "M-10,0L-3,8L11,-8", 5);
    public static readonly Icon Edit = new("M-12,12L-10,4L3,-9L9,-3L-4,10ZM7,-12L9,-14L14,-9L12,-7Z");
    public static readonly Icon Sort = new(null, "M-6,11V-11M-12,-5L-6,-11L0,-5M6,-11V11M0,5L6,11L12,5");
    public static readonly Icon Filter = new("M-12,-11H12L3,1V12L-3,8V1Z");
    public static readonly Icon Search = new(null, $"{Ring(-3, -3, 8.5f)}M4,4L12,12", 3.6f);
    /// <summary>
    /// The bullets are strokes half a unit long, which the width of 4 turns into marks.
    /// </summary>
    public static readonly Icon List = new(null, "M-11,-9H-10.5M-3,-9H12M-11,0H-10.5M-3,0H12M-11,9H-10.5M-3,9H12", 4);
    /// <summary>
    /// The flags choose the long way round, clockwise, from the lower right. The arc ends near
    /// 7,-7, the middle of the arrowhead's long edge.
    /// </summary>
    public static readonly Icon Retry = new("M12,-12V-2H2Z", "M10,5A11,11 0 1 1 7,-8", 3.6f);
    public static readonly Icon Undo = new("M-13,-4L-4,-11V3Z", "M-5,-4H3C15,-4 15,11 3,11H-5", 3.6f);
    public static readonly Icon Trash = new("M-9,-3H9L7,13H-7Z", "M-12,-8H12M-4,-8V-12H4V-8", 2.8f);
    public static readonly Icon Copy = new("M-3,-4H12V13H-3Z", "M-8,6H-11V-12H5V-9", 2.8f);
    /// <summary>
    /// A gap of 4 units separates the inner label from the frame around it.
    /// </summary>
    public static readonly Icon Save = new("M-12,-12H-8V-3H6V-12L12,-6V12H8V2H-8V12H-12ZM-4,6H4V12H-4ZM0,-12H2V-7H0Z");
    public static readonly Icon Download = new(null, "M0,-12V4M-7,-3L0,4L7,-3M-12,6V12H12V6", 3.4f);
    public static readonly Icon Upload = new(null, "M0,4V-12M-7,-5L0,-12L7,-5M-12,6V12H12V6", 3.4f);
    public static readonly Icon Exit = new(null, "M0,-12H-11V12H0M-3,0H13M7,-6L13,0L7,6", 3.2f);
    public static readonly Icon Gear = new(Cog());
    /// <summary>
    /// The quadratic curves reach half the height of their control points, so the lids peak at y
    /// -8.5 and 8.5, clear of the pupil's radius of 3.6.
    /// </summary>
    public static readonly Icon Eye = new(Ring(0, 0, 3.6f), "M-14,0Q0,-17 14,0Q0,17 -14,0Z", 2.6f);

    // Playback
    public static readonly Icon Play = new("M-7,-11L11,0L-7,11Z");
    public static readonly Icon Pause = new(null, "M-6,-9V9M6,-9V9", 6);
    public static readonly Icon Stop = new(Shape.Box(-9, -9, 18, 18, 2));
    public static readonly Icon Forward = new("M-12,-9L-1,0L-12,9ZM2,-9L13,0L2,9Z");
    public static readonly Icon Rewind = new("M12,-9L1,0L12,9ZM-2,-9L-13,0L-2,9Z");
    public static readonly Icon Skip = new("M-10,-10L5,0L-10,10Z", "M10,-10V10", 4);
    public static readonly Icon Sound = new("M-13,-4H-8L-1,-11V11L-8,4H-13Z", "M4,-5Q8,0 4,5M8,-10Q17,0 8,10", 2.6f);

    // Marks
    public static readonly Icon Lock = new(Shape.Box(-9, -2, 18, 14, 3), "M-6,-3V-7C-6,-15 6,-15 6,-7V-3");
    /// <summary>
    /// The body is that of Lock moved 3 to the left. The shackle keeps one foot over the body at x
    /// 2, while the other hangs free at x 13, outside the body's edge at 6.
    /// </summary>
    public static readonly Icon Unlock = new(Shape.Box(-12, -2, 18, 14, 3), "M2,-3V-7C2,-15 13,-15 13,-7V-5");
    public static readonly Icon Heart = new(Motifs.Heart.Placed(0, 0, 1.25f));
    public static readonly Icon Star = new(Shape.Star(0, 1, 13.5f));
    public static readonly Icon Sparkle = new(Motifs.Sparkle(0, 0, 14));
    public static readonly Icon Bolt = new("M4,-14L-9,3H-2L-4,14L9,-3H2Z");
    public static readonly Icon Clock = new(null, $"{Ring(0, 0, 12)}M0,-7V0L5,4");
    /// <summary>
    /// The dot is the solid part, while the circle and the stem share the line part and so have the
    /// same width.
    /// </summary>
    public static readonly Icon Info = new(Ring(0, -6, 1), $"{Ring(0, 0, 13)}M0,-.5V7");
    public static readonly Icon Help =
        new(Ring(0, 7, 0.9f), $"{Ring(0, 0, 13)}M-4,-4C-4,-9 4.5,-9 4.5,-4C4.5,-1 0,-1 0,2", 2.8f);
    public static readonly Icon Warning = new(Ring(0, 7, 0.7f), "M0,-13L14,12H-14ZM0,-3V2.5", 2.8f);

    /// <summary>
    /// Two half arcs are needed because an arc that ends where it starts draws nothing. Ring(0, 12,
    /// 2) gives M-2,12, an arc by 4,0, an arc back by -4,0, and Z; the arcs are relative, so only
    /// the start depends on the centre.
    /// </summary>
    private static string Ring(float x, float y, float radius) =>
        $"M{x - radius},{y}a{radius},{radius} 0 1 0 {2 * radius},0a{radius},{radius} 0 1 0 {-2 * radius},0Z";

    /// <summary>
    /// Each bar crosses the whole disc and makes two teeth, so four bars turned by 0, 45, 90 and
    /// 135 degrees make eight, each 4 units beyond the radius of 9. The hole must be cut last,
    /// since the bars would fill it again.
    /// </summary>
    private static Shape Cog() => Enumerable.Range(0, 4)
        .Aggregate(Shape.Circle(0, 0, 9), (cog, i) => cog.Union(Shape.Box(-2, -13, 4, 26).Placed(0, 0, 1, i * 45)))
        .Without(Shape.Circle(0, 0, 5));
}
