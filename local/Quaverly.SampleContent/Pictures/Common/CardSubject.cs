using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Pictures;

/// <summary>As much of a card's master row as its pictures show.</summary>
internal sealed record CardSubject(int Id, ItemKind Kind, bool IsEquipment, int Rarity, int CharacterId)
{
    public bool IsIdol => Kind == ItemKind.CardCharacter;

    public static CardSubject Of(MasterCard card) =>
        new(card.id, card.itemKind, card.cardType == CardType.Equipment, card.rarity, card.character_id);
}
