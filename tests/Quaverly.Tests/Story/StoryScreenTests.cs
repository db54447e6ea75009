using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class StoryScreenTests
{
    private const string Next = "Button Click Next";

    [Fact]
    public void AFirstReadPlaysEveryPageWithoutACloseButtonAndSendsItsRewardsToThePresentBox()
    {
        using var game = new GameDriver();
        game.ReachHome();
        var story = OpenStory(game, 1001, 0);

        var player = AdvPlayer.Instance;
        Assert.False(player.Parts.ButtonCloseStory.Node.IsActiveInHierarchy);
        ReadToTheEnd(game, player);
        game.Tap(Next);

        game.WaitUntil(() => game.Requests.Any(request => request.Path == "story/read"));
        game.WaitUntil(() => story.isRead);
        Assert.Equal(["story/status", "story/read"], game.Requests.Select(request => request.Path).Where(path => path.StartsWith("story/")));
        Assert.Equal(1, game.OnServer(player => player.Presents.All.Count(present => present.Message == "ストーリー初回報酬")));
    }

    private static StoryModel OpenStory(GameDriver game, int chapterId, int index, AdvPlayer.PlayType playType = AdvPlayer.PlayType.WithAudio)
    {
        var record = ScreenManager.Data<StoryController.Data>();
        record.storyModel = Player.Model.storyMain[chapterId][index];
        record.playType = playType;
        game.Open(ScreenName.Story);
        game.WaitUntil(() => AdvPlayer.CrntAdvPageData is not null);
        return record.storyModel;
    }

    /// <summary>Taps until the last page has been typed to its end.</summary>
    private static void ReadToTheEnd(GameDriver game, AdvPlayer player) => game.WaitUntil(
        () =>
        {
            if (game.CanTap(Next))
                game.Tap(Next);
            game.WaitSeconds(0.5);
            return player.IsAtEnd;
        },
        seconds: 60,
        what: "the last page");
}
