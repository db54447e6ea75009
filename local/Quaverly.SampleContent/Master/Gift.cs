using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Master;

/// <summary>So many of one thing: what the three item fields of a reward or a price hold.</summary>
internal readonly record struct Gift(int Kind, int Id, int Num)
{
    public static Gift Jewels(int num) => Item(ItemIds.FreeJewel, num);

    public static Gift Coins(int num) => Item(ItemIds.Coin, num);

    public static Gift Item(int itemId, int num = 1) => new((int)ItemRows.KindOf(itemId), itemId, num);

    public static Gift Material(int cardId, int num = 1) => new((int)MaterialRows.KindOf(cardId), cardId, num);

    public static Gift Card(int characterId, int rarity) =>
        new((int)ItemKind.CardCharacter, CardIds.Of(characterId, rarity), 1);

    public static Gift Accessory(int cardId) => new((int)ItemKind.CardEquipment, cardId, 1);

    public static Gift Title(int titleId) => new((int)ItemKind.Title, titleId, 1);
}
