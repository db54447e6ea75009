/*
 * Drives the achievement screen of a running game by taps and compares its rows, badges and
 * counters with what the server did. xUnit makes a new instance for each test, so the
 * constructor's wait for Home and Dispose frame one game per test. A test sets the player's level
 * and any change to the network first, then opens the screen and waits for isFetchedData or for
 * rows, because the collection is filled from the achieve/list reply. Counters are read before a
 * reward is claimed and compared with the values afterwards.
 */
using Quaverly.Game.Rewards;
using Quaverly.Game.Rewards.Achievements;
using Quaverly.Playtest;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Rewards;

public sealed class AchievementTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public AchievementTests() => game.WaitFor(ScreenName.Home, 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDailyTabOpensFirstWithItsBorderAndATabChosenEarlyIsTheOneListed()
    {
        var reply = new TaskCompletionSource();
        // Must be set before the tap that opens the screen, since that tap sends the request to be
        // held.
        HoldReplies("achieve/list", reply);
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        Assert.Equal(("更新時間：", $"{QuorinMasterData.DayBorder()}:00"), (screen.TextPeriodLabel.Text, screen.TextPeriod.Text));

        // The tab changes while the list is still on its way, so the reply has to fill the tab
        // chosen last and not the daily one that was open when the request went out.
        game.Tap("Toggle Weekly");
        Assert.Equal($"月曜 {QuorinMasterData.DayBorder()}:00", screen.TextPeriod.Text);
        reply.SetResult();
        // Assert.All passes on an empty collection, so without this wait the check of the kinds
        // could succeed with no row listed.
        game.WaitUntil(() => screen.AchievementListChildrenManager.Children.Count > 0);
        Assert.All(
            screen.AchievementListChildrenManager.Children,
            row => Assert.Equal(AchievementKind.Weekly, row.GetModel().MasterAchievement.Kind));
        Assert.True(screen.toggleWeekly.IsOn);
    }

    [Fact]
    public void AReceivedRewardIsPostedOnceAndTakesItsRowAndBadgeAway()
    {
        // The level clears at least one user-level goal, so that the Normal tab has a row whose
        // reward can be received.
        game.Arrange(player => player.Lv = 10);
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData && screen.toggleNormal.Interactable);
        game.Tap("Toggle Normal");
        game.WaitUntil(() => screen.AchievementListChildrenManager.Children.Any(row => row.ButtonRecieve.Node.IsActive));
        game.WaitSeconds(0.5);
        // Badge and counters are read before the claim, because the reply changes them.
        var badge = screen.AchievementCollection.countNormalAchievement.Value;
        var (achievements, presents) = (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value);
        var row = screen.AchievementListChildrenManager.Children.First(row => row.ButtonRecieve.Node.IsActive);
        var id = row.GetModel().id;

        var reply = new TaskCompletionSource();
        HoldReplies("achieve/get", reply);
        // The first row with an active button may lie outside the visible part of the list, so the
        // list is swiped until the button can be tapped. The pause lets the scrolling come to rest
        // before the next look.
        while (!game.CanTap(row.ButtonRecieve))
        {
            game.Swipe(screen.AchievementListChildrenManager.Node.Get<ScrollView>()!, new Vector2(0, 100));
            game.WaitSeconds(0.5);
        }

        game.Tap(row.ButtonRecieve);
        game.WaitSeconds(0.7);
        Assert.False(row.ButtonRecieve.Interactable);
        // Invoke presses the button in code, past the check that a real tap would go through. The
        // reply is still held, so this second press lands while the first request is under way and
        // must not send another.
        row.ButtonRecieve.Invoke();
        reply.SetResult();
        game.WaitUntil(() => screen.AchievementCollection.All(achievement => achievement.id != id));

        Assert.Single(game.Requests, request => request.Path == "achieve/get");
        Assert.Equal(badge - 1, screen.AchievementCollection.countNormalAchievement.Value);
        // One reward moves one unit from the achievement counter to the present counter: 5 and 2
        // would become 4 and 3.
        Assert.Equal((achievements - 1, presents + 1), (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value));
    }

    [Fact]
    public void ReceivingAllEmptiesTheBadgesEvenPastTheBoxLimit()
    {
        game.Arrange(player => player.Lv = 30);
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData);
        var cleared = Player.Model.countAchievement.Value;
        // Changes the client's counter alone. Receiving must add to it without cutting at the
        // limit: a limit of 100 with 7 cleared goals has to show 107.
        Player.Model.countPresentBox.Value = QuorinMasterData.PresentBoxLimit();

        game.Tap("Button GetAll");
        game.WaitForText("全ての達成報酬をプレゼントBOXに送りました。");
        Assert.Equal(QuorinMasterData.PresentBoxLimit() + cleared, Player.Model.countPresentBox.Value);
        Assert.Equal(0, Player.Model.countAchievement.Value);
        Assert.All(screen.AchievementCollection.Counters, counter => Assert.Equal(0, counter.Value));
        game.Tap("O K");
        game.WaitSeconds(1);
        Assert.False(screen.ButtonGetAll.Interactable);
    }

    [Fact]
    public void ElementsOfTheReceivedIdsThatAreNoIdsAreLeftOutAndTheOthersLeaveTheList()
    {
        game.Arrange(player => player.Lv = 30);
        game.Network.Intercept = async (request, forward, cancellation) =>
        {
            // The request is forwarded first, so the server has really sent the rewards before its
            // reply is altered.
            var reply = await forward();
            if (request.Path != "achieve/get_all")
                return reply;
            var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync(cancellation))!;
            // Inserting at index 0 turns the order round: the array then starts with the object,
            // 1.5, null and the string, followed by the real ids. A reader that stopped at the
            // first odd element would receive nothing.
            foreach (var element in new JsonNode?[] { "七", null, 1.5, new JsonObject() })
                envelope["data"]!["achievement_id"]!.AsArray().Insert(0, element);
            return new HttpResponseMessage(reply.StatusCode) { Content = new StringContent(envelope.ToJsonString()) };
        };
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData);
        var (cleared, presents) = (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value);
        // With nothing cleared, the checks below would hold without any reward received.
        Assert.True(cleared > 0);

        game.Tap("Button GetAll");
        game.WaitForText("全ての達成報酬をプレゼントBOXに送りました。");

        // The present counter rises by the number of real ids; the four odd elements must not be
        // counted.
        Assert.Equal(
            (0, presents + cleared), (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value));
        Assert.DoesNotContain(screen.AchievementCollection, achievement => achievement.IsCleared);
    }

    /// <summary>
    /// The server has sent every cleared reward, and its reply does not say which in a form that can be read: the
    /// achievements still open are read again, and those that left are the ones received.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("\"七\"")]
    [InlineData("""{"achievement_id":7}""")]
    public void AReceiptThatDoesNotSayWhichItSentReadsTheAchievementsAgain(string data)
    {
        game.Arrange(player => player.Lv = 30);
        // The three cases replace the whole of data with a number, a string, and an object whose
        // achievement_id is a number instead of an array.
        game.Rewrite("achieve/get_all", "data", data);
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData);
        var (cleared, presents) = (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value);
        // Taken before the claim, as the list read again must be shorter by exactly the cleared
        // goals: 40 open with 6 cleared leaves 34.
        var open = screen.AchievementCollection.Count;
        Assert.True(cleared > 0);

        game.Tap("Button GetAll");
        game.WaitForText("全ての達成報酬をプレゼントBOXに送りました。");

        Assert.Equal(
            (0, presents + cleared), (Player.Model.countAchievement.Value, Player.Model.countPresentBox.Value));
        Assert.Equal(open - cleared, screen.AchievementCollection.Count);
        Assert.DoesNotContain(screen.AchievementCollection, achievement => achievement.IsCleared);
        Assert.False(game.Sees("通信エラー"));
        game.Tap("O K");
        game.WaitSeconds(1);
        Assert.False(screen.ButtonGetAll.Interactable);
        // The server agrees that nothing is left to receive, so the client's zero is not just a
        // reset counter.
        Assert.Equal(0, game.OnServer(player => player.Achievements.Cleared.Count));
    }

    [Fact]
    public void ReceivingOneOfTheSixReportedAchievementsTellsTheAnalyticsServiceAndNoOtherDoes()
    {
        game.Arrange(player => player.Lv = 30);
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData);
        var tokens = AppSettings.Current.EventTokens.Achievement;
        // Read before the claim, because received achievements leave the server's cleared list.
        var cleared = game.OnServer(player => player.Achievements.Cleared.ConvertAll(row => row.id));
        Assert.Contains(1787, cleared);
        // At least one cleared id must have no token, or the comparison below could not show that
        // such ids stay unreported.
        Assert.Contains(cleared, id => !tokens.ContainsKey(id));

        game.Tap("Button GetAll");
        game.WaitForText("全ての達成報酬をプレゼントBOXに送りました。");
        // Both sides are compared in order, so a missing, repeated or swapped token fails. Events
        // that are not achievement tokens are filtered out, as the game may report other things on
        // the way.
        Assert.Equal(
            cleared.Where(tokens.ContainsKey).Select(id => tokens[id]),
            Analytics.Current.Events.Where(tokens.Values.Contains));
    }

    [Fact]
    public void AnAchievementThatTheMasterDataLacksIsLeftOutAndTheRestStillWork()
    {
        const int Unknown = 999_001;
        game.Arrange(player => player.Lv = 10);
        var cleared = game.OnServer(player => player.Achievements.Cleared.Count);
        // The row is added to the reply and not to the server's state, so the count read above is
        // still the number the client has to show.
        game.PrependRows("achieve/list", $$"""[{"id": {{Unknown}}, "progress": 100000}]""");
        game.Tap("Button Achivement");
        var screen = game.WaitFor<AchievementController>();
        game.WaitUntil(() => screen.isFetchedData && screen.toggleNormal.Interactable);

        Assert.DoesNotContain(screen.AchievementCollection, achievement => achievement.id == Unknown);
        Assert.Equal(cleared, Player.Model.countAchievement.Value);
        Assert.True(cleared > 0);
        game.Tap("Toggle Normal");
        game.WaitUntil(() => screen.AchievementListChildrenManager.Children.Any(row => row.ButtonRecieve.Node.IsActive));
        Assert.All(
            screen.AchievementListChildrenManager.Children,
            row => Assert.Equal(AchievementKind.Normal, row.GetModel().MasterAchievement.Kind));
    }

    /// <summary>
    /// Progress is capped for display: 12,000 of 10,000 reads as the target itself, with thousands
    /// separators on both sides.
    /// </summary>
    [Fact]
    public void ARowShowsItsProgressUpToTheTarget() =>
        Assert.Equal("10,000/10,000", AchievementList.ProgressText(12_000, 10_000));

    /// <summary>
    /// Holds requests to the given path before they are forwarded, so the server does not see them
    /// until the test completes the source, while frames keep passing. Other paths go straight
    /// through. It assigns Intercept and so replaces a handler set earlier.
    /// </summary>
    private void HoldReplies(string path, TaskCompletionSource reply) =>
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path == path)
                await Jobs.LetFramesPassUntil(reply.Task);

            return await forward();
        };
}
