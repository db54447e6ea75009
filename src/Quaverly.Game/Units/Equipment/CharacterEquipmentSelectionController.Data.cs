namespace Quaverly.Game.Units;

public sealed partial class CharacterEquipmentSelectionController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The character card whose slot is filled.</summary>
        public int playerCardId { get; set; }

        /// <summary>The accessory in the slot, 0 when it is empty. The screen keeps it up to date.</summary>
        public int playerEquipCardId { get; set; }

        /// <summary>The slot, 0 to 4.</summary>
        public int equipmentIndex { get; set; }

        public void Default()
        {
            playerCardId = Player.playerCards.FirstOrDefault(card => card.IsCharacterCard)?.id ?? 0;
            playerEquipCardId = equipmentIndex = 0;
        }
    }
}
