namespace Quaverly.Game.Units;

public sealed partial class CharacterUnitModify2Controller
{
    public sealed class Data : IScreenData
    {
        /// <summary>Which of the seven units is shown, here and before a live.</summary>
        public int selectedUnitIndex { get; set; }

        /// <summary>The unit whose member was tapped last.</summary>
        public int selectedUnitId { get; set; }

        public void Default() { }
    }
}
