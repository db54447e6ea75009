namespace Quaverly.Playtest.Shots;

public sealed class MedleyTopTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.LiveMedleyTop);
        album.Take(game, ScreenName.LiveMedleyTop);
        game.Tap("Toggle Random");
        game.Tap("Button Play 5");
        album.Take(game, ScreenName.Dialog, "medley-download");
    }
}
