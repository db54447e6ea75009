namespace Quaverly.Game.Units;

public sealed partial class ConditionUnitModifyController
{
    public sealed class Data : IScreenData
    {
        public UnitModel unitModel { get; set; } = null!;

        /// <summary>Told once, and completed, after a recommendation has been saved.</summary>
        public Subject<Unit> OnRecommendUnitObserver { get; set; } = new();

        /// <summary>For a dialog opened on its own: a unit that names some of the sample cards.</summary>
        public void Default()
        {
            unitModel = new UnitModel { id = 1 };
            unitModel.name.Value = "ユニット1";
            unitModel.leader.Value = 1;
            unitModel.unit.Value = [1, 3, 4, 6, 7, 8];
            OnRecommendUnitObserver = new();
        }
    }
}
