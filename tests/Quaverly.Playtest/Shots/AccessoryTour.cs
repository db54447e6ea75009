/*
 * Drives one game from the home screen through two accessory screens and saves shots into the
 * shared album on the way. The steps form a single chain: each tap relies on the screen, dialog or
 * toggle state that the step before it left, so none can be moved or dropped alone. The second
 * screen is entered only after going back home.
 */
using Quaverly.Game.Units;

namespace Quaverly.Playtest.Shots;

/// <summary>The accessory screens of the main unit's leader, with her accessories chosen for her, and the editor.</summary>
public sealed class AccessoryTour : Tour
{
    public override void Walk(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home);
        var wearer = Player.FavoritePlayerCardModel!;
        // Both screens read their wearer from this data, so it is set before either is opened.
        ScreenManager.Data<CharacterEquipmentController.Data>().playerCardId = wearer.id;
        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = wearer.id;

        game.Open(ScreenName.CharacterEquipment2);
        var screen = game.Screens.GetScreen<CharacterEquipment2Controller>()!;
        game.Tap(screen.ButtonRecommend);
        game.WaitFor(ScreenName.Dialog);
        album.Take(game, ScreenName.CharacterEquipment2, "recommend");
        game.Tap("Ok Button");
        game.WaitSeconds(1);
        game.Tap(screen.EquipmentParts.Parts[1].ButtonSkillSelection);
        album.Take(game, ScreenName.CharacterEquipment2, settleSeconds: 2);

        game.Tap(screen.ToggleModify);
        album.Take(game, ScreenName.CharacterEquipment2, "editing");
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.Interactable());
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        game.MoveTo(screen.EquipmentManager.EquipmentParts.Parts[3].PlayerCardForSelection, 0.3);
        game.WaitSeconds(0.5);
        // The press is still held here, so the shot catches the tile in mid-drag; the part before
        // the hyphen must be a ScreenName, or the album records a flaw.
        album.TakeNow(game, "CharacterEquipment2-dragging");
        game.Release();
        // The second tap on the toggle leaves editing, and the dialog it raises must be answered
        // before going back.
        game.Tap(screen.ToggleModify);
        game.WaitFor(ScreenName.Dialog);
        album.TakeNow(game, "CharacterEquipment2-asking");
        game.Tap("Ok Button");
        game.WaitSeconds(1);

        game.Back();
        game.WaitFor(ScreenName.Home);
        game.Open(ScreenName.CharacterEquipment);
        album.Take(game, ScreenName.CharacterEquipment);
        var accessories = game.Screens.GetScreen<CharacterEquipmentController>()!;
        game.Tap(accessories.EquipmentParts.Parts[0].PlayerCardForSelection.Button!);
        game.WaitFor(ScreenName.CharacterEquipmentSelection);
        game.WaitSeconds(0.6);
        // Takes the third visible accessory; with fewer than three, First throws.
        game.Tap(CardList.Current.Tiles.Children.Where(tile => tile.IsVisible && tile.GetModel().IsEquipmentCard).Skip(2).First());
        album.Take(game, ScreenName.CharacterEquipmentSelection);
    }
}
