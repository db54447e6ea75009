/*
 * Pairs each kind of goal with a Japanese sentence whose numbered placeholders take the goal's
 * values. The number of placeholders differs by member, from none for PlayMovieAds to three for
 * StageTotalSuccessEachStage, so the values must be supplied in the order that the member's own
 * text expects.
 */
using Mirulo.Extensions;

namespace Quaverly.Game.Rewards;

/// <summary>What an achievement asks of the player, each with the words that describe its goal.</summary>
public enum AchievementCondition
{
    [LabeledEnum("ライブ「{0}」を{1}回成功させよう")] StageSuccess = 1,
    [LabeledEnum("ライブ「{0}」でフルコンボを{1}回成功させよう")] StageFullCombo = 2,
    [LabeledEnum("ライブ「{0}」でスコアを{1}達成させよう")] StageScore = 3,
    [LabeledEnum("ライブを合計{0}回成功させよう")] StageTotalSuccess = 4,
    [LabeledEnum("フルコンボを合計{0}回成功させよう")] StageTotalCombo = 5,
    [LabeledEnum("スコアを合計{0}達成しよう")] StageTotalScore = 6,
    [LabeledEnum("ログインを連続{0}日達成しよう")] LoginContinue = 7,
    [LabeledEnum("ログインを合計{0}日達成しよう")] LoginTotal = 8,
    [LabeledEnum("ユーザーレベルを{0}にしよう")] UserLv = 9,
    [LabeledEnum("{0}の親密度を{1}にしよう")] CharacterFriendship = 10,
    [LabeledEnum("動画広告を見よう")] PlayMovieAds = 11,
    [LabeledEnum("レアリティ{0}のキャラクターカードを{1}種あつめよう")] RarityCharacterCount = 12,
    [LabeledEnum("レアリティ{0}のアクセサリーカードを{1}種あつめよう")] RarityEquipmentCount = 13,
    [LabeledEnum("イベントポイントを{0}達成しよう")] EventPt = 14,
    [LabeledEnum("ユニットIPP{0}を達成しよう")] UnitIPP = 15,
    /// <summary>
    /// From here the count or score is {2}, not {1} as in StageSuccess, because {1} fills the
    /// brackets after the name.
    /// </summary>
    [LabeledEnum("「{0}({1})」で合計{2}回成功させよう")] StageTotalSuccessEachStage = 16,
    [LabeledEnum("「{0}({1})」でフルコンボを{2}回成功させよう")] StageFullComboEachStage = 17,
    [LabeledEnum("「{0}({1})」でスコアを{2}達成させよう")] StageScoreEachStage = 18,
}
