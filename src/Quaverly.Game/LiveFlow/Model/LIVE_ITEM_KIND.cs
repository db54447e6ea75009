namespace Quaverly.Game.LiveFlow.Model;

/// <summary>What a booster raises. The number is its place among the icons, toggles and chosen counts.</summary>
public enum LIVE_ITEM_KIND
{
    PLAYER_EXP = 0,
    CHARACTER_EXP = 1,
    COIN = 2,
    DROP = 3,

    /// <summary>Paid with the point event's bonus tickets.</summary>
    EVENT_POINT = 4,
}
