namespace Quaverly.Game.Cards;

public sealed partial class CharacterCardDetailController
{
    /// <summary>Opens the detail of the card over the screen that asks.</summary>
    /// <param name="isUnitModify">From an editor, where the card's accessories are not to be changed.</param>
    /// <param name="isGachaProduction">Without its owner's controls, as from a gacha or the album.</param>
    /// <param name="isOnExpansionButton">Whether the full-size picture may be opened.</param>
    public static void Open(
        PlayerCardModel card,
        bool isUnitModify = false,
        bool isGachaProduction = false,
        bool isOnExpansionButton = true)
    {
        var data = ScreenManager.Data<Data>();
        (data.playerCardModel, data.isUnitModify, data.isGachaProduction, data.isOnExpansionButton) =
            (card, isUnitModify, isGachaProduction, isOnExpansionButton);
        ScreenManager.Required.ChangeScreen(ScreenName.None, ScreenName.CharacterCardDetail).Forget();
    }

    /// <summary>Opens a card that the player need not hold, at level 1, as a line-up or a shop shows it.</summary>
    public static void OpenPreview(int cardId)
    {
        var card = new PlayerCardModel { card_id = cardId };
        card.lv.Value = 1;
        Open(card, isGachaProduction: true, isOnExpansionButton: false);
    }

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
