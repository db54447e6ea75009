/*
 * Takes one player through the gacha tab, the rates, a ten-card pull and a single pull. Both pulls
 * are paid from the jewels granted at the start, and each goes from the page's button through a
 * confirmation to the result screen. The centred page is looked up again before each use, not kept
 * across screens.
 */
using Quaverly.Game.Gacha.Production;

namespace Quaverly.Playtest.Shots;

/// <summary>The gacha tab, a gacha's rates, a ten-card pull with its production, and a single pull.</summary>
public sealed class GachaTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage(player => player.FreeJewels = 20_000);
        game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(true);

        game.Tap("Button Gacha");
        album.Take(game, ScreenName.GachaTop, settleSeconds: 1.5);
        game.Tap(game.CentredGachaPage().buttonDetail);
        album.Take(game, ScreenName.GachaDetail, settleSeconds: 1);
        game.Tap("Tab Cards");
        album.TakeNow(game, "GachaDetail-cards");
        game.Tap("Button Close");
        game.WaitSeconds(1);

        // The last button is the ten-card pull, and the first, used further down, is the single
        // one.
        game.Tap(game.CentredGachaPage().ExecuteButtons[^1].button);
        game.WaitSeconds(0.5);
        game.Tap("はい");
        game.WaitSeconds(2.2);
        album.TakeNow(game, "GachaTop-production-rotation");
        // While no production exists the comparison with null is false, so this waits for it to
        // appear as well as to reach the cut-in.
        game.WaitUntil(() => ProductionGacha.InstanceOrNull?._crntState == ProductionGacha.State.Cutin, 20);
        game.WaitSeconds(0.8);
        album.TakeNow(game, "GachaTop-production-cutin");
        game.WaitFor(ScreenName.GachaResult, seconds: 60);
        album.Take(game, ScreenName.GachaResult, settleSeconds: 2);
        game.Tap("Button Close");
        game.WaitSeconds(2);

        // The first production has to be gone before the next pull starts one of its own.
        game.WaitUntil(() => ProductionGacha.InstanceOrNull is null, 20);
        game.Tap(game.CentredGachaPage().ExecuteButtons[0].button);
        game.WaitSeconds(0.5);
        game.Tap("はい");
        game.WaitFor(ScreenName.GachaResult, seconds: 60);
        album.Take(game, ScreenName.GachaResult, "single", settleSeconds: 2);
        game.Tap("Button Close");
        game.WaitSeconds(2);
    }
}
