namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// What an event unit in one order brings: life, the three powers and their total, and the two leader skills. Life
/// takes no skill; a member's powers and her accessories' sum are each raised by her place's skills and floored once.
/// </summary>
public sealed record EventUnitStrength(int[] Figures, MasterSkill? LeaderSkill, MasterSkill? FriendSkill)
{
    /// <param name="ids">Seven <see cref="MasterEventUnitCharacter"/> ids in place order.</param>
    public static EventUnitStrength Of(IReadOnlyList<int> ids, int leaderPos)
    {
        var members = ids.Select(id => EventUnitCards.Member(id) ?? new MasterEventUnitCharacter()).ToList();
        var coefficients = UnitModel.GetCoefficientSkillPowersEvent02(leaderPos, members, rand: false);
        // The master data's figures are bounded by nothing but their type: the sums are taken in 64 bits.
        var (life, p1, p2, p3) = (0L, 0L, 0L, 0L);
        foreach (var (place, member) in members.Index())
        {
            var c = coefficients[place];
            var card = EventUnitCards.Card(member);
            if (member.card_id != 0 && QuorinMasterData.FindCardById(member.card_id) is not null)
            {
                life += card.LifeOriginal;
                p1 += Floor(card.Power1Original * (1 + c.power1));
                p2 += Floor(card.Power2Original * (1 + c.power2));
                p3 += Floor(card.Power3Original * (1 + c.power3));
            }

            var (lifeA, s1, s2, s3) = (0L, 0f, 0f, 0f);
            // An accessory whose card the master data lacks is an empty slot, as a member without hers is.
            foreach (var accessory in EventUnitCards.Accessories(member)
                .Where(row => row.card_id > 0 && QuorinMasterData.FindCardById(row.card_id) is not null))
            {
                var worn = EventUnitCards.Card(accessory);
                lifeA += worn.Life;
                s1 += worn.Power1Original * (1 + c.power1);
                s2 += worn.Power2Original * (1 + c.power2);
                s3 += worn.Power3Original * (1 + c.power3);
            }

            (life, p1, p2, p3) = (life + lifeA, p1 + Floor(s1), p2 + Floor(s2), p3 + Floor(s3));
        }

        return new([.. new[] { life, p1, p2, p3, p1 + p2 + p3 }.Select(WideSums.Saturated)], LeaderSkillOf(members[leaderPos]),
            LeaderSkillOf(members[UnitModel.GuestIndex]));
    }

    private static MasterSkill? LeaderSkillOf(MasterEventUnitCharacter member) =>
        member.card_id == 0 ? null : QuorinMasterData.FindLeaderSkillByCardId(member.card_id, member.break_limit_count);

    private static int Floor(float value) => (int)MathF.Floor(value);
}
