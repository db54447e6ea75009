namespace Quaverly.Game.Events.Ranking;

/// <summary>One row of an event's ranking.</summary>
public sealed class Event01RankingModel
{
    public int id { get; set; }
    public int ranking { get; set; }

    /// <summary>The points in a point event; the best score in any other.</summary>
    [Count]
    public int event_point { get; set; }

    public int user_id { get; set; }
    public string name { get; set; } = "";

    /// <summary>Shown as it comes.</summary>
    public string user_level { get; set; } = "";

    /// <summary>Names the player's title picture.</summary>
    public string user_title_id { get; set; } = "";

    public string profile { get; set; } = "";

    /// <summary>The master id of the card that the player shows.</summary>
    public int card_id { get; set; }
}
