namespace Quaverly.Game.Gacha;

/// <summary>What one pull gave. The server puts the gifts and the bonus items in the present box.</summary>
/// <param name="card_ids">Every card drawn: those now owned, then those that went to the present box.</param>
public sealed record GachaResultInfo(
    List<int> card_ids, List<GachaGift> gift_ids, List<GachaGift> bonus_ids, List<int> presentbox_card_ids);

/// <summary>A gift or bonus item of a pull; a row whose amount is below none gives nothing and is left out.</summary>
public sealed record GachaGift(int item_id, int item_kind, [property: Count] int num);
