/*
 * Runs the story player inside a game on scenarios built from plain texts. Start loads one, shows
 * the player and begins it; from then on the tests tap with Play and let game time pass. They
 * judge by three things: the text typed so far, the number of back log entries, and the end
 * signals gathered in ends. Waits are chosen against the figure's fade of 0.2 s and typing at
 * about 15 characters a second.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

/// <summary>The player on a small scenario of its own, without pictures and without sound.</summary>
public sealed class AdvPlayerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AdvPlayer player;
    private readonly List<string> ends = [];

    /// <summary>
    /// The player exists only once the game has set it up. Sound and title band are off so that
    /// neither delays a page; the title test turns its band on again.
    /// </summary>
    public AdvPlayerTests()
    {
        game.WaitUntil(() => AdvPlayer.Instance is not null);
        player = AdvPlayer.Required;
        (player.Audio, player.UiTitle) = (false, false);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pages have the same figure and ask for a balloon, which the skip test relies on when it
    /// expects none.
    /// </summary>
    private static AdvScenario Scenario(params string[] texts) => new()
    {
        Title1 = "第1章",
        Title2 = "はじまり",
        Pages =
        [
            .. texts.Select(text => new AdvPageData
            {
                text = text,
                nameCharacter = AdvCharacter.Momone,
                character1 = AdvCharacter.Momone,
                emotion1 = AdvEmotionType.Smile1,
                emotionEffect1 = true,
                characterBase1 = AdvCharacterBase.Plain,
            }),
        ],
    };

    private void Start(AdvScenario scenario)
    {
        // Init comes first because it takes the scenario and the player's name; the end signal is
        // subscribed to before Play so that it cannot be missed.
        Assert.True(player.Init(scenario, "ひなた"));
        player.OnScenarioEndObservable().Subscribe(_ => ends.Add("end"));
        player.Visible();
        player.Play();
        game.Step();
    }

    /// <summary>
    /// The part typed so far, which is shorter than the page's text while typing goes on.
    /// </summary>
    private string Shown => player.Parts.TextPlayer.Node.Descendant("Text")!.Get<Label>()!.ShownText;

    [Fact]
    public void ATapFinishesTheTypingTextAndTheNextTurnsThePage()
    {
        Start(Scenario("こんにちは、[replace]さん。", "二枚目"));

        // The figure fades in first, over 0.2 s; a tap before the page is drawn changes nothing.
        player.Play();
        game.WaitSeconds(0.35);
        // A page enters the back log when it is drawn, not when its typing ends.
        Assert.Single(player.BackLogs);
        Assert.NotEqual("こんにちは、ひなたさん。", Shown);

        player.Play();
        game.Step();
        Assert.Equal(("こんにちは、ひなたさん。", 1), (Shown, player.BackLogs.Count));

        player.Play();
        game.WaitSeconds(1);
        Assert.Equal(("二枚目", 2), (Shown, player.BackLogs.Count));
    }

    [Fact]
    public void ARunLeftWhileItsTextIsTypingLeavesTheNextOneToStartOnItsFirstTap()
    {
        Start(Scenario("とても長いせりふが、ゆっくりと一文字ずつ流れていきます。", "二枚目"));
        game.WaitSeconds(0.5);
        // Makes sure that the run really is left in the middle of its typing.
        Assert.True(player.Parts.TextPlayer.IsPlaying);
        player.Invisible();
        game.Step();

        Start(Scenario("また会えたね。"));
        game.WaitSeconds(0.5);
        player.Play();
        game.Step();
        // One tap shows the whole text, so nothing of the old run's typing is left over, and the
        // back log has started afresh.
        Assert.Equal(("また会えたね。", 1), (Shown, player.BackLogs.Count));
    }

    [Fact]
    public void ALastPageWithoutTextEndsTheSceneOnceAndLaterTapsDoNothing()
    {
        Start(Scenario("ひとこと", ""));
        game.WaitSeconds(0.35);
        // The first tap finishes the typing and the second turns to the empty page, which ends the
        // scene by itself.
        player.Play();
        player.Play();
        game.WaitSeconds(0.5);
        Assert.Equal(["end"], ends);

        player.Play();
        game.Step();
        // The tap after the end only writes a log line. The empty page still counts in the back
        // log.
        Assert.Equal(["end"], ends);
        Assert.Equal(2, player.BackLogs.Count);
        Assert.Contains(game.LogLines, line => line.Text == "最終ページです");
    }

    [Fact]
    public void AutoTurnsEachPageOnceASecondAfterItsTextAndVoiceTime()
    {
        Start(Scenario("あいう", "えお", "か"));
        player.Auto(true);
        Assert.Equal(SleepTimeout.NeverSleep, Device.Current.SleepTimeout);

        // The page is drawn in 0.2 s and its three characters typed 0.2 s later; the turn comes a second after that.
        game.WaitSeconds(1.2);
        Assert.Single(player.BackLogs);
        game.WaitSeconds(0.4);
        Assert.Equal(2, player.BackLogs.Count);
        // At 2.3 s not even a second has passed since that turn, so the second page must still be
        // up.
        game.WaitSeconds(0.7);
        Assert.Equal(2, player.BackLogs.Count);
        game.WaitSeconds(2.3);
        Assert.Equal(["end"], ends);
        Assert.Equal(3, player.BackLogs.Count);
        Assert.Equal(SleepTimeout.SystemSetting, Device.Current.SleepTimeout);
    }

    [Fact]
    public void SkipShowsEveryPageWholeWithoutBalloonsAndStopsAtTheEnd()
    {
        Start(Scenario("一", "二", "三", "四"));
        game.WaitSeconds(0.5);
        player.Skip(true);
        game.WaitSeconds(1.5);
        Assert.Equal(["end"], ends);
        Assert.Equal((4, "四"), (player.BackLogs.Count, Shown));
        Assert.All(player.Parts.Emotions, balloon => Assert.False(balloon.Node.IsActive));
        // Skip switches itself off at the end, toggle included.
        Assert.False(player.Parts.ToggleSkip.IsOn);
    }

    [Fact]
    public void TheTitleBandHoldsTheFirstPageForTwoSecondsAndAClosedBoxOnlyReopens()
    {
        player.UiTitle = true;
        Start(Scenario("一", "二"));
        game.WaitSeconds(1);
        Assert.True(player.Parts.Title.Node.IsActive);
        Assert.Equal("", Shown);
        // A tap while the band is up must not turn a page: 2.6 s in, the first page stands alone.
        player.Play();
        game.WaitSeconds(1.6);
        Assert.False(player.Parts.Title.Node.IsActive);
        Assert.Equal((1, "一"), (player.BackLogs.Count, Shown));

        player.CloseUI(true);
        // With the box closed, this tap brings it back and is used up by that.
        player.Play();
        Assert.True(player.Parts.ContainerUI.IsActive);
        Assert.Single(player.BackLogs);
    }

    [Fact]
    public void APageThatFailsToDrawIsLoggedAndDoesNotHoldTheReaderUp()
    {
        var scenario = Scenario("一", "二");
        // The null name makes drawing the first page fail.
        scenario.Pages[0] = new AdvPageData { text = "壊れた名前", name = null! };
        Start(scenario);
        Assert.NotEmpty(game.LoggedErrors);

        player.Play();
        game.WaitSeconds(0.5);
        // The failed page still has its back log entry, and a single tap leads on.
        Assert.Equal((2, "二"), (player.BackLogs.Count, Shown));
    }

    [Fact]
    public void ARunThatCannotStartFailsItsLoad()
    {
        // A start page past the scenario's last one. ToOutcome lets the failure be read from the
        // result instead of being thrown here.
        player.startPage = 9;
        var load = player.LoadAndInit("main_401", "ひなた").ToOutcome();
        game.WaitUntil(() => load.IsDone);
        Assert.True(load.Failed);
        Assert.Contains(game.LogLines, line => line.Text.EndsWith("ページまでです。", StringComparison.Ordinal));
        player.startPage = 1;
    }
}
