namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// One player's ranks and scores on one song, by difficulty. A rank of 0 or less is none; "veryhard" is Expert, and
/// the "tap_" columns are received but not shown.
/// </summary>
public sealed class RankingPlayerModel
{
    public int id { get; set; }
    public int music_id { get; set; }
    public int ranking_easy { get; set; }
    public int ranking_normal { get; set; }
    public int ranking_hard { get; set; }
    public int ranking_veryhard { get; set; }
    public int ranking_tap_easy { get; set; }
    public int ranking_tap_normal { get; set; }
    public int ranking_tap_hard { get; set; }
    public int ranking_tap_veryhard { get; set; }
    [Count]
    public int score_easy { get; set; }
    [Count]
    public int score_normal { get; set; }
    [Count]
    public int score_hard { get; set; }
    [Count]
    public int score_veryhard { get; set; }
    [Count]
    public int score_tap_easy { get; set; }
    [Count]
    public int score_tap_normal { get; set; }
    [Count]
    public int score_tap_hard { get; set; }
    [Count]
    public int score_tap_veryhard { get; set; }
}
