using Quaverly.Playtest;

namespace Quaverly.Tests.Units;

/// <summary>Opens the unit screens as a player would find them, and reads what they show.</summary>
internal static class UnitScreens
{
    extension(GameDriver game)
    {
        public T OpenUnits<T>(int unitIndex = 0) where T : UnitScreenController
        {
            game.ReachBarePage();
            ScreenManager.Data<CharacterUnitModify2Controller.Data>().selectedUnitIndex = unitIndex;
            ScreenManager.Data<CharacterUnitModifyController.Data>().selectedUnitIndex = unitIndex;
            game.Open(ScreenManager.TypeToScreenName<T>());
            game.WaitSeconds(0.5);
            return game.Screens.GetScreen<T>()!;
        }

        /// <summary>What the panel shows of each unit, paging through all seven.</summary>
        public List<string> ReadAllUnits(UnitScreenController screen)
        {
            List<string> shown = [];
            for (var unit = 1; unit <= UnitModifyPager.Count; unit++)
            {
                game.Tap($"Button Unit {unit}");
                game.WaitSeconds(0.5);
                shown.Add(Read(screen.UnitList));
            }

            return shown;
        }
    }

    /// <summary>The name, the members by card, the leader, its skill and the figures.</summary>
    public static string Read(UnitList list) => string.Join(
        " | ",
        list.EditTextUnitName.Text,
        string.Join(',', list.UnitCards.Select(tile => tile.playerCardModel?.id ?? 0)),
        string.Join(',', list.LeaderSelectionController.Buttons.Select(button => button.Caption)),
        list.LeaderSkill.TextName.Text,
        string.Join(',', list.Status.Values.Select(value => value.Text)));

    /// <summary>The figures of the unit worked out from nothing, as a new login would.</summary>
    public static string[] FreshFigures(UnitModel unit)
    {
        var copy = new UnitModel();
        copy.unit.Value = [.. unit.unit.Value];
        copy.leader.Value = unit.leader.Value;
        var powers = copy.GetTotalPowers();
        int[] figures = [copy.GetTotalLife(), (int)powers.Power1, (int)powers.Power2, (int)powers.Power3];
        var total = CardStatusTable.Format(figures.Skip(1).Sum());
        return [$"{figures[0]}", .. figures.Skip(1).Select(CardStatusTable.Format), total];
    }
}
