/*
 * Plays the first-run tutorial from the title screen and checks which steps the game reports on
 * the "tutorial" path, which step the server holds, and where a player resumes. A finished run
 * reports 10, 20, 30 and 100, and the server's value decides the scene after a restart. The
 * failure tests replace Network.Intercept to refuse a call or spoil a download, then clear it or
 * change a captured flag and check that the player can go on.
 */
using System.Net;
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

/// <summary>
/// Each test builds its own driver instead of sharing a field, since the start time differs and
/// some tests go on in a second driver made by Restart.
/// </summary>
public sealed class FirstRunTutorialTests
{
    [Fact]
    public void ANewPlayerPlaysTheWholeTutorialIntoHome()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.PlayFirstRunTutorial("ミオ");
        game.Tap("Button Next");
        game.WaitFor(ScreenName.LoginBonus, 60);

        // Comparing the whole list fixes the order and also shows that no step is reported twice.
        Assert.Equal(
            ["10", "20", "30", "100"],
            game.Requests.Where(request => request.Path == "tutorial").Select(request => request.Fields["progress"]));
        // The practice songs must not use the calls of an ordinary live stage.
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("livestage/", StringComparison.Ordinal));
        Assert.Equal((100, "ミオ"), game.OnServer(player => (player.Tutorial, player.Name)));
        Assert.False(Player.IsTutorial);
        Assert.Empty(game.LoggedErrors);
    }

    /// <summary>The weeks before and after the content's, where the monkey's seeds meet the score attack and the medley.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void APlayerWhoStartsInAnotherWeekPlaysTheTutorialIntoTheGame(int seed)
    {
        using var game = new GameDriver(firstRunTutorial: true, now: Quaverly.Playtest.Monkey.Monkey.StartOf(seed));
        game.PlayFirstRunTutorial("ミオ");
        game.Tap("Button Next");
        // Either screen ends the wait, so the test does not depend on a login bonus being given in
        // that week.
        game.WaitUntil(() => game.Shows(ScreenName.LoginBonus) || game.IsSettledOn(ScreenName.Home), 60, "the home");

        Assert.Equal(100, game.OnServer(player => player.Tutorial));
        Assert.Empty(game.LoggedErrors);
    }

    [Fact]
    public void APlayerWhoQuitsMidwayRepeatsTheStepThatWasUnderWay()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.PlayPracticeLive();
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "tutorial"));
        // A request is listed before its reply has been dealt with, so the game gets two more
        // seconds before the server's value is read and play goes on.
        game.WaitSeconds(2);
        Assert.Equal(10, game.OnServer(player => player.Tutorial));

        // Quit in the puzzle practice: the server has not heard of it, so its scene and live come again.
        game.ReadTutorialScene();
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
        // The new driver continues with the same server player, who holds 10, but lists only its
        // own requests.
        using var again = game.Restart();
        again.StartFromTitle();
        again.EnterTutorial();
        again.WaitUntil(() => again.Requests.Any(request => request.Path == "tutorial"));
        // On resuming, the game first reports the held step 10 again and then shows that step's
        // scene. The full list further down therefore starts at 10 although the first run had
        // already sent it.
        Assert.Equal("10", again.Requests.Single(request => request.Path == "tutorial").Fields["progress"]);
        again.WaitUntil(() => again.CanTap("Button Click Next"), 30, "the scene of the puzzle practice");
        Assert.Equal("tutorial_10", TutorialAdvController.scenarioLabel);

        again.FinishFirstRunTutorial();
        Assert.Equal(
            ["10", "20", "30", "100"],
            again.Requests.Where(request => request.Path == "tutorial").Select(request => request.Fields["progress"]));
        Assert.Equal(100, again.OnServer(player => player.Tutorial));
    }

    /// <summary>
    /// A server ahead of the game may hold a step that it does not know: the player goes on from the last step it
    /// knows below it, where the game sent the unknown step back, was refused, and offered only the retry or the title.
    /// </summary>
    [Theory]
    [InlineData(55, "30", "tutorial_30")]
    [InlineData(-5, "0", "tutorial_0")]
    public void AProgressNewerThanTheGameGoesOnFromTheLastStepThatItKnows(int held, string sent, string scene)
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        // The tutorial is entered before the value is planted, so the unknown step is met only by
        // the restarted game.
        game.OnServer(player => player.Tutorial = held);
        using var again = game.Restart();
        again.StartFromTitle();
        again.EnterTutorial();

        again.WaitUntil(() => again.CanTap("Button Click Next"), 30, "the scene of the last step known");
        Assert.Equal(scene, TutorialAdvController.scenarioLabel);
        Assert.All(again.Requests.Where(request => request.Path == "tutorial"), request => Assert.Equal(sent, request.Fields["progress"]));
        Assert.False(Dialog.IsShow);
    }

    [Fact]
    public void ARefusedProgressKeepsThePlayerOnTheStepUntilATryIsTaken()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        // Only the progress call is refused, and the answer repeats that request's own token.
        // Downloads and other calls still go through, so the practice live can be played.
        game.Network.Intercept = (request, forward, _) => request.Path == "tutorial"
            ? Task.FromResult(Refusal(request.Token))
            : forward();
        game.PlayPracticeLive();

        // The server's own words come first, then the question what to do.
        game.WaitForText("ただいま混み合っています。", 30);
        game.Tap("O K");
        game.WaitForText("チュートリアルの進行状況を保存できませんでした。", 30);
        // While the question is up the next scene must not be reachable, and the server must still
        // hold 0.
        Assert.False(game.CanTap("Button Click Next"));
        Assert.Equal(0, game.OnServer(player => player.Tutorial));
        // The refusal has to be lifted before the retry is tapped, or the second attempt would be
        // refused as well.
        game.Network.Intercept = null;
        game.Tap("リトライ");

        game.WaitUntil(() => game.CanTap("Button Click Next"), 30, "the scene of the puzzle practice");
        Assert.Equal(10, game.OnServer(player => player.Tutorial));
        // The two requests are the refused one and the retry, as refused requests are listed too.
        Assert.Equal(2, game.Requests.Count(request => request.Path == "tutorial"));
    }

    [Fact]
    public void ASceneThatCannotBeLoadedLeavesNoLoadingScreenUpAndTheTutorialResumesFromTheTitle()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        var (attempts, damaged) = (0, true);
        game.Network.Intercept = (request, forward, _) =>
        {
            // Game calls, other files and, once damaged is false, the scene file itself are
            // forwarded. The spoiled answer has status 200 with three bytes of content, so the
            // download succeeds and the failure comes from what it holds.
            if (request.IsCall || !request.Path.EndsWith("tutorial_0_encrypted", StringComparison.Ordinal) || !damaged)
                return forward();
            attempts++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent([1, 2, 3]) });
        };
        game.StartFromTitle();
        game.WaitForText("チュートリアルデータをダウンロードします。", 60);
        game.Tap("はい");
        game.WaitForText("データ取得に失敗しました。", 60);
        game.Tap("O K");
        game.WaitFor(ScreenName.Title, 30);
        // A loading screen or dialog that came up late would show within this second.
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.Loading) || Dialog.IsShow);
        // The spoiled file was requested once, so the game did not repeat the download by itself
        // before giving up.
        Assert.Equal(1, attempts);

        // The handler reads this captured variable on each request, so changing it repairs the
        // file without replacing the handler.
        damaged = false;
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.WaitFor(ScreenName.LiveStageTutorial, 60);
    }

    [Fact]
    public void ASceneWhoseSoundsCannotBeLoadedOffersARetryAndTheTitle()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        var failing = true;
        // Only the sound file is missing; the scene's own data still loads, so the failure comes
        // later than with a damaged scene.
        game.Network.Intercept = (request, forward, _) =>
            failing && !request.IsCall && request.Path.Contains("tutorial_0.acb", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
                : forward();
        game.StartFromTitle();
        game.EnterTutorial();
        game.WaitForText("シナリオの読み込みに失敗しました。", 60);
        game.WaitUntil(() => !game.Shows(ScreenName.Loading), what: "the loading screen to go");
        game.Tap("リトライ");
        // The same message is expected again, so the pause lets the first dialog go before the
        // text is looked for.
        game.WaitSeconds(1);
        game.WaitForText("シナリオの読み込みに失敗しました。", 60);
        game.Tap("タイトルへ");
        game.WaitFor(ScreenName.Title, 30);

        failing = false;
        game.StartFromTitle();
        game.EnterTutorial();
        game.WaitUntil(() => game.CanTap("Button Click Next"), 60, "the first scene");
        Assert.Equal("tutorial_0", TutorialAdvController.scenarioLabel);
        // A player still on the first step reports nothing, neither on the failures nor on
        // starting again.
        Assert.DoesNotContain(game.Requests, request => request.Path == "tutorial");
    }

    [Fact]
    public void ThePracticeLiveStartsEvenWhenItsVoicesCannotBeLoaded()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        // The voices answer 404, yet the practice must reach its first instruction.
        game.Network.Intercept = (request, forward, _) => !request.IsCall && request.Path.Contains("audio/stage_")
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound))
            : forward();
        game.StartFromTitle();
        game.EnterTutorial();
        game.ReadTutorialScene();
        game.WaitForText("まずは「タップ」の練習です！", 60);
    }

    [Fact]
    public void ASecondStartWhileAStepRunsLeavesTheSceneWhereItIs()
    {
        using var game = new GameDriver(firstRunTutorial: true);
        game.StartFromTitle();
        game.EnterTutorial();
        game.WaitUntil(() => game.CanTap("Button Click Next"), 30, "the first scene");
        // Four taps move the scene away from its first page. If the second Play started it again,
        // the page would differ.
        for (var tap = 0; tap < 4; tap++)
        {
            game.Tap("Button Click Next");
            game.WaitSeconds(0.6);
        }

        var page = AdvPlayer.CrntAdvPageData;
        game.Screens.GetScreen<TutorialAdvController>()!.Play();
        game.WaitSeconds(2);
        // The page is compared by reference, so even a reload that reached the same text would be
        // noticed.
        Assert.Same(page, AdvPlayer.CrntAdvPageData);
        Assert.DoesNotContain(game.Requests, request => request.Path == "tutorial");
    }

    /// <summary>
    /// The refusal travels as HTTP 200 with code 400 in the body, so it reaches the game as an
    /// answer from the server and not as a failed connection.
    /// </summary>
    private static HttpResponseMessage Refusal(string token) => new(HttpStatusCode.OK)
    {
        Content = new StringContent(new JsonObject
        {
            ["code"] = 400,
            ["message"] = "ただいま混み合っています。",
            ["token"] = token,
        }.ToJsonString()),
    };
}
