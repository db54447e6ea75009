/*
 * Checks the values that master rows work out from their columns: skill texts and colours, event
 * bonuses, character forms, medley button orders, event phases and shop dates. Rows are built
 * directly with the columns a case needs. The character and shop tests also start a CoreRun, while
 * the event test passes its own time. Many cases feed in malformed or out-of-range content, which
 * must give a neutral result and not an exception.
 */
using Quaverly.Game.Live;

namespace Quaverly.Tests.Core.Master;

public sealed class MasterRowTests
{
    [Theory]
    [InlineData(10, 20, "10〜20%アップ")]
    [InlineData(10, 0, "10%アップ")]
    [InlineData(0, 15, "〜15%アップ")]
    [InlineData(0, 0, "")]
    public void ASkillStatesItsValues(int low, int high, string message) =>
        Assert.Equal(message, new MasterSkill { effective_value = low, effective_value2 = high }.EffectiveValueMessage);

    [Fact]
    public void ASkillsColourListWinsOverItsSingleColour()
    {
        // With no list, the single colour becomes a list of one.
        Assert.Equal([6], new MasterSkill { target_color = 6 }.LiveStageColors);
        Assert.Equal([1, 3, 5], new MasterSkill { target_color = 6, target_colors = "1,3,5" }.LiveStageColors);
        // An empty piece between commas is skipped and the pieces around it are kept.
        Assert.Equal([1, 5], new MasterSkill { target_colors = "1,,5" }.LiveStageColors);
    }

    /// <summary>A content update may name colours that the game does not know, or write pieces that are no numbers.</summary>
    [Theory]
    [InlineData(77, "", new int[0])]
    [InlineData(-1, "", new int[0])]
    [InlineData(8, "", new int[0])]
    [InlineData(0, "x,3,99999999999,-1,77,7", new[] { 3, 7 })]
    public void ASkillKeepsOnlyTheNoteColoursOfItsList(int color, string colors, int[] kept) =>
        Assert.Equal(kept, new MasterSkill { target_color = color, target_colors = colors }.LiveStageColors);

    /// <summary>
    /// Counts 0 to 4 pick one of the five columns. Counts beyond either end give 0 and do not
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(4, 50)]
    [InlineData(5, 0)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    public void ACardsEventBonusIsNoneAtALimitBreakCountOfNoColumn(int count, int bonus)
    {
        var row = new MasterCardEventEffect
        {
            limit_break_0 = 10,
            limit_break_1 = 20,
            limit_break_2 = 30,
            limit_break_3 = 40,
            limit_break_4 = 50,
        };
        Assert.Equal(bonus, row.GetEffect(count));
    }

    [Fact]
    public void ALiveKeepsOneFormOfACharacterWhoHasTwo()
    {
        using var run = new CoreRun();
        var character = new MasterCharacter { id = 117 };
        var forms = new List<int>();
        for (var live = 0; live < 500; live++)
        {
            // The form is cached once drawn, as the repeated read below shows. Without this call
            // the 500 rounds would all repeat the first draw.
            character.ClearCachedSpecialId();
            forms.Add(character.SpecialID_ForLiveStage);
            Assert.Equal(forms[^1], character.SpecialID_ForLiveStage);
        }

        Assert.Equal([117, 119], forms.Distinct().Order());
        // About one draw in five is expected to give 119: 100 of 500, with 30 allowed either way.
        Assert.InRange(forms.Count(form => form == 119), 70, 130);
        // Character 125 has no second form, so new rows keep giving its own id. The list serves
        // here as a counter for 500 tries.
        Assert.All(forms, _ => Assert.Equal(125, new MasterCharacter { id = 125 }.SpecialID_ForLiveStage));
    }

    [Fact]
    public void AMedleySectionReordersTheButtonsOfItsDifficultyOrLeavesThemAlone()
    {
        // The order for Easy ends in 9, which is no position among seven buttons; the order for
        // Hard names 0 to 6 once each.
        var section = new MasterStageMedleyDetail
        {
            pos_0 = "6,5,4,3,2,1,9",
            pos_2 = "1,2,3,4,5,6,0",
            remove_notes_count_end_2 = 3,
        };
        var colors = Enum.GetValues<LiveStageColor>()[..7];

        // One bad entry voids the whole order, so the colours stay as they were and are not partly
        // moved.
        section.Init(StageDifficulty.Easy);
        section.ReplaceAttackButtonColor(colors);
        Assert.Equal(Enum.GetValues<LiveStageColor>()[..7], colors);
        // Too few entries, a negative one and one that is no number are each refused in the same
        // way.
        foreach (var pos in new[] { "6,5,4,3,2,1", "6,5,4,3,2,1,-1", "6,5,x,3,2,1,0" })
        {
            var shortened = new MasterStageMedleyDetail { pos_1 = pos };
            shortened.Init(StageDifficulty.Normal);
            shortened.ReplaceAttackButtonColor(colors);
            Assert.Equal(Enum.GetValues<LiveStageColor>()[..7], colors);
        }

        section.Init(StageDifficulty.Hard);
        // A difficulty of 4 leaves what Hard has set: both the order and the end count of 3 are
        // still there below.
        section.Init((StageDifficulty)4);
        section.ReplaceAttackButtonColor(colors);

        // The seven colours began in enum order, so the result reads the same as the order in
        // pos_2.
        Assert.Equal([1, 2, 3, 4, 5, 6, 0], colors.Select(color => (int)color));
        Assert.Equal(3, section.RemoveNotesCountEnd);
    }

    /// <summary>
    /// Ends are inclusive: at 21:00:00 play is still open while counting has begun, so both hold
    /// for that moment. The event stays available until the reward period ends, long after
    /// end_date.
    /// </summary>
    [Theory]
    [InlineData("2024-05-10 20:59:59", true, false, false, true)]
    [InlineData("2024-05-10 21:00:00", true, true, false, true)]
    [InlineData("2024-05-11 00:00:00", false, true, false, true)]
    [InlineData("2024-05-20 00:00:00", false, false, true, true)]
    [InlineData("2024-05-20 00:00:01", false, false, false, false)]
    public void AnEventPassesThroughItsPhases(string time, bool play, bool counting, bool result, bool available)
    {
        var now = DateTimeUtility.StrToDateTime(time);
        var info = new MasterEventInfo
        {
            start_date = "2024-05-01 00:00:00",
            end_date = "2024-05-03 00:00:00",
            start_date_play = "2024-05-03 00:00:00",
            end_date_play = "2024-05-10 21:00:00",
            start_date_reward = "2024-05-12 00:00:00",
            end_date_reward = "2024-05-20 00:00:00",
        };

        Assert.Equal((play, counting, result, available),
            (info.IsAvailablePlayAt(now), info.IsAggregateAt(now), info.IsAvailableResultAt(now),
                info.IsAvailableAt(now)));
    }

    [Fact]
    public void PacksWithoutDatesAreAlwaysOnSale()
    {
        const string Past = "2020-01-01 00:00:00";
        // The run's clock starts in May 2024, which puts the 2020 date in the past.
        using var run = new CoreRun();

        Assert.True(new MasterShopItemPack().IsAvailable);
        Assert.True(new MasterIap().IsAvailable);
        // A past end date without a start date does not take the item off sale; with both dates
        // set, it does.
        Assert.True(new MasterIap { end_date = Past }.IsAvailable);
        Assert.False(new MasterIap { start_date = Past, end_date = Past }.IsAvailable);
        Assert.False(new MasterShopItemPack { start_date = Past, end_date = Past }.IsAvailable);
    }
}
