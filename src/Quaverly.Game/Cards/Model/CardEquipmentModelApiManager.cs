namespace Quaverly.Game.Cards;

/// <summary>The accessory calls. They change nothing locally: callers mirror what the server has accepted.</summary>
public sealed class CardEquipmentModelApiManager(CardEquipmentModel set) : BaseModelApiManager<CardEquipmentModel>(set)
{
    /// <param name="playerAcceCardId">0 empties the slot.</param>
    public IObservable<ResponseCardAcce> CardAcce(int playerAcceCardId, int position) => Call<ResponseCardAcce>(
        "card/acce", ("card_id", Model.player_card_id), ("pos", position), ("acce_id", playerAcceCardId));

    /// <param name="playerCardIds">One accessory for each slot, 0 for an empty one.</param>
    public IObservable<ResponseCardBatch> CardBatch(int basePlayerCardId, IEnumerable<int> playerCardIds) =>
        Call<ResponseCardBatch>("card/batch", ("card_id", basePlayerCardId), ("acce_ids", playerCardIds));

    /// <summary>Selects the slot whose skill counts. The server's path does have two slashes.</summary>
    public IObservable<ResponseCardAcceSkill> CardAcceSkill(int basePlayerCardId, int position) =>
        Call<ResponseCardAcceSkill>("card//acce_skill", ("card_id", basePlayerCardId), ("pos", position));
}

public sealed class ResponseCardAcce : BaseResponse;

public sealed class ResponseCardBatch : BaseResponse;

public sealed class ResponseCardAcceSkill : BaseResponse;
