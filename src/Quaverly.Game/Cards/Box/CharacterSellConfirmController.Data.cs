namespace Quaverly.Game.Cards;

public sealed partial class CharacterSellConfirmController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The list's own selection, in the order of the taps.</summary>
        public List<PlayerCardModel> playerCards { get; set; } = [];

        /// <summary>The screen that makes the sale; without one, OK only closes.</summary>
        public ISellConfirm? controller { get; set; }

        public void Default() => playerCards = [.. Player.playerCards.Skip(1).Take(9)];
    }
}
