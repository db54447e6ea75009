/*
 * Plays card enhancement in two separate games and photographs each stage. Walk runs Short first,
 * whose game is disposed when it returns, then starts its own game for the full path: choose the
 * cards, confirm, and see the new status. In both, the ids of the added cards are captured while
 * the player is arranged, and are later used to find the same cards in Player.playerCards for
 * tapping.
 */
using Quaverly.SampleContent.Master;

namespace Quaverly.Playtest.Shots;

/// <summary>An idol enhanced with a copy of her card and some lessons, from the choice to the new status.</summary>
public sealed class EnhanceTour : Tour
{
    public override void Walk(Album album)
    {
        Short(album);
        using var game = album.Start(ScreenName.Home);
        var ids = new List<int>();
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            ids.Add(player.Cards.Add(CardIds.Of(5, 3), lv: 12).Id);
            ids.Add(player.Cards.Add(CardIds.Of(5, 3)).Id);
        });
        game.WaitFor(ScreenName.Home);
        game.OpenEnhance(CardType.Character);
        album.Take(game, ScreenName.CharacterEnhance);

        // The level 12 idol comes first, then her copy, then up to three lesson cards, so at most
        // five taps follow in that order. Find must succeed for both ids, while Take accepts fewer
        // lessons.
        PlayerCardModel[] chosen =
        [
            .. ids.Select(id => Player.playerCards.Find(id)!),
            .. Player.playerCards.Where(card => card.card_id is CardIds.LessonNote or CardIds.LessonBook).Take(3),
        ];
        foreach (var card in chosen)
            game.TapCard(card);
        album.Take(game, ScreenName.CharacterEnhance, "materials", settleSeconds: 2);

        game.Tap("Button Enhance");
        album.Take(game, ScreenName.CharacterEnhanceConfirm);
        game.Tap("Button OK");
        game.WaitSeconds(1.2);
        album.TakeNow(game, $"{ScreenName.CharacterEnhanceConfirm}-status");
    }

    /// <summary>Lessons chosen that cost more coins than are held: the enhance button turns off and says so.</summary>
    private static void Short(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        var idol = 0;
        game.Arrange(player =>
        {
            player.LoginSheets.StampToday();
            idol = player.Cards.Add(CardIds.Of(5, 3), lv: 12).Id;
            // With no coins held, even one lesson costs too much, which brings up the shortage
            // message awaited below.
            player.Coins = 0;
        });
        game.WaitFor(ScreenName.Home);
        game.OpenEnhance(CardType.Character);
        game.TapCard(Player.playerCards.Find(idol)!);
        game.TapCard(Player.playerCards.First(card => card.card_id == CardIds.LessonBook));
        game.WaitForText("コインが不足しています。");
        album.Take(game, ScreenName.CharacterEnhance, "short", settleSeconds: 0.3);
    }
}
