/*
 * Fills the reward pop-up once it has finished showing: Draw writes the header figures, picks the
 * first tab and starts one or two routines that add rows to the scroll views. The ranking routine
 * runs only for events with a ranking; the other tab gets either score thresholds or point
 * rewards. While adding rows, the routines count the bands or thresholds that the player has
 * passed, and ScrollToPlace turns those counts into an offset. Each routine sets its Rendered flag
 * before calling ScrollToPlace, which ignores a tab whose flag is unset.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.Events.Rewards;

// The header figures and the two lists, built over frames while the pop-up shows.
public sealed partial class Event01RewardController
{
    /// <summary>
    /// Holds the routines that Draw started, finished ones included, until StopBuilders empties it.
    /// </summary>
    private readonly List<Routine> builders = [];

    public Template<Event01RewardGroupList> GroupTemplate { get; } = new(Event01RewardGroupList.Build);
    public Template<Event01RewardRankingItemList> RankingRowTemplate { get; } = new(Event01RewardRankingItemList.Build);
    public Template<RewardImageList> TileTemplate { get; } = new(() => RewardImageList.Build());
    public Template<Event01RewardPointItemList> PointRowTemplate { get; } = new(Event01RewardPointItemList.Build);
    public Template<Event02RewardScoreItemList> ScoreRowTemplate { get; } = new(Event02RewardScoreItemList.Build);

    private void Draw()
    {
        var hasRanking = EventModel.IsRankingEvent(eventId);
        if (hasRanking)
        {
            TextPointKind.Text = IsScoreEvent ? "最高スコア :" : "獲得ポイント :";
            TextToggleKindR.Text = IsScoreEvent ? "スコア報酬" : "ポイント報酬";
            // A best score kept while the standings are not yet out leaves the player without a place.
            (TextRanking.Text, TextPoint.Text) = point <= 0 ? (" - 位", " - ")
                : (ranking > 0 ? $"{ranking} 位" : " - 位", $"{point:#,0}");
        }
        else
        {
            TextRanking.Text = " - 位";
            TextPoint.Text = point <= 0 ? " - pt" : $"{point:#,0} pt";
        }

        ToggleGroup.SetActive(hasRanking);
        // An event without a ranking opens on the point tab, and its toggles are hidden, so it
        // offers no switch to an empty ranking list.
        var first = hasRanking ? RewardType.Ranking : RewardType.Point;
        (first == RewardType.Ranking ? ToggleRankingReward : TogglePointReward).SetSilently(true);
        (first == RewardType.Ranking ? TogglePointReward : ToggleRankingReward).SetSilently(false);
        // The toggles were set silently, so the tab is selected here directly. The Rendered flags
        // are still false, so the scroll at the end of Select does nothing yet.
        Select(first);

        StopBuilders();
        if (hasRanking)
        {
            // BuildRanking only adds to this count, so it must be reset before the routine starts;
            // the other two builders reset theirs themselves.
            OffsetHeaderRanking = 0;
            builders.Add(StartRoutine(BuildRanking()));
        }

        builders.Add(StartRoutine(IsScoreEvent ? BuildScores() : BuildPoints()));
    }

    /// <summary>One band a frame.</summary>
    private IEnumerator BuildRanking()
    {
        var list = ScrollRankingReward.Content;
        var bands = QuorinMasterData.Tables.eventRanking.FindAll(row => row.event_id == eventId);
        foreach (var (i, band) in bands.Index())
        {
            var header = GroupTemplate.Instantiate(list);
            header.TextRanking.Text = EventRewardPlace.BandText(band.section_min, band.section_max);
            header.ImageMarkCurrent.SetActive(EventRewardPlace.IsInBand(band.section_min, band.section_max, ranking));
            header.ShowHeader(i switch
            {
                0 => EVENT_REWARD_HEADER.HEADER_TOP,
                1 => EVENT_REWARD_HEADER.HEADER_MIDDLE,
                _ => EVENT_REWARD_HEADER.HEADER_OTHER,
            });
            // Counts the bands that end above the player's place. At place 150, bands 1-10 and
            // 11-100 count and 101-200 does not, so ScrollToPlace gets 2 × (32 + 120) = 304. A
            // band without an upper end never counts, and a player without a place counts none.
            if (band.section_max >= 1 && band.section_max < ranking)
                OffsetHeaderRanking++;

            var row = RankingRowTemplate.Instantiate(list);
            row.Container.DestroyChildren();
            foreach (var reward in QuorinMasterData.Tables.eventRankingReward
                         .Where(reward => reward.reward_group == band.reward_group))
                TileTemplate.Instantiate(row.Container).InitRankingRewards(reward);
            yield return null;
        }

        RenderedRanking = true;
        ScrollToPlace();
    }

    /// <summary>Every row at once, then a frame for the layout.</summary>
    private IEnumerator BuildPoints()
    {
        OffsetDetailPoint = 0;
        foreach (var reward in QuorinMasterData.Tables.eventPointReward.Where(row => row.event_id == eventId))
        {
            // Meeting the threshold exactly is enough: 5000 points reach a reward at 5000.
            // PointOffset uses the count as a position in the list, so it relies on the rows
            // coming in rising order of points.
            var isAchieved = point >= reward.point;
            if (isAchieved)
                OffsetDetailPoint++;
            PointRowTemplate.Instantiate(ScrollPointReward.Content).Init(reward, isAchieved, ShowDetail);
        }

        yield return null;
        RenderedScoreOrPoint = true;
        ScrollToPlace();
    }

    /// <summary>One threshold a frame.</summary>
    private IEnumerator BuildScores()
    {
        OffsetDetailPoint = 0;
        var list = ScrollPointReward.Content;
        foreach (var threshold in QuorinMasterData.Tables.eventScore.Where(row => row.event_id == eventId))
        {
            var header = GroupTemplate.Instantiate(list);
            header.TextRanking.Text = $"{ScoreText.Of(threshold.score)} 達成報酬";
            // The mark stays off for score thresholds; whether one is reached is passed to its
            // tiles instead.
            header.ImageMarkCurrent.SetActive(false);
            header.ShowHeader(EVENT_REWARD_HEADER.HEADER_MIDDLE);
            // In a score event this field holds the best score, so it can be compared with a score
            // threshold.
            var isAchieved = point >= threshold.score;
            if (isAchieved)
                OffsetDetailPoint++;

            var row = ScoreRowTemplate.Instantiate(list);
            row.Init();
            foreach (var reward in QuorinMasterData.Tables.eventScoreReward
                         .Where(reward => reward.reward_group == threshold.reward_group))
                TileTemplate.Instantiate(row.Container).InitScoreRewards(reward, isAchieved);
            yield return null;
        }

        RenderedScoreOrPoint = true;
        ScrollToPlace();
    }

    /// <summary>
    /// Runs before ClearLists on hiding; a routine left running would go on adding rows to the
    /// emptied lists.
    /// </summary>
    private void StopBuilders()
    {
        foreach (var builder in builders)
            builder.Stop();
        builders.Clear();
    }

    private void ClearLists()
    {
        ScrollRankingReward.Content.DestroyChildren();
        ScrollPointReward.Content.DestroyChildren();
    }
}
