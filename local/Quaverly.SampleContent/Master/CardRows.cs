/*
 * Makes one card for every idol at every rarity, and for each break count from 0 to 4 two live
 * skills and a leader skill. StrongestPower ties the two together: it decides which power of the
 * card is highest and is also handed to the leader skill. AccessoryRows shares SkillId, Link and
 * TopBreakCount, so changes to these reach accessories too.
 */
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

/// <summary>The character cards and their skills.</summary>
internal static class CardRows
{
    public const int TopBreakCount = 4;

    /// <summary>By rarity. A card's strongest power lies a tenth above these, and its weakest a tenth below.</summary>
    private static readonly (int PowerMin, int PowerMax, int LifeMin, int LifeMax)[] Strengths =
        [(800, 2000, 28, 48), (1200, 2800, 32, 56), (1700, 3800, 37, 66), (2300, 5000, 42, 80)];

    /// <summary>
    /// Indexed by the distance from the strongest power, going round from the third power to the
    /// first.
    /// </summary>
    private static readonly int[] PowerPercents = [110, 100, 90];

    public static void AddTo(MasterDataSet set)
    {
        for (var rarity = 1; rarity <= CardIds.TopRarity; rarity++)
        {
            foreach (var idol in Roster.Idols)
            {
                var card = Card(idol, rarity);
                set.card.Add(card);
                for (var breaks = 0; breaks <= TopBreakCount; breaks++)
                    AddSkills(set, card, breaks);
            }
        }
    }

    /// <summary>0 for charm, 1 for vocal, 2 for dance.</summary>
    private static int StrongestPower(int characterId, int rarity) => (characterId + rarity + 1) % 3;

    private static MasterCard Card(Idol idol, int rarity)
    {
        var (epithet, line) = CardTexts.Of(idol.Id, rarity);
        var (powerMin, powerMax, lifeMin, lifeMax) = Strengths[rarity - 1];
        return new()
        {
            id = CardIds.Of(idol.Id, rarity),
            name = $"[{epithet}]{idol.Name}",
            character_id = idol.Id,
            rarity = rarity,
            kind = (int)ItemKind.CardCharacter,
            life_min = lifeMin + idol.Id % 4,
            life_max = lifeMax + idol.Id % 4,
            power1_min = Power(0, powerMin),
            power2_min = Power(1, powerMin),
            power3_min = Power(2, powerMin),
            power1_max = Power(0, powerMax),
            power2_max = Power(1, powerMax),
            power3_max = Power(2, powerMax),
            sell_price = 100 * rarity * rarity,
            sell_medal = Math.Max(0, rarity - 2) * 5,
            enhance_exp = 100 * rarity,
            enhance_price = 10 + 10 * rarity,
            description = line,
            gacha_description = idol.Lines.Introduction,
        };

        int Power(int index, int average)
        {
            // A small offset from 0 to 40, in steps of 4, so that idols of the same rarity differ.
            // It is the same for the minimum and the maximum.
            var quirk = (idol.Id * 7 + index * 5) % 11 * 4;
            // Adding 3 keeps the remainder from going negative. For idol 1 at rarity 1 the
            // strongest is 0, so the minimums are 880 + 28 = 908, 800 + 4 = 804 and 720 + 24 =
            // 744.
            return average * PowerPercents[(index + 3 - StrongestPower(idol.Id, rarity)) % 3] / 100 + quirk;
        }
    }

    private static void AddSkills(MasterDataSet set, MasterCard card, int breaks)
    {
        var grade = new SkillGrade(card.rarity, breaks);
        // Starts at 0 for idol 1 with one star and grows by one with each rarity, so an idol's
        // four cards get different values.
        var variety = card.character_id + card.rarity - 2;
        var signature = LiveSkills.Signature(CardTexts.SignatureSkill(card.character_id), variety, grade);
        var support = LiveSkills.Support(card.id - 1, grade);
        var leader = PassiveSkills.Leader(StrongestPower(card.character_id, card.rarity), card.character_id, grade);

        // Card 1 without breaks gets skills 1001, 1002 and 1004. The leader skill goes to a link
        // table of its own.
        Link(set, set.cardSkill, card.id, breaks, signature.ToRow(SkillId(card.id, breaks, slot: 1)));
        Link(set, set.cardSkill, card.id, breaks, support.ToRow(SkillId(card.id, breaks, slot: 2)));
        Link(set, set.cardSkillLeader, card.id, breaks, leader.ToRow(SkillId(card.id, breaks, slot: 4)));
    }

    /// <summary>Slot 3 is the accessories'. The stand-in guest relies on skills 1001, 1002 and 1003.</summary>
    public static int SkillId(int owner, int breaks, int slot) => owner * 1000 + breaks * 10 + slot;

    /// <summary>
    /// Adds the skill as well as the link, so call it once per skill. Link ids are counted within
    /// the list passed in, separately for each table.
    /// </summary>
    public static void Link<TRow>(MasterDataSet set, List<TRow> links, int cardId, int breaks, MasterSkill skill)
        where TRow : CardSkillRow, new()
    {
        set.skill.Add(skill);
        links.Add(new() { id = links.NextId(), card_id = cardId, break_limit_count = breaks, skill_id = skill.id });
    }
}
