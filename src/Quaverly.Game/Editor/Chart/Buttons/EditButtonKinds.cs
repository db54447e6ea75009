namespace Quaverly.Game.Editor.Chart.Buttons;

/// <summary>What an editor button does. The edit panel decides what each kind means.</summary>
public enum EDIT_BUTTON_KIND
{
    MENU = 0,
    NOTES_BUTTON = 1,
    NOTES_TYPE = 2,
    NOTES_EFFECT = 3,
    DEMO = 4,
    REC = 5,
    DATA = 6,
    SETTING = 7,
    TEST = 8,
    RESET = 9,
    SHIFT = 10,
    SAVE = 11,
    END = 12,
    HELP = 13,
    MANUAL = 14,
    COLORMENU = 15,
    DELETE = 16,
    SCROLL = 17,
    ALLRESET = 18,
    GRID_Y = 19,
    LIVE_SETTING = 20,
    TIMING_SETTING = 21,
    REC_PREVIEW = 22,
}

/// <summary>The meaning of the status of a two-state button.</summary>
public enum EDIT_BUTTON_STATUS
{
    OFF = 0,
    ON = 1,
}

/// <summary>Whether a button sits in the main bar or the sub-menu.</summary>
public enum EDIT_MENU_CATEGORY
{
    MAIN = 0,
    SUB = 1,
}
