/*
 * Drives the drag-and-drop unit editor through a running game and checks that edits stay in the
 * editor until they are saved and confirmed. The constructor opens the editor's screen, and Edit
 * must switch editing on before DragIn or Swap can move cards. Tests then tap the save and dialog
 * buttons and compare the editor, the local player model, the recorded requests and the server's
 * own copy of the unit. Failure, cancelling and minimising the game are played at different
 * moments of that path.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Account;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Units;

public sealed class UnitEditorTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly CharacterUnitModify2Controller screen;

    public UnitEditorTests() => screen = game.OpenUnits<CharacterUnitModify2Controller>();

    /// <summary>
    /// Read afresh from the player model on each use. Index 0 here is unit 1 on the server, which
    /// numbers its units from one.
    /// </summary>
    private static UnitModel Main => Player.Model.units[0];

    private UnitModifyManager Editor => screen.UnitModifyManager;

    /// <summary>
    /// Counts over the whole request log, so zero means that nothing has been saved since the game
    /// started, not just since the last step.
    /// </summary>
    private int DeckCalls => game.Requests.Count(request => request.Path.StartsWith("deck/"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void DraggedCardsAndTheLeaderAreSavedInTwoCallsAndANewLoginShowsThem()
    {
        // The expected order is worked out from this list after the save, so it has to go on
        // holding the old ids.
        var saved = Main.unit.Value;
        Edit();
        var newcomer = FreeTile();
        DragIn(newcomer, slot: 2);
        Swap(0, 1);
        game.Tap(Editor.LeaderSelectionController.Buttons[4]);
        // Two moves and a new leader have been made by now, and none of them may reach the server
        // before the save is confirmed.
        Assert.Equal(0, DeckCalls);

        game.Tap("Button Save");
        game.WaitForText("変更を反映しますか？");
        game.Tap("Ok Button");
        game.WaitForText("ユニット編集を完了しました。");

        // With ids a to f and newcomer n, the drag gives a, b, n, d, e, f and the swap then gives
        // b, a, n, d, e, f.
        List<int> expected = [saved[1], saved[0], newcomer.playerCardModel.id, .. saved.Skip(3)];
        // The leader goes first and the slots second. A failed slot call therefore leaves the new
        // leader saved, which another test here relies on.
        Assert.Equal(["deck/leader", "deck/batch"], game.Requests.TakeLast(2).Select(request => request.Path));
        Assert.Equal(expected, Main.unit.Value);
        Assert.Equal(4, Main.leader.Value);
        Assert.Equal(expected, game.OnServer(player => player.Units.Get(1).CardIds));
        // The card pushed out of slot 2 must lose its mark for this unit, or it would still count
        // as a member.
        Assert.DoesNotContain(Main.id, Player.FindPlayerCardModelById(CardType.Character, saved[2])!.joinedUnits.Value);
        Assert.Equal(UnitScreens.FreshFigures(Main), screen.UnitList.Status.Values.Select(value => value.Text));
        Assert.True(screen.UnitList.Node.IsActive && !Editor.IsEditing);

        // Read before the restart, because the player model is reached statically and the second
        // game logs in anew.
        var shown = game.ReadAllUnits(screen);
        using var next = game.Restart(ScreenName.Home);
        Assert.Equal(shown, next.ReadAllUnits(next.OpenUnits<CharacterUnitModify2Controller>()));
    }

    [Fact]
    public void AHoverPreviewsTheFiguresAndLeavingUndoesIt()
    {
        Edit();
        var before = Figures();
        Assert.Equal(UnitScreens.FreshFigures(Main), before);
        var tile = FreeTile();
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        // The card is still held over the slot here. The figures and the comparison are only a
        // preview until the release.
        game.MoveTo(Editor.ModifyUnitCards[3], 0.4);
        Assert.NotEqual(before, Figures());
        Assert.Contains(Editor.Figures.Differences, difference => difference.Text != "");
        Assert.True(Editor.CardCompare.IsActive);

        // Letting go back at the starting point drops the card outside the slots, so slot 3 must
        // keep its saved member.
        game.MoveTo(start, 0.3);
        game.Release();
        game.WaitSeconds(0.5);
        Assert.Equal(before, Figures());
        Assert.All(Editor.Figures.Differences, difference => Assert.Equal("", difference.Text));
        Assert.False(Editor.CardCompare.IsActive);
        Assert.Equal(Main.unit.Value[3], Editor.ModifyUnitCards[3].playerCardModel!.id);
        Assert.True(game.Heard(KitSounds.Swipe) > 0);

        // Swapping there and back again leaves nothing to save.
        Swap(0, 5);
        Swap(0, 5);
        game.Tap("Button Save");
        // Gives a dialog or a request time to turn up before the checks that neither did.
        game.WaitSeconds(1);
        Assert.False(Dialog.IsShow);
        Assert.Equal(0, DeckCalls);
        Assert.False(Editor.IsEditing);
    }

    [Fact]
    public void MaterialsAndCardsAlreadyInTheUnitAreNotTaken()
    {
        Edit();
        var saved = Main.unit.Value;
        var member = CardList.Current.Tiles.Children.First(tile => tile.playerCardModel.id == saved[0]);
        var material = CardList.Current.Tiles.Children.First(tile => tile.IsEnhanceOrBreakLimitMaterial());
        DragIn(material, slot: 3);
        // The member's tile may lie outside the visible part of the list, and only a visible tile
        // can be pressed. The tile under the wheel is looked up again on each pass because
        // scrolling changes which ones are in view.
        while (!member.IsVisible)
            game.Wheel(FreeTile(), -3);
        game.WaitSeconds(1);
        DragIn(member, slot: 3);
        // An empty slot counts as 0, the same mark that the saved id list uses.
        Assert.Equal(saved, Editor.ModifyUnitCards.Select(slot => slot.playerCardModel?.id ?? 0));
    }

    [Fact]
    public void ALeaderSavedBeforeTheSlotsFailedStaysAndTheFiguresCountIt()
    {
        var saved = Main.unit.Value;
        Edit();
        game.Tap(Editor.LeaderSelectionController.Buttons[2]);
        // The card is noted before the drag. Nothing changes the list in between, so the next
        // FreeTile call finds the same tile.
        var newcomer = FreeTile().playerCardModel;
        DragIn(FreeTile(), slot: 1);
        Assert.Equal(newcomer, Editor.ModifyUnitCards[1].playerCardModel);
        // Only the slot call gets a failing answer. The leader call before it succeeds, so the
        // unit ends with its old cards and leader 2, locally and on the server.
        game.Rewrite("deck/batch", "code", "400");
        game.Tap("Button Save");
        game.Tap("Ok Button");
        game.WaitForText("ユニット編集に失敗しました。");

        Assert.Equal(saved, Main.unit.Value);
        Assert.Equal(2, Main.leader.Value);
        Assert.Equal(2, game.OnServer(player => player.Units.Get(1).Leader));
        Assert.Equal(UnitScreens.FreshFigures(Main), screen.UnitList.Status.Values.Select(value => value.Text));
        Assert.Equal("リーダー", screen.UnitList.LeaderSelectionController.Buttons[2].Caption);
    }

    [Fact]
    public void CancellingAnEmptySlotOrTheGameGoingAwayDropsTheEdits()
    {
        var saved = Main.unit.Value;
        Edit();
        // Saving without a change simply ends editing, with no question asked.
        game.Tap("Button Save");
        game.WaitSeconds(0.5);
        Assert.False(Dialog.IsShow || Editor.IsEditing);

        Edit();
        Swap(0, 3);
        // Minimising with a swap pending ends editing and throws the swap away.
        game.Minimise();
        game.WaitSeconds(1);
        Assert.False(Editor.IsEditing);
        Assert.Equal(saved, Main.unit.Value);
        Assert.False(screen.editingMode);

        game.Tap("Button Unit 2");
        Edit();
        // Unit 2 starts empty, so one card leaves five slots open and the save asks about them
        // first. Cancelling there must leave all six ids at 0.
        DragIn(FreeTile(), slot: 0);
        game.Tap("Button Save");
        game.WaitForText("設定されていない枠があります。");
        game.Tap("Cancel Button");
        game.WaitSeconds(1);
        Assert.False(Editor.IsEditing);
        Assert.All(Player.Model.units[1].unit.Value, id => Assert.Equal(0, id));

        game.Tap("Button Unit 1");
        Edit();
        Swap(1, 2);
        game.Tap("Button Save");
        game.Tap("Cancel Button");
        game.WaitForText("ユニット編集をキャンセルしました。");
        Assert.Equal(saved, Main.unit.Value);
        // Covers all four editing sessions above, as the count is never reset.
        Assert.Equal(0, DeckCalls);
    }

    [Fact]
    public void TheGameGoingAwayWhileTheSlotsAreBeingSavedLeavesTheUnitAsTheServerSavedIt()
    {
        var saved = Main.unit.Value;
        var release = new TaskCompletionSource();
        // Holds the slot call back before it is forwarded, so the server has not yet seen the new
        // order when the game is minimised. Other calls pass straight through.
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (request.Path == "deck/batch")
                await Jobs.LetFramesPassUntil(release.Task);

            return await forward();
        };
        Edit();
        Swap(1, 2);
        Swap(2, 5);
        game.Tap("Button Save");
        game.Tap("Ok Button");
        // A request is logged before its answer arrives, which makes this the moment when the save
        // is under way but unfinished.
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "deck/batch"));
        game.Minimise();
        Assert.False(Editor.IsEditing);

        // The confirmed save must still run to its end although the editor has already closed.
        release.SetResult();
        game.WaitForText("ユニット編集を完了しました。");
        game.WaitSeconds(0.5);
        // From 0 1 2 3 4 5, swapping slots 1 and 2 gives 0 2 1 3 4 5, and swapping 2 and 5 then
        // gives 0 2 5 3 4 1.
        List<int> expected = [saved[0], saved[2], saved[5], saved[3], saved[4], saved[1]];
        Assert.Equal(expected, game.OnServer(player => player.Units.Get(1).CardIds));
        Assert.Equal(expected, Main.unit.Value);
        Assert.Equal(expected, screen.UnitList.UnitCards.Select(tile => tile.playerCardModel?.id ?? 0));
        Assert.Equal(UnitScreens.FreshFigures(Main), screen.UnitList.Status.Values.Select(value => value.Text));
    }

    [Fact]
    public void ASlotCardMovesIntoAnEmptySlotAndALeaderAloneIsOneCall()
    {
        game.Tap("Button Unit 2");
        Edit();
        var newcomer = FreeTile().playerCardModel;
        DragIn(FreeTile(), slot: 0);
        // The target slot is empty, so the swap acts as a move and leaves slot 0 empty.
        Swap(0, 3);
        Assert.Equal(
            [0, 0, 0, newcomer.id, 0, 0], Editor.ModifyUnitCards.Select(slot => slot.playerCardModel?.id ?? 0));
        Assert.All(Editor.Figures.Differences, difference => Assert.Equal("", difference.Text));
        game.Tap("Button Save");
        game.Tap("Cancel Button");
        game.WaitSeconds(1);

        game.Tap("Button Unit 1");
        Edit();
        game.Tap(Editor.LeaderSelectionController.Buttons[5]);
        game.Tap("Button Save");
        game.Tap("Ok Button");
        game.WaitForText("ユニット編集を完了しました。");
        // The log still covers the cancelled edit of unit 2, so a single entry shows that it sent
        // nothing and that unchanged slots are not sent with the leader.
        var paths = game.Requests.Select(request => request.Path);
        Assert.Equal(["deck/leader"], paths.Where(path => path.StartsWith("deck/")));
        Assert.Equal(5, game.OnServer(player => player.Units.Get(1).Leader));
    }

    private string[] Figures() => [.. Editor.Figures.Values.Select(value => value.Text)];

    /// <summary>
    /// Returns once editing is on. The fixed waits on either side let the screen settle, so that
    /// the next touch lands on its target.
    /// </summary>
    private void Edit()
    {
        game.WaitSeconds(0.6);
        game.Tap("Button ModifyMode");
        game.WaitUntil(() => Editor.IsEditing);
        game.WaitSeconds(1);
    }

    /// <summary>
    /// Searches the list again on each call, so the result can differ after a drag or a scroll. It
    /// throws when no visible tile takes touches.
    /// </summary>
    private PlayerCard FreeTile() =>
        CardList.Current.Tiles.Children.First(tile => tile.IsVisible && tile.IsInteractable);

    /// <summary>A pull to the side lifts a list card; then it is carried to the slot.</summary>
    private void DragIn(PlayerCard tile, int slot)
    {
        var start = game.Press(tile);
        game.MoveTo(start + new Vector2(60, 0), 0.2);
        game.MoveTo(Editor.ModifyUnitCards[slot], 0.4);
        game.Release();
        game.WaitSeconds(0.5);
    }

    /// <summary>
    /// Slot cards need no sideways pull first, unlike list cards. Two filled slots trade cards.
    /// </summary>
    private void Swap(int from, int to)
    {
        game.Drag(Editor.ModifyUnitCards[from], Editor.ModifyUnitCards[to]);
        game.WaitSeconds(0.5);
    }
}
