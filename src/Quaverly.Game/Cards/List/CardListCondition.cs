namespace Quaverly.Game.Cards;

/// <summary>What a card list is sorted by. The numbers are stored in the settings.</summary>
public enum CardListCondition
{
    [LabeledEnum("レアリティ")] Rarity = 0,
    [LabeledEnum("入手順")] CreatedAt = 1,
    [LabeledEnum("レベル")] Level = 2,
    [LabeledEnum("ロック")] Lock = 3,
    [LabeledEnum("アクセサリー")] Equipment = 4,
    [LabeledEnum("IPP")] Total = 5,
    [LabeledEnum("チャーム")] Power1 = 6,
    [LabeledEnum("ボーカル")] Power2 = 7,
    [LabeledEnum("ダンス")] Power3 = 8,
    [LabeledEnum("ライフ")] Life = 9,
    [LabeledEnum("イベント")] Event = 10,
    [LabeledEnum("限界突破")] BreakLimit = 11,
}
