using Quaverly.Game.Live.Rules;

namespace Quaverly.LocalServer.Lives;

/// <summary>
/// The team of a live on a stage, as the game lines it up: the unit's cards by slot, each with its accessories and
/// with the leader skill on the leader's slot alone, and then the guest's public card, whose leader skill counts too.
/// </summary>
public static class LiveTeam
{
    public static List<LiveMember?> Of(PlayerState player, Deck unit, PlayerState? guest)
    {
        List<LiveMember?> team =
            [.. unit.CardIds.Select((cardId, slot) => MemberOf(player, cardId, leads: slot == unit.Leader))];
        if (guest is not null)
            team.Add(MemberOf(guest, guest.PublicCardId, leads: true));
        return team;
    }

    /// <summary>
    /// The guest's powers reach the game as whole numbers; the fractions kept here only raise the ceiling.
    /// </summary>
    private static LiveMember MemberOf(PlayerState owner, int cardId, bool leads)
    {
        var (master, card, profile) = (owner.Db.Master, owner.Cards.Get(cardId), new PublicProfile(owner));
        var (life, powers) = profile.StrengthOf(cardId);
        MasterSkill?[] skills =
        [
            leads ? master.FindLeaderSkillByCardId(card.CardId, card.BreakLimitCount) : null,
            .. master.FindCharacterSkillsByCardId(card.CardId, card.BreakLimitCount) ?? [],
            profile.AccessorySkillOf(card),
        ];
        return new LiveMember(card.Master, powers, life, [.. skills.OfType<MasterSkill>()]);
    }
}
