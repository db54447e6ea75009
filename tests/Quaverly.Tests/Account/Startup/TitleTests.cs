/*
 * Plays the title screen: the first start with its consent, a second start on the same data,
 * failed and refused downloads, the support menu, the terms and the back key. Most tests start a
 * game at the title and end by checking that its buttons can be tapped again or that a new start
 * gets through, since a dialog or notice left behind would block the player. Where a refusal must
 * cost nothing, the recorded requests are checked too.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Playtest;

namespace Quaverly.Tests.Account;

public sealed class TitleTests
{
    [Fact]
    public void AFirstStartAsksForConsentAndASecondFindsThePlayerAndTheDownloads()
    {
        using var first = new GameDriver();
        // Leaves an old screenshot for the start to delete on its way to the title.
        File.WriteAllText(Screenshot.ScreenshotPath, "");
        first.ReachTitle();
        Assert.False(File.Exists(Screenshot.ScreenshotPath));

        first.Tap("Button Start");
        first.Tap("Button Cancel");
        // Cancelling the consent must give the buttons back within a second, with nothing sent so
        // far.
        first.WaitUntil(() => first.CanTap("Button Support List"), seconds: 1);
        Assert.Empty(first.Network.Sent);

        first.StartFromTitle();
        first.FinishPreload();
        // Kept in a local because Player is static and will hold the second game's player by the
        // time they are compared.
        var id = Player.Model.id;
        Assert.Equal(1, first.CountRequests("account/create"));

        // Sharing the data folder and the server lets this game find the saved account and the
        // bundles already stored.
        using var second = new GameDriver(dataFolder: first.DataFolder, server: first.Server);
        second.ReachTitle();
        second.Tap("Button Start");
        second.WaitForText("ゲームデータの準備完了！");
        Assert.Equal(id, Player.Model.id);
        // Neither count can be negative, so a sum of 0 means that no account was created and no
        // pack fetched.
        Assert.Equal(0, second.CountRequests("account/create") + second.CountRequests("_pack_"));
    }

    [Fact]
    public void ManifestsThatNeverComeEndInAnErrorAndAnotherTry()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.Stall("Android2/");
        game.StartFromTitle();

        game.WaitForText("データ取得に失敗しました。", seconds: 32);
        game.Tap("O K");

        game.WaitUntil(() => game.CanTap("Button Start") && game.CanTap("Button Support List"), seconds: 2);
        Assert.Empty(game.Requests);
    }

    [Fact]
    public void RefusingTheTutorialStaysOnTheTitleAndLeavesNoNoticeUp()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.WaitFor(ScreenName.Title);
        game.Await(GameData.InitializeData());
        // Set after the data has been loaded, so that loading cannot overwrite it. A player at the
        // start of the tutorial is asked about the tutorial download.
        Player.Model.Tutorial = TutorialProgress.Start;
        // Loading the data may already have made requests, so the end is compared with this count
        // and not with zero.
        var calls = game.Requests.Count;

        // The second round shows that a refusal leaves a title from which the same question can be
        // reached again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.StartFromTitle();
            game.WaitForText("チュートリアルデータをダウンロードします。");
            game.Tap("いいえ");
            game.WaitSeconds(1.5);
            Assert.True(game.CanTap("Button Support List"));
            Assert.False(game.Sees("Connecting..."));
        }

        Assert.Equal(calls, game.Requests.Count);
    }

    /// <summary>
    /// The last value lists the files that survive, parted by spaces. Clearing the cache keeps only
    /// mv.usm; clearing the movies keeps assets/old and song.acb. The word "song" in it also tells
    /// whether the stored bundle must still be there.
    /// </summary>
    [Theory]
    [InlineData("Button Clear Cache", "クリアしました。", "mv.usm")]
    [InlineData("Button Clear Movie Cache", "動画をクリアしました。", "assets/old song.acb")]
    public void EachClearingDeletesItsOwnFiles(string entry, string outcome, string kept)
    {
        using var game = new GameDriver(ScreenName.Title);
        game.WaitFor(ScreenName.Title);
        // The order matters: the survivors are compared as a sequence, so the names in the test
        // data follow it.
        string[] files = ["assets/old", "mv.usm", "song.acb"];
        var folder = CueAudioLoader.GetInstalledPath();
        Directory.CreateDirectory(Path.Combine(folder, "assets"));
        Array.ForEach(files, file => File.WriteAllText(Path.Combine(folder, file), ""));
        BundleCache.Current.Store("bundle", BundleFile.Hash([1]), [1]);

        game.Tap("Button Support List");
        game.WaitFor(ScreenName.Dialog);
        Assert.False(game.CanTap("Button Support"));
        game.Tap(entry);
        game.Tap("はい");
        game.WaitForText(outcome);
        game.Tap("O K");

        Assert.Equal(kept.Split(' '), files.Where(file => File.Exists(Path.Combine(folder, file))));
        Assert.Equal(kept.Contains("song"), BundleCache.Current.IsVersionCached("bundle", BundleFile.Hash([1])));
        game.WaitUntil(() => game.CanTap("Button Start") && game.CanTap("Button Hand Over"), seconds: 2);
    }

    [Fact]
    public void TheMenuOpenedWhileADialogClosesStillAppearsAndGivesTheButtonsBack()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.WaitFor(ScreenName.Title);
        game.Tap("Button Support List");
        game.Tap("Button Clear Cache");
        game.Tap("はい");
        game.WaitForText("クリアしました。");
        game.WaitSeconds(2);

        game.Tap("O K");
        // Tapped without waiting after O K, so that the menu is asked for while the dialog is
        // still closing.
        game.Tap("Button Support List");
        game.WaitUntil(() => game.CanTap("Button Clear Cache"), seconds: 2);
        game.Tap("閉じる");
        game.WaitUntil(() => game.CanTap("Button Start") && game.CanTap("Button Support List"), seconds: 3);
    }

    [Fact]
    public void AgreedTermsCanOnlyBeClosedEvenAfterTheTitleHasGone()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.StartFromTitle();
        game.FinishPreload();

        game.Open(ScreenName.Consent);
        Assert.False(game.CanTap("Button Agree"));
        // Hide tells whether there was something to close: true for the open terms, false a second
        // later when they have gone.
        Assert.True(ConsentController.Hide());
        game.WaitSeconds(1);
        Assert.False(ConsentController.Hide());
    }

    /// <summary>
    /// The shapes are 16:9, 4:3 twice at different sizes, and 20:9.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1440, 1080)]
    [InlineData(2400, 1080)]
    public void EveryIdolOnTheStageIsInTheWindowWhateverItsShape(float width, float height)
    {
        using var game = new GameDriver(ScreenName.Title);
        Display.Size = new Vector2(width, height);
        var title = game.WaitFor<TitleController>();
        game.WaitSeconds(3);

        var idols = title.ImageChara.Children;
        // Checked first, because Assert.All passes on an empty list. For a picture 300 wide in a
        // window of 1280, the centre must lie between 100 and 1180, so at most 50, a sixth of the
        // picture, is outside.
        Assert.Equal(KeyVisualFormat.IdolCount, idols.Count);
        // Her picture has room around the figure, which may reach past the edge.
        Assert.All(idols, idol =>
            Assert.InRange(idol.ScreenRect.Center.X, idol.ScreenRect.Width / 3, width - idol.ScreenRect.Width / 3));
    }

    [Fact]
    public void BeforeAnyLoginTheBackKeyCancelsTheTermsAndThenOffersToQuit()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.WaitFor(ScreenName.Title);
        game.Tap("Button Start");
        game.WaitFor(ScreenName.Consent);
        game.WaitSeconds(1);

        game.Back();
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.Consent));
        // With the terms gone, the same key now asks about quitting, and refusing sends nothing.
        game.Back();
        game.Tap("いいえ");
        Assert.Empty(game.Requests);
    }

    /// <summary>
    /// The quit question asked while the game connects is still open when the preload asks about its download, and
    /// the download question joins it: "いいえ" to quitting declines the download, and the game goes back to the title
    /// while the title is still giving way.
    /// </summary>
    [Fact]
    public void DecliningTheDownloadWhileTheTitleStillGoesBringsTheTitleBack()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.StartFromTitle();
        game.WaitForText("Connecting...");
        game.Back();
        game.WaitForText("終了してよろしいですか？");
        game.WaitUntil(() => game.Screens.CrntScreenName == ScreenName.Preload);
        // Makes sure that the moment was caught: Preload is current while the title is still on
        // its way out.
        Assert.True(game.Screens.IsDuringTransition(ScreenName.Title));

        game.Tap("いいえ");
        game.WaitFor(ScreenName.Title);
        Assert.False(Player.IsLoginOk);
        // Gives the title's unfinished departure time to end, since it could still take away the
        // title that has just come back.
        game.WaitSeconds(1);
        Assert.True(game.Shows(ScreenName.Title));

        game.StartFromTitle();
        game.FinishPreload();
    }
}
