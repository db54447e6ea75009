namespace Quaverly.Playtest.Shots;

public sealed class MenuTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home);
        game.Tap("Button Menu");
        album.Take(game, ScreenName.Menu);
    }
}
