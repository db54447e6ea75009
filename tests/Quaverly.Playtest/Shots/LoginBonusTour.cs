/*
 * Goes through the login bonus page by page: the first sheet's stamp and its view of tomorrow,
 * then three more sheets, each with the dialog that follows it.
 */
namespace Quaverly.Playtest.Shots;

public sealed class LoginBonusTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.LoginBonus);
        game.WaitForText("取得しました");
        album.Take(game, ScreenName.LoginBonus);
        game.Tap("Button Page");
        album.Take(game, ScreenName.LoginBonus, "stamp", settleSeconds: 0.4);
        album.Take(game, ScreenName.LoginBonus, "tomorrow", settleSeconds: 2);
        game.Tap("Button Page");

        // Nothing in the loop picks a sheet; the names only label what comes up. They must stand
        // in the order in which the game shows the sheets, or pictures get the wrong names.
        foreach (var sheet in new[] { "rookie", "limited", "dates" })
        {
            album.Take(game, ScreenName.LoginBonus, sheet, settleSeconds: 6);
            game.Tap("Button Page");
            album.Take(game, ScreenName.Dialog, $"login-bonus-{sheet}");
            game.Tap(Display.Size / 2);
        }
    }
}
