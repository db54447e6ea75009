/*
 * Names shared sources by path: a trailing slash means a whole folder, and entries without "src/"
 * are relative to this project. Moved files must be renamed here too.
 */
namespace Quaverly.SampleContent.Pictures;

internal static class PictureSources
{
    /// <summary>The code that all pictures depend on.</summary>
    public static readonly string[] Common =
    [
        "Cast/",
        "Pictures/Common/",
        "src/Quaverly.Engine/Painting/",
        "src/Quaverly.Game/Assets/Names/PackNames.cs",
        "src/Quaverly.Game/Assets/Pictures/PictureFormat.cs",
        "src/Quaverly.Game/Look/Artwork/CurrencyArt.cs",
        "src/Quaverly.Game/Look/Motifs.cs",
        "src/Quaverly.Game/Look/Palette.cs",
    ];
}
