/*
 * Follows a live from its play or its result through the rewards, the level-up and the guest
 * dialog back to the live top, with the server's state checked beside the client's. Some tests
 * play real notes on the LiveRig, while others jump to the end with ShowResult. Game.Arrange
 * changes the server's player and Player.Model is what the client holds, so a test can make the
 * two differ on purpose. EditPayload and Fail disturb a reply or a request on its way, and Earned
 * gives the reward data that the finish left for the screens.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Result;
using Quaverly.Game.Screens.Productions;
using Quaverly.Playtest;
using Quaverly.Tests.Account;
using Quaverly.Tests.Home;
using Quaverly.Tests.Live;
using static Quaverly.Game.Live.LiveStageColor;
using static Quaverly.Tests.Live.LiveRig;

namespace Quaverly.Tests.LiveFlow;

public sealed class LiveRewardTests : IDisposable
{
    private readonly LiveRig rig = new();

    public LiveRewardTests()
    {
        // The rig stands blanks in for the screens around the live; this road needs the real ones.
        foreach (var scene in ScreenScene.All.Where(scene => scene.Name is ScreenName.LiveResult or ScreenName.LiveTop))
            scene.Define();
        // A guest who is followed already is not offered for following, so the dialog at the end
        // of the road needs a player who follows nobody.
        Game.Arrange(player => player.Db.Execute("DELETE FROM Follows WHERE FollowerId = @Id", new { player.Id }));
    }

    private GameDriver Game => rig.Game;

    /// <summary>
    /// Reads the screen data anew at each use, so it shows the reply of the latest finish, or null
    /// after a refused one.
    /// </summary>
    private static LiveRewardController.Data Earned => ScreenManager.Data<LiveRewardController.Data>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ALivePlayedToItsEndLeadsThroughItsRewardsTheLevelUpAndTheGuestBackToTheLiveTop()
    {
        // The player stands so close below level 10 that this one short live raises the level,
        // which brings up the level-up panel and its message for level 10.
        Game.JustBelowLevel(10);
        // Two notes in different lanes, each tapped at its own time, give the combo of 2 checked
        // on the result.
        rig.Start([Tap(5000, 0, blue), Tap(5500, 1, green)]);
        rig.At(5000).Tap(Game.LanePoint(0));
        rig.At(5500).Tap(Game.LanePoint(1));
        rig.SkipToTheEnd();

        var result = Game.WaitFor<LiveResultController>(60);
        Assert.Equal(["playgame", "finishgame"], rig.CallNames);
        Game.WaitSeconds(2.6);
        Assert.Equal("2", result.Sheet.TextCombo.Text);
        var reward = Game.LeaveResult();
        var reply = Earned.responseData!;
        // This first tap brings the reward figures to their end. The next tap on the same button,
        // after a pause, moves on.
        Game.Tap("Button Next");
        var sheet = reward.Sheet;
        // The gain is worked out from the experience before the live as the reply gives it, so the
        // test needs no fixed amount.
        var gained = Player.Model.exp.Value - reply.expBefore;
        Assert.Equal((10, $"(+{gained:#,0})"), (sheet.PlayerGauge.level, sheet.TextExpGain.Text));
        Assert.Equal($"{Player.Model.money.Value:#,0}", sheet.TextMoney.Text);
        var guestCharacter = Earned.friendModel!.MasterCard!.character_id;
        var rows = sheet.Characters.Children.Select(row => row.Get<LiveRewardCharacter>()!.CharacterId).ToList();
        // The guest's character leads the list, and a character who is both guest and member must
        // have one row and not two.
        Assert.Equal(guestCharacter, rows[0]);
        Assert.Equal(rows.Distinct(), rows);

        Game.WaitSeconds(0.6);
        Game.Tap("Button Next");
        Game.WaitUntil(() => ProductionPlayer.CrntProduction is ProductionLevelup { Node.IsActive: true });
        var levelup = (ProductionLevelup)ProductionPlayer.CrntProduction!;
        Assert.Equal("マイページから「譜面メーカー」が遊べるようになりました！", levelup.TextMessage.Text);
        Assert.Equal(("9", "10", true), (levelup.Level.TextBefore.Text, levelup.Level.TextAfter.Text, levelup.Level.Arrow.Node.IsActive));
        // One tap does not finish the panel. A second one 0.4 seconds later brings it to its end,
        // and the third is the one that lets it go.
        Game.Tap("Button Levelup");
        Assert.False(levelup.IsEnd);
        Game.WaitSeconds(0.4);
        Game.Tap("Button Levelup");
        Assert.True(levelup.IsEnd);
        Game.Tap("Button Levelup");

        // Taps that come faster than it fades do not hold it open.
        Game.WaitUntil(() =>
        {
            levelup.OnClick();
            Game.Step(2);
            return !levelup.Node.IsActive;
        }, 2);

        Game.WaitSeconds(0.6);
        Game.Tap("Button Next");
        Game.WaitForText("ゲスト確認");
        // The character rows must still be in view behind the guest dialog.
        Assert.Equal(rows.Count, sheet.Characters.Children.Count(row => row.IsActiveInHierarchy));
        Game.Tap("Button Follow");
        Game.WaitForText("フォローしました。");
        Game.WaitFor(ScreenName.LiveTop);
        // The follow has to arrive on both sides, in the guest's own model and in the server's
        // list, from a single request.
        Assert.True(Earned.friendModel.is_follow.Value);
        Assert.Contains(Earned.friendModel.user_id, Game.OnServer(player => player.Follows.Followed));
        Assert.Single(Game.Requests, request => request.Path == "friend/follow");
    }

    [Fact]
    public void AFinishRefusedAfterAnEarlierLiveLeavesThatLivesRewardsUnread()
    {
        // An empty record on the server lets the score of 1000 count as a new best, so the first
        // live really stores something that the second could disturb.
        Game.Arrange(player => player.Stages.Save(player.Stages.Find(LiveRig.StageId)! with { Clear = 0, Score = 0 }));
        Game.ShowResult(LiveRig.StageId, 1000, 1, [0, 1, 0, 0, 0, 0]);
        // Without a first reply in place, finding null after the second live would prove nothing.
        Assert.NotNull(Earned.responseData);
        var presents = Player.Model.countPresentBox.Value;
        var (before, money) = (Player.Model.liveStage.FindByStageId(LiveRig.StageId)!.score, Player.Model.money.Value);

        rig.Start([Tap(5000, 0, blue)]);
        // The guest is swapped only after the live has started, so playgame goes through with a
        // valid guest and only the finish is refused.
        ScreenManager.Data<LiveStageController.Data>().friendModel =
            new FriendModel { user_id = 999_999 };
        rig.At(5000).Tap(Game.LanePoint(0));
        rig.SkipToTheEnd();
        Game.WaitForText("O K", 60);
        Game.Tap("O K");

        Game.WaitFor<LiveResultController>(60);
        // The reply of the earlier live must be gone, or its rewards would be shown again for this
        // one.
        Assert.Null(Earned.responseData);
        Assert.Equal((before, presents), (Player.Model.liveStage.FindByStageId(LiveRig.StageId)!.score, Player.Model.countPresentBox.Value));
        Game.WaitSeconds(2.6);
        Game.Tap("Button Next");
        var reward = Game.WaitFor<LiveRewardController>();
        Game.Tap("Button Next");
        Assert.Equal(("(+0)", $"{money:#,0}"), (reward.Sheet.TextMoneyGain.Text, reward.Sheet.TextMoney.Text));
        Assert.Empty(reward.Sheet.Characters.Children);
        // The number of taps that lead to the dialog is left open: the button is tapped whenever
        // it can be, until the dialog is seen.
        Game.WaitUntil(() =>
        {
            if (Game.CanTap("Button Next"))
                Game.Tap("Button Next");
            return Game.Sees("ゲスト確認");
        });
    }

    /// <summary>
    /// A finish whose friendships come in a form that cannot be read: the live has been paid for, so its rewards show
    /// what it earned, and the game holds the friendships that the server holds.
    /// </summary>
    [Theory]
    [InlineData("9e12")]
    [InlineData("\"七\"")]
    [InlineData("{}")]
    public void AFinishWhoseFriendshipsCannotBeReadShowsWhatTheLiveEarned(string exp)
    {
        // Only the reply is altered on its way to the client, and the server keeps the true values
        // to compare with. The three cases are a number too large for an int, a text and an
        // object.
        Game.EditPayload("livestage/finishgame", data =>
        {
            foreach (var row in data["player"]!["characters"]!.AsArray())
                row!["exp"] = JsonNode.Parse(exp);
        });
        rig.Start([Tap(5000, 0, blue)]);
        rig.At(5000).Tap(Game.LanePoint(0));
        rig.SkipToTheEnd();

        Game.WaitFor<LiveResultController>(60);
        Game.WaitSeconds(2.6);
        var reward = Game.LeaveResult();
        Game.Tap("Button Next");
        Game.WaitSeconds(3);

        // The sequences are compared in order and in full, so one missing, extra or stale
        // friendship fails the test, not just those of the characters who played.
        var held = Player.Model.characters.Select(held => (held.character_id, held.lv, held.exp));
        var friendships = Game.OnServer(player => player.Friendships.All);
        Assert.Equal(friendships.Select(friendship => (friendship.CharacterId, friendship.Lv, friendship.Exp)), held);
        var rows = reward.Sheet.Characters.Children.Select(row => row.Get<LiveRewardCharacter>()!).ToList();
        Assert.NotEmpty(rows);
        // The gauges are held against the server's experience and not the client's, so both must
        // have recovered from the unreadable rows.
        Assert.All(rows, row => Assert.Equal(
            friendships.Single(friendship => friendship.CharacterId == row.CharacterId).Exp, row.Gauge.crntExp));
        // An unreadable reply must not throw the player back to the title.
        Assert.False(Game.Shows(ScreenName.Title));
    }

    /// <summary>
    /// A finish whose coins or experience cannot be read: that figure stays as it was before the live, which the rewards
    /// show as no gain, and the other one is shown as the server holds it.
    /// </summary>
    [Theory]
    [InlineData("money", "\"七\"")]
    [InlineData("money", "-5")]
    [InlineData("exp", "9e12")]
    [InlineData("exp", "-5")]
    public void AFinishWhosePlayerFigureCannotBeReadKeepsItAndShowsTheRest(string member, string value)
    {
        // Some experience already, which the live does not take to the next level.
        Game.Arrange(player => player.Exp = 5);
        // Arrange has changed only the server's player, so the client's model is set to the same 5
        // by hand.
        Player.Model.exp.Value = 5;
        var (exp, money) = (Player.Model.exp.Value, Player.Model.money.Value);
        // One member is spoilt at a time. The value -5 is a readable number but no possible
        // amount, so it must be turned down like the text and the oversized number.
        Game.EditPayload("livestage/finishgame", data => data["player"]![member] = JsonNode.Parse(value));
        rig.Start([Tap(5000, 0, blue)]);
        rig.At(5000).Tap(Game.LanePoint(0));
        rig.SkipToTheEnd();

        Game.WaitFor<LiveResultController>(60);
        Game.WaitSeconds(2.6);
        var sheet = Game.LeaveResult().Sheet;
        Game.Tap("Button Next");

        var (expOnServer, coinsOnServer) = Game.OnServer(player => (player.Exp, player.Coins));
        // The spoilt figure is expected at its value before the live and the other at the
        // server's. With money spoilt, the held money equals the earlier money and its gain reads
        // (+0), while the experience shows its real gain.
        var (expHeld, moneyHeld) = member == "money" ? (expOnServer, money) : (exp, coinsOnServer);
        Assert.Equal((expHeld, moneyHeld), (Player.Model.exp.Value, Player.Model.money.Value));
        Assert.Equal(
            ($"(+{expHeld - exp:#,0})", $"{moneyHeld:#,0}", $"(+{moneyHeld - money:#,0})"),
            (sheet.TextExpGain.Text, sheet.TextMoney.Text, sheet.TextMoneyGain.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestFollowedAlreadyIsNotOfferedAndARefusedFollowSaysWhy(bool isKnownHere)
    {
        // The guest comes from the server's own list, so the finish is accepted and the follow
        // concerns a real user.
        var guest = Game.Await(new FriendCollection().ApiManager.FriendLivestagelist())[0];
        // The server follows the guest in both cases. Whether the client knows it decides the
        // path: if it does, no dialog and no request come; if not, the follow is sent once and
        // refused with the reason.
        Game.Arrange(player => player.Follows.Follow(guest.user_id));
        guest.is_follow.Value = isKnownHere;
        Game.ShowResult(LiveRig.StageId, 1000, 1, [0, 1, 0, 0, 0, 0], guest: guest);
        Game.Tap("Button Next");
        Game.WaitSeconds(0.6);
        Game.LeaveResult();
        Game.Tap("Button Next");
        Game.WaitSeconds(0.6);
        Game.Tap("Button Next");

        if (!isKnownHere)
        {
            Game.WaitForText("ゲスト確認");
            Game.Tap("Button Follow");
            Game.WaitForText("すでにフォローしています。");
        }

        Game.WaitFor(ScreenName.LiveTop);
        // The refusal does not set the client's flag, so it keeps the value given to it above.
        Assert.Equal(isKnownHere, guest.is_follow.Value);
        Assert.Equal(isKnownHere ? 0 : 1, Game.Requests.Count(request => request.Path == "friend/follow"));
    }

    [Fact]
    public void AFollowThatFailsOnTheWayKeepsTheDialogOpenForAnotherTry()
    {
        var guest = Game.Await(new FriendCollection().ApiManager.FriendLivestagelist())[0];
        Game.ShowResult(LiveRig.StageId, 1000, 1, [0, 1, 0, 0, 0, 0], guest: guest);
        Game.WaitFor(ScreenName.LiveResult);
        Game.Tap("Button Next");
        Game.WaitSeconds(0.6);
        Game.LeaveResult();
        Game.Tap("Button Next");
        Game.WaitSeconds(0.6);
        Game.Tap("Button Next");

        Game.WaitForText("ゲスト確認");
        Game.Fail("friend/follow");
        Game.Tap("Button Follow");
        Game.WaitSeconds(1);
        // The failed request must leave both the dialog and the follow flag as they were, since
        // the second try starts from there.
        Assert.True(Game.Sees("ゲスト確認"));
        Assert.False(guest.is_follow.Value);
        // Clearing the interceptor ends the failure that Fail set up, so the next request reaches
        // the server.
        Game.Network.Intercept = null;
        // The button may stay out of reach for a while after the failure, and a tap made too early
        // would miss it.
        Game.WaitUntil(() => Game.CanTap("Button Follow"));
        Game.Tap("Button Follow");
        Game.WaitFor(ScreenName.LiveTop);
        Assert.True(guest.is_follow.Value);
    }
}
