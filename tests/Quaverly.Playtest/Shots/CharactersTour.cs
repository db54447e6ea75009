/*
 * Follows the character tab in one session: the member list and a member's detail, two card
 * details, the public card setting, and the album. The account is arranged first with a worn
 * accessory and a public card, which later steps look up. Screens that need a subject read it from
 * shared data set just before they are opened.
 */
namespace Quaverly.Playtest.Shots;

/// <summary>The character tab, the members, the card detail, the public card and the album.</summary>
public sealed class CharactersTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.ReachBarePage(player =>
        {
            var wearer = player.Cards.All.First(card => card.Master.itemKind == ItemKind.CardCharacter);
            var ribbon = player.Db.Master.card.First(row => row.itemKind == ItemKind.CardEquipment);
            var accessory = player.Cards.Add(ribbon.id);
            // The accessory goes in the first of five places and the others stay 0. Without it the
            // later search for an equipped accessory would find none, and First would throw.
            player.Accessories.Fit(wearer.Id, [accessory.Id, 0, 0, 0, 0]);
            player.PublicCardId = wearer.Id;
        });
        // Home is switched on again after the bare page, because its character button is tapped
        // next.
        game.Screens.GetScreen(ScreenName.Home)!.Screen.SetActive(true);

        game.Tap("Button Character");
        album.Take(game, ScreenName.CharacterTop);
        game.Tap("Button CharacterList");
        album.Take(game, ScreenName.CharacterList);
        game.Tap("Button Next");
        game.WaitSeconds(0.15);
        // Shot 0.15 seconds after the tap, without a further settle, to catch the list while it
        // turns.
        album.TakeNow(game, "CharacterList-turning");
        game.WaitSeconds(1);
        game.Tap(game.Find("Character View"));
        album.Take(game, ScreenName.CharacterDetail, settleSeconds: 2);
        game.Tap("Button Close");
        game.WaitSeconds(1);

        var detail = ScreenManager.Data<CharacterCardDetailController.Data>();
        detail.playerCardModel = Player.playerCards.First(card => card.IsCharacterCard);
        game.Open(ScreenName.CharacterCardDetail);
        album.Take(game, ScreenName.CharacterCardDetail);
        game.Tap("Button Expansion");
        album.Take(game, ScreenName.CharacterCardDetail, "enlarged");
        // Back leaves the enlarged picture, and the Close button below then shuts the detail
        // itself.
        game.Back();
        game.WaitSeconds(0.5);
        game.Tap("Button Close");
        game.WaitSeconds(1);
        // The same data object is used again, now pointing at the accessory fitted during the
        // arranging.
        detail.playerCardModel = Player.playerCards.First(card => card.IsEquipmentCard && card.IsEquipped);
        game.Open(ScreenName.CharacterCardDetail);
        album.Take(game, ScreenName.CharacterCardDetail, "accessory");
        game.Tap("Button Close");
        game.WaitSeconds(1);

        game.Open(ScreenName.CharacterPublicCardSetting);
        album.Take(game, ScreenName.CharacterPublicCardSetting);
        game.Back();
        game.WaitSeconds(1);

        game.Open(ScreenName.CardCollection);
        album.Take(game, ScreenName.CardCollection, settleSeconds: 3);
        game.Back();
        game.WaitSeconds(1);
        // The album is closed and opened a second time with this flag set, which gives the "owned"
        // picture.
        ScreenManager.Data<CardCollectionController.Data>().checkHasCard = true;
        game.Open(ScreenName.CardCollection);
        album.Take(game, ScreenName.CardCollection, "owned", settleSeconds: 3);
        // This time the detail is reached by tapping a card in the album, not by opening it
        // directly.
        game.Tap(game.Find("Button Card"));
        album.Take(game, ScreenName.CharacterCardDetail, "album");
    }
}
