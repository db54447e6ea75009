/*
 * Plays the unit screen on which a tapped slot opens a separate card picker, and checks that each
 * choice is saved by itself. OpenSlot goes from the unit screen to the picker, and a tapped tile
 * followed by the OK button sends one request for that slot. The tests then compare the picker,
 * the data record shared between screens, the player model and the server.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Units;

public sealed class UnitPickerTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly CharacterUnitModifyController screen;

    public UnitPickerTests() => screen = game.OpenUnits<CharacterUnitModifyController>();

    private static UnitModel Unit(int index) => Player.Model.units[index];

    /// <summary>
    /// The record through which the picker knows its unit and card. It is looked up on each use, so
    /// it shows the state after the latest step.
    /// </summary>
    private static CharacterUnitModifyCardListController.Data Record =>
        ScreenManager.Data<CharacterUnitModifyCardListController.Data>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APickedCardIsSavedForItsSlotAndTheSlotsOldCardLeavesTheUnit()
    {
        // Noted before the save, since the slot holds the new id afterwards and the old card's
        // marks still have to be checked.
        var old = Unit(0).unit.Value[1];
        var picker = OpenSlot(1);
        Assert.Equal(old, picker.CardStatusView.playerCardModel!.id);
        Assert.False(picker.ButtonOk.Interactable);

        var chosen = FreeTile();
        game.Tap(chosen);
        game.WaitSeconds(0.5);
        // A second tap on the same card must not undo the choice, so OK stays enabled and the
        // candidate stays on show.
        game.Tap(chosen);
        Assert.True(picker.ButtonOk.Interactable);
        Assert.True(picker.Candidate.Node.IsActive);

        game.Tap("Button OK");
        game.WaitUntil(() => Unit(0).unit.Value[1] == chosen.playerCardModel.id);
        // The slot position is sent counted from zero, while the unit number on the server counts
        // from one.
        Assert.Equal(("deck/card", "1"), (game.Requests[^1].Path, game.Requests[^1].Fields["pos"]));
        Assert.Equal(chosen.playerCardModel.id, game.OnServer(player => player.Units.Get(1).CardIds[1]));
        // The saved card is now the slot's current one, so nothing is left to confirm and OK is
        // disabled again.
        Assert.Equal((chosen.playerCardModel.id, false), (Record.playerCardId, picker.ButtonOk.Interactable));
        Assert.Equal(chosen.playerCardModel, picker.CardStatusView.playerCardModel);
        Assert.Contains(Unit(0).id, chosen.playerCardModel.joinedUnits.Value);
        Assert.DoesNotContain(Unit(0).id, Player.FindPlayerCardModelById(CardType.Character, old)!.joinedUnits.Value);
        Assert.False(chosen.IsInteractable);
        Assert.True(game.Shows(ScreenName.CharacterUnitModifyCardList));

        game.Back();
        game.WaitFor(ScreenName.CharacterUnitModify);
        game.WaitSeconds(0.5);
        var shown = game.ReadAllUnits(screen);
        using var next = game.Restart(ScreenName.Home);
        Assert.Equal(shown, next.ReadAllUnits(next.OpenUnits<CharacterUnitModifyController>()));
    }

    [Fact]
    public void AnEmptySlotShowsNoCardAndARefusalKeepsTheUnit()
    {
        game.Tap("Button Unit 3");
        game.WaitSeconds(0.6);
        var picker = OpenSlot(4);
        Assert.Null(picker.CardStatusView.playerCardModel);
        Assert.Equal(Unit(2), Record.unitModel);
        // Confirming with nothing chosen must leave the picker open.
        game.Await(picker.OnClick());
        Assert.True(game.Shows(ScreenName.CharacterUnitModifyCardList));

        game.Rewrite("deck/card", "code", "400");
        game.Tap(FreeTile());
        game.Tap("Button OK");
        // A refusal changes nothing in the model that could be waited for, so the request itself
        // is the signal, and the pause leaves time for its answer.
        game.WaitUntil(() => game.Requests[^1].Path == "deck/card");
        game.WaitSeconds(0.6);
        Assert.All(Unit(2).unit.Value, id => Assert.Equal(0, id));
        Assert.False(picker.ButtonOk.Interactable);

        // Takes the forced refusal away again, so that the same steps can now succeed from the
        // picker that stayed open.
        game.Network.Intercept = null;
        var chosen = FreeTile();
        game.Tap(chosen);
        game.Tap("Button OK");
        game.WaitUntil(() => Unit(2).unit.Value[4] == chosen.playerCardModel.id);
    }

    [Fact]
    public void TheLeaderButtonsActOnTheUnitShownAfterPaging()
    {
        game.Tap("Button Unit 2");
        game.WaitSeconds(0.6);
        game.Tap("Button Leader 5");
        game.WaitUntil(() => game.Requests[^1].Path == "deck/leader");
        game.WaitSeconds(0.5);
        // Unit 1 keeps leader 0, which shows that the button acted on the unit paged to and not on
        // the first one.
        Assert.Equal((0, 5), (Unit(0).leader.Value, Unit(1).leader.Value));
        Assert.Equal(5, game.OnServer(player => player.Units.Get(2).Leader));
    }

    /// <summary>
    /// Needs the unit screen in front with the wanted unit showing. It works for an empty slot too,
    /// since the slot's button is there without a card.
    /// </summary>
    private CharacterUnitModifyCardListController OpenSlot(int slot)
    {
        game.Tap(screen.UnitList.UnitCards[slot].Button!);
        var picker = game.WaitFor<CharacterUnitModifyCardListController>();
        game.WaitSeconds(0.5);
        return picker;
    }

    /// <summary>
    /// Takes the first tile in view that accepts touches. A card just saved into the unit no longer
    /// does, so a later call finds another.
    /// </summary>
    private static PlayerCard FreeTile() =>
        CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable);
}
