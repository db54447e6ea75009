/*
 * Follows taps and long presses from both unit screens, and from the card lists in the editors, to
 * the screens they lead to. Each test notes the card model before it acts and then checks that the
 * next screen holds that same object. OpensDetailOf checks the detail screen and goes back, so
 * that a test can carry on from where it was.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

/// <summary>The ways from the unit screens to a member's accessories and to her card.</summary>
public sealed class UnitScreenLinkTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Comes from the data shared between screens, so it means something only once a detail screen
    /// has been opened.
    /// </summary>
    private static PlayerCardModel? Detailed => ScreenManager.Data<CharacterCardDetailController.Data>().playerCardModel;

    [Fact]
    public void AMemberLeadsToHerAccessoriesAndAHeldCardToItsDetail()
    {
        var units = game.OpenUnits<CharacterUnitModify2Controller>();
        var tile = units.UnitList.UnitCards[2];
        var member = tile.playerCardModel!;

        game.LongPress(tile.Button!);
        OpensDetailOf(member);

        game.Tap(tile.Button!);
        var accessories = game.WaitFor<CharacterEquipment2Controller>();
        // The tap also records the unit's id, so that the unit screen can come back to the same
        // unit.
        Assert.Equal(units.UnitList.GetModel().id, ScreenManager.Data<CharacterUnitModify2Controller.Data>().selectedUnitId);
        Assert.Same(member, accessories.Card);
        game.WaitSeconds(0.5);
        game.Tap(accessories.PlayerCardForSelection.Button!);
        OpensDetailOf(member);

        // A new skill position rebuilds the unit screen, which then counts it.
        var position = member.acce_skill_pos.Value == 0 ? 1 : 0;
        // Position is the other of 0 and 1, so the tap is sure to be a real change.
        game.Tap(accessories.EquipmentParts.Parts[position].ButtonSkillSelection);
        // Leaving before the model has the new position could rebuild the unit screen with the old
        // one.
        game.WaitUntil(() => member.acce_skill_pos.Value == position);
        game.Tap("Button Back");
        // The rebuilt screen has its own controller, so the figures must be read from this one and
        // not from units.
        var again = game.WaitFor<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.5);
        Assert.Same(member, again.UnitList.UnitCards[2].playerCardModel);
        Assert.Equal(UnitScreens.FreshFigures(Player.Model.units[0]), again.UnitList.Status.Values.Select(value => value.Text));
    }

    [Fact]
    public void ThePickersCardLeadsToItsAccessoriesAndAHeldAccessoryToItsDetail()
    {
        var units = game.OpenUnits<CharacterUnitModifyController>();
        // Noted before the tap, as the picker and the accessory screen must both lead back to this
        // card.
        var member = units.UnitList.UnitCards[0].playerCardModel!;
        game.Tap(units.UnitList.UnitCards[0].Button!);
        game.WaitFor<CharacterUnitModifyCardListController>();
        game.WaitSeconds(0.5);

        game.Tap("Button Status");
        var accessories = game.WaitFor<CharacterEquipmentController>();
        Assert.Same(member, accessories.Card);
        game.WaitSeconds(0.5);
        game.LongPress(accessories.PlayerCardForSelection.Button!);
        OpensDetailOf(member);
    }

    [Fact]
    public void ATappedListCardInEitherEditorOpensItsDetail()
    {
        var units = game.OpenUnits<CharacterUnitModify2Controller>();
        game.WaitSeconds(0.6);
        game.Tap("Button ModifyMode");
        game.WaitUntil(() => units.UnitModifyManager.IsEditing);
        game.WaitSeconds(1);
        var member = TapFirstListCard(card => card.IsCharacterCard);
        // The flag tells the detail screen that it was opened from the unit editor.
        Assert.True(ScreenManager.Data<CharacterCardDetailController.Data>().isUnitModify);
        OpensDetailOf(member);

        // The accessory screen is opened directly here, without a tap on a member, so the card it
        // should show has to be put in its data first.
        ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId = units.UnitList.UnitCards[0].playerCardModel!.id;
        game.Open(ScreenName.CharacterEquipment2);
        var accessories = game.WaitFor<CharacterEquipment2Controller>();
        game.WaitSeconds(0.5);
        game.Tap(accessories.ToggleModify);
        game.WaitSeconds(1);
        OpensDetailOf(TapFirstListCard(card => card.IsEquipmentCard));
    }

    /// <summary>
    /// Takes the first visible tile of the wanted kind and returns its card, for the caller to
    /// compare with the detail screen. It throws when no such tile is in view.
    /// </summary>
    private PlayerCardModel TapFirstListCard(Func<PlayerCardModel, bool> kind)
    {
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && kind(tile.GetModel()));
        game.Tap(tile);
        return tile.GetModel();
    }

    /// <summary>
    /// Waits until the detail screen is gone and a second more, since the callers go straight on to
    /// touch the screen beneath it.
    /// </summary>
    private void OpensDetailOf(PlayerCardModel card)
    {
        game.WaitFor(ScreenName.CharacterCardDetail);
        Assert.Same(card, Detailed);
        game.Back();
        game.WaitUntil(() => !game.Shows(ScreenName.CharacterCardDetail));
        game.WaitSeconds(1);
    }
}
