/*
 * Checks the arithmetic and bookkeeping of a unit without any screen, on the small account that
 * PlayerRig logs in. One half covers how skills become coefficients and coefficients become
 * totals, for plain units, guests and event units. The other half covers how slot changes keep
 * each card's list of joined units in step with the unit.
 */
using Quaverly.Tests.Account;
using static Quaverly.Tests.Account.PlayerRig;

namespace Quaverly.Tests.Units;

public sealed class UnitModelTests : IDisposable
{
    private readonly PlayerRig _rig = LoggedIn();

    private static UnitModel First => Player.Model.units[0];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TotalsAreRoundedForEachMemberAndKeepTheirCoefficientsUntilRenewed()
    {
        // The leader's 1166, 2332, 3498 at +17.5, +10 and +30 per cent; the other's 500, 1001, 1501 at +10.
        Assert.Equal(new Powers(1370 + 550, 2565 + 1101, 4547 + 1651), First.GetTotalPowers());
        Assert.Equal(129 + 80, First.GetTotalLife());

        // Moving the leader does not touch the stored coefficients, so the total still has the old
        // leader's +10 per cent until they are renewed.
        First.leader.Value = 5;
        Assert.Equal(2565 + 1101, First.GetTotalPower2());

        Player.Model.units.UpdateCoefficientSkillPowers();
        // Slot 5 has no member to lead, so the leader skill falls away and the plain 2332 and 1001
        // remain.
        Assert.Equal(2332 + 1001, First.GetTotalPower2());
    }

    [Fact]
    public void AGuestSharesLeaderSkillsWithTheUnitAndKeepsItsOthers()
    {
        var coefficients = First.GetCoefficientSkillPowers(new Guest(AllUp10, [Charm5To10], Dance20), rand: false);

        // Six slots and one guest.
        Assert.Equal(7, coefficients.Count);
        Assert.Equal(new(0.2f, 0.2f, 0.2f), coefficients[1]);
        // The two leader skills give 0.2 everywhere. The guest adds 0.075, the middle of 5 to 10
        // per cent, to the first power and 0.2 to the third.
        Assert.Equal(new(0.275f, 0.2f, 0.4f), coefficients[UnitModel.GuestIndex]);
    }

    [Fact]
    public void AnEventUnitCountsTwoLeaderSkillsAndOnlyFirstAccessories()
    {
        MasterEventUnitCharacter[] members =
        [
            new() { id = 1, card_id = Idol, equipment_id_2 = 1 },
            new() { id = 2, card_id = Idol, equipment_id_1 = 1 },
            new() { id = 0, card_id = Idol },
            new() { id = 4, card_id = 999, equipment_id_1 = 1 },
            new(),
            new(),
            new() { id = 7, card_id = Idol },
        ];

        var coefficients = UnitModel.GetCoefficientSkillPowersEvent02(leaderPos: 0, members, rand: false);

        // Two leader skills of 0.1 give 0.2 everywhere. The first member's second accessory adds
        // nothing, while the second member's first accessory lifts 0.2 to 0.4. An id of 0 or the
        // card 999 leaves only the leader skills.
        Assert.Equal(
            [new(0.275f, 0.2f, 0.2f), new(0.275f, 0.2f, 0.4f), new(0.2f, 0.2f, 0.2f), new(0.2f, 0.2f, 0.2f)],
            coefficients.Take(4));
    }

    /// <summary>
    /// A value of 10 becomes 0.1. Kind 5 raises charm and dance, and kind 6 vocal and dance. Kind
    /// 8, a target of 2 and category 2 each give nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0.1f, 0, 0.1f)]
    [InlineData(1, 0, 6, 0, 0.1f, 0.1f)]
    [InlineData(1, 0, 8, 0, 0, 0)]
    [InlineData(1, 2, 7, 0, 0, 0)]
    [InlineData(2, 0, 7, 0, 0, 0)]
    public void ASkillRaisesItsOwnPowers(int category, int target, int kind, float charm, float vocal, float dance)
    {
        var skill = new MasterSkill
        {
            category = category,
            target_character = target,
            effective_kind = kind,
            effective_value = 10,
        };

        Assert.Equal(new(charm, vocal, dance), SkillBonus.Coefficient(skill));
    }

    [Fact]
    public void ADrawnValueIsWholeAndStaysBelowTheTopOfItsRange()
    {
        var skill = QuorinMasterData.FindSkillById(Charm5To10);

        // A hundred draws make it all but certain that each of the five possible values turns up.
        // The top value, 10, is never drawn.
        var drawn = Enumerable.Range(0, 100).Select(_ => SkillBonus.Coefficients([[skill]], rand: true)[0].power1);

        Assert.Equal([0.05f, 0.06f, 0.07f, 0.08f, 0.09f], drawn.Distinct().Order());
    }

    [Fact]
    public void SlotChangesKeepTheCardsMarksInStep()
    {
        // Card 4 takes slot 0 from card 1, so the unit's id 7 moves from one card's list to the
        // other's.
        First.ReplaceUnit(4, 0, enableIcon: true);
        Assert.Equal([[], [7]], [Card(1).joinedUnits.Value, Card(4).joinedUnits.Value]);

        Player.Model.units.RemoveUnit(2);
        Assert.Equal((0, false), (Card(2).joinedUnits.Value.Count, Card(2).IsUnitJoined));

        // All six slots hold an id, yet the unit is not ready for the stage, so a non-zero id
        // alone does not make a member.
        First.ReplaceUnitAll([1, 2, 3, 4, 404, 5]);
        Assert.Equal([1, 2], First.MasterCharacters().Select(character => character.id));
        Assert.False(First.IsAvailableOnStage());

        // An empty unit must give a total of 0 and no leader card instead of failing.
        First.Disband();
        Assert.All(Player.playerCards, card => Assert.Empty(card.joinedUnits.Value));
        Assert.Equal((0, null), (First.GetTotalPower1(), Player.LeaderPlayerCardModel));
    }

    /// <summary>
    /// The parameters become the properties that IGuestSkills asks for, so their names have to
    /// match the interface.
    /// </summary>
    private sealed record Guest(int skill_id, List<int>? character_skill_ids, int equipment_skill_id) : IGuestSkills;
}
