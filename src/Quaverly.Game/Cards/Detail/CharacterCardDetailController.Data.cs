namespace Quaverly.Game.Cards;

public sealed partial class CharacterCardDetailController
{
    /// <summary>The flags return to their defaults after every render, so an opener sets only those that differ.</summary>
    public sealed class Data : IScreenData
    {
        public PlayerCardModel? playerCardModel { get; set; }

        /// <summary>The card is shown from a gacha or a shop, without its owner's controls.</summary>
        public bool isGachaProduction { get; set; }

        /// <summary>Opened from an editor, so that the card's accessories cannot be changed.</summary>
        public bool isUnitModify { get; set; }

        /// <summary>Whether the full-size picture may be opened.</summary>
        public bool isOnExpansionButton { get; set; } = true;

        public void Default() => playerCardModel = Player.playerCards.FirstOrDefault();
    }
}
