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
    public static int FlagsOf<T>(params IEnumerable<T> values) where T : struct, Enum =>
        values.Where(Enum.IsDefined).Aggregate(0, (flags, value) => flags | EnumNumAttribute.GetValue(value));

    /// <summary>A card is tested for its one group without a list being made for it.</summary>
    public static int FlagsOf<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? EnumNumAttribute.GetValue(value) : 0;

    public bool MatchesCharacter(PlayerCardModel card)
    {
        if (!card.IsCharacterCard || (FlagsOf(card.unit) & Units) == 0)
            return false;

        var liveSkills = card.CharacterSkills?.Take(2) ?? [];
        return Kind.HasFlag(FilterKind.ColorSkill) ? HasColor() && HasSkill()
            : Kind.HasFlag(FilterKind.Color) ? HasColor()
            : !Kind.HasFlag(FilterKind.Skill) || HasSkill();

        bool HasColor() => liveSkills.Any(IsHitColor);
        bool HasSkill() => IsHitSkill(card.LeaderSkill) || liveSkills.Any(IsHitSkill);
    }

    public bool MatchesEquipment(PlayerCardModel card) => card.IsEquipmentCard && IsHitSkill(card.EquipmentSkill);

    public bool IsHitColor(MasterSkill skill) =>
        skill.IsColorSkill && (FlagsOf(skill.LiveStageColors.Select(color => (LiveStageColor)color)) & Colors) != 0;

    private bool IsHitSkill(MasterSkill? skill) =>
        skill is not null && (FlagsOf(skill.SkillEffectiveKind) & Skills) != 0;
}
