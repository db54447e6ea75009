/*
 * Checks the timing of the splash screen's three logos, left alone and tapped through, and what is
 * logged of push messages. Each test starts a game of its own at the splash screen.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class SplashTests
{
    [Fact]
    public void ShowsEachLogoForThreeSecondsAndTheFirstTwoWithACall()
    {
        using var game = new GameDriver();
        var splash = game.WaitFor<SplashScreenController>();

        // The looks fall at 2.5, 5.5 and 8.5 seconds, half a second before each logo's three
        // seconds are over. The third adds no call, so the count stays at 2.
        foreach (var (logo, calls) in ((int, int)[])[(0, 1), (1, 2), (2, 2)])
        {
            game.WaitSeconds(logo == 0 ? 2.5 : 3);
            Assert.Equal([splash.Images[logo]], splash.Images.Where(image => image.Node.IsActive));
            Assert.Equal(calls, game.Sounds.Count);
        }

        game.WaitFor(ScreenName.Title, seconds: 1);
        Assert.Empty(game.MissingCues);
    }

    [Fact]
    public void ATapGoesOnEarlyButNotAtOnceNorTwice()
    {
        using var game = new GameDriver();
        var splash = game.WaitFor<SplashScreenController>();

        // A tap at once is ignored and one after 1.2 seconds moves to logo 1. Another 0.7 seconds
        // later is too early, but after 0.7 more, 1.4 since the change, logo 2 comes. Last picks
        // the newer image while two are active.
        foreach (var (wait, logo) in ((double, int)[])[(0, 0), (1.2, 1), (0.7, 1), (0.7, 2)])
        {
            game.WaitSeconds(wait);
            game.Tap("Button Next");
            Assert.Same(splash.Images[logo], splash.Images.Last(image => image.Node.IsActive));
        }
    }

    [Fact]
    public void PushMessagesAreOnlyLoggedAndTheTokenNever()
    {
        using var game = new GameDriver();
        game.WaitFor(ScreenName.SplashScreen);

        PushService.Current.TokenReceived.OnNext("secret-token");
        PushService.Current.MessageReceived.OnNext(new("office", null, null, new Dictionary<string, string>()));

        Assert.Contains(game.LogLines, line => line.Text == "Received a new message from: office");
        // Searches the whole log, not just the line of the message.
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains("secret-token"));
    }
}
