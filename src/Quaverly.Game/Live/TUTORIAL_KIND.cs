namespace Quaverly.Game.Live;

/// <summary>A lesson of the live's tutorial.</summary>
public enum TUTORIAL_KIND
{
    TAP = 0,
    PUZZLE = 1,
    TAP_AND_PUZZLE = 2,
}
