/*
 * Checks the sums behind a team's strength against figures worked out by hand. The first test
 * hands members straight to TeamStrength and needs no game. The second logs in, adds rows to the
 * loaded master tables and goes through LiveStageGameStageData, which finds the unit by the ids of
 * those rows. Passive builds the skills for both.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Rules;
using Quaverly.Playtest;

namespace Quaverly.Tests.Live;

public sealed class TeamStrengthTests
{
    [Fact]
    public void ATeamAddsUpAsWorkedOutOnPaper()
    {
        // With rand off, a value from 10 up to 20 counts as its middle, 15%. It works on powers 1
        // and 2, 100 + 200 = 300, of each of the three members.
        var forAll = Passive(SkillEffectiveKind.power12Per, target: 1, value: 10, upTo: 20);
        var forSelf = Passive(SkillEffectiveKind.power3Per, target: 0, value: 50);
        LiveMember?[] team = [Member(character: 1, forAll), null, Member(character: 1, forSelf), Member(character: 2)];

        // The rate doubles power and skills but not life: 2 * 1800 = 3600, 2 * (135 + 150) = 570,
        // and 3 * 50 = 150. Singer 1 counts once though two members are that character, and 9 is
        // absent, so the bonus is 4170 / 70 = 59.571. The score base shares 4229.571 among 10
        // notes.
        var border = TeamStrength.Border(team, singers: [1, 9], rate: 2, notesCount: 10, rand: false);

        // Base 3 × 600; skills 3 × 15% of 300, and 50% of 300; one singer, a tenth of a seventh of their sum.
        Assert.Equal((3600, 570, 150), (border.baseTotalPower, border.skillBonus, border.lifePointMax));
        Assert.Equal(59.571f, border.characterBonus, 0.001f);
        Assert.Equal(422.957f, border.scoreBase, 0.001f);

        static LiveMember Member(int character, params MasterSkill[] skills) =>
            new(new MasterCard { character_id = character }, new Powers(100, 200, 300), Life: 50, skills);
    }

    [Fact]
    public void AnEventUnitCountsItsAccessoriesAndAMemberWithoutThemNotAtAll()
    {
        using var game = new GameDriver(GameDriver.NoScreen);
        game.LogIn();
        var master = QuorinMasterData.Tables;
        var (idol, accessory) = ((int)ItemKind.CardCharacter, (int)ItemKind.CardEquipment);
        master.card.Add(
            new() { id = -1, kind = idol, life_min = 10, life_max = 108, power1_min = 1000, power1_max = 1000 });
        master.card.Add(new() { id = -2, kind = accessory, rarity = 4, power2_min = 2, power2_max = 100 });
        // This one skill serves twice: as the accessory's own skill and as the idol's leader
        // skill, which asks for a break limit of 1.
        master.skill.Add(Passive(SkillEffectiveKind.skillVal, target: 0, value: 3));
        master.cardSkill.Add(new() { card_id = -2, skill_id = -1 });
        master.eventUnitEquipment.Add(new() { id = -1, card_id = -2, lv = 9, break_limit_count = 2 });
        master.cardSkillLeader.Add(new() { card_id = -1, skill_id = -1, break_limit_count = 1 });
        master.eventUnitCharacter.Add(new() { id = -1, card_id = -1, lv = 1 });
        master.eventUnitCharacter.Add(new() { id = -3, card_id = -1, lv = 1, break_limit_count = 1 });
        master.eventUnitCharacter.Add(new()
        {
            id = -2,
            card_id = -1,
            lv = 6,
            equipment_id_1 = -1,
            equipment_id_2 = -1,
            equipment_id_3 = -1,
            equipment_id_4 = -1,
            equipment_id_5 = -1,
        });
        // Only the second member, -2, wears accessories. The others would add power and life of
        // their own if they were counted.
        int[] unit = [-1, -2, -1, -1, -1, -1, -1];

        // 1000 + 5 * 10 + 5 * 3 * 50 = 1800, and life at level 6 is 10 + 5 = 15.
        var border = LiveStageGameStageData.GetStageBorderInfoEvent(unit, 0, false, [], coefficientId: -1, 0, 1);

        // 1000 of her own; each accessory 2 + 8, and 50 on each of the three powers.
        Assert.Equal((1800, 15), (border.scoreBase, border.lifePointMax));
        // The leader at position 0 has no break limit, so no leader skill is found for her and the
        // start fails.
        var error = Assert.Throws<InvalidOperationException>(() => LiveStageGameStageData.InitEvent(unit, 0));
        Assert.Equal("Leader Skill: なし", error.Message);

        // Member -3 has the break limit that the leader skill asks for. Her 3 is that skill on
        // herself; the 3 at position 1 comes from the accessories, whose shared skill counts once
        // and not five times.
        LiveStageGameStageData.InitEvent([-1, -2, -1, -1, -1, -1, -3], leaderPosition: 6);
        Assert.Equal([0, 3, 0, 0, 0, 0, 3], Common.skillGaugeBonus);
    }

    private static MasterSkill Passive(SkillEffectiveKind kind, int target, int value, int upTo = 0) => new()
    {
        id = -1,
        category = 1,
        effective_kind = (int)kind,
        target_character = target,
        effective_value = value,
        effective_value2 = upTo,
    };
}
