namespace Quaverly.Game.Editor.Chart;

/// <summary>What a touch on the canvas does.</summary>
public enum EDITMODE_OPERATION_KIND
{
    MANUAL = 0,
    RECORDING = 1,
    DEMO = 2,
    TESTPLAY = 3,
    DELETE = 4,
}

/// <summary>The snap grid, as a share of a beat.</summary>
public enum EDIT_GRID_Y
{
    FREE = 0,
    QUARTER = 1,
    EIGHTH = 2,
    SIXTEENTH = 3,
}
