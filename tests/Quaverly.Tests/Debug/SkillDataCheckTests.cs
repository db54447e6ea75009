/*
 * Checks the lines that SkillDataCheck returns for small hand-made tables, then runs the same
 * check through its scene on the sample data. A test adds skill rows with Give, runs the check and
 * compares levels and exact texts. A card of kind 1 gets a normal pass over cardSkill and then a
 * leader pass over cardSkillLeader, each for counts 0 to 4. A card of kind 2 gets only the normal
 * pass at count 0, and kind 3 is skipped.
 */
using Quaverly.Game.Debug.SkillCheck;
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Playtest;

namespace Quaverly.Tests.Debug;

public sealed class SkillDataCheckTests
{
    /// <summary>
    /// One card of each kind and two skills, with no skill rows yet. xUnit makes a new instance for
    /// each test, so rows added in one are not seen by another.
    /// </summary>
    private readonly MasterDataSet tables = new()
    {
        card =
        [
            new MasterCard { id = 1, name = "春香", kind = 1 },
            new MasterCard { id = 2, name = "髪飾り", kind = 2 },
            new MasterCard { id = 3, name = "素材", kind = 3 },
        ],
        skill = [new MasterSkill { id = 10, name = "スコアアップ" }, new MasterSkill { id = 11, name = "ライフ回復" }],
    };

    /// <summary>
    /// Adds one row for each skill id, in the order given. With no ids it adds nothing and leaves
    /// that count empty.
    /// </summary>
    private void Give<TRow>(List<TRow> table, int cardId, int breaks, params int[] skillIds)
        where TRow : CardSkillRow, new() =>
        table.AddRange(skillIds.Select(id => new TRow { card_id = cardId, break_limit_count = breaks, skill_id = id }));

    private static string[] Texts(IEnumerable<(LogLevel Level, string Text)> lines, LogLevel level) =>
        [.. lines.Where(line => line.Level == level).Select(line => line.Text)];

    [Fact]
    public void A_card_short_of_skills_is_warned_about_at_that_count_only()
    {
        // Counts 0, 1, 3 and 4 get three skills and count 2 only one, so the warning must name
        // count 2 alone.
        for (var n = 0; n <= 4; n++)
            Give(tables.cardSkill, 1, n, n == 2 ? [10] : [10, 11, 10]);

        var lines = new SkillDataCheck(tables, checkCardId: 1).Run();

        Assert.Contains("1 春香 のスキル情報が不足しています。 限界突破数: 2", Texts(lines, LogLevel.Warning));
        Assert.DoesNotContain(lines, line => line.Text.Contains("スキル情報OK。 限界突破数: 2", StringComparison.Ordinal));
        // The skill that was found is still listed under the warning. Texts are matched to the
        // space: eight lead this line, but seven lead those under the normal pass's OK line.
        var shortCount = lines.Select(line => line.Text).SkipWhile(text => !text.Contains("不足", StringComparison.Ordinal));
        Assert.Equal("        <color=blue>          スコアアップ</color>", shortCount.ElementAt(1));

        var ok = lines.Select(line => line.Text)
            .SkipWhile(text => text != "    [通常]<color=green>ID:1  春香 スキル情報OK。 限界突破数: 0</color>");
        Assert.Equal(
            ["       <color=blue>          スコアアップ</color>", "       <color=blue>          ライフ回復</color>",
                "       <color=blue>          スコアアップ</color>"],
            ok.Skip(1).Take(3));
    }

    [Fact]
    public void Missing_rows_are_warned_about_pass_by_pass_and_other_kinds_are_skipped()
    {
        var lines = new SkillDataCheck(tables).Run();

        // With no skill rows there are eleven warnings: five normal and five leader ones for card
        // 1, then one for card 2. Card 3 gives none.
        Assert.Equal(
            [
                .. Enumerable.Range(0, 5).Select(n => $"    [通常]ID:1  春香 のスキル情報が存在しません。 限界突破数: {n}"),
                .. Enumerable.Range(0, 5).Select(n => $"    [リーダー]ID:1  春香 のスキル情報が存在しません。 限界突破数: {n}"),
                "    [通常]ID:2  髪飾り のスキル情報が存在しません。 限界突破数: 0",
            ],
            Texts(lines, LogLevel.Warning));
        Assert.DoesNotContain(lines, line => line.Text.Contains("素材", StringComparison.Ordinal));
    }

    [Fact]
    public void Checking_one_accessory_writes_only_its_pass_and_never_looks_past_count_zero()
    {
        // One skill at count 0 is enough for this card, and count 1, left empty, must not be
        // warned about. The leader row belongs to card 1, which this check does not cover.
        Give(tables.cardSkill, 2, 0, 11);
        Give(tables.cardSkill, 2, 1);
        Give(tables.cardSkillLeader, 1, 5, 10);

        var lines = new SkillDataCheck(tables, checkCardId: 2).Run();

        Assert.Equal(
            [
                (LogLevel.Info, "    [通常]<color=green>ID:2  髪飾り スキル情報OK。 限界突破数: 0</color>"),
                (LogLevel.Info, "       <color=blue>          ライフ回復</color>"),
            ],
            lines);
    }

    [Fact]
    public void A_leader_row_with_an_unknown_skill_is_named_and_the_check_goes_on()
    {
        // Skill 99 is not in the skill table, but two rows exist, so the count still passes as OK.
        // The unknown id takes its own line in row order and skill 10 follows it.
        Give(tables.cardSkillLeader, 1, 0, 99, 10);

        var lines = new SkillDataCheck(tables, checkCardId: 1).Run();

        var leader = lines.Select(line => line.Text)
            .SkipWhile(text => !text.StartsWith("    [リーダー]<color=green>", StringComparison.Ordinal)).Take(3);
        Assert.Equal(
            [
                "    [リーダー]<color=green>ID:1  春香 スキル情報OK。 限界突破数: 0</color>",
                "        スキルID:99 のスキルがありません。",
                "        <color=blue>          スコアアップ</color>",
            ],
            leader);
    }

    [Fact]
    public void The_scene_finds_the_sample_cards_complete()
    {
        using var game = new GameDriver(ScreenName.Background);
        TestScene.Open(nameof(TestCheckSkillData));
        // The check writes all its lines in one frame.
        game.WaitUntil(() => game.LogLines.Any(line => line.Text.Contains("スキル情報OK", StringComparison.Ordinal)));
        // A few more frames pass before the absence of warnings is asserted.
        game.Step(5);

        Assert.DoesNotContain(game.LogLines,
            line => line.Level == LogLevel.Warning && line.Text.Contains("スキル情報", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("    [リーダー]<color=green>ID:", StringComparison.Ordinal));
    }
}
