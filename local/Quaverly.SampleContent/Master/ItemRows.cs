/*
 * Holds the item kinds and the items as fixed lists, and copies them into the master tables.
 * KindOf reads the same list of items for Gift.Item, so a gift's kind agrees with the item's row.
 * It needs no MasterDataSet, so gifts can be made before or after AddTo has run.
 */
using Quaverly.Game.Rewards;

namespace Quaverly.SampleContent.Master;

internal static class ItemRows
{
    /// <summary>
    /// Covers more kinds than Items does: cards, materials, songs and titles have a name and a unit
    /// here but no item row, because a gift of those carries the id of the card, song or title
    /// itself. A kind used in Items needs an entry here, or its item's kind_id would point at no
    /// row.
    /// </summary>
    private static readonly (ItemKind Kind, string Name, string Unit)[] Kinds =
    [
        (ItemKind.CardCharacter, "キャラクターカード", "枚"),
        (ItemKind.CardEquipment, "アクセサリー", "個"),
        (ItemKind.EnhanceMaterialCharacter, "キャラクター強化素材", "個"),
        (ItemKind.EnhanceMaterialEquipment, "アクセサリー強化素材", "個"),
        (ItemKind.BreakLimitMaterialCharacter, "キャラクター限界突破素材", "個"),
        (ItemKind.BreakLimitMaterialEquipment, "アクセサリー限界突破素材", "個"),
        (ItemKind.BoxLimitUp, "所持枠拡張", "個"),
        (ItemKind.Point, "ジュエル", "個"),
        (ItemKind.StaminaRecovery, "AP回復", "本"),
        (ItemKind.Money, "コイン", "枚"),
        (ItemKind.Exp, "経験値", "EXP"),
        (ItemKind.GachaTicket, "ガチャチケット", "枚"),
        (ItemKind.Event, "イベントアイテム", "個"),
        (ItemKind.Music, "楽曲", "曲"),
        (ItemKind.Title, "称号", "個"),
        (ItemKind.FriendPoint, "フレンドポイント", "pt"),
        (ItemKind.EventGachaTicket, "イベントガチャチケット", "枚"),
        (ItemKind.EventBonusTicket, "イベントブースター", "個"),
        (ItemKind.VotingTicket, "投票券", "枚"),
        (ItemKind.ExchangeItem, "交換アイテム", "枚"),
        (ItemKind.ChallengeTicket, "チャレンジチケット", "枚"),
        (ItemKind.LiveStageExp, "経験値ブースター", "個"),
        (ItemKind.LiveStageCharaExp, "親密度ブースター", "個"),
        (ItemKind.LiveStageCoin, "コインブースター", "個"),
        (ItemKind.LiveStageDrop, "ドロップブースター", "個"),
        (ItemKind.EditModeUploadItem, "譜面投稿チケット", "枚"),
        (ItemKind.UnlockEventStory, "ストーリー解放", "本"),
        (ItemKind.UnlockMovie, "MV解放", "枚"),
    ];

    /// <summary>
    /// Ids must be unique, since KindOf stops at the first match and AddTo would write both rows.
    /// Several items may share a kind: both challenge tickets are ChallengeTicket, and both jewels
    /// are Point with the same name, so the id is what tells them apart.
    /// </summary>
    private static readonly (int Id, ItemKind Kind, string Name, string Description)[] Items =
    [
        (ItemIds.ApDrink, ItemKind.StaminaRecovery, "しゅわしゅわソーダ", "飲むとAPが回復する、楽屋の定番ドリンク。"),
        (ItemIds.Coin, ItemKind.Money, "コイン", "カードやアクセサリーの強化に使います。"),
        (ItemIds.BoxExpansion, ItemKind.BoxLimitUp, "衣装トランク", "カードの所持枠を広げます。"),
        (ItemIds.Exp, ItemKind.Exp, "経験値", "集めるとプレイヤーレベルが上がります。"),
        (ItemIds.GachaTicket, ItemKind.GachaTicket, "ガチャチケット", "チケットガチャを1回引けます。"),
        (ItemIds.RareGachaTicket, ItemKind.GachaTicket, "★3以上確定チケット", "★3以上のカードが必ず出るガチャを1回引けます。"),
        (ItemIds.EventBadge, ItemKind.Event, "夕焼けバッジ", "「夕焼けフェスティバル」の参加記念バッジ。"),
        (ItemIds.EventGachaTicket, ItemKind.EventGachaTicket, "フェスガチャチケット", "イベントガチャを1回引けます。"),
        (ItemIds.EventBonusTicket, ItemKind.EventBonusTicket, "イベントブースター", "ライブで手に入るイベントポイントが増えます。"),
        (ItemIds.ScoreChallengeTicket, ItemKind.ChallengeTicket, "スコアアタック挑戦券", "スコアアタックに1回挑戦できます。"),
        (ItemIds.MedleyChallengeTicket, ItemKind.ChallengeTicket, "メドレー挑戦券", "メドレーライブに1回挑戦できます。"),
        (ItemIds.ExpBooster, ItemKind.LiveStageExp, "経験値ブースター", "ライブで手に入る経験値が増えます。"),
        (ItemIds.FriendshipBooster, ItemKind.LiveStageCharaExp, "親密度ブースター", "ライブで上がる親密度が増えます。"),
        (ItemIds.CoinBooster, ItemKind.LiveStageCoin, "コインブースター", "ライブで手に入るコインが増えます。"),
        (ItemIds.DropBooster, ItemKind.LiveStageDrop, "ドロップブースター", "ライブで手に入る報酬が増えます。"),
        (ItemIds.FriendPoint, ItemKind.FriendPoint, "フレンドポイント", "ゲストといっしょにライブをした、友情のしるし。"),
        (ItemIds.VotingTicket, ItemKind.VotingTicket, "投票券", "応援したいアイドルに1票を届けられます。"),
        (ItemIds.Medal, ItemKind.ExchangeItem, "スターメダル", "交換所でアイテムと交換できます。"),
        (ItemIds.UploadTicket, ItemKind.EditModeUploadItem, "譜面投稿チケット", "自分で作った譜面を1回投稿できます。"),
        (ItemIds.StoryKey, ItemKind.UnlockEventStory, "思い出のカギ", "イベントストーリーをひとつ解放できます。"),
        (ItemIds.MovieTicket, ItemKind.UnlockMovie, "MVチケット", "集めると楽曲のMVモードを解放できます。"),
        (ItemIds.FreeJewel, ItemKind.Point, "ジュエル", "ガチャやAPの回復に使える、きらめく宝石。"),
        (ItemIds.PaidJewel, ItemKind.Point, "ジュエル", "ショップで購入したジュエル。"),
    ];

    /// <summary>
    /// Looks the id up in the list, so ScoreChallengeTicket gives ChallengeTicket. An id that isn't
    /// listed throws here, while the content is being built, rather than leaving a reward with a
    /// wrong kind. Ids of cards and titles don't belong here; Gift has methods of its own for
    /// those.
    /// </summary>
    public static ItemKind KindOf(int itemId) => Items.First(item => item.Id == itemId).Kind;

    public static void AddTo(MasterDataSet set)
    {
        // The row's id is the number of the enum value, the same number that kind_id below and the
        // Kind of a Gift hold, which is what joins the tables.
        foreach (var (kind, name, unit) in Kinds)
            set.itemKind.Add(new() { id = (int)kind, name = name, unit = unit });

        foreach (var (id, kind, name, description) in Items)
            set.item.Add(new() { id = id, kind_id = (int)kind, name = name, description = description });
    }
}
