namespace Quaverly.Game.Units;

// The working copy's figures, and how far a hover would move them.
public sealed partial class UnitModifyManager
{
    private void RenderUnitParams(bool showsDifference)
    {
        var working = UnitFigures.Of(provisionalUnitModel);
        Figures.Render(working);
        if (showsDifference)
            Figures.RenderDifferences(UnitFigures.Of(tempUnitModel), working);
        else
            Figures.HideDifferences();
        RenderLeaderSelection();
    }

    private void RenderLeaderSelection() =>
        LeaderSkill.Render(provisionalUnitModel.GetLeaderPlayerCardModel()?.LeaderSkill);
}
