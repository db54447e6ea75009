/*
 * Lists the materials that strengthen characters and accessories or break their limits, and writes
 * them as rows of the card table. Because they share that table with the cards, their ids come
 * from CardIds and must not collide with a card's. AddTo and KindOf read the same list, so the
 * kind looked up for an id agrees with the kind in its row.
 */
using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Master;

internal static class MaterialRows
{
    /// <summary>
    /// The rarity of a limit break material is also the star count named in its description, so the
    /// two have to change together.
    /// </summary>
    private static readonly (int Id, ItemKind Kind, int Rarity, int Exp, string Name, string Description)[] Materials =
    [
        (CardIds.LessonNote, ItemKind.EnhanceMaterialCharacter, 1, 300,
            "レッスンノート", "毎日の気づきを書きとめたノート。キャラクターの強化に使います。"),
        (CardIds.LessonBook, ItemKind.EnhanceMaterialCharacter, 2, 1500,
            "レッスン教本", "付箋だらけの教本。キャラクターを大きく強化します。"),
        (CardIds.SecretBook, ItemKind.EnhanceMaterialCharacter, 3, 6000,
            "トップアイドルの心得", "代々受け継がれてきた一冊。キャラクターをとても大きく強化します。"),
        (CardIds.SilverStar, ItemKind.BreakLimitMaterialCharacter, 3, 100,
            "銀の星", "★3のキャラクターを1回限界突破させます。"),
        (CardIds.RainbowStar, ItemKind.BreakLimitMaterialCharacter, 4, 100,
            "虹の星", "★4のキャラクターを1回限界突破させます。"),
        (CardIds.Beads, ItemKind.EnhanceMaterialEquipment, 1, 300,
            "きらきらビーズ", "小びんいっぱいのビーズ。アクセサリーの強化に使います。"),
        (CardIds.GoldThread, ItemKind.EnhanceMaterialEquipment, 2, 1500,
            "金の刺しゅう糸", "衣装係のとっておき。アクセサリーを大きく強化します。"),
        (CardIds.SilverCrystal, ItemKind.BreakLimitMaterialEquipment, 3, 100,
            "銀のクリスタル", "★3のアクセサリーを1回限界突破させます。"),
        (CardIds.RainbowCrystal, ItemKind.BreakLimitMaterialEquipment, 4, 100,
            "虹のクリスタル", "★4のアクセサリーを1回限界突破させます。"),
    ];

    /// <summary>
    /// First throws for an id that is not in the list, so this may be asked about materials but not
    /// about character cards.
    /// </summary>
    public static ItemKind KindOf(int cardId) => Materials.First(material => material.Id == cardId).Kind;

    /// <summary>
    /// The selling price follows from rarity: a material of rarity 3 sells for 300. A new entry in
    /// the list needs no change here.
    /// </summary>
    public static void AddTo(MasterDataSet set) =>
        set.card.AddRange(Materials.Select(material => new MasterCard
        {
            id = material.Id,
            name = material.Name,
            rarity = material.Rarity,
            kind = (int)material.Kind,
            sell_price = 100 * material.Rarity,
            enhance_exp = material.Exp,
            description = material.Description,
            gacha_description = material.Description,
        }));
}
