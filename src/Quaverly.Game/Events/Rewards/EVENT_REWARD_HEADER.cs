namespace Quaverly.Game.Events.Rewards;

/// <summary>Which picture heads a group of rewards.</summary>
public enum EVENT_REWARD_HEADER
{
    HEADER_TOP = 0,
    HEADER_MIDDLE = 1,
    HEADER_OTHER = 2,
}
