namespace Quaverly.Game.Cards;

public sealed partial class CharacterEnhanceController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The box that the card to enhance and its materials come from.</summary>
        public CardType cardType { get; set; }

        public void Default() => cardType = CardType.Character;
    }
}
