using Quaverly.Game.Home;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.LocalServer.State;
using Quaverly.Playtest;
using Quaverly.Playtest.Faults;
using Quaverly.SampleContent.Master;

namespace Quaverly.Tests;

/// <summary>What the monkey and the faults compare between the game and its server.</summary>
public sealed class HoldingsDisputeTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    /// <summary>At home, once its summary has answered: the counts that only the summary brings are then compared.</summary>
    public HoldingsDisputeTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        game.WaitUntil(() => game.Requests.Any(request => request.Path == Holdings.HomeSummary)
            && game.App.JobsUnderWay == 0 && !game.Sees("Connecting..."));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGameJustLoggedInAgreesWithItsServer() => Assert.Null(Holdings.Dispute(game, withStock: true));

    /// <summary>A story's song reward appends blank rows for a held song; the game keeps playing by the first.</summary>
    [Fact]
    public void ASongGrantedAgainWhileHeldKeepsItsRecord()
    {
        var record = Player.Model.liveStage[0];
        game.Arrange(player => player.Db.Execute(
            "UPDATE StageRecords SET Score = 76387, Combo = 89, Clear = 2 WHERE PlayerId = @Id AND StageId = @stage_id",
            new { player.Id, record.stage_id }));
        (record.score, record.combo, record.clear) = (76387, 89, 2);
        Player.Model.liveStage.Add(new LiveStageModel { stage_id = record.stage_id });

        Assert.Null(Holdings.Dispute(game, withStock: true));
    }

    /// <summary>
    /// The server counted the presents, but the game never heard: its reply broke on the way after the server had answered. Home
    /// hides its badges then and asks again when it is next shown, so the game's old count stands for nothing.
    /// </summary>
    [Theory]
    [InlineData("dropped_after")]
    [InlineData("garbled_body")]
    public void ASummaryThatTheGameNeverReadIsNotItsWord(string faultName)
    {
        var fault = NetworkFault.All.Single(fault => fault.Name == faultName);
        game.Arrange(player => player.Presents.Add(new Reward(ItemKind.Money, ItemIds.Coin, 100), "テスト"));
        game.Network.Intercept = (request, forward, cancellation) => request.Path == Holdings.HomeSummary
            ? fault.Answer(request, forward, cancellation)
            : forward();
        var home = game.Screens.GetScreen<HomeController>()!;
        home.__Show(new TransitionInfo(isShow: true, isBack: true, ScreenName.None));
        game.WaitUntil(() => game.App.JobsUnderWay == 0 && !game.Sees("Connecting...")
            && game.Requests.Count(request => request.Path == Holdings.HomeSummary) == 2);
        game.WaitSeconds(1);
        Assert.False(home.BadgePresentBox.IsActive);

        Assert.Null(Holdings.Dispute(game, withStock: true));
    }

    [Theory]
    [InlineData("item 701")]
    [InlineData("event 12 challenge tickets")]
    [InlineData("presents")]
    [InlineData("achievements to receive")]
    [InlineData("yen spent this month")]
    [InlineData("title")]
    [InlineData("chart")]
    [InlineData("main story read to")]
    public void AChangeOnTheServerAloneIsNamed(string what)
    {
        game.Arrange(player =>
        {
            switch (what)
            {
                case "item 701":
                    player.Items.Add(ItemIds.ExpBooster, 2);
                    break;
                case "event 12 challenge tickets":
                    player.Items.Add(ItemIds.MedleyChallengeTicket, 1);
                    break;
                case "presents":
                    player.Presents.Add(new Reward(ItemKind.Money, ItemIds.Coin, 100), "テスト");
                    break;
                case "achievements to receive":
                    player.Lv = 10;
                    break;
                case "yen spent this month":
                    new JewelPurchases(player).Record(1, 120);
                    break;
                case "title":
                    player.TitleId = TitleRows.Veteran;
                    break;
                case "chart":
                    player.Db.Execute(
                        "UPDATE StageRecords SET Score = Score + 1 WHERE PlayerId = @Id", new { player.Id });
                    break;
                default:
                    player.StoryReads.Add(player.Db.Master.story.Where(story =>
                        player.Db.Master.storyChapterMain.Exists(row => row.story_chapter_id == story.story_chapter_id))
                        .MinBy(story => story.order)!.id);
                    break;
            }
        });

        Assert.Contains(what, Holdings.Dispute(game, withStock: true) ?? "");
    }
}
