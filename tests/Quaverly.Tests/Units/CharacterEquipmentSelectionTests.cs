/*
 * Follows one accessory slot from the overview screen into the selection screen and back, and
 * compares the server's slots with the client's after each change. The constructor opens the
 * overview; OpenSlot must then run first in a test, because it sets the selection field that the
 * rest uses. PickFirstAccessory only makes a choice, and nothing is stored until the OK button is
 * tapped. Taking off goes through the button named "Button Status".
 */
using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Units;

public sealed class CharacterEquipmentSelectionTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly CharacterEquipmentController accessories;
    private CharacterEquipmentSelectionController selection = null!;

    public CharacterEquipmentSelectionTests() =>
        accessories = game.OpenAccessories<CharacterEquipmentController>(ScreenName.CharacterEquipment);

    /// <summary>
    /// The data the selection screen was opened with; it also follows the slot's content after each
    /// accepted change.
    /// </summary>
    private static CharacterEquipmentSelectionController.Data Slot =>
        ScreenManager.Data<CharacterEquipmentSelectionController.Data>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AChosenAccessoryIsStoredOnceAndShownOnBothScreens()
    {
        OpenSlot(1);
        Assert.Null(selection.CardStatusView.playerCardModel);
        Assert.False(selection.ButtonOk.Interactable);

        Assert.False(selection.Candidate.Node.IsActive);
        var chosen = PickFirstAccessory();
        Assert.True(selection.ButtonOk.Interactable);
        Assert.True(selection.Candidate.Node.IsActive);
        Assert.Equal(chosen.MasterCard.name, selection.Candidate.TextName.Text);
        // The point is taken once, so that the second tap falls on the same spot right after the
        // first. One request must come of the two.
        var ok = game.PointOf(selection.ButtonOk);
        game.Tap(ok);
        game.Tap(ok);
        game.WaitSeconds(1);

        Assert.Single(game.Calls("card/acce"));
        // Slot 1 is the second entry, and the untouched slots stay at 0.
        Assert.Equal([0, chosen.id, 0, 0, 0], game.SlotsOnServer);
        Assert.Equal(game.SlotsOnServer, game.SlotsOnClient);
        Assert.Equal((chosen, chosen.id, false), (selection.CardStatusView.playerCardModel, Slot.playerEquipCardId, selection.ButtonOk.Interactable));
        Assert.True(chosen.isEquipped.Value);
        Assert.False(selection.Candidate.Node.IsActive);

        game.Back();
        game.WaitFor(ScreenName.CharacterEquipment);
        Assert.Equal(chosen.id, accessories.EquipmentParts.Parts[1].PlayerEquipmentCardId);
        Assert.True(accessories.Status.Adds[4].Node.Parent!.IsActive);

        // Taken before the restart, so that it describes the old session and can be compared with
        // what the new login loads.
        var shown = accessories.EquipmentParts.Parts.Select(part => (part.PlayerEquipmentCardId, part.ImageSkillArrow.IsActive)).ToList();
        using var again = game.Restart(ScreenName.Home);
        var reopened = again.OpenAccessories<CharacterEquipmentController>(ScreenName.CharacterEquipment);
        Assert.Equal(shown, reopened.EquipmentParts.Parts.Select(part => (part.PlayerEquipmentCardId, part.ImageSkillArrow.IsActive)));
    }

    [Fact]
    public void TakingOffChangesTheSlotOnlyOnceTheServerHasAccepted()
    {
        OpenSlot(0);
        var chosen = PickFirstAccessory();
        game.Tap(selection.ButtonOk);
        game.WaitSeconds(1);

        var id = game.WearerId;
        // With the wearer's card gone from the server, the request to take off cannot succeed, and
        // the client has to keep the slot, the screen's data and the equipped mark as they were.
        game.Arrange(player => player.Db.Execute("DELETE FROM Fittings WHERE WearerId = @id", new { id }));
        game.Arrange(player => player.Db.Execute("DELETE FROM Cards WHERE Id = @id", new { id }));
        game.Tap("Button Status");
        game.WaitSeconds(1);
        Assert.Equal(chosen.id, game.SlotsOnClient[0]);
        Assert.Equal(chosen.id, Slot.playerEquipCardId);
        Assert.True(chosen.isEquipped.Value);
    }

    [Fact]
    public void TakingOffEmptiesTheSlotEverywhere()
    {
        OpenSlot(3);
        var chosen = PickFirstAccessory();
        game.Tap(selection.ButtonOk);
        game.WaitSeconds(1);

        game.Tap("Button Status");
        game.WaitSeconds(1);
        // An empty slot is stored as 0, so a new array of five zeros stands for a wearer with
        // nothing on.
        Assert.Equal(new int[5], game.SlotsOnServer);
        Assert.Equal(new int[5], game.SlotsOnClient);
        Assert.Equal((0, false), (Slot.playerEquipCardId, chosen.isEquipped.Value));
        Assert.Null(selection.CardStatusView.playerCardModel);

        // The list answers again after each change.
        var again = PickFirstAccessory();
        Assert.True(selection.ButtonOk.Interactable);
        game.Tap(selection.ButtonOk);
        game.WaitSeconds(1);
        Assert.Equal(again.id, game.SlotsOnServer[3]);
        Assert.Equal(game.SlotsOnServer, game.SlotsOnClient);
    }

    private void OpenSlot(int index)
    {
        game.Tap(accessories.EquipmentParts.Parts[index].PlayerCardForSelection.Button!);
        selection = game.WaitFor<CharacterEquipmentSelectionController>();
        // Makes sure the tap handed over the right wearer and slot index before a test relies on
        // them.
        Assert.Equal((game.WearerId, index), (Slot.playerCardId, Slot.equipmentIndex));
        game.WaitSeconds(0.6);
    }

    private PlayerCardModel PickFirstAccessory()
    {
        // The list can hold cards that are no accessories, and a tap needs a tile that is in view,
        // so both are asked of the tile.
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.GetModel().IsEquipmentCard);
        game.Tap(tile);
        game.Step(2);
        return tile.GetModel();
    }
}
