/*
 * Plays the main unit screen outside its editor, where a leader, a name, a recommended unit or a
 * disbanding is saved as soon as it is chosen. Each test acts through buttons, waits for the local
 * model or a request to show the effect, and then compares the screen, the model and the server.
 * Refused calls, paging between units and the ways to a member's other screens are covered as
 * well.
 */
using Quaverly.Playtest;
using Quaverly.Tests.Account;
using Quaverly.Tests.Home;

namespace Quaverly.Tests.Units;

public sealed class UnitScreenTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);

    private static UnitModel Unit(int index) => Player.Model.units[index];

    public void Dispose() => game.Dispose();

    [Fact]
    public void LeaderNameRecommendationAndDisbandAreSavedAtOnceAndANewLoginShowsThem()
    {
        var screen = game.OpenUnits<CharacterUnitModify2Controller>();
        // The first unit cannot be disbanded, so its button is hidden. For the other units it is
        // shown, but disabled while the unit is empty.
        Assert.False(screen.ButtonDisband.Node.IsActive);

        game.Tap("Button Leader 3");
        // Each wait is on the local model. The server is asked only after that, so both must agree
        // on the saved value.
        game.WaitUntil(() => Unit(0).leader.Value == 3);
        Assert.Equal(3, game.OnServer(player => player.Units.Get(1).Leader));
        Assert.Equal(UnitScreens.FreshFigures(Unit(0)), screen.UnitList.Status.Values.Select(value => value.Text));
        Assert.Equal("リーダー", screen.UnitList.LeaderSelectionController.Buttons[3].Caption);

        game.Fill("Button Name Modify", "きらめき隊");
        game.WaitUntil(() => Unit(0).name.Value == "きらめき隊");

        game.Tap("Button Unit 2");
        Assert.Equal((true, false), (screen.ButtonDisband.Node.IsActive, screen.ButtonDisband.Interactable));
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Toggle Power2");
        game.Tap("Toggle Group 2");
        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionUnitModify));
        // Works out the same choice from the same condition and group as the toggles above, so the
        // test needs no fixed card ids.
        var expected = UnitRecommendation.Choose(Player.Model.playerCards, CardListCondition.Power2, 2);
        Assert.Equal(expected, Unit(1).unit.Value);
        Assert.Equal(expected, game.OnServer(player => player.Units.Get(2).CardIds));
        Assert.True(screen.ButtonDisband.Interactable);
        Assert.Equal(UnitScreens.FreshFigures(Unit(1)), screen.UnitList.Status.Values.Select(value => value.Text));

        game.Tap("Button Unit 3");
        game.WaitSeconds(0.6);
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Button OK");
        // Turns true once the recommendation has filled the unit. Only then is there something to
        // disband.
        game.WaitUntil(() => Unit(2).IsAvailableOnStage());
        game.WaitSeconds(0.6);
        game.Tap("Button Disband");
        game.WaitForText("解散しますか？");
        game.Tap("Ok Button");
        game.WaitUntil(() => !Unit(2).unit.Value.Any(id => id != 0));
        Assert.False(screen.ButtonDisband.Interactable);
        Assert.All(game.OnServer(player => player.Units.Get(3).CardIds), id => Assert.Equal(0, id));

        // Taken while the first game is still the one logged in. The restarted game must show the
        // same from the server's data alone.
        var shown = game.ReadAllUnits(screen);
        using var next = game.Restart(ScreenName.Home);
        var again = next.OpenUnits<CharacterUnitModify2Controller>();
        Assert.Equal(shown, next.ReadAllUnits(again));
    }

    [Fact]
    public void RefusedCallsLeaveTheUnitAsItWas()
    {
        var screen = game.OpenUnits<CharacterUnitModify2Controller>(unitIndex: 1);
        // Unit 2 is empty with its default name, and each of the three refusals below must leave
        // it looking like this.
        var before = UnitScreens.Read(screen.UnitList);

        // A name of spaces only counts as no name and brings up the message.
        game.Fill("Button Name Modify", "   ");
        game.WaitForText("名前を入力してください。");
        game.Tap("Ok Button");

        // The server no longer holds one of the best cards, which the game does not know.
        var best = UnitRecommendation.Choose(Player.Model.playerCards, CardListCondition.Total, 0)
            .First(id => !Player.FindPlayerCardModelById(CardType.Character, id)!.IsUnitJoined);
        // The card is taken away on the server only. The game still recommends it, and so the
        // server refuses the whole unit.
        game.Arrange(player => player.Cards.GiveUp(player.Cards.Get(best)));
        game.WaitSeconds(0.6);
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Button OK");
        game.WaitForText("所持していないカードです。");
        game.Tap("Ok Button");
        // The condition window closes even when the save was refused.
        Assert.False(game.Shows(ScreenName.ConditionUnitModify));

        game.Rewrite("deck/leader", "code", "400");
        game.Tap("Button Leader 4");
        game.WaitUntil(() => game.Requests[^1].Path == "deck/leader");
        // The wait above ends when the call is sent. Without this pause the checks could pass
        // before the refusal had been handled.
        game.WaitSeconds(1);

        Assert.Equal(before, UnitScreens.Read(screen.UnitList));
        Assert.Equal((0, "ユニット2"), (Unit(1).leader.Value, Unit(1).name.Value));
        Assert.All(Unit(1).unit.Value, id => Assert.Equal(0, id));
    }

    [Fact]
    public void FlickingWrapsAroundAndTheLiveUnitSelectionFollows()
    {
        var screen = game.OpenUnits<CharacterUnitModify2Controller>();
        var area = screen.UnitList.Node.ScreenPosition;

        // A swipe to the right goes back one unit, so from the first of the seven it wraps to the
        // last, index 6.
        game.Swipe(area, new Vector2(200, 0));
        game.WaitSeconds(0.5);
        Assert.Equal("ユニット7", screen.UnitList.EditTextUnitName.Text);
        // The live start screen keeps its own selected index, which has to follow the paging here.
        Assert.Equal(6, ScreenManager.Data<Game.LiveFlow.Start.LiveUnitSelectionController.Data>().selectedUnitIndex);
        Assert.Equal(1, game.Heard(KitSounds.Swipe));

        game.Swipe(area, new Vector2(-200, 0));
        game.WaitSeconds(0.5);
        Assert.Equal(Unit(0).name.Value, screen.UnitList.EditTextUnitName.Text);
        Assert.Equal(0, ScreenManager.Data<CharacterUnitModify2Controller.Data>().selectedUnitIndex);

        // Called directly because the button is hidden for the first unit. The method has its own
        // guard, which logs an error and sends no request.
        game.Await(screen.Disband());
        Assert.Contains("メインユニットは解散できません", game.LoggedErrors);
        Assert.DoesNotContain(game.Requests, request => request.Path == "deck/disband");
    }

    [Fact]
    public void AMembersTapOpensHerAccessoriesAndALongPressHerCardWhichIsNotEnlargedWhileArranging()
    {
        var screen = game.OpenUnits<CharacterUnitModify2Controller>();
        var tile = screen.UnitList.UnitCards[0];
        var member = tile.playerCardModel!;
        // A function and not a stored value, because the detail screen is opened twice in this
        // test and each opening has to be looked up anew.
        var detail = () => game.Screens.GetScreen<CharacterCardDetailController>()!;

        game.LongPress(tile.Button!);
        game.WaitFor(ScreenName.CharacterCardDetail);
        Assert.Same(member, detail().playerCardModel);
        Assert.True(detail().ButtonExpansion.Node.IsActiveInHierarchy);
        game.Tap("Button Close");
        game.WaitForGone(ScreenName.CharacterCardDetail);

        game.Tap(tile.Button!);
        game.WaitFor(ScreenName.CharacterEquipment2);
        Assert.Equal(member.id, ScreenManager.Data<CharacterEquipment2Controller.Data>().playerCardId);
        game.Back();
        game.WaitFor(ScreenName.CharacterUnitModify2);
        game.WaitSeconds(0.6);

        game.Tap("Button ModifyMode");
        game.WaitUntil(() => screen.editingMode);
        game.WaitSeconds(1);
        // While arranging, a plain tap on a list card opens its detail, whereas a sideways pull
        // would lift it.
        var free = CardList.Current.Tiles.Children.First(card => card.IsVisible && card.IsInteractable);
        game.Tap(free);
        game.WaitFor(ScreenName.CharacterCardDetail);
        Assert.Same(free.playerCardModel, detail().playerCardModel);
        // Opened from the editor, the detail offers neither the enlarged card nor the way to the
        // accessories. The enlarging button was there when the same screen was opened by a long
        // press.
        Assert.False(detail().ButtonExpansion.Node.IsActiveInHierarchy);
        Assert.False(detail().ButtonToEquipment.Node.IsActiveInHierarchy);
    }
}
