/*
 * Seeds a small master data set in the constructor, then runs one reward through three text
 * builders, so a single line of test data holds the wording of all three. Id 1 exists in every
 * table and 999 in none, which makes the id alone choose between a known and an unknown name.
 */
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.Rewards.Achievements;
using Quaverly.Game.Rewards.LoginBonus;
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Rewards;

/// <summary>
/// How the login bonus, an achievement row and an event's reward rows name a reward, known or not to the master data.
/// </summary>
public sealed class RewardNameTests : IDisposable
{
    private const int Known = 1, Unknown = 999;

    private readonly ModelRun run = new();

    public RewardNameTests()
    {
        // Units come from these rows: 10 gives "枚" for coins. Kind 77 has no row, so "定義なし" takes
        // the place of count and unit.
        run.Master.itemKind.AddRange([new() { id = 1, name = "キャラクターカード", unit = "枚" },
            new() { id = 10, name = "コイン", unit = "枚" }, new() { id = 14, name = "楽曲", unit = "曲" },
            new() { id = 15, name = "称号", unit = "個" }]);
        run.Master.card.Add(new() { id = Known, name = "灯野まどか", rarity = 1, kind = 1 });
        run.Master.item.Add(new() { id = Known, name = "コイン", kind_id = 10 });
        run.Master.music.Add(new() { id = Known, name = "ゆうやけファンファーレ" });
        run.Master.title.Add(new() { id = Known, name = "はじめの一歩" });
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(
        ItemKind.Music, Known, "楽曲「ゆうやけファンファーレ」を取得しました。", "ゆうやけファンファーレ", "ゆうやけファンファーレ")]
    [InlineData(ItemKind.Music, Unknown, "楽曲「？？？」を取得しました。", "？？？", "？？？")]
    [InlineData(ItemKind.Title, Unknown, "称号「？？？」を取得しました。", "？？？", "？？？")]
    [InlineData(ItemKind.CardCharacter, Known, "灯野まどかを2枚取得しました。", "灯野まどかx2枚", "灯野まどか x2")]
    [InlineData(ItemKind.CardCharacter, Unknown, "？？？を2枚取得しました。", "？？？x2枚", "？？？ x2")]
    [InlineData(ItemKind.Money, Known, "コインを2枚取得しました。", "コインx2枚", "コイン x2")]
    [InlineData(ItemKind.Money, Unknown, "？？？を2枚取得しました。", "？？？x2枚", "？？？ x2")]
    // A kind newer than the game: its id is not the coin's.
    [InlineData((ItemKind)77, Known, "？？？を定義なし取得しました。", "？？？x定義なし", "？？？ x2")]
    public void ARewardThatTheMasterDataLacksIsNamedUnknown(
        ItemKind kind, int id, string today, string mission, string eventReward)
    {
        // The amount is 2 throughout, yet songs and titles show no count; cards and coins do.
        var day = new MasterLoginBonusItemList { item_kind = (int)kind, item_id = id, num = 2 };
        Assert.Equal(today, LoginBonusTexts.Today(day));
        // The text is cut before "を", so for coins the next day's line only has to begin with
        // "コイン".
        Assert.StartsWith(today[..today.IndexOf('を')], LoginBonusTexts.Next(day));
        var achievement = new MasterAchievement { item_kind = (int)kind, item_id = id, item_num = 2 };
        Assert.Equal(mission, AchievementList.RewardText(achievement));
        Assert.Equal(eventReward, EventRewardPlace.RewardName((int)kind, id, 2));
    }
}
