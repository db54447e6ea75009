/*
 * Opens the unit screen and its recommendation dialog at a date during a point event and at one 40
 * days later, and checks that the event parts show only in the first case. It then closes and
 * reopens the dialog to see that a chosen condition is kept.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

public sealed class ConditionUnitModifyTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(40, false)]
    public void TheEventChoiceAndBonusShowOnlyWhileAPointEventIsOn(int daysLater, bool isOn)
    {
        var now = SharedContent.Start.AddDays(daysLater);
        using var game = new GameDriver(ScreenName.Home, now: now);
        var screen = game.OpenUnits<CharacterUnitModify2Controller>();
        Assert.Equal(isOn, screen.UnitList.ContainerEventEffect.IsActive);

        game.Tap("Button CharacterUnitRecommend");
        var dialog = game.WaitFor<ConditionUnitModifyController>();
        Assert.Equal(isOn, dialog.ToggleEvent.Node.IsActive);

        // The choice stays while the dialog stays loaded.
        game.Tap("Toggle Life");
        game.Tap("Button Close");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionUnitModify));
        game.WaitSeconds(0.6);
        game.Tap("Button CharacterUnitRecommend");
        game.WaitFor(ScreenName.ConditionUnitModify);
        game.Tap("Button OK");
        game.WaitUntil(() => !game.Shows(ScreenName.ConditionUnitModify));
        // Life was chosen only before the dialog was closed, so a unit that matches the Life
        // recommendation proves that the choice survived.
        Assert.Equal(
            UnitRecommendation.Choose(Player.Model.playerCards, CardListCondition.Life, 0),
            Player.Model.units[0].unit.Value);
    }
}
