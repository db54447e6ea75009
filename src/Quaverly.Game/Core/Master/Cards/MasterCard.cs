using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;

namespace Quaverly.Game.Core.Master;

/// <summary>
/// A character card, an accessory or a material. Life and powers grow from their minimum to their maximum with its
/// level.
/// </summary>
public sealed class MasterCard
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int rarity { get; init; }
    public int kind { get; init; }
    public int character_id { get; init; }
    public int life_min { get; init; }
    public int life_max { get; init; }
    public int power1_min { get; init; }
    public int power2_min { get; init; }
    public int power3_min { get; init; }
    public int power1_max { get; init; }
    public int power2_max { get; init; }
    public int power3_max { get; init; }
    public int sell_price { get; init; }
    public int sell_medal { get; init; }
    public int enhance_exp { get; init; }
    public int enhance_price { get; init; }
    public bool management_lock { get; init; }
    public string description { get; init; } = "";
    public string gacha_description { get; init; } = "";

    public CardRarity cardRarity => (CardRarity)rarity;

    /// <summary>
    /// Whether the game has stars, frames and a level table for the rarity: a content update may bring one that it
    /// has not.
    /// </summary>
    public bool IsKnownRarity => Enum.IsDefined(cardRarity);
    public ItemKind itemKind => (ItemKind)kind;

    public CardType cardType =>
        itemKind is ItemKind.CardEquipment or ItemKind.EnhanceMaterialEquipment or ItemKind.BreakLimitMaterialEquipment
            ? CardType.Equipment
            : CardType.Character;
}
