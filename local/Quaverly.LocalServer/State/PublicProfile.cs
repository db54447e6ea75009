/*
 * Builds the view of a player that another player receives, centred on the card chosen as public.
 * ToWire takes the viewer as well, because the follow flags depend on both. StrengthOf adds up a
 * card and its accessories, and serves both the public card's figures and UnitPower, which repeats
 * it for each card of the main unit.
 */
using Quaverly.Game.Events;

namespace Quaverly.LocalServer.State;

/// <summary>A player as others see them: in the guest list, the friend lists and the profile.</summary>
internal sealed class PublicProfile(PlayerState player)
{
    private MasterDataSet Master => player.Db.Master;

    public object ToWire(PlayerState viewer)
    {
        var card = player.Cards.Get(player.PublicCardId);
        var (life, powers) = StrengthOf(card.Id);
        var skills = Master.FindCharacterSkillsByCardId(card.CardId, card.BreakLimitCount) ?? [];
        // In is_follow the viewer follows this player; in is_follower it is the other way round. A
        // card without a leader skill or accessory skill sends 0 for it.
        return new
        {
            player.Id,
            user_id = player.Id,
            player.Name,
            player.Lv,
            player.TitleId,
            player.Profile,
            card.CardId,
            card.BreakLimitCount,
            life,
            power1 = (int)powers.Power1,
            power2 = (int)powers.Power2,
            power3 = (int)powers.Power3,
            unit_power = UnitPower,
            skill_id = Master.FindLeaderSkillByCardId(card.CardId, card.BreakLimitCount)?.id ?? 0,
            character_skill_ids = skills.ConvertAll(skill => skill.id),
            equipment_skill_id = AccessorySkillOf(card)?.id ?? 0,
            is_follow = viewer.Follows.Followed.Contains(player.Id),
            is_follower = player.Follows.Followed.Contains(viewer.Id),
            music_score = new MakerCharts(player.Db).ByPlayer(player.Id, publishedOnly: true).Count,
            multi_event_effect = Master.eventInfo
                .Where(info => info.kind == (int)EVENT_KIND.LIVE_POINT)
                .ToDictionary(info => info.id, info => player.Cards.EventBonus(card.Id, info.id)),
        };
    }

    /// <summary>The strength of the player's main unit, accessories included.</summary>
    public int UnitPower =>
        player.Units.Get(Deck.MainId).CardIds.Where(id => id != 0).Sum(id => (int)StrengthOf(id).Powers.Total);

    /// <summary>With the card's accessories.</summary>
    public (int Life, Powers Powers) StrengthOf(int cardId)
    {
        var (life, powers) = (0, default(Powers));
        foreach (var card in player.Cards.WithAccessories(cardId))
        {
            // Looked up anew for each card in the loop, since an accessory is counted with the
            // friendship of its own character.
            var friendship = CardStatus.Friendship(player.Friendships.With(card.Master.character_id).Lv);
            life += CardStatus.Life(card.Master, card.Lv, friendship);
            powers += CardStatus.BasePowers(card.Master, card.Lv, card.BreakLimitCount, friendship);
        }

        // The powers are returned uncast. ToWire casts each one to int, while UnitPower casts each
        // card's total before adding them up.
        return (life, powers);
    }

    /// <summary>The skill of the accessory that the card has chosen to give one, if any.</summary>
    public MasterSkill? AccessorySkillOf(OwnedCard card)
    {
        // AcceSkillPos is an index into the card's accessory slots and must lie within them. An id
        // of 0 marks an empty slot, which gives no skill.
        var id = player.Accessories.Of(card.Id)[card.AcceSkillPos];
        if (id == 0)
            return null;

        var accessory = player.Cards.Get(id);
        return Master.FindEquipmentSkillByCardId(accessory.CardId, accessory.BreakLimitCount);
    }
}
