/*
 * Exercises the accessory editor, where slots and skill position are changed provisionally and
 * reach the server only when editing ends and the question is answered with yes. ToggleModify both
 * starts and ends editing, so Edit and Save tap the same control in turn. DropFromList and
 * DragBetweenSlots play the finger's movements, and the tests read the result from the editor's
 * provisional values, from the client's model and from the server. The requests the game records
 * show what was sent and in which order.
 */
using Quaverly.Game.Units;
using Quaverly.Playtest;
using Quaverly.SampleContent.Master;
using Quaverly.Tests.Account;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Units;

public sealed class EquipmentEditorTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly CharacterEquipment2Controller screen;

    public EquipmentEditorTests() =>
        screen = game.OpenAccessories<CharacterEquipment2Controller>(ScreenName.CharacterEquipment2);

    private EquipmentManager Editor => screen.EquipmentManager;

    /// <summary>
    /// The editor has its own row of parts; screen.EquipmentParts is the row outside it, which
    /// shows the saved slots.
    /// </summary>
    private IReadOnlyList<EquipmentPart> EditorSlots => Editor.EquipmentParts.Parts;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADroppedAccessoryIsSavedOnlyAfterTheQuestionAndANewLoginShowsIt()
    {
        Edit();
        Assert.True(Editor.Node.IsActiveInHierarchy);
        // The info object is hidden while editing and shown again afterwards, so the tests use it
        // to tell whether editing has ended.
        Assert.False(Editor.EquipmentInfoObject.IsActive);
        var ribbon = DropFromList(slot: 2);
        Assert.Equal([0, 0, ribbon.id, 0, 0], Editor.ProvisionalEquipments);
        Assert.True(game.Heard(KitSounds.Swipe) > 0);
        // The drop is provisional so far: the client's model is unchanged and no card request has
        // gone out.
        Assert.Equal(new int[5], game.SlotsOnClient);
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("card/"));

        game.Tap(screen.ToggleModify);
        game.Answer(yes: true);
        game.WaitSeconds(1);
        Assert.Equal(["card/batch"], game.Requests.Where(request => request.Path.StartsWith("card")).Select(r => r.Path));
        Assert.Equal([0, 0, ribbon.id, 0, 0], game.SlotsOnServer);
        Assert.Equal(game.SlotsOnServer, game.SlotsOnClient);
        Assert.True(Editor.EquipmentInfoObject.IsActive);
        Assert.Equal(ribbon.id, screen.EquipmentParts.Parts[2].PlayerEquipmentCardId);
        Assert.Equal("編集", screen.ToggleModify.Caption);

        var shown = screen.EquipmentParts.Parts.Select(part => part.PlayerEquipmentCardId).ToList();
        using var again = game.Restart(ScreenName.Home);
        var reopened = again.OpenAccessories<CharacterEquipment2Controller>(ScreenName.CharacterEquipment2);
        Assert.Equal(shown, reopened.EquipmentParts.Parts.Select(part => part.PlayerEquipmentCardId));
    }

    [Fact]
    public void NothingIsAskedOrSentWithoutAChangeAndASwapBackIsNoChange()
    {
        Edit();
        // With nothing changed, the toggle simply ends editing, without a question.
        game.Tap(screen.ToggleModify);
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.Dialog));
        Assert.True(Editor.EquipmentInfoObject.IsActive);

        Edit();
        // The two drops run from left to right, so the first accessory is in slot 0 before the
        // second is lifted.
        var (first, second) = (DropFromList(slot: 0), DropFromList(slot: 1));
        Save();
        Edit();
        Assert.Equal([first.id, second.id], EditorSlots.Take(2).Select(part => part.PlayerEquipmentCardId));
        DragBetweenSlots(0, 1);
        Assert.Equal([second.id, first.id, 0, 0, 0], Editor.ProvisionalEquipments);
        // The second swap restores the saved order. What counts is the difference from the saved
        // slots, not that something was moved, so no question follows.
        DragBetweenSlots(0, 1);
        Assert.Equal([first.id, second.id, 0, 0, 0], Editor.ProvisionalEquipments);

        var calls = game.Requests.Count;
        game.Tap(screen.ToggleModify);
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.Dialog));
        Assert.Equal(calls, game.Requests.Count);
    }

    [Fact]
    public void OnlyWhatChangedIsSentAndTheSkillPositionFirst()
    {
        Edit();
        game.Tap(EditorSlots[3].ButtonSkillSelection);
        game.WaitSeconds(0.6);
        // The editor already holds 3, while the wearer's model keeps 0 until the save.
        Assert.Equal((3, 0), (Editor.ProvisionalSkillPosition, game.Wearer.acce_skill_pos.Value));
        Assert.True(EditorSlots[3].ImageSkillArrow.IsActive);
        Assert.DoesNotContain(game.Requests, request => request.Path.StartsWith("card"));
        Save();
        // Only the position changed, so no batch request is sent. The path is compared just as the
        // game sends it, double slash included.
        Assert.Equal(["card//acce_skill"], CardCalls());
        Assert.Equal((3, 3), (game.SkillPositionOnServer, game.Wearer.acce_skill_pos.Value));

        Edit();
        game.Tap(EditorSlots[1].ButtonSkillSelection);
        game.WaitSeconds(0.6);
        var ribbon = DropFromList(slot: 1);
        // The provisional skill position is 1, so an accessory dropped into slot 1 shows its skill
        // at once, before anything is saved.
        Assert.Equal(ribbon.EquipmentSkill!.name, Editor.Status.Skill.TextName.Text);
        Save();
        // The list covers the whole session: the first entry is from the earlier save, the other
        // two are from this one, with the position ahead of the slots.
        Assert.Equal(["card//acce_skill", "card//acce_skill", "card/batch"], CardCalls());
        Assert.Equal((1, ribbon.id), (game.SkillPositionOnServer, game.SlotsOnServer[1]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedSaveIsToldAsOneAndKeepsTheSavedSlots(bool isTransportFailure)
    {
        Edit();
        var ribbon = DropFromList(slot: 0);
        if (isTransportFailure)
        {
            game.Fail("card/batch");
        }
        else
        {
            var other = Player.playerCards.First(card => card.IsCharacterCard && card.id != game.WearerId).id;
            // The accessory goes to another wearer on the server after it was dropped here. The
            // client does not learn of that, so it still sends the slots and the server refuses
            // them.
            game.FitOnServer(other, ribbon.id);
        }

        game.Tap(screen.ToggleModify);
        game.Answer(yes: true);
        game.WaitUntil(() => game.Sees("アクセサリー編集に失敗しました。"));
        // The wall that blocks input must be gone after a failure as well, or the screen could not
        // be used any more.
        Assert.False(ProtectiveWall2.Required.Image.Enabled);
        Assert.Equal(new int[5], game.SlotsOnClient);
        Assert.False(ribbon.isEquipped.Value);
        Assert.Equal(0, screen.EquipmentParts.Parts[0].PlayerEquipmentCardId);
        // A failed save still ends editing, and the slots shown are the saved ones.
        Assert.True(Editor.EquipmentInfoObject.IsActive);
    }

    [Fact]
    public void ASlotAccessoryCarriedOutOfTheSlotsIsTakenOff()
    {
        Edit();
        var ribbon = DropFromList(slot: 4);
        Save();
        Edit();

        var start = game.Press(EditorSlots[4].PlayerCardForSelection);
        // A short move along the row begins the drag before the accessory is carried well away
        // from the slots.
        game.MoveTo(start + new Vector2(-10, 0), 0.1);
        game.MoveTo(start + new Vector2(-20, 260), 0.3);
        game.Step(5);
        // The editor announces the removal while the finger is still down; letting go then carries
        // it out.
        Assert.True(game.Sees($"{ribbon.MasterCard.name}を外す。"));
        game.Release();
        game.WaitSeconds(0.5);
        Assert.Equal(new int[5], Editor.ProvisionalEquipments);
        Assert.Null(EditorSlots[4].PlayerCardForSelection.playerCardModel);

        Save();
        Assert.Equal(new int[5], game.SlotsOnServer);
        Assert.False(ribbon.isEquipped.Value);
    }

    [Fact]
    public void MaterialsOtherIdolsAccessoriesAndFittedOnesCannotBeDropped()
    {
        Edit();
        var ribbon = DropFromList(slot: 0);
        var slot = EditorSlots[1].PlayerCardForSelection.Node.Get<EquipmentDropObject>()!;
        var tiles = CardList.GetDragObjects().OfType<CardListDragObject>().ToList();
        // First throws when no card fits, so each kind must be present in the list, and a false
        // answer comes from the slot itself and not from a missing card.
        bool Accepts(Func<PlayerCardModel, bool> which) => slot.IsValid(tiles.First(drag => which(drag.playerCardModel)));

        // The ribbon is refused although it is fitted only provisionally, in slot 0, and nothing
        // was saved.
        Assert.False(Accepts(card => card.id == ribbon.id));
        Assert.False(Accepts(card => card.card_id == AccessoryStand.Headset + 1));
        Assert.False(Accepts(card => card.card_id == CardIds.Beads));
        // An accessory bound to an idol is accepted when that idol is the wearer; the next one in
        // the list belongs to the second idol and was refused above.
        Assert.True(Accepts(card => card.card_id == AccessoryStand.Headset));
        Assert.True(Accepts(card => card.IsEquipmentCard && card.id != ribbon.id && card.MasterCard.character_id == 0));
    }

    [Fact]
    public void GoingToTheBackgroundDropsTheEditsWithoutAsking()
    {
        Edit();
        DropFromList(slot: 0);
        var calls = game.Requests.Count;
        game.Minimise();
        game.WaitSeconds(1);
        Assert.False(game.Shows(ScreenName.Dialog));
        // Editing has ended by itself, and the dropped accessory never reached the server or the
        // client's model.
        Assert.False(screen.ToggleModify.IsOn);
        Assert.Equal(calls, game.Requests.Count);
        Assert.Equal(new int[5], game.SlotsOnClient);
    }

    [Fact]
    public void GoingToTheBackgroundWhileTheSlotsAreBeingSavedLeavesThemAsTheServerSavedThem()
    {
        var release = new TaskCompletionSource();
        // Holds the batch request back while frames go on, so the game can be sent to the
        // background in the middle of a save. The server sees the request only after the release.
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path == "card/batch")
                await Jobs.LetFramesPassUntil(release.Task);

            return await forward();
        };
        Edit();
        var ribbon = DropFromList(slot: 2);
        game.Tap(screen.ToggleModify);
        game.Answer(yes: true);
        // The request must be under way before the game is minimised; otherwise the edits would be
        // dropped as in the test above.
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "card/batch"));
        game.Minimise();

        release.SetResult();
        // The save finishes in spite of the interruption, and the client must take over the slots
        // that the server accepted.
        game.WaitForText("アクセサリー編集を完了しました。");
        Assert.Equal([0, 0, ribbon.id, 0, 0], game.SlotsOnServer);
        Assert.Equal(game.SlotsOnServer, game.SlotsOnClient);
    }

    [Fact]
    public void AHoveringAccessoryShowsWhatItsDropWouldChange()
    {
        Edit();
        var first = DropFromList(slot: 0);
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.Interactable());
        var hovering = tile.GetModel();
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);

        game.MoveTo(EditorSlots[1].PlayerCardForSelection, 0.3);
        game.Step(5);
        // Slot 1 is empty, so the gain is the whole power of the hovering accessory, cut to a
        // whole number.
        Assert.Equal($"(+{(int)hovering.Power1Original})", Editor.Status.Diffs[1].Text);
        // Hovering already fills the provisional slot, before the finger is lifted.
        Assert.Equal(hovering.id, Editor.ProvisionalEquipments[1]);

        game.MoveTo(EditorSlots[0].PlayerCardForSelection, 0.3);
        game.Step(5);
        // Over slot 0 it would replace the first accessory. Each power is cut to a whole number
        // before subtracting: 120.6 against 100.9 gives 120 - 100 = 20, where cutting the
        // difference afterwards would give 19.
        var difference = (int)hovering.Power1Original - (int)first.Power1Original;
        var diff = Editor.Status.Diffs[1];
        Assert.Equal(difference != 0, diff.Node.IsActive);
        // A difference of zero hides the text. A gain needs its plus sign written out, while a
        // loss brings its own minus.
        if (difference != 0)
            Assert.Equal($"({(difference > 0 ? "+" : "")}{difference})", diff.Text);
        // Moving on to slot 0 has emptied slot 1 again, so the hovering accessory is never counted
        // in two slots.
        Assert.Equal([hovering.id, 0, 0, 0, 0], Editor.ProvisionalEquipments);

        game.MoveTo(start, 0.3);
        game.Step(5);
        game.Release();
        game.WaitSeconds(0.5);
        // Released back over the list, nothing is dropped, and slot 0 has its earlier accessory
        // again.
        Assert.Equal([first.id, 0, 0, 0, 0], Editor.ProvisionalEquipments);
    }

    [Fact]
    public void AnEndedDragPutsTheMarkBackOnTheSavedSkillButKeepsTheChosenOne()
    {
        Edit();
        DropFromList(slot: 0);
        // The choice of slot 2 is only provisional; the saved position is still 0, and the two
        // have to differ for this test.
        game.Tap(EditorSlots[2].ButtonSkillSelection);
        game.WaitSeconds(0.6);
        Assert.True(EditorSlots[2].ImageSkillArrow.IsActive);

        var start = game.Press(EditorSlots[0].PlayerCardForSelection);
        game.MoveTo(start + new Vector2(10, 0), 0.1);
        game.MoveTo(start + new Vector2(10, 260), 0.3);
        game.Release();
        game.WaitSeconds(0.5);
        Assert.Equal(new int[5], Editor.ProvisionalEquipments);
        // After the drag the arrow is back on the saved slot 0, while the provisional position,
        // which a save would send, stays at 2. No slot holds an accessory now, so no skill is
        // named.
        Assert.True(EditorSlots[0].ImageSkillArrow.IsActive);
        Assert.False(EditorSlots[2].ImageSkillArrow.IsActive);
        Assert.Equal((2, AccessoryStatus.NoSkill), (Editor.ProvisionalSkillPosition, Editor.Status.Skill.TextName.Text));
    }

    private List<string> CardCalls() =>
        [.. game.Requests.Where(request => request.Path.StartsWith("card")).Select(request => request.Path)];

    /// <summary>
    /// Ends editing and confirms. It needs a real change, because without one no dialog opens and
    /// Answer would wait for it in vain.
    /// </summary>
    private void Save()
    {
        game.Tap(screen.ToggleModify);
        game.Answer(yes: true);
        game.WaitSeconds(1);
    }

    /// <summary>Slides one slot's accessory along the row onto another.</summary>
    private void DragBetweenSlots(int from, int to)
    {
        var start = game.Press(EditorSlots[from].PlayerCardForSelection);
        // The short move starts the drag; only then is the accessory carried to its target.
        game.MoveTo(start + new Vector2(10, 0), 0.1);
        game.MoveTo(EditorSlots[to].PlayerCardForSelection, 0.3);
        game.Step(10);
        game.Release();
        game.WaitSeconds(0.5);
    }

    /// <summary>
    /// Works only from outside editing, as the same toggle would otherwise end it.
    /// </summary>
    private void Edit()
    {
        game.Tap(screen.ToggleModify);
        game.WaitSeconds(1);
    }

    /// <summary>Lifts the first accessory of the list sideways, and carries it into a slot of the editor.</summary>
    private PlayerCardModel DropFromList(int slot)
    {
        // The tile must be in view and open to input; one that cannot be used now is passed over,
        // so repeated calls can lift different accessories.
        var tile = CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.Interactable());
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        game.MoveTo(EditorSlots[slot].PlayerCardForSelection, 0.3);
        // The frames before the release let the editor take up the slot under the finger.
        game.Step(10);
        game.Release();
        game.WaitSeconds(0.5);
        return tile.GetModel();
    }
}
