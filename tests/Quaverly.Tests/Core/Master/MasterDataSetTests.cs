/*
 * Checks how MasterDataSet answers lookups over its tables, with sets built by hand from a few
 * rows. The cases fix which row wins when several match, when a lookup falls back to another row
 * or to a default, and when it gives null or throws. No App runs here, since the lookups take the
 * date or count as an argument.
 */
namespace Quaverly.Tests.Core.Master;

public sealed class MasterDataSetTests
{
    [Fact]
    public void AccessorySkillsFallBackToLowerCountsAndCharacterSkillsDoNot()
    {
        var set = new MasterDataSet
        {
            skill = [new() { id = 10 }, new() { id = 20 }, new() { id = 30 }],
            cardSkill = [Link(count: 0, skill: 10), Link(2, 30), Link(2, 20), Link(2, 30)],
        };

        // Count 1 has no link and falls back to count 0, skill 10. Count 4 falls back to count 2,
        // where the first link in the table, skill 30, wins over 20.
        Assert.Equal([10, 10, 30, 30], new[] { 0, 1, 2, 4 }.Select(n => set.FindEquipmentSkillByCardId(1, n)!.id));
        Assert.Null(set.FindEquipmentSkillByCardId(2, 4));
        // The links at count 2 are 30, 20, 30: the repeat is dropped and the skills come out as
        // 20, 30.
        Assert.Equal([20, 30], set.FindCharacterSkillsByCardId(1, 2)!.Select(skill => skill.id));
        // Count 3 has no link of its own, and for characters that means null, although count 2 has
        // some.
        Assert.Null(set.FindCharacterSkillsByCardId(1, 3));

        static MasterCardSkill Link(int count, int skill) =>
            new() { card_id = 1, break_limit_count = count, skill_id = skill };
    }

    [Fact]
    public void OnlyAStagesFirstCampaignCounts()
    {
        var set = new MasterDataSet
        {
            campaignStageApTerm =
            [
                new() { id = 1, start_date = "2024-04-01 00:00:00", end_date = "2024-04-30 23:59:59" },
                new() { id = 2, start_date = "2024-05-01 00:00:00", end_date = "2024-05-31 23:59:59" },
            ],
            campaignStageAp =
                [new() { stage_id = 7, campaign_id = 1, ap = 4 }, new() { stage_id = 7, campaign_id = 2, ap = 5 }],
        };

        Assert.Equal(4, set.FindCampaingStageAp(7, new DateTime(2024, 4, 1))!.ap);
        // Campaign 2 runs on this day and has a row for stage 7, but the stage's first row belongs
        // to campaign 1, which has ended.
        Assert.Null(set.FindCampaingStageAp(7, new DateTime(2024, 5, 1)));
    }

    [Fact]
    public void OnlySomeConstantsHaveADefault()
    {
        var set = new MasterDataSet { player = [new() { id = "follower_limit", value = 300 }] };

        Assert.Equal((300, 50, 10), (set.FollowerLimit(), set.FollowLimit(), set.StoryBookmarkLimit()));
        // A missing limit has a number to fall back on; a missing day border is an error.
        Assert.Throws<KeyNotFoundException>(() => set.DayBorder());
    }

    [Fact]
    public void EveryTableIsFoundByItsRowType()
    {
        var set = new MasterDataSet();
        var find = typeof(MasterDataSet).GetMethod(nameof(MasterDataSet.Table))!;

        // Reflection walks the properties, so a table added later is covered too. It also means
        // that a public property that is no table would break this test.
        Assert.All(typeof(MasterDataSet).GetProperties(), table => Assert.Same(
            table.GetValue(set), find.MakeGenericMethod(table.PropertyType.GenericTypeArguments).Invoke(set, [])));
        Assert.Throws<InvalidOperationException>(set.Table<ScheduledRow>);
    }
}
