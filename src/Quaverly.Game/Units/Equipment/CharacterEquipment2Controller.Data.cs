/*
 * Tells the accessory screen which card to show: by default the player's first character card, or
 * 0 without one.
 */
namespace Quaverly.Game.Units;

public sealed partial class CharacterEquipment2Controller
{
    public sealed class Data : IScreenData
    {
        /// <summary>The character card whose accessories are shown.</summary>
        public int playerCardId { get; set; }

        public void Default() => playerCardId = Player.playerCards.FirstOrDefault(card => card.IsCharacterCard)?.id ?? 0;
    }
}
