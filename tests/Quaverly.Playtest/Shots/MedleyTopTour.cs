/*
 * Photographs the medley top as it first opens, with the download question for a random medley of
 * five, then with one long medley made here. The question is cancelled, so that no medley starts.
 */
using Quaverly.Game.Live.Screens;

namespace Quaverly.Playtest.Shots;

public sealed class MedleyTopTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home);
        game.Open(ScreenName.LiveMedleyTop);
        album.Take(game, ScreenName.LiveMedleyTop);
        game.Tap("Toggle Random");
        game.Tap("Button Play 5");
        album.Take(game, ScreenName.Dialog, "medley-download");
        game.Tap("Cancel Button");
        game.WaitSeconds(1);

        game.Open(ScreenName.Home);
        // Set while home is open, before the medley top is opened again. The detail ids form one
        // comma-separated string: rows 1, 2 and 3 would give "1,2,3".
        ScreenManager.Data<LiveStageMedleyController.Data>().masterStageMedley = new()
        {
            id = 2,
            name = "全曲メドレー",
            description = "すべての曲をつなげた、特別なロングメドレー。",
            stage_medley_detail_ids = string.Join(',', QuorinMasterData.Tables.stageMedleyDetail.Select(row => row.id)),
        };
        game.Open(ScreenName.LiveMedleyTop);
        album.Take(game, ScreenName.LiveMedleyTop, "long");
    }
}
