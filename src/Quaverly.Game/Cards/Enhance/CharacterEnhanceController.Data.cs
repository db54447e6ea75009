/*
 * Tells the enhance screen which type of card its list should offer.
 */
namespace Quaverly.Game.Cards;

public sealed partial class CharacterEnhanceController
{
    public sealed class Data : IScreenData
    {
        /// <summary>Which list to enhance from.</summary>
        public CardType cardType { get; set; }

        public void Default() { }
    }
}
