/*
 * Plays the preload screen from its download question to the ready message, with undisturbed,
 * failing, hanging and unsaveable downloads. Faults come from the Outages helpers, from a file in
 * the bundle folder or from a cleared cache, and most are aimed at one pack whose requests are
 * counted to tell quiet retries from those the player asked for. An outage has to be lifted before
 * the retry that is meant to succeed.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class PreloadTests
{
    private const string TimedOut = "タイムアウトしました。";
    private const string Ready = "ゲームデータの準備完了！";
    private const string Pack = "equipmentss_pack_5001";

    [Fact]
    public void DownloadsWhatIsNeededAndClearsWhatIsNot()
    {
        using var game = new GameDriver(ScreenName.Preload);
        game.WaitFor(ScreenName.Preload);
        // Set by hand so that this preload has old data to clear; it must be back at 0 at the end.
        Preferences.SetInt(PreloadController.ClearVariantKey, 1);
        Assert.False(game.CanTap("Button Next"));

        game.Tap("はい");
        game.WaitForText("ダウンロード中 ...");
        Assert.Equal(SleepTimeout.NeverSleep, Device.Current.SleepTimeout);
        game.WaitForText("画質のデータをクリア中 ...");
        game.WaitForText("40%");
        game.WaitForText("80%");
        game.WaitForText(Ready);

        // The name is passed as the message too, so a failure tells which bundle is missing.
        Assert.All(StartupBundles.Needed(), name => Assert.True(AssetBundleManager.IsCacheExist(name), name));
        Assert.Equal(0, Preferences.GetInt(PreloadController.ClearVariantKey));
        Assert.Equal(SleepTimeout.SystemSetting, Device.Current.SleepTimeout);
        Assert.True(game.CanTap("Button Next"));

        Player.Model.Tutorial = TutorialProgress.Start;
        Assert.Equal(44, StartupBundles.Needed().Count);
    }

    [Fact]
    public void DecliningLogsOutAndReturnsToATitleThatStartsAgain()
    {
        using var game = new GameDriver(ScreenName.Preload);
        game.WaitFor(ScreenName.Preload);

        game.Tap("いいえ");
        game.WaitFor(ScreenName.Title);
        Assert.False(Player.IsLoginOk);
        Assert.Equal(0, game.CountRequests(Pack));

        game.StartFromTitle();
        game.FinishPreload();
    }

    [Fact]
    public void AFailingBundleIsRetriedQuietlyThenOnlyOnRequest()
    {
        using var game = new GameDriver(ScreenName.Preload);
        game.Fail(Pack);
        game.WaitFor(ScreenName.Preload);
        game.Tap("はい");

        game.WaitForText(TimedOut);
        // Five requests go out before the player is asked. After that each O K buys exactly one
        // more, hence 6 below.
        Assert.Equal(5, game.CountRequests(Pack));
        Answer(game, "O K");
        game.WaitForText(TimedOut);
        Assert.Equal(6, game.CountRequests(Pack));

        Answer(game, "キャンセル");
        // Lifted before the restart, which asks its question again and then has to succeed.
        game.Network.Intercept = null;
        game.Tap("Button Restart");
        Answer(game, "O K");
        game.WaitForText(Ready);
    }

    /// <summary>
    /// A file where the pack's folder goes refuses it as a full disk would. However often the player retries, they
    /// are told that there is no room, never of a time-out, and once there is room the next retry finishes.
    /// </summary>
    [Fact]
    public void ABundleThatTheDiskCannotKeepIsToldEachTimeAndRetriedOnceThereIsRoom()
    {
        using var game = new GameDriver(ScreenName.Preload);
        var blocked = Path.Combine(game.DataFolder, "bundles", Pack);
        Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
        // A folder cannot be created where a file of the same name stands, so the bundle arrives
        // but cannot be stored.
        File.WriteAllText(blocked, "");
        game.WaitFor(ScreenName.Preload);
        game.Tap("はい");

        for (var retries = 1; retries <= 5; retries++)
        {
            game.WaitForText(PreloadController.NotKeptMessage);
            // One request for each message: the first pass expects 1 and the fifth 5, so a bundle
            // that cannot be kept is not retried quietly.
            Assert.Equal(retries, game.CountRequests(Pack));
            Answer(game, "O K");
        }

        // The fifth O K has already set off the sixth attempt, which must find the file gone when
        // it stores the bundle. That is why the count ends at 6.
        File.Delete(blocked);
        game.WaitForText(Ready);
        Assert.Equal(6, game.CountRequests(Pack));
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, "bundles"), "*.part", SearchOption.AllDirectories));
    }

    [Fact]
    public void TimeOutsCountTowardsTheLimit()
    {
        using var game = new GameDriver(ScreenName.Preload);
        game.Stall(Pack);
        game.WaitFor(ScreenName.Preload);
        game.Tap("はい");

        game.WaitForText(TimedOut, seconds: 50);
        // One fewer than the five of a bundle that fails at once, because the time spent waiting
        // counts towards the limit as well.
        Assert.Equal(4, game.CountRequests(Pack));

        game.Network.Intercept = null;
        game.Tap("O K");
        game.WaitForText(Ready);
    }

    [Fact]
    public void AFailedPackPictureOffersTheRetry()
    {
        var firstPack = PackNames.CharacterPacks.First() + AssetBundleLoader.SUFFIX_ENCRYPTED;
        using var game = new GameDriver(ScreenName.Preload);
        game.WaitFor(ScreenName.Preload);
        game.Tap("はい");
        game.WaitForText("ゲームデータを準備中 ...");
        // The pack was downloaded a moment ago. Removing it from the cache sends the picture's
        // load back to the network, where the next line makes it fail, and both must happen before
        // the preparation reaches it.
        BundleCache.Current.ClearAllCachedVersions(firstPack);
        game.Fail(firstPack);

        game.WaitForText(TimedOut);
        Assert.Contains(game.LoggedErrors, line => line.StartsWith("パック画像ロード失敗... "));

        game.Network.Intercept = null;
        game.Tap("O K");
        game.WaitForText(Ready);
    }

    /// <summary>
    /// Waits until the dialog has gone; otherwise the next WaitForText could find the text of the
    /// question just answered.
    /// </summary>
    private static void Answer(GameDriver game, string button)
    {
        game.Tap(button);
        game.WaitUntil(() => !Dialog.IsShow);
    }
}
