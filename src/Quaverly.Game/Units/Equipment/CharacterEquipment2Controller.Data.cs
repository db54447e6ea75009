namespace Quaverly.Game.Units;

public sealed partial class CharacterEquipment2Controller
{
    public sealed class Data : IScreenData
    {
        /// <summary>The character card shown.</summary>
        public int playerCardId { get; set; }

        public void Default() { }
    }
}
