namespace Quaverly.Game.Units;

public sealed partial class CharacterEquipment2Controller
{
    public sealed class Data : IScreenData
    {
        /// <summary>The character card whose accessories are edited.</summary>
        public int playerCardId { get; set; }

        public void Default() { }
    }
}
