namespace Quaverly.Game.Units;

public sealed partial class CharacterUnitModifyController
{
    public sealed class Data : IScreenData
    {
        /// <summary>Which of the seven units is shown.</summary>
        public int selectedUnitIndex { get; set; }

        /// <summary>The unit on which either unit screen was last left for the character top.</summary>
        public int selectedUnitId { get; set; }

        public void Default() { }
    }
}
