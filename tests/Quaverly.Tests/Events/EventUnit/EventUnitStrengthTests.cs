using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Rules;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventUnitStrengthTests
{
    private const int Idol = 1, Ribbon = 2, Raise = 1, Leading = 1, Plain = 2;

    [Fact]
    public void AMemberAndTheSumOfHerAccessoriesAreEachRaisedByHerPlaceAndFlooredOnce()
    {
        using var run = new ModelRun();
        var master = run.Master;
        master.card.Add(new()
        {
            id = Idol,
            kind = (int)ItemKind.CardCharacter,
            rarity = 1,
            life_min = 100,
            life_max = 100,
            power1_min = 1001,
            power1_max = 1001,
        });
        AddRibbon(master);
        // Half as much again of the first power, for its holder alone.
        master.skill.Add(new()
        {
            id = Raise,
            name = "チャームアップ",
            category = 1,
            effective_kind = (int)SkillEffectiveKind.power1Per,
            effective_value = 50,
            target_character = 0,
        });
        master.cardSkillLeader.Add(new() { id = 1, card_id = Idol, skill_id = Raise });
        master.eventUnitEquipment.Add(new() { id = 1, card_id = Ribbon, lv = 1 });
        // An empty first accessory, then two ribbons.
        master.eventUnitCharacter.Add(new() { id = Leading, card_id = Idol, lv = 1, equipment_id_2 = 1, equipment_id_3 = 1 });
        master.eventUnitCharacter.Add(new() { id = Plain, card_id = Idol, lv = 1 });

        var strength = EventUnitStrength.Of([Plain, Leading, Plain, Plain, Plain, Plain, Plain], leaderPos: 1);

        // The leader: floor(1001 × 1.5) and floor(202 × 1.5), not twice floor(151.5). The seventh's leader skill
        // counts as the guest's, so she is raised too; the five others are not.
        Assert.Equal([720, 1501 + 303 + 1501 + 5 * 1001, 0, 0, 1501 + 303 + 1501 + 5 * 1001], strength.Figures);
        Assert.Equal((Raise, Raise), (strength.LeaderSkill?.id, strength.FriendSkill?.id));
    }

    /// <summary>
    /// A content update may give a member accessory ids that name no accessory, or accessories whose cards the game
    /// lacks: those slots are empty, in the editor's strength and in the live's, and the rest count.
    /// </summary>
    [Fact]
    public void AnAccessoryOfNoRowOrOfACardThatTheGameLacksIsAnEmptySlot()
    {
        using var run = new ModelRun();
        var master = run.Master;
        master.card.Add(new() { id = Idol, kind = (int)ItemKind.CardCharacter, rarity = 1, life_min = 100, life_max = 100 });
        AddRibbon(master);
        master.skill.Add(new() { id = Raise, name = "チャームアップ", category = 2 });
        master.cardSkill.Add(new() { id = 1, card_id = Ribbon, skill_id = Raise });
        master.eventUnitEquipment.Add(new() { id = 1, card_id = Ribbon, lv = 1 });
        master.eventUnitEquipment.Add(new() { id = 2, card_id = 990_001, lv = 1 });
        (int First, int Second, int Third)[] slots = [(1, 99, 2), (99, 1, 2), (2, 1, 1)];
        foreach (var (number, (first, second, third)) in slots.Index())
        {
            master.eventUnitCharacter.Add(new()
            {
                id = 10 + number,
                card_id = Idol,
                lv = 1,
                equipment_id_1 = first,
                equipment_id_2 = second,
                equipment_id_3 = third,
            });
        }

        int[] unit = [10, 11, 12, 10, 10, 10, 10];
        var strength = EventUnitStrength.Of(unit, leaderPos: 0);
        var team = EventMember.TeamOf(unit, 0).ConvertAll(member => member.ToLiveMember()!);

        Assert.Equal([100 * 7 + 10 * 8, 101 * 8], strength.Figures[..2]);
        Assert.Equal([101, 101, 202], team.Take(3).Select(member => (int)member.Powers.Power1));
        Assert.Equal([1, 0, 0], team.Take(3).Select(member => member.Skills.Count(skill => skill.id == Raise)));
    }

    /// <summary>The accessory of both tests: 10 life and 101 of the first power.</summary>
    private static void AddRibbon(MasterDataSet master) => master.card.Add(new()
    {
        id = Ribbon,
        kind = (int)ItemKind.CardEquipment,
        rarity = 1,
        life_min = 10,
        life_max = 10,
        power1_min = 101,
        power1_max = 101,
    });
}
