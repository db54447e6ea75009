/*
 * Pins the live's rules for judgement, life, score, skills, lane order and timing by worked cases,
 * mostly on pure calls whose results are compared with fixed values. The cases sit on both sides
 * of each limit, so a comparison that turns from inclusive to exclusive is noticed. Tests that
 * touch skill state or Common's logs first start an EngineDriver and dispose of it at the end.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;
using Quaverly.Playtest;
using static Quaverly.Game.Live.HitKind;
using static Quaverly.Game.Live.SkillEffectiveKind;

namespace Quaverly.Tests.Live;

public sealed class LiveRulesTests
{
    /// <summary>
    /// The windows are not symmetrical: 150 early is Nice but 150 late is Great, and a Bad reaches
    /// to 199 early but 999 late. An error of exactly 25 is already Perfect on either side.
    /// </summary>
    [Theory]
    [InlineData(-24.9f, PikaPerfect)]
    [InlineData(-25, Perfect)]
    [InlineData(25, Perfect)]
    [InlineData(-150, Nice)]
    [InlineData(150, Great)]
    [InlineData(-199, Bad)]
    [InlineData(-200, Miss)]
    [InlineData(999, Bad)]
    [InlineData(1000, Miss)]
    public void WindowsAreOpenAtTheirEdgesAndNarrowerBeforeTheNote(float error, HitKind expected) =>
        Assert.Equal(expected, Judgement.Of(error));

    [Theory]
    [InlineData(Bad, NoteEffect.Plain, 2, -6)]
    [InlineData(Bad, NoteEffect.Life, 3, -7)]
    [InlineData(Bad, NoteEffect.Damage, 0, -12)]
    [InlineData(Miss, NoteEffect.Skill, 28, -38)]
    [InlineData(Miss, NoteEffect.Damage, 30, -120)]
    public void DamageGrowsWithTheDifficulty(HitKind kind, NoteEffect effect, int difficulty, float change) =>
        Assert.Equal(change, Judgement.LifeChange(kind, effect, difficulty));

    /// <summary>
    /// Set against the 1050 at combo 49, the other scores are 1.1, 1.7 and 2 times as high. The
    /// steps fall at 50 and 900 of 1000 notes, the first combos that get the higher factor.
    /// </summary>
    [Theory]
    [InlineData(49, 1050)]
    [InlineData(50, 1155)]
    [InlineData(899, 1785)]
    [InlineData(900, 2100)]
    public void TheComboBonusStepsUpExactlyAtItsShares(int combo, int score) =>
        Assert.Equal(score, Judgement.Score(PikaPerfect, 1000, 1, Judgement.ComboBonus(combo, 1000)));

    [Theory]
    [InlineData(0.1f, 6600)]
    [InlineData(0.5f, 5337)]
    [InlineData(1, 3759)]
    public void AHigherSpeedShowsNotesForLessTime(float setting, int time) =>
        Assert.Equal(time, NoteTiming.DisplayTime(NoteTiming.Speed(setting)));

    [Fact]
    public void SkillsActOnlyOnTheirMembersColoursAndRanks()
    {
        using var app = new EngineDriver();
        var green = LiveStageColor.green;

        Assert.Equal(new(Great, ScoreFactor: 1.2f), Outcome(Great, 2, green, Skill(scorePer)));
        Assert.Equal(new(Great), Outcome(Great, 3, green, Skill(scorePer)));
        Assert.Equal(new(Great), Outcome(Great, 2, LiveStageColor.rainbow, Skill(scorePer)));
        // A worst rank of None sets no limit, so even a Miss gets its 20 life.
        Assert.Equal(
            new(Miss, LifeBonus: 20, IgnoresDamage: true), Outcome(Miss, 2, green, Skill(lifeVal), Skill(noDamage)));
        Assert.Equal(new(Nice), Outcome(Nice, 2, green, Skill(isCombo, worst: Great)));
        Assert.Equal(new(Great, KeepsCombo: true), Outcome(Great, 2, green, Skill(overLoad)));
        // The first skill raises the Nice to Perfect, and the second, which asks for Perfect, then
        // acts on the raised rank.
        Assert.Equal(
            new(Perfect, ScoreFactor: 1.2f),
            Outcome(Nice, 2, green, Skill(isPerfect, worst: Nice), Skill(scorePer, worst: Perfect)));

        // The upper value is exclusive: 20 up to 23 gives 20, 21 or 22. Fifty draws make it very
        // unlikely that one of them fails to turn up.
        var drawn = Enumerable.Range(0, 50).Select(_ => Outcome(Great, 2, green, Skill(lifeVal, Great, upTo: 23)));
        Assert.Equal([20f, 21, 22], drawn.Select(outcome => outcome.LifeBonus).Distinct().Order());

        static SkillOutcome Outcome(HitKind kind, int member, LiveStageColor color, params List<skillState> skills) =>
            SkillOutcome.Of(skills, kind, member, color);

        static skillState Skill(SkillEffectiveKind kind, HitKind worst = HitKind.None, int upTo = 0)
        {
            var row = new MasterSkill
            {
                effective_kind = (int)kind,
                effective_value = 20,
                effective_value2 = upTo,
                hit_rank = (int)worst,
                target_colors = "1,4",
            };
            row.Init();
            return new skillState(row, member: 2) { effective_time = { Value = 1 } };
        }
    }

    [Fact]
    public void ButtonsThatShareALaneAreSpreadOverTheFreeOnes()
    {
        // Lanes 1 and 3 are each taken twice while 0 and 2 are free. The earlier button of a pair
        // gets the lower lane, and 6, 5 and 4 stay. Both methods write into the array they are
        // given, hence the copy.
        int[] gaps = [6, 1, 1, 3, 3, 5, 4], shuffled = [.. gaps];

        LaneOrder.FillGaps(gaps);
        LaneOrder.Renumber(shuffled);

        Assert.Equal([6, 0, 1, 2, 3, 5, 4], gaps);
        Assert.Equal([6, 0, 1, 2, 3, 5, 4], shuffled);
    }

    [Fact]
    public void TimingErrorsAreAveragedBySizeAndABorderIsReachedByEquallingIt()
    {
        using var app = new EngineDriver();
        Assert.Equal((0, 0), Common.CalcAverage(isTapNotes: true));

        Common.AddDecisionTime(Perfect, -60, isTapNotes: true);
        Common.AddDecisionTime(Perfect, 30, isTapNotes: true);
        Common.AddDecisionTime(PikaPerfect, 0, isTapNotes: false);

        // Errors count by size, so -60 and 30 do not cancel out: all three give 90 / 3 = 30, the
        // two taps alone 90 / 2 = 45.
        Assert.Equal(30, Common.CalcAverage());
        Assert.Equal((45, 2), Common.CalcAverage(isTapNotes: true));
        Assert.Equal((60, 1), Common.CalcAverage(true, Perfect, Common.Decision.First));
        var goal = new MasterStageGoal { score_c = 0, score_b = 20, score_a = 30, score_s = 40 };
        int[] scores = [0, 19, 20, 39, 40];
        Assert.Equal("CCBAS", string.Concat(scores.Select(score => Common.GetRankByScore(score, goal))));
    }
}
