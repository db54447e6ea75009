/*
 * Checks that CharacterSkillTexts answers two name and description pairs, with スキルなし and an empty
 * description where a skill is missing, even for a null list.
 */
using Quaverly.Game.Events.EventUnit;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventUnitCardsTests
{
    private static readonly MasterSkill Skill = new() { id = 1, name = "息ぴったり", description = "GREATがPERFECTになる" };

    [Fact]
    public void ACharacterSkillThatTheCardLacksReadsNoSkill()
    {
        Assert.Equal(
            [("息ぴったり", "GREATがPERFECTになる"), ("スキルなし", "")],
            EventUnitCards.CharacterSkillTexts([Skill]));
        Assert.Equal([("スキルなし", ""), ("スキルなし", "")], EventUnitCards.CharacterSkillTexts(null));
    }
}
