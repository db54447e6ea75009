using Quaverly.Game.Screens.Overlays;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// The parts that frame every screen, photographed as the player meets them: around, behind or over a real screen,
/// since alone they are all but empty.
/// </summary>
public sealed class FrameTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player => player.LoginSheets.StampToday());
        Take(album, game, ScreenName.ComponentCollection2, over: ScreenName.Home);

        game.Tap("Button Character");
        Take(album, game, ScreenName.Background, over: ScreenName.CharacterTop);

        game.Tap("Button CharacterList");
        Take(album, game, ScreenName.BackButtonPanel, over: ScreenName.CharacterList);

        game.Open(ScreenName.Menu);
        Take(album, game, ScreenName.ModalBackgroundImage, over: ScreenName.Menu);
        game.Back();
        game.WaitSeconds(1);

        // The loading notice stands in the corner only while the next screen loads.
        var notice = NotificationLoading.Required.Node.Get<CanvasGroup>()!;
        game.Screens.ChangeScreen(ScreenName.CharacterList, ScreenName.LiveTop).Forget();
        game.WaitUntil(() => notice.Alpha == 1);
        album.TakeNow(game, $"{ScreenName.ComponentCollection}");
    }

    private static void Take(Album album, GameDriver game, ScreenName part, ScreenName over)
    {
        game.WaitFor(over);
        game.WaitSeconds(1);
        album.TakeNow(game, $"{part}");
    }
}
