/*
 * Checks how rewards are named, pictured and tapped, by driving a running game from the live top
 * screen. Two tests fill the data object that ScreenManager keeps for a popup, open the popup and
 * read its sheet. The third puts two reward pictures in a row and records which handler each tap
 * reaches. Expected names come from the master tables, which the tests read only after the game
 * has started.
 */
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests.LiveFlow;

public sealed class RewardDetailTests
{
    /// <summary>
    /// Must stay an id that no card, title, song or item in the sample tables uses, or the unknown
    /// cases would find a real row.
    /// </summary>
    private const int Unknown = 99_999;

    /// <summary>
    /// In these cases the count follows the name for 2 and 3 but is left out for 0 and 1, so a card
    /// with count 2 reads "name x2" and a title with count 1 reads as its bare name.
    /// </summary>
    [Fact]
    public void EachKindOfRewardHasItsOwnNameAndPicture()
    {
        using var game = new GameDriver(ScreenName.LiveTop);
        game.WaitForSongs();
        var master = QuorinMasterData.Tables;
        var (card, title, song, choice) = (master.card[0], master.title[0], master.music[0], master.voteItem[0]);
        (RewardModel Reward, string Name, string Picture)[] cases =
        [
            (new((int)card.itemKind, card.id, 2), $"{card.name} x2", "Card"),
            (new((int)ItemKind.Title, title.id, 1), title.name, "Item"),
            (new((int)ItemKind.Music, song.id, 1), song.name, "Item"),
            (new(0, choice.id, 0), choice.name, "Vote"),

            // What the master data lacks, and kinds that the game does not know, whose ids are not the coin's.
            (new((int)card.itemKind, Unknown, 2), "？？？ x2", "Card"),
            (new((int)ItemKind.Title, Unknown, 1), "？？？", "Item"),
            (new((int)ItemKind.Music, Unknown, 1), "？？？", "Item"),
            (new((int)ItemKind.Money, Unknown, 3), "？？？ x3", "Item"),
            (new(77, ItemIds.Coin, 3), "？？？ x3", "Item"),
            (new(0, ItemIds.Coin, 3), "？？？ x3", "Item"),
        ];

        foreach (var (reward, name, picture) in cases)
        {
            // The model has to be in place before the popup opens, because Open itself is given
            // nothing but the screen's name.
            ScreenManager.Data<RewardDetailController.Data>().model = reward;
            game.Open(ScreenName.RewardDetail);
            var detail = game.WaitFor<RewardDetailController>();
            var view = detail.Sheet.View;
            (string Name, SceneObject Part)[] pictures =
                [("Card", view.CardView), ("Item", view.ItemView), ("Vote", detail.ImageVote)];

            Assert.Equal(name, detail.Sheet.TextName.Text);
            // Assert.Single fails both when no picture is active and when two are, so a picture
            // left on beside the right one is caught too.
            Assert.Equal(picture, Assert.Single(pictures, each => each.Part.Node.IsActiveInHierarchy).Name);
            game.Tap("閉じる");
            // Without this wait the next round's WaitFor could find the popup that is still
            // closing and read the previous reward.
            game.WaitUntil(() => detail.IsDestroyed);
        }
    }

    [Fact]
    public void AGoalRewardThatTheMasterDataLacksIsNamedUnknown()
    {
        using var game = new GameDriver(ScreenName.LiveTop);
        game.WaitForSongs();
        var coin = ItemModel.GetMasterItem(ItemIds.Coin)!;
        (int Kind, int Id, string Name, string Description)[] cases =
        [
            ((int)ItemKind.Money, coin.id, coin.name, coin.description),
            ((int)ItemKind.Money, Unknown, "？？？", ""),
            ((int)ItemKind.CardCharacter, coin.id, "？？？", ""), // No card has the coin's id.
            (77, coin.id, "？？？", ""),
        ];

        var data = ScreenManager.Data<LiveStageGoalRewardController.Data>();
        data.Default();
        game.Open(ScreenName.LiveStageGoalReward);
        var popup = game.WaitFor<LiveStageGoalRewardController>();
        foreach (var (kind, id, name, description) in cases)
        {
            data.masterStageGoalReward = new() { item_kind = kind, item_id = id, num = 3 };
            // The same popup is rendered again for each case, so a name or description left over
            // from the case before would show up as a failure.
            popup.Render();
            var sheet = popup.Sheet;
            // Only the part before the three spaces and the "x" is compared, which leaves the
            // count of 3 untested here.
            Assert.Equal((name, description), (sheet.TextName.Text.Split("   x ")[0], sheet.TextDescription.Text));
        }
    }

    /// <summary>
    /// The two rewards have different ids and are tapped in the reverse of the order in which they
    /// were set up, so the recorded list shows both which reward arrived and through which method.
    /// </summary>
    [Fact]
    public void ARowMarksOnlyAchievedScoreRewardsAndHandsTapsToItsScreen()
    {
        using var game = new GameDriver(ScreenName.LiveTop);
        var browser = new Browser();
        var (ranking, score) = (RewardImageList.Build(), RewardImageList.Build());
        game.WaitForSongs().DifficultyChoice.With(Kit.Row(ranking, score).Having(browser));
        var coins = QuorinMasterData.Tables.item[0];

        ranking.InitRankingRewards(new() { id = 1, item_kind = coins.kind_id, item_id = coins.id, item_num = 5 });
        score.InitScoreRewards(new() { id = 2, item_kind = coins.kind_id, item_id = coins.id }, isAchieved: true);
        game.Tap(score);
        game.Tap(ranking);

        Assert.Equal((false, true), (ranking.AchievedMark.IsActive, score.AchievedMark.IsActive));
        Assert.Equal(["score 2", "ranking 1"], browser.Taps);
    }

    /// <summary>
    /// Sits on the row that holds both pictures and stands in for the screen that would handle
    /// their taps.
    /// </summary>
    private sealed class Browser : Component, RewardImageList.IRewardImageList
    {
        public List<string> Taps { get; } = [];

        public void OnClick(MasterEventRankingReward reward) => Taps.Add($"ranking {reward.id}");

        public void OnClickScore(MasterEventScoreReward reward) => Taps.Add($"score {reward.id}");
    }
}
