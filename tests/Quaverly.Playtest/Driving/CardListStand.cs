using Quaverly.LocalServer.State;

namespace Quaverly.Playtest;

/// <summary>Calls up the shared card list on a bare page, as any of its screens would.</summary>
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
    }
}
