namespace Quaverly.Game.Events;

/// <summary>The phase of an event.</summary>
public enum EVENT_STATUS
{
    /// <summary>Announced, but not open yet.</summary>
    PREVIEW = 0,
    PLAY = 1,

    /// <summary>Closed, while the results are counted.</summary>
    AGGREGATE = 2,

    /// <summary>The results are shown and the rewards given.</summary>
    RESULT = 3,

    /// <summary>Outside all of its periods, before them as well as after.</summary>
    END = 4,

    /// <summary>The master data has no such event.</summary>
    NONE = 5,
}
