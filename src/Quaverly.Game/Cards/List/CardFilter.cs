using System.Collections.Concurrent;

using Quaverly.Game.Live;
using static Quaverly.Game.Cards.CardListManager;

namespace Quaverly.Game.Cards;

/// <summary>
/// Which cards an editor's list shows. Groups, colours and skills are sets of their enumerations' flags, of which a
/// card needs only one.
/// </summary>
public sealed record CardFilter(int Units, int Colors, int Skills, FilterKind Kind)
{
    /// <summary>A value that the enumeration does not name has no flag.</summary>
    public static int FlagsOf<T>(params IEnumerable<T> values) where T : struct, Enum
    {
        var flags = 0;
        foreach (var value in values)
            flags |= FlagsOf(value);
        return flags;
    }

    /// <inheritdoc cref="FlagsOf{T}(IEnumerable{T})"/>
    public static int FlagsOf<T>(T value) where T : struct, Enum => Flags<T>.Of(value);

    /// <summary>
    /// Reads what the tests ask of the card, which is searched for and worked out on its first use and would otherwise
    /// hold up the first filter. Only idols have a leader skill: asking for that of another card logs an error.
    /// </summary>
    public static void Prepare(PlayerCardModel card)
    {
        if (!card.IsCharacterCard)
        {
            _ = card.EquipmentSkill?.KindFlags;
            return;
        }

        _ = FlagsOf(card.unit) | card.LeaderSkill?.KindFlags;
        foreach (var skill in QuorinMasterData.LiveSkillsOf(card.card_id, card.break_limit_count.Value) ?? [])
            _ = skill.ColorFlags | skill.KindFlags;
    }

    /// <summary>Tests every tile of a list, so it reads no declarations and makes nothing for a card.</summary>
    public bool MatchesCharacter(PlayerCardModel card)
    {
        if (!card.IsCharacterCard || (FlagsOf(card.unit) & Units) == 0)
            return false;

        var liveSkills = QuorinMasterData.LiveSkillsOf(card.card_id, card.break_limit_count.Value);
        return Kind.HasFlag(FilterKind.ColorSkill) ? HasColor() && HasSkill()
            : Kind.HasFlag(FilterKind.Color) ? HasColor()
            : !Kind.HasFlag(FilterKind.Skill) || HasSkill();

        // Only a card's first two skills act in a live.
        bool HasColor()
        {
            for (var i = 0; i < Math.Min(2, liveSkills?.Count ?? 0); i++)
            {
                if (IsHitColor(liveSkills![i]))
                    return true;
            }

            return false;
        }

        bool HasSkill()
        {
            if (IsHitSkill(card.LeaderSkill))
                return true;
            for (var i = 0; i < Math.Min(2, liveSkills?.Count ?? 0); i++)
            {
                if (IsHitSkill(liveSkills![i]))
                    return true;
            }

            return false;
        }
    }

    public bool MatchesEquipment(PlayerCardModel card) => card.IsEquipmentCard && IsHitSkill(card.EquipmentSkill);

    public bool IsHitColor(MasterSkill skill) => skill.IsColorSkill && (skill.ColorFlags & Colors) != 0;

    private bool IsHitSkill(MasterSkill? skill) => skill is not null && (skill.KindFlags & Skills) != 0;

    /// <summary>The flag of each value, read from its declaration once.</summary>
    private static class Flags<T> where T : struct, Enum
    {
        private static readonly ConcurrentDictionary<T, int> Known = new();

        public static int Of(T value) =>
            Known.GetOrAdd(value, static value => Enum.IsDefined(value) ? EnumNumAttribute.GetValue(value) : 0);
    }
}
