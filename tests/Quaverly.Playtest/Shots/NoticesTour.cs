using Quaverly.Playtest.Faults;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// What the player is told when a call goes wrong: a failed call, the operators' notice, a refusal with the server's
/// own words, and the question before the game closes.
/// </summary>
public sealed class NoticesTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home, 60);
        game.WaitSeconds(1);

        game.Back();
        game.WaitForText("終了してよろしいですか？");
        album.Take(game, ScreenName.Dialog, "exit");
        game.Tap("いいえ");
        game.WaitUntil(() => !Dialog.IsShow);

        Fail(album, game, "http_500", "call-failed");
        game.WaitFor(ScreenName.Title, 60);

        using var again = album.Start(ScreenName.Home);
        again.Arrange(player => player.LoginSheets.StampToday());
        again.WaitFor(ScreenName.Home, 60);
        Fail(album, again, "code_700", "announcement");
        again.WaitFor(ScreenName.Title, 60);
    }

    /// <summary>Opens the present box while its list meets the fault, and photographs what the player is told.</summary>
    private static void Fail(Album album, GameDriver game, string faultName, string state)
    {
        var fault = NetworkFault.All.First(fault => fault.Name == faultName);
        game.Network.Intercept = (request, forward, cancellation) =>
            request.Path == "presentbox/list" ? fault.Answer(request, forward, cancellation) : forward();
        game.Tap("Button PresentBox");
        game.WaitUntil(() => Dialog.IsShow, 10, "the notice");
        game.Network.Intercept = null;
        album.Expect(game);
        album.Take(game, ScreenName.Dialog, state);
        game.Tap(ConnectionNotice.Button);
    }
}
