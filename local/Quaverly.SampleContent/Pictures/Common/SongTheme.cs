/*
 * Maps a song's id to a place, a colour and a way to dress its singers. The outfit is a function
 * of the idol, not a finished outfit, so that one theme can dress a whole group.
 */
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Where a song's jacket and video are set, and what its singers wear.</summary>
internal sealed record SongTheme(Place Place, Color Color, Func<Idol, Outfit> Outfit)
{
    public static readonly SongTheme Medley = new(Place.Stage, Palette.Aqua, Wardrobe.Parade);

    /// <summary>
    /// Songs without a theme of their own share the stage and the stage outfit, and only their
    /// colour varies, wrapping round the note colours. A negative id would index below zero and
    /// throw.
    /// </summary>
    public static SongTheme Of(int songId) => songId switch
    {
        1 => new(Place.Terrace, Palette.Pink, Wardrobe.Stage),
        2 => new(Place.Seaside, Hex(0x20A8F0), Wardrobe.Marine),
        3 => new(Place.Moonlight, Hex(0x5860E0), Wardrobe.Stage),
        4 => new(Place.Classroom, Hex(0xFF8424), Wardrobe.Uniform),
        5 => new(Place.Cafe, Hex(0xFF5C8C), Wardrobe.Cafe),
        6 => new(Place.Neon, Hex(0xC83CE0), Wardrobe.Casual),
        7 => new(Place.Festival, Palette.Red, Wardrobe.Yukata),
        8 => new(Place.Ballroom, Palette.Violet, Wardrobe.BallGown),
        _ => new(Place.Stage, Palette.Notes[songId % Palette.Notes.Count], Wardrobe.Stage),
    };
}
