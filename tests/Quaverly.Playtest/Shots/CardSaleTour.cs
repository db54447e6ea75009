/*
 * Gives the account 16 cards and 6 accessories, sells some of the cards through the list, and
 * shoots the list, the choice, the confirmation, the result and the accessories tab. The steps
 * share one session, and each relies on the screen the last one left.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>The card list screen, choosing cards for a sale, and the confirmation.</summary>
public sealed class CardSaleTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            player.Cards.AddAssorted(16);
            player.Cards.AddAssorted(6, ItemKind.CardEquipment);
        });
        game.WaitFor(ScreenName.Home);
        game.Open(ScreenName.CharacterCardList);
        album.Take(game, ScreenName.CharacterCardList);

        game.Tap("Toggle Sell");
        // Tiles that can't be tapped are skipped, and at most nine of the rest are chosen.
        game.TapSlowly(CardList.Current.Tiles.Children.Where(tile => tile.IsInteractable).Take(9));

        album.Take(game, ScreenName.CharacterCardList, "sell");
        game.Tap("Button Sell");
        album.Take(game, ScreenName.CharacterSellConfirm);
        game.Tap("Button OK");
        game.WaitForText("売却しました。");
        game.WaitSeconds(0.6);
        album.TakeNow(game, "CharacterCardList-sold");

        game.Tap("Toggle Sell");
        game.Tap("Tab Equipment");
        album.Take(game, ScreenName.CharacterCardList, "accessories");
    }
}
