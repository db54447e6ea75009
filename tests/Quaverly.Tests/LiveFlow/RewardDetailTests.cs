using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class RewardDetailTests
{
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
        ];

        foreach (var (reward, name, picture) in cases)
        {
            ScreenManager.Data<RewardDetailController.Data>().model = reward;
            game.Open(ScreenName.RewardDetail);
            var detail = game.WaitFor<RewardDetailController>();
            var view = detail.Sheet.View;
            (string Name, SceneObject Part)[] pictures =
                [("Card", view.CardView), ("Item", view.ItemView), ("Vote", detail.ImageVote)];

            Assert.Equal(name, detail.Sheet.TextName.Text);
            Assert.Equal(picture, Assert.Single(pictures, each => each.Part.Node.IsActiveInHierarchy).Name);
            game.Tap("閉じる");
            game.WaitUntil(() => detail.IsDestroyed);
        }
    }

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

    private sealed class Browser : Component, RewardImageList.IRewardImageList
    {
        public List<string> Taps { get; } = [];

        public void OnClick(MasterEventRankingReward reward) => Taps.Add($"ranking {reward.id}");

        public void OnClickScore(MasterEventScoreReward reward) => Taps.Add($"score {reward.id}");
    }
}
