using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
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
        master.card.Add(new()
        {
            id = Ribbon,
            kind = (int)ItemKind.CardEquipment,
            rarity = 1,
            life_min = 10,
            life_max = 10,
            power1_min = 101,
            power1_max = 101,
        });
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
}
