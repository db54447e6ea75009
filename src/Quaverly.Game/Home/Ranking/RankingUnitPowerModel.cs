namespace Quaverly.Game.Home.Ranking;

/// <summary>One player's place by the power of their unit.</summary>
public sealed class RankingUnitPowerModel
{
    public int id { get; set; }

    /// <summary>1 is the best.</summary>
    public int ranking { get; set; }

    [Count]
    public int unit_power { get; set; }
    public int user_id { get; set; }
    public string name { get; set; } = "";
    public string user_level { get; set; } = "";
    public string user_title_id { get; set; } = "";
    public int card_id { get; set; }
}
