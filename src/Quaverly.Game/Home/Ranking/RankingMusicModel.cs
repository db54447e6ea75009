namespace Quaverly.Game.Home.Ranking;

/// <summary>One player's high score on a stage, and their place by it.</summary>
public sealed class RankingMusicModel
{
    public int id { get; set; }

    /// <summary>1 is the best.</summary>
    public int ranking { get; set; }

    [Count]
    public int score { get; set; }

    /// <summary>The card the player shows to others.</summary>
    public int card_id { get; set; }

    public int user_id { get; set; }
    public string name { get; set; } = "";
    public string user_level { get; set; } = "";
    public string user_title_id { get; set; } = "";

    /// <summary>The power of the unit that played.</summary>
    [Count]
    public int unit_power { get; set; }
}
