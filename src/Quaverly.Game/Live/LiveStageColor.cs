namespace Quaverly.Game.Live;

/// <summary>
/// The colour of a note or a button, with its flag in filters. The numbers are stored in charts and master data.
/// </summary>
public enum LiveStageColor
{
    [EnumNum(1)] blue = 0,
    [EnumNum(2)] green = 1,
    [EnumNum(4)] orange = 2,
    [EnumNum(8)] pink = 3,
    [EnumNum(16)] purple = 4,
    [EnumNum(32)] red = 5,
    [EnumNum(128)] yellow = 6,

    /// <summary>Matches every colour.</summary>
    [EnumNum(256)] rainbow = 7,

    /// <summary>A lane without a button.</summary>
    [EnumNum(0)] None = 8,
}
