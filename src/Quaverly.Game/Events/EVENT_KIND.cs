namespace Quaverly.Game.Events;

/// <summary>How an event is won: by points, by the score on one song, or by the score on a medley.</summary>
public enum EVENT_KIND
{
    NONE = 0,
    LIVE_POINT = 1,
    LIVE_SCORE = 2,
    LIVE_MEDLEY = 3,
}
