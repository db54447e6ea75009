namespace Quaverly.Game.Live;

/// <summary>The colour of a note or a button. The numbers are stored in charts and master data.</summary>
public enum LiveStageColor
{
    blue = 0,
    green = 1,
    orange = 2,
    pink = 3,
    purple = 4,
    red = 5,
    yellow = 6,

    /// <summary>Matches every colour.</summary>
    rainbow = 7,

    /// <summary>A lane without a button.</summary>
    None = 8,
}
