/*
 * Checks the sample master data as one connected database and against the rules of play. The set
 * is built for a fixed day, and Tables offers its rows by table and column name through
 * reflection, so the general tests on ids, references and rewards also cover tables added later.
 * The other tests use typed rows to check skills, goals, campaigns, scores and the running times
 * of events. All share the same read-only static data, whose fields depend on one another in the
 * order in which they stand.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Game.Live;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.SampleContent;

public sealed class SampleMasterTests
{
    /// <summary>
    /// A Wednesday at noon, so the running week starts two days earlier, on Monday 29 April at
    /// midnight.
    /// </summary>
    private static readonly DateTime Today = new(2024, 5, 1, 12, 0, 0);

    /// <summary>The set as the game gets it, after its trip through JSON.</summary>
    private static readonly MasterDataSet Set =
        BundleAsset.Data("", SampleMaster.Build(Today)).ReadData<MasterDataSet>();

    /// <summary>
    /// Each public property of the set has to be a list, because the cast fails on anything else
    /// and then no test of the class can run. Keys are the property names, which References must
    /// spell exactly.
    /// </summary>
    private static readonly Dictionary<string, List<object>> Tables = typeof(MasterDataSet).GetProperties()
        .ToDictionary(table => table.Name, table => ((IList)table.GetValue(Set)!).Cast<object>().ToList());

    /// <summary>How "table.column" or a column of any table begins, and the column that it refers to.</summary>
    private static readonly (string From, string To)[] References =
    [
        ("achievement.achievement_id", "achievementLimited.id"), ("achievementDaily.next_id", "achievementDaily.id"),
        ("achievementWeekly.next_id", "achievementWeekly.id"), ("loginBonusLoop.next_id", "loginBonusLoop.id"),
        ("campaignStageAp.campaign_id", "campaignStageApTerm.id"), ("campaign_id", "campaignExchangeInfo.id"),
        ("eventRanking.reward_group", "eventRankingReward.reward_group"),
        ("eventScore.reward_group", "eventScoreReward.reward_group"),
        ("eventUnit.character_id", "eventUnitCharacter.id"), ("equipment_id", "eventUnitEquipment.id"),
        ("gacha.group_id", "gachaGroup.id"), ("item_group_id", "campaignExchangeItemGroup.group_id"),
        ("gacha_block_id", "gachaBlockDetail.gacha_block_id"),
        ("change_gacha_block_id", "gachaChangeLot.gacha_block_id"),
        ("gachaDetail.item_id", "item.id"), ("eventItem.item_id", "item.id"), ("item.kind_id", "itemKind.id"),
        ("stageGoalStageGoalReward.score", "stageGoalReward.id"), ("stageGoalStageGoalReward.c", "stageGoalReward.id"),
        ("card_id", "card.id"), ("character_id", "character.id"), ("skill_id", "skill.id"), ("unit_id", "unit.id"),
        ("music_id", "music.id"), ("stage_id", "stage.id"), ("medley_id", "stageMedley.id"),
        ("gacha_id", "gacha.id"), ("gacha_detail_id", "gachaDetail.id"), ("shop_item_pack_id", "shopItemPack.id"),
        ("story_id", "story.id"), ("story_chapter_id", "storyChapter.id"), ("story_card_kind_id", "storyCardKind.id"),
        ("event_id", "eventInfo.id"), ("vote_id", "voteInfo.id"), ("coefficient_id", "difficultyCoefficient.id"),
        ("difficulty_coefficient_id", "difficultyCoefficient.id"),
    ];

    [Fact]
    public void EveryTableHasRowsWithDistinctIds()
    {
        // A new table has to be counted here, and it needs at least one row, since
        // EveryReferenceResolves reads the columns from the first.
        Assert.Equal(83, Tables.Count);
        Assert.All(Tables, table =>
        {
            Assert.NotEmpty(table.Value);
            // Rows of a table without an id column stand for themselves, so they are not reported
            // as sharing a missing id.
            Assert.Distinct(table.Value.Select(row => Cell(row, "id") ?? row));
        });
        Assert.Distinct(Set.character.Select(character => character.res_id));
    }

    [Fact]
    public void EveryReferenceResolves()
    {
        foreach (var (table, rows) in Tables)
        {
            foreach (var column in rows[0].GetType().GetProperties().Select(column => column.Name))
            {
                // The first match wins, so entries for one table must come before the general
                // ones: "campaignStageAp.campaign_id" leads to the campaign terms, and only then
                // does "campaign_id" lead to the exchange campaigns. Matching by the beginning
                // also covers numbered columns such as card_id2.
                var (_, to) = References.FirstOrDefault(reference =>
                    $"{table}.{column}".StartsWith(reference.From) || column.StartsWith(reference.From));
                // Without a match the tuple is the default and its target null, so the column is
                // skipped. Otherwise "item.id" splits into table "item" and column "id".
                if (to?.Split('.') is not [var target, var key])
                    continue;

                // Zero stands for no reference and is allowed in any column. The values are boxed,
                // so they match only if both columns have the same type: an int 5 does not equal a
                // long 5.
                var known = Tables[target].Select(row => Cell(row, key)).Append(0);
                var dangling = rows.Select(row => Cell(row, column)).Except(known).ToList();
                Assert.True(dangling.Count == 0, $"{table}.{column} names no {to}: {string.Join(", ", dangling)}");
            }
        }

        // No entry in References matches these id lists, so they are compared here directly.
        Assert.Empty(Set.music.SelectMany(song => song.Characers).Except(Set.character.Select(row => row.id)));
        Assert.Empty(Set.stageMedley[0].StageMedleyDetailIds.Except(Set.stageMedleyDetail.Select(row => row.id)));
    }

    [Fact]
    public void EveryRewardAndPriceNamesAThingOfItsKind()
    {
        // Pairs kind with id, because the same id may occur in several tables; a reward is right
        // only if both agree.
        var things = Set.card.Select(card => (card.kind, card.id))
            .Concat(Set.item.Select(item => (item.kind_id, item.id)))
            .Concat(Set.title.Select(title => ((int)ItemKind.Title, title.id)))
            .Concat(Set.music.Select(music => ((int)ItemKind.Music, music.id)));
        // The pattern is false for null too, so this skips tables without an item_kind column as
        // well as rows whose kind is 0.
        var named = Tables.Values.SelectMany(rows => rows)
            .Where(row => Cell(row, "item_kind") is > 0)
            .Select(row => ((int)Cell(row, "item_kind")!, (int)Cell(row, "item_id")!));

        Assert.Empty(named.Except(things));
    }

    [Fact]
    public void WhatTheGameNamesOutrightExists()
    {
        Assert.All([1, 2, 3, 7], id => Assert.Equal(ItemKind.CardCharacter, Set.FindCardById(id)!.itemKind));
        // The order counts as well as the ids, because the sequences are compared element by
        // element.
        Assert.Equal([1001, 1002], Set.FindCharacterSkillsByCardId(1, 0)!.Select(skill => skill.id));
        Assert.Equal(1003, Set.FindEquipmentSkillByCardId(CardIds.FirstAccessory, 0)!.id);
        Assert.Contains(Set.title, title => title.id == 2);
        Assert.Empty(new[] { 807, 901, 902, Set.EditModeUploadItemId() }.Except(Set.item.Select(item => item.id)));
        Assert.Contains(Set.stage, stage => stage.stage_label == "stage56_1");
    }

    [Fact]
    public void TheLiveFlowHasGoalsBoostersVideosAndACampaignToShow()
    {
        var rewards = Set.stageGoalReward.Select(reward => reward.id).ToHashSet();
        Assert.All(Set.stage, stage =>
        {
            var goal = Set.stageGoalStageGoalReward.Single(row => row.stage_id == stage.id);
            // Finds the reward columns by the end of their names. Exactly 12 different ids must be
            // known rewards, so a repeated or unknown id in one of 12 columns lowers the count and
            // fails.
            var ids = goal.GetType().GetProperties().Where(column => column.Name.EndsWith("_reward_id"))
                .Select(column => (int)column.GetValue(goal)!).ToList();
            Assert.Equal(12, ids.Distinct().Count(rewards.Contains));
        });
        Assert.All(
            [ItemKind.LiveStageExp, ItemKind.LiveStageCharaExp, ItemKind.LiveStageCoin, ItemKind.LiveStageDrop],
            kind => Assert.Contains(Set.item, item => item.kind_id == (int)kind));
        // Distinct, Order and Reverse reduce the flags to true, false, which comes out only if
        // there is at least one free movie and one that is not.
        Assert.Equal([true, false], Set.stageMovie.Select(movie => movie.IsFree).Distinct().Order().Reverse());

        var term = Assert.Single(Set.campaignStageApTerm, term => term.IsAvailableAt(Today));
        // The campaign has to be a real discount that still costs something: a stage with stamina
        // 10 may cost 1 to 9.
        Assert.All(
            Set.campaignStageAp.Where(row => row.campaign_id == term.id),
            row => Assert.InRange(row.ap, 1, Set.stage.Single(stage => stage.id == row.stage_id).stamina - 1));
    }

    [Fact]
    public void SkillsAreCompleteAndGrowWithEachLimitBreak()
    {
        foreach (var card in Set.card.Where(card => card.itemKind == ItemKind.CardCharacter))
        {
            // Covers limit break counts 0 to 4. With two skills each, that makes ten descriptions
            // per card, and all must differ, so a step that changes nothing a player can read
            // fails.
            var byCount = Enumerable.Range(0, 5).Select(count => Set.FindCharacterSkillsByCardId(card.id, count)!);
            Assert.All(byCount, skills => Assert.Equal([2, 2], skills.Select(skill => skill.category)));
            Assert.Distinct(byCount.SelectMany(skills => skills).Select(skill => skill.description));
            Assert.Equal(1, Set.FindLeaderSkillByCardId(card.id, 0)!.category);
        }

        var live = Set.skill.FindAll(skill => skill.category == 2);
        // The kinds in use must be exactly 1 to 15: an unused kind fails just like an unknown one.
        Assert.Equal(Enumerable.Range(1, 15), Set.skill.Select(skill => skill.effective_kind).Distinct().Order());
        Assert.Equal([1, 2, 3], live.Select(skill => skill.activate_condition_kind).Distinct().Order());
        // The wait of a timer skill must be at least as long as its effect lasts.
        Assert.All(live.Where(skill => skill.SkillActivateConditionKind == SkillActivateConditionKind.timer),
            skill => Assert.InRange(skill.activate_condition_value, skill.effective_time, 30_000));
    }

    [Fact]
    public void AFreshTwoStarUnitCanReachEveryTopScoreInPracticeMode()
    {
        const float FullComboFactor = 1.41f;
        const float LeaderAndGuestBonus = 1.14f;
        // Takes the first seven two-star cards at their minimum values, so reordering the cards
        // can change the power and with it every limit below.
        var power = Set.card.Where(card => card.rarity == 2).Take(7)
            .Sum(card => card.power1_min + card.power2_min + card.power3_min);

        Assert.All(Set.stage, stage =>
        {
            var goal = Set.stageGoal.Single(goal => goal.stage_id == stage.id);
            var rate = Set.difficultyCoefficientSet
                .Single(row => row.difficulty_coefficient_id == 2 && row.difficulty == stage.difficulty).coefficient;
            // The top goal must lie within the last fifth below the best possible score. With
            // power 10,000 and rate 1 that score is 10,000 * 1.14 * 1.41 = 16,074, so the goal may
            // be about 12,859 to 16,074.
            var perfect = power * LeaderAndGuestBonus * rate * FullComboFactor;
            Assert.InRange(goal.score_s, perfect * 0.8f, perfect);
            // The top combo goal is every note of the chart, so changing a chart also changes its
            // stage goal.
            Assert.Equal(SongRows.ChartOf(stage).NoteCount, goal.combo_s);
        });
    }

    [Fact]
    public void WhatRunsNowRunsFromMondayMidnightForTwoWeeks()
    {
        var monday = ContentSettings.MondayOf(Today);
        // The two past events are left out because they have to be over; every other event row
        // must be running at both ends of the period.
        ScheduledRow[] running =
        [
            .. Set.banner, .. Set.gacha, .. Set.loginBonusLimited, .. Set.loginBonusLimitedDays, .. Set.voteInfo,
            .. Set.campaignStageApTerm, .. Set.achievementLimited, .. Set.shopItemPack, .. Set.stage,
            .. Set.eventInfo.Where(info => info.id is not (PastEventRows.EndedFestival or PastEventRows.EndedMedley)),
        ];
        // Day 14 at midnight still counts, so a row that ends exactly two weeks after the start
        // has to treat its end as included.
        foreach (var time in new[] { monday, monday.AddDays(14) })
            Assert.All(running, row => Assert.True(row.IsAvailableAt(time)));

        var term = Set.loginBonusLimitedDays[0];
        // A part of a day counts as a whole one: a term of 13 days and 23 hours needs 14 rows of
        // login bonus kind 4, one for each day.
        var days = Math.Ceiling((term.endDateTime - term.startDateTime).TotalDays);
        Assert.Equal(days, Set.loginBonusItemList.Count(day => day.loginbonus_kind == 4));
    }

    [Fact]
    public void APointEventPlaysEveryDayAndTheRankedFestivalOnlyFromMondayToThursday()
    {
        // Every hour of the two weeks, from the small hours of Monday, whose game day is still Sunday. Game days
        // turn at four in the morning: the festival's last is Thursday's, which ends early on Friday.
        var monday = ContentSettings.MondayOf(Today);
        var festivalOver = monday.AddDays(4).AddHours(4);
        // Steps through 336 hours. The first 100, up to Friday 03:00, belong to the festival; from
        // 04:00 on the mini live takes over, without a gap or an overlap.
        for (var time = monday; time < monday.AddDays(14); time = time.AddHours(1))
        {
            var pointEvent = time < festivalOver ? EventRows.Festival : MiniLiveRows.MiniLive;
            // The ids found are sorted, so the expected three must be listed in ascending order;
            // new event ids have to keep that order or change this list.
            Assert.Equal(
                [pointEvent, EventLiveRows.RunningScoreAttack, EventLiveRows.RunningMedley],
                Set.eventInfo.Where(info => info.IsAvailablePlayAt(time)).Select(info => info.id).Order());
        }

        Assert.True(Set.eventRanking.Exists(band => band.event_id == EventRows.Festival));
        Assert.DoesNotContain(Set.eventRanking, band => band.event_id == MiniLiveRows.MiniLive);
    }

    /// <summary>
    /// Gives null both for a column that does not exist and for one that holds null, and the
    /// callers use this to pass over tables without the column. Names are case-sensitive.
    /// </summary>
    private static object? Cell(object row, string column) => row.GetType().GetProperty(column)?.GetValue(row);
}
