using Quaverly.Engine.Drawing;
using Quaverly.Engine.Painting;
using Quaverly.Game.Assets;
using Quaverly.Game.Cards;
using Quaverly.Game.Core.Master;
using Quaverly.Game.Look;
using Quaverly.Game.Rewards;
using Quaverly.SampleContent.Cast;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>As much of a card's master row as its pictures show.</summary>
internal sealed record CardSubject(int Id, ItemKind Kind, bool IsEquipment, int Rarity, int CharacterId)
{
    public bool IsIdol => Kind == ItemKind.CardCharacter;

    public static CardSubject Of(MasterCard card) =>
        new(card.id, card.itemKind, card.cardType == CardType.Equipment, card.rarity, card.character_id);
}
