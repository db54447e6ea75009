/*
 * Follows the points of a live in a point event from the server's reply to the dialogs that show
 * them. The constructor prepares a strong unit and logs in; a test then has ShowResult finish a
 * live on a festival stage and reads the reply from the result screen's data. Expected texts are
 * built from that reply, so they follow the figures the server works out. The last test skips the
 * live and fills the dialog directly.
 */
using Quaverly.Game.Events.Rewards;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Events;

public sealed class EventPointResultTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.NoScreen);

    /// <summary>The scores shown are within the reach of the strongest unit, and beyond a new player's.</summary>
    public EventPointResultTests()
    {
        game.ArrangeStrongestUnit();
        game.LogIn();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Takes the first stage of kind 0 whose song is listed for the festival. First throws if the
    /// sample tables hold none.
    /// </summary>
    private static int FestivalStage => QuorinMasterData.Tables.stage.First(stage => stage.kind == 0
        && QuorinMasterData.Tables.eventMusic.Exists(row => row.event_id == EventRows.Festival && row.music_id == stage.music_id)).id;

    [Fact]
    public void APointEventLiveBreaksDownItsPointsThenListsTheRewardsReachedThenGoesOn()
    {
        var result = game.ShowResult(FestivalStage, 600_000, 200, [0, 200, 0, 0, 0, 0]);
        var reply = ScreenManager.Data<LiveRewardController.Data>().responseData!;
        // More than 300 points guarantee that the 100pt reward was passed, which the list of
        // rewards below depends on.
        Assert.True(reply.eventPoint.total_point > 300);

        game.Tap("Button Next");
        game.WaitSeconds(0.6);
        // The breakdown is expected after the second tap, not the first.
        game.Tap("Button Next");
        game.WaitFor(ScreenName.Dialog);
        var body = result.Sheet.DialogEventPoint;
        Assert.Equal(($"{reply.eventPoint.score_point:#,0}pt", $"{reply.eventPoint.total_point:#,0}pt", "-倍"),
            (body.TextScorePoint.Text, body.TextTotalPoint.Text, body.TextTicketBonus.Text));
        Assert.False(body.Penalty.IsActive);

        game.Tap("Ok Button");
        var rewards = game.WaitFor<Event01RewardGetController>();
        game.WaitSeconds(0.5);
        var rows = rewards.ScrollPointReward.Content.Children.Select(child => child.Get<Event01RewardPointItemList>()!);
        Assert.Equal(reply.eventRewards.Select(reward => $"{reward.point:#,0}pt 達成報酬"), rows.Select(row => row.TextCondition.Text));
        // Comparing the rows with the reply would also succeed if both were empty; this line
        // proves that a reward was listed.
        Assert.Contains("100pt 達成報酬", rows.Select(row => row.TextCondition.Text));

        game.Tap(rewards.ButtonClose);
        game.WaitFor(ScreenName.LiveReward);
    }

    /// <summary>
    /// A finish whose breakdown of points holds a figure that cannot be read: the live has been paid for, so the result
    /// is shown, that figure alone is absent and the others are read.
    /// </summary>
    [Theory]
    [InlineData("score_point", "\"多い\"")]
    [InlineData("score_point", "9e12")]
    [InlineData("score_point", "-5")]
    [InlineData("combo_point", "[1]")]
    public void AFinishWhosePointFigureCannotBeReadShowsTheRest(string member, string value)
    {
        // The edit has to be in place before the live is finished, since it changes that reply on
        // its way to the client. A word, a number too large for an int, a negative number and an
        // array must each be read as 0.
        game.EditPayload("livestage/finishgame", data => data["event_point"]![member] = JsonNode.Parse(value));

        game.ShowResult(FestivalStage, 600_000, 200, [0, 200, 0, 0, 0, 0]);
        var points = ScreenManager.Data<LiveRewardController.Data>().responseData!.eventPoint;

        Assert.Equal(0, member == "score_point" ? points.score_point : points.combo_point);
        // The total is a figure of its own in the reply and isn't added up again from the damaged
        // one.
        Assert.True(points.total_point > 300);
        Assert.False(game.Sees("通信エラー"));
    }

    [Theory]
    [InlineData(0, 0, "-%", "-倍")]
    [InlineData(25, 3, "+25%", "×3倍")]
    public void TheBonusesReadAsNoneAtZero(int skill, int tickets, string skillText, string ticketText)
    {
        var body = DialogEventPoint.Build();
        // The fifth and sixth arguments are the bonus in percent and the ticket multiplier; the
        // last, 50, is the penalty and reads as -50%.
        body.Init(new ResponseLivestageFinishgame.EventPoint(1, 10, 8, 2, skill, tickets, 50));
        Assert.Equal((skillText, ticketText, "-50%"), (body.TextEventBonus.Text, body.TextTicketBonus.Text, body.TextPenalty.Text));
    }
}
