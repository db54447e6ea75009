using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Live.Rules;

/// <summary>
/// What one member brings into a live, whether it is the player's card, a guest or an event's preset.
/// </summary>
/// <param name="Skills">The leader skill where it counts, the character skills, and the accessory's.</param>
public sealed record LiveMember(MasterCard Card, Powers Powers, int Life, IReadOnlyList<MasterSkill> Skills)
{
    /// <summary>The unit's slots and then the guest, with null where the card is not owned.</summary>
    public static List<LiveMember?> TeamOf(UnitModel unit, FriendModel? guest)
    {
        List<LiveMember?> team =
            [.. unit.Members.Select((card, slot) => card is null ? Missing(slot) : Own(card, slot))];
        if (guest is not null)
            team.Add(OfGuest(guest));
        return team;

        LiveMember? Missing(int slot)
        {
            Log.Info($"キャラクターID:{unit.unit.Value[slot]} を参照して失敗");
            return null;
        }

        LiveMember Own(PlayerCardModel card, int slot) => new(
            card.MasterCard, card.Powers, card.Life, Present(UnitModel.SkillsOf(card, slot == unit.leader.Value)));
    }

    private static LiveMember OfGuest(FriendModel guest)
    {
        if (guest.equipment_skill_id != 0 && QuorinMasterData.FindSkillById(guest.equipment_skill_id) is null)
            Log.Error("マスターに無いIDのスキルを指定している");

        return new LiveMember(
            guest.MasterCard ?? throw new KeyNotFoundException($"The master data has no card {guest.card_id}."),
            new Powers(guest.power1, guest.power2, guest.power3),
            guest.life,
            Present(UnitModel.SkillsOf(guest)));
    }

    private static List<MasterSkill> Present(IEnumerable<MasterSkill?> skills) => [.. skills.OfType<MasterSkill>()];
}
