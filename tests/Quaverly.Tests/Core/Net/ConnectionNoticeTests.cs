/*
 * Checks what the player sees when a call or download goes wrong: a dialog, a toast or nothing,
 * and which screen follows. Tests replace the game's network through Intercept, start a call, then
 * wait for text and tap as a player would. The outcome depends on the HTTP status, the code in the
 * body, the path called and the current screen. Title is defined first in the tests that may lead
 * there.
 */
using System.Net;
using Quaverly.Tests.Screens;

namespace Quaverly.Tests.Core.Net;

public sealed class ConnectionNoticeTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Code 400 leaves the player on Home, 700 and 800 lead to the title, and 800 also opens a
    /// page. With a bad HTTP status the code of 200 in the body does not help.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, 400, "エラー", ScreenName.Home, 0)]
    [InlineData(HttpStatusCode.OK, 700, "運営からのお知らせ", ScreenName.Title, 0)]
    [InlineData(HttpStatusCode.OK, 800, "運営からのお知らせ", ScreenName.Title, 1)]
    [InlineData(HttpStatusCode.BadGateway, 200, "通信エラー", ScreenName.Title, 0)]
    public void ADialogTellsOfTheReplyAndMayLeadToTheTitle(
        HttpStatusCode status, int code, string title, ScreenName after, int pagesOpened)
    {
        FrameworkRun.Define(ScreenName.Title, ScreenRole.Plain);
        Call(status, code);
        // Puts the wall up, so that the last check can tell whether leaving for the title takes it
        // down.
        ProtectiveWall2.Show();

        run.Game.WaitForText(title);
        // The connecting notice must be gone by the time the dialog shows.
        Assert.False(run.Game.Sees("Connecting..."));
        run.Game.Tap("O K");
        run.Settle();

        run.Game.WaitFor(after);
        Assert.Equal((pagesOpened, false), (run.Game.OpenedAddresses.Count, run.IsDimmed));
        // The wall stays up if the player remains on Home and is down after the title.
        Assert.Equal(after == ScreenName.Home, ProtectiveWall2.Required.Image.Enabled);
    }

    /// <summary>
    /// The first three paths leave the player on Home after the dialog; the same broken reply on
    /// pal/search leads to the title.
    /// </summary>
    [Theory]
    [InlineData("account/info", ScreenName.Home)]
    [InlineData("ranking/event", ScreenName.Home)]
    [InlineData("vote/info", ScreenName.Home)]
    [InlineData("pal/search", ScreenName.Title)]
    public void AReadOnlyReplyThatIsNoEnvelopeIsToldOnceAndLeavesThePlayerWhereTheyWere(string path, ScreenName after)
    {
        FrameworkRun.Define(ScreenName.Title, ScreenRole.Plain);
        run.Game.Network.Intercept = (_, _, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StringContent("<html>"),
        });

        new PalApi(new Pal()).Read(path).Subscribe(_ => { }, _ => { });
        run.Game.WaitForText("通信エラー");
        run.Game.Tap("O K");
        run.Settle();

        run.Game.WaitFor(after);
        // No second dialog follows the one that was closed.
        Assert.False(Dialog.IsShow);
    }

    [Fact]
    public void AMissingThingIsOnlyAToast()
    {
        // The 404 is the code in the body; the HTTP status is OK. The toast shows the reply's own
        // message.
        Call(HttpStatusCode.OK, 404);
        run.Game.WaitForText("ごめんね");
        Assert.False(Dialog.IsShow);
    }

    [Theory]
    [InlineData(ScreenName.Home, true)]
    [InlineData(ScreenName.Preload, false)]
    public void AFailedDownloadLeadsToTheTitleUnlessThePreloadRetriesIt(ScreenName screen, bool told)
    {
        FrameworkRun.Define(ScreenName.Title, ScreenRole.Plain);
        // The run already starts on Home, so it moves just for other screens.
        if (screen != ScreenName.Home)
            run.Go(screen);
        // API calls pass through as usual, and the 404 is given to downloads alone.
        run.Game.Network.Intercept = (request, forward, _) => request.IsCall
            ? forward()
            : Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound));

        AssetBundleLoader.LoadAsset<Sprite>("music_1", "1", 10).Subscribe(_ => { }, _ => { });
        // A fixed wait, since on the preload screen there is no text to wait for: the test must
        // see that none appears.
        run.Game.WaitSeconds(2);

        Assert.Equal(told, run.Game.Sees("データ取得に失敗しました。"));
        if (!told)
            return;
        run.Game.Tap("O K");
        run.Game.WaitFor(ScreenName.Title);
    }

    /// <summary>
    /// Makes a search whose answer has the given status and code, and returns while it is under
    /// way; callers then wait for the outcome.
    /// </summary>
    private void Call(HttpStatusCode status, int code)
    {
        run.Game.Network.Intercept = (_, _, _) => Task.FromResult(new HttpResponseMessage(status)
        {
            Content = new StringContent($$"""{"code":{{code}},"message":"ごめんね","token":"t"}"""),
        });
        new PalApi(new Pal()).Search("").Forget();
        // Proves that the connecting notice came up, which gives the later check for its absence a
        // meaning.
        Assert.True(run.Game.Sees("Connecting..."));
    }
}
