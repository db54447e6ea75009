using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Playtest.Shots;

/// <summary>The art viewer over the home screen's idol, with its controls, fitted, and with the controls hidden.</summary>
public sealed class CardViewerTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player => player.LoginSheets.StampToday());
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);
        game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(false);

        // As a caller does, which puts them back once the viewer has closed.
        PlayerStatus.Hide();
        game.Await(game.Screens.ChangeScreen(ScreenName.SubMenu, ScreenName.None));
        game.Await(CardViewer.Show());
        CardViewer.ShowVoiceList(Player.FavoritePlayerCardModel!);
        CardViewer.SetImageObject(Background.GetCharacterImageObject());
        CardViewer.SetViewportObject(Background.CharacterImageViewportObject());
        album.Take(game, ScreenName.CardViewEditor);

        game.Tap("Toggle Shrink");
        album.Take(game, ScreenName.CardViewEditor, "fitted");
        game.Tap(new Vector2(640, 360));
        album.Take(game, ScreenName.CardViewEditor, "bare");
    }
}
