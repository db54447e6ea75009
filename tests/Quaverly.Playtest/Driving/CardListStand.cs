using Quaverly.LocalServer.State;

namespace Quaverly.Playtest;

/// <summary>Calls up the shared card list on a bare page, as any of its screens would, and picks from it.</summary>
public static class CardListStand
{
    extension(GameDriver game)
    {
        /// <summary>For a game that starts at the home screen: logs in, and clears that screen away.</summary>
        public void ReachBarePage(Action<PlayerState>? arrange = null)
        {
            game.Arrange(player =>
            {
                player.LoginSheets.StampToday();
                arrange?.Invoke(player);
            });
            game.WaitFor(ScreenName.Home);
            game.WaitSeconds(0.5);
            game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(false);
        }

        /// <summary>Answers with the tiles, in their order on screen.</summary>
        public IReadOnlyList<PlayerCard> ShowCardList(
            CardListOperation operation = CardListOperation.Normal,
            CardType type = CardType.Character,
            CardListLayout layout = CardListLayout.Large,
            float x = 0)
        {
            (CardList.CardType, CardList.Operation, CardList.Layout) = (type, operation, layout);
            CardList.Init();
            CardList.OnClickObservable();
            CardList.Show(x, Page.Height - Page.TopBarHeight - Page.Gap);
            game.Step(4);
            return CardList.Current.Tiles.Children;
        }

        /// <summary>Scrolls the shown card list until the card's tile is in view, and taps it.</summary>
        public void TapCard(PlayerCardModel card)
        {
            var tile = CardList.Current.Tiles.Children.Single(tile => tile.playerCardModel == card);
            game.WaitUntil(() =>
            {
                if (!tile.IsVisible)
                    game.Wheel(CardList.Current, -3);
                game.WaitSeconds(0.5);
                return tile.IsVisible;
            });
            game.Tap(tile);
            game.WaitSeconds(0.3);
        }

        /// <summary>Taps the tiles one by one, each a fifth of a second after the last.</summary>
        public void TapSlowly(params IEnumerable<PlayerCard> tiles)
        {
            foreach (var tile in tiles)
            {
                game.Tap(tile);
                game.WaitSeconds(0.2);
            }
        }
    }
}
